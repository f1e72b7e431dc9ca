/*
 * Ties the settings popup's sliders and switch buttons to SoundSettings, which stores the choices.
 * A moved slider or pressed switch calls a SoundSettings setter; that stores the value, reloads
 * the two static volumes here, updates the sources and raises Changed, which brings control back
 * to ShowSwitches for the labels. Sound players read the statics, not the sliders, so they work
 * without the popup.
 */
using Plattery.Engine;

namespace Plattery.Flow.Sound;

/// <summary>
/// The sound part of the settings popup: the two volume sliders and the two switch buttons. The volumes in
/// use for the whole run are its two statics.
/// </summary>
public sealed class SettingSoundMusic : Component
{
    public const string OnLabel = "ON";
    public const string OffLabel = "OFF";

    /// <summary>
    /// SoundSettings.Load overwrites both; volumSound becomes 0 while the effects are off, though
    /// the stored volume is kept.
    /// </summary>
    public static float volumSound = 1f;
    public static float volumMusic = 1f;

    public Slider? sliderSound;
    public Slider? sliderMusic;

    /// <summary>The labels of the switch buttons.</summary>
    public Text? soundSwitchText;
    public Text? musicSwitchText;

    public static float getSoundVolume() => SoundSettings.ReadVolume(SoundSettings.SoundVolumeKey);

    public static float getMusicVolume() => SoundSettings.ReadVolume(SoundSettings.MusicVolumeKey);

    protected override void Start()
    {
        if (sliderSound is not null)
        {
            // Set silently and before subscribing, because SetSoundVolume also switches the
            // effects on: merely opening the popup must not do that.
            sliderSound.SetValueWithoutNotify(getSoundVolume());
            sliderSound.ValueChanged += _ => SliderSound();
        }
        if (sliderMusic is not null)
        {
            sliderMusic.SetValueWithoutNotify(getMusicVolume());
            sliderMusic.ValueChanged += _ => SliderMusic();
        }
        ShowSwitches();
    }

    protected override void OnEnable() => SoundSettings.Changed += ShowSwitches;

    protected override void OnDisable() => SoundSettings.Changed -= ShowSwitches;

    public void SliderSound()
    {
        if (sliderSound is not null) SoundSettings.SetSoundVolume(sliderSound.Value);
    }

    public void SliderMusic()
    {
        if (sliderMusic is not null) SoundSettings.SetMusicVolume(sliderMusic.Value);
    }

    public void ToggleSound()
    {
        // Toggled before the click, so the click already plays at the new effects volume.
        SoundSettings.ToggleEffects();
        SoundManager.instance.SoundButtonClick();
    }

    public void ToggleMusic()
    {
        SoundManager.instance.SoundButtonClick();
        SoundSettings.ToggleMusic();
    }

    private void ShowSwitches()
    {
        if (soundSwitchText is not null) soundSwitchText.Value = SoundSettings.EffectsOn ? OnLabel : OffLabel;
        if (musicSwitchText is not null) musicSwitchText.Value = SoundSettings.MusicOn ? OnLabel : OffLabel;
    }
}
