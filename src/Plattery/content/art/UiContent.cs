/*
 * Has UiSprites.Register fill a new SpriteBook, whose sprites then go into the game's resources.
 */
using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>Registers the shared interface pictures.</summary>
public sealed class UiContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, UiSprites.Register);
    }
}
