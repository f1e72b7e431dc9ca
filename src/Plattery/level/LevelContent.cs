using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>Registers the level scene's pictures: customers, orders and the room.</summary>
public sealed class LevelContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes) => SpriteBook.RegisterAll(resources, book =>
    {
        CustomerSprites.Register(book);
        OrderSprites.Register(book);
        RoomSprites.Register(book);
    });
}
