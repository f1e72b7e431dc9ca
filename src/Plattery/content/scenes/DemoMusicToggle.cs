using Plattery.Engine;

namespace Plattery.Content.Scenes;

/// <summary>Starts and stops the object's music and says which on its label.</summary>
public sealed class DemoMusicToggle : Component
{
    public void Toggle()
    {
        var music = GetComponent<AudioSource>();
        if (music is null) return;
        if (music.IsPlaying) music.Stop();
        else music.Play();
        var label = GameObject.Find("Label")?.GetComponent<Text>();
        if (label is not null) label.Value = music.IsPlaying ? "Music off" : "Music";
    }
}
