using Plattery.Engine;

namespace Plattery.Flow.Sound;

/// <summary>
/// A scene's looping music: it starts with the scene at the stored music volume, plays only while the
/// music switch is on, and ends with the scene.
/// </summary>
public abstract class MusicPlayer : Component
{
    protected abstract string ClipPath { get; }

    public AudioSource? Music { get; private set; }

    /// <summary>The music players of the scene that are alive.</summary>
    public static IEnumerable<MusicPlayer> Playing()
    {
        foreach (var player in new MusicPlayer?[] { SoundMap.instance, SoundGame.instance, BackgroundMusic.Instance })
            if (player is not null) yield return player;
    }

    protected override void Start()
    {
        Music = GameObject.AddComponent<AudioSource>();
        Music.SetClip(ClipPath);
        Music.Loop = true;
        Music.IsMusic = true;
        Music.Volume = SettingSoundMusic.getMusicVolume();
        if (SoundSettings.MusicOn) Music.Play();
    }

    /// <summary>Brings the music in line with the music volume and, when it was just switched, with the music switch.</summary>
    public void Follow(bool musicSwitched)
    {
        if (Music is null) return;
        Music.Volume = SettingSoundMusic.volumMusic;
        if (!musicSwitched) return;
        if (!SoundSettings.MusicOn) Music.Pause();
        else if (Music.State == PlaybackState.Paused) Music.UnPause();
        else if (!Music.IsPlaying) Music.Play();
    }

    public void PauseMusic() => Music?.Pause();

    public void PlayMusic()
    {
        if (Music is null) return;
        if (Music.State == PlaybackState.Paused) Music.UnPause();
        else if (!Music.IsPlaying) Music.Play();
    }
}
