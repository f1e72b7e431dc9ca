using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Core.Loading;

/// <summary>Registers the loading overlay and its picture.</summary>
public sealed class LoadingContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, LoadingSprites.Register);
        resources.AddTemplate(SceneLoader.OverlayPath, LoadingTemplate.Build);
    }
}
