using Plattery.Engine;

namespace Plattery;

/// <summary>
/// A piece of the game's content (scenes, templates, sprites, sounds). Every implementation in this
/// assembly is found and registered when a game starts, so subsystems add content without a central list.
/// </summary>
public interface IGameContent
{
    void Register(ResourceRegistry resources, SceneManager scenes);
}

