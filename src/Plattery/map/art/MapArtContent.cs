/*
 * Passes MapSprites.Register to the sprite book, which enters the map's pictures in the game's
 * resources.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Map.Art;

/// <summary>Registers the map's pictures.</summary>
public sealed class MapArtContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, MapSprites.Register);
    }
}
