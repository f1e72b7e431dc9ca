/*
 * Ties each resource path to the sound that plays under it and hands the results over as clips.
 * Register calls Clips, which builds all the designs and converts each with ToClip. That step
 * works out the clip's length at once but passes Render on as a delegate, so sample generation
 * waits.
 */
using Plattery.Engine;

namespace Plattery.Content.Audio;

/// <summary>Every sound of the game under its resource path. Nothing is rendered until a clip is first played.</summary>
public static class SoundBook
{
    /// <summary>
    /// Entries with a third argument are loops of that many seconds; the rest are one-shots. Each
    /// call composes everything anew, including parsing the note text, so a malformed note throws a
    /// FormatException here and not at playback.
    /// </summary>
    public static IReadOnlyList<SoundDesign> Designs() =>
    [
        new("Sound/click", SoundEffects.Click()),
        new("Sound/cash", SoundEffects.Cash()),
        new("Sound/tap", SoundEffects.Tap()),
        new("Sound/sizzle", SoundEffects.Sizzle(), SoundEffects.SizzleSeconds),
        new("Sound/ding", SoundEffects.Ding()),
        new("Sound/meat_burn", SoundEffects.MeatBurn()),
        new("Sound/recycle", SoundEffects.Recycle()),
        new("Sound/collect", SoundEffects.Collect()),
        new("Sound/gift", SoundEffects.Gift()),
        new("Sound/offer", SoundEffects.Offer()),
        new("Sound/hello", SoundEffects.Hello()),
        new("Sound/angry", SoundEffects.Angry()),
        new("Sound/eat", SoundEffects.Eat()),
        new("Sound/drink", SoundEffects.Drink()),
        new("Sound/walk", SoundEffects.Walk(), SoundEffects.WalkSeconds),
        new("Sound/pour", SoundEffects.Pour(), SoundEffects.PourSeconds),
        new("Sound/star", SoundEffects.Star()),
        new("Sound/win", SoundEffects.Win()),
        new("Sound/lose", SoundEffects.Lose()),
        new("Sound/play", SoundEffects.Play()),
        new("Sound/buy_time", SoundEffects.BuyTime()),
        new("Sound/wheel_tick", SoundEffects.WheelTick()),
        new("Sound/wheel_spin", SoundEffects.WheelSpin(), SoundEffects.WheelSpinSeconds),
        new("Sound/menu_music", MenuMusic.Compose(), MenuMusic.LoopSeconds),
        new("Sound/gameplay_music_1", GameplayMusic.Compose(), GameplayMusic.LoopSeconds),
    ];

    /// <summary>Fresh clips for every design; each renders on first use of its samples.</summary>
    public static IReadOnlyList<AudioClip> Clips() => [.. Designs().Select(design => design.ToClip())];

    /// <summary>
    /// Takes a callback instead of a registry, so the caller decides where clips go; SoundContent
    /// passes ResourceRegistry.AddClip.
    /// </summary>
    public static void Register(Action<AudioClip> add)
    {
        foreach (var clip in Clips()) add(clip);
    }
}
