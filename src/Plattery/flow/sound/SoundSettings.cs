using Plattery.Engine;

namespace Plattery.Flow.Sound;

/// <summary>
/// The stored sound choices (two volumes and two on/off switches) and the volumes in use that follow them.
/// Every change is applied at once to the sources playing and to the scene's music player.
/// </summary>
public static class SoundSettings
{
    public const string SoundVolumeKey = "VolumeSound";
    public const string MusicVolumeKey = "VolumeMusic";

    /// <summary>The background music switch; above 0 is on.</summary>
    public const string MusicOnKey = "enabledSound";

    /// <summary>The sound-effects switch, kept like the music switch; a save without it has the effects on.</summary>
    public const string EffectsOnKey = "enabledEffects";

    /// <summary>Raised after a volume or a switch changed, so the settings popup can show it.</summary>
    public static event Action? Changed;

    public static bool MusicOn => IsOn(MusicOnKey);
    public static bool EffectsOn => IsOn(EffectsOnKey);

    /// <summary>A stored volume read back from 0 to 1; a value that is not a number reads as full volume.</summary>
    public static float ReadVolume(string key)
    {
        float volume = Prefs.GetFloat(key);
        return float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 1f;
    }

    public static void SetSoundVolume(float volume)
    {
        Prefs.SetFloat(SoundVolumeKey, Math.Clamp(volume, 0f, 1f));
        // Moving the slider is asking to hear the effects at that volume.
        Prefs.SetFloat(EffectsOnKey, 1);
        Apply(musicSwitched: false);
    }

    public static void SetMusicVolume(float volume)
    {
        Prefs.SetFloat(MusicVolumeKey, Math.Clamp(volume, 0f, 1f));
        Apply(musicSwitched: false);
    }

    public static void SetMusicOn(bool on)
    {
        Prefs.SetFloat(MusicOnKey, on ? 1 : 0);
        Apply(musicSwitched: true);
    }

    public static void SetEffectsOn(bool on)
    {
        Prefs.SetFloat(EffectsOnKey, on ? 1 : 0);
        Apply(musicSwitched: false);
    }

    public static void ToggleMusic() => SetMusicOn(!MusicOn);

    public static void ToggleEffects() => SetEffectsOn(!EffectsOn);

    /// <summary>Reads the volumes in use from the stored settings, as the sound manager does when it starts.</summary>
    public static void Load()
    {
        SettingSoundMusic.volumSound = EffectsOn ? ReadVolume(SoundVolumeKey) : 0f;
        SettingSoundMusic.volumMusic = ReadVolume(MusicVolumeKey);
        BackgroundMusic.isEnabledSound = MusicOn ? 1f : 0f;
    }

    /// <summary>
    /// Sets every playing source to its volume; only a change of the music switch starts or pauses the music,
    /// so music held by the pause popup stays held when a volume or the effects change.
    /// </summary>
    private static void Apply(bool musicSwitched)
    {
        Load();
        foreach (var source in EngineRuntime.Current.Audio.Sources)
            if (source.IsAlive()) source.Volume = source.IsMusic ? SettingSoundMusic.volumMusic : SettingSoundMusic.volumSound;
        foreach (var player in MusicPlayer.Playing()) player.Follow(musicSwitched);
        Changed?.Invoke();
    }

    /// <summary>A switch reads on unless it holds 0 or less; a missing or unreadable value is on.</summary>
    private static bool IsOn(string key)
    {
        float stored = Prefs.GetFloat(key, float.NaN);
        if (!float.IsNaN(stored)) return stored > 0;
        return Prefs.GetInt(key, 1) > 0;
    }
}
