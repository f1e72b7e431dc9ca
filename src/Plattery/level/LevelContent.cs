using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>Registers the level scene's pictures: customers, orders and the room.</summary>
public sealed class LevelContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        foreach (var sprite in Sprites().All) resources.AddSprite(sprite);
    }

    public static SpriteBook Sprites()
    {
        var book = new SpriteBook();
        CustomerSprites.Register(book);
        OrderSprites.Register(book);
        RoomSprites.Register(book);
        return book;
    }
}
