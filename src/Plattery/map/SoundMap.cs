using Plattery.Engine;

namespace Plattery.Map;

/// <summary>The map's music: the menu tune, looping at the stored music volume, for as long as the scene lives.</summary>
public sealed class SoundMap : Component
{
    public const string MusicPath = "Sound/menu_music";

    public static SoundMap? instance;

    public AudioSource? MapMusic;

    protected override void Start()
    {
        instance = this;
        MapMusic = GameObject.GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        MapMusic.SetClip(MusicPath);
        MapMusic.IsMusic = true;
        MapMusic.Loop = true;
        MapMusic.Volume = Prefs.GetFloat("VolumeMusic", 1f);
        if (Prefs.GetFloat("enabledSound", 1f) > 0f) MapMusic.Play();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
