/*
 * Loops the menu tune with the shared MusicPlayer logic; Awake registers the player, and
 * MusicPlayer.Playing finds it through instance while it is alive.
 */
using Plattery.Engine;

namespace Plattery.Flow.Sound;

/// <summary>The map's music.</summary>
public sealed class SoundMap : MusicPlayer
{
    public const string ClipName = "Sound/menu_music";

    private static SoundMap? registered;

    public static SoundMap? instance => registered.IsAlive() ? registered : null;

    public AudioSource? MapMusic => Music;

    protected override string ClipPath => ClipName;

    protected override void Awake() => registered = this;
}
