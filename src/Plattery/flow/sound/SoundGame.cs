using Plattery.Engine;

namespace Plattery.Flow.Sound;

/// <summary>A plain level-music player, for a scene that wants the gameplay tune without the music switch button.</summary>
public sealed class SoundGame : MusicPlayer
{
    private static SoundGame? registered;

    public static SoundGame? instance => registered.IsAlive() ? registered : null;

    public AudioSource? MapMusic => Music;

    protected override string ClipPath => BackgroundMusic.ClipName;

    protected override void Awake() => registered = this;
}
