using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>Registers the shared interface pictures.</summary>
public sealed class UiContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        UiSprites.Register(book);
        foreach (var sprite in book.All) resources.AddSprite(sprite);
    }
}
