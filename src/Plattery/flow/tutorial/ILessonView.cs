using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>
/// The scene's view as a lesson needs it: a scene that can be panned brings a step's target on screen, and a
/// popup the player opened over the target keeps the lesson aside until it closes. The map fills this in.
/// </summary>
public interface ILessonView
{
    /// <summary>True while the target is not yet where the player can see it; the first call starts bringing it there.</summary>
    bool Bringing(GameObject target);

    /// <summary>True while a popup lies over the target.</summary>
    bool Covered(GameObject target);
}
