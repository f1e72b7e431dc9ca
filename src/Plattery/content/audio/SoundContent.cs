using Plattery.Engine;

namespace Plattery.Content.Audio;

/// <summary>Registers every synthesised clip under its resource path.</summary>
public sealed class SoundContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes) => SoundBook.Register(resources.AddClip);
}
