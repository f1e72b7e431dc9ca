using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Flow.LevelEnd;

/// <summary>
/// Leaves a level through the loading routine, started on the caller's own object, and sets the time
/// scale back to 1 because pause and the level-end popups stop time.
/// </summary>
public static class SceneTravel
{
    public const string MapScene = "Map";

    private static GlobalFunctions? detachedLoader;

    public static void LeaveTo(Component owner, string scene)
    {
        owner.StartRoutine(Loader.LoadNewScene(scene));
        Time.TimeScale = 1f;
    }

    public static void Replay(Component owner) => LeaveTo(owner, Scenes.ActiveScene);

    /// <summary>The persistent service when one runs; a scene opened on its own has none, and loads the same way.</summary>
    private static GlobalFunctions Loader =>
        GlobalFunctions.instance.IsAlive() ? GlobalFunctions.instance! : detachedLoader ??= new GlobalFunctions();
}
