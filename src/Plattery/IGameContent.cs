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

/// <summary>
/// Content that fills gaps: it is registered after every other piece, so it can see what is already there
/// and stand in only for what nobody provided.
/// </summary>
public interface IFallbackContent : IGameContent;
