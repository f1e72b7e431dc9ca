/*
 * Puts the table pictures into the resource registry by handing TableSprites.Register to the
 * sprite book.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Tables;

/// <summary>Registers the map tables' pictures.</summary>
public sealed class TablesContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes) => SpriteBook.RegisterAll(resources, TableSprites.Register);
}
