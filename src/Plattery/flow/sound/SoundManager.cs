/*
 * Plays the game's sound effects through one persistent source, and clips on other objects through
 * sources of their own. The instance getter creates the manager when none is alive, Awake claims
 * the persistent place and sets up the source, and Start loads the stored volumes. The named
 * effect methods go through PlayEffect, while PlaySound and PlayLoopSound go through PlayOn and
 * need no manager. Both paths take their volume from SettingSoundMusic.volumSound, which is 0
 * while the effects are off.
 */
using System.Collections;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Flow.Sound;

/// <summary>The persistent sound-effects player: one shared source, so a new effect cuts off the previous one.</summary>
public sealed class SoundManager : Component
{
    private static SoundManager? registered;

    /// <summary>The effect clips by resource path.</summary>
    public const string sound_tap_food = "Sound/tap";
    public const string sound_button_click = "Sound/click";
    public const string sound_cash = "Sound/cash";
    public const string sound_doneDrink = "Sound/ding";
    public const string sound_RecycleBin = "Sound/recycle";
    public const string sound_materialOther = "Sound/tap";
    public const string sound_offer = "Sound/offer";
    public const string soundCollectGem = "Sound/collect";
    public const string soundCollectGift = "Sound/gift";
    public const string sound_button_play = "Sound/play";
    public const string sound_buyTime = "Sound/buy_time";

    public AudioSource? audio;

    /// <summary>The live sound manager, created on first use so effect calls are always safe.</summary>
    public static SoundManager instance
    {
        get
        {
            // A destroyed manager fails this test as a missing one does, so a new one takes its
            // place.
            if (registered.IsAlive()) return registered!;
            var host = new GameObject("SoundManager");
            var manager = host.AddComponent<SoundManager>();
            host.SetParent(null);
            return manager;
        }
    }

    protected override void Awake()
    {
        // When the claim is refused, this copy neither registers nor gets a source, so PlayEffect
        // on it does nothing.
        if (!PersistentObject.Claim(this, registered)) return;
        registered = this;
        audio = GameObject.GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
    }

    protected override void Start()
    {
        SoundSettings.Load();
    }

    private void PlayEffect(string path)
    {
        if (audio is null) return;
        audio.SetClip(path);
        // The source is shared, so clip, loop and volume are set afresh for each effect.
        audio.Loop = false;
        audio.Volume = SettingSoundMusic.volumSound;
        audio.Play();
    }

    public void SoundButtonClick() => PlayEffect(sound_button_click);
    public void Sound_cash() => PlayEffect(sound_cash);
    /// <summary>
    /// Plays the same clip as sound_tap_food, since both constants hold "Sound/tap".
    /// </summary>
    public void Sound_TapFood() => PlayEffect(sound_materialOther);
    public void Sound_dinkDone() => PlayEffect(sound_doneDrink);
    public void Sound_Offer() => PlayEffect(sound_offer);
    public void Sound_CollectGem() => PlayEffect(soundCollectGem);
    public void Sound_Gift() => PlayEffect(soundCollectGift);
    public void Sound_ButtonPlay() => PlayEffect(sound_button_play);
    public void Sound_BuyTime() => PlayEffect(sound_buyTime);

    /// <summary>The throw-away sound, 0.8 s after the call.</summary>
    public void PlaySoundRecycleBin() => StartRoutine(SoundRecycleBin());

    public IEnumerator SoundRecycleBin()
    {
        // The clip and volume are set only after the wait, so switching the effects off within the
        // 0.8 s silences this sound too.
        yield return Wait.Seconds(0.8f);
        PlayEffect(sound_RecycleBin);
    }

    /// <summary>Adds a one-shot source to an object and plays a clip on it at the effects volume.</summary>
    public static AudioSource PlaySound(GameObject obj, string path) => PlayOn(obj, path, loop: false);

    public static AudioSource PlayLoopSound(GameObject obj, string path) => PlayOn(obj, path, loop: true);

    private static AudioSource PlayOn(GameObject obj, string path, bool loop)
    {
        // Each call adds another source, so clips on one object can overlap instead of cutting
        // each other off as in PlayEffect.
        var source = obj.AddComponent<AudioSource>();
        source.SetClip(path);
        source.Loop = loop;
        source.Volume = SettingSoundMusic.volumSound;
        source.Play();
        return source;
    }
}
