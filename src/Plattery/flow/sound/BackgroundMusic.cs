using Plattery.Engine;

namespace Plattery.Flow.Sound;

/// <summary>The level's music with its on/off switch; the choice is kept in "enabledSound" for every scene.</summary>
public sealed class BackgroundMusic : MusicPlayer
{
    public const string ClipName = "Sound/gameplay_music_1";

    /// <summary>The music switch as last read: 1 on, 0 off.</summary>
    public static float isEnabledSound = 1f;

    private static BackgroundMusic? registered;

    public static BackgroundMusic? Instance => registered.IsAlive() ? registered : null;

    public AudioSource? audioSource => Music;

    protected override string ClipPath => ClipName;

    protected override void Awake() => registered = this;

    protected override void Start()
    {
        isEnabledSound = SoundSettings.MusicOn ? 1f : 0f;
        base.Start();
    }

    /// <summary>The music button: turns the music off when it is on and on when it is off.</summary>
    public void ClickSound()
    {
        SoundManager.instance.SoundButtonClick();
        SoundSettings.ToggleMusic();
    }
}
