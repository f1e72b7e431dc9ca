using Plattery.Core;
using Plattery.Engine;
using Plattery.Level;

namespace Plattery.Desktop;

/// <summary>
/// Plays the scripted steps, one a second, so a screenshot or a headless run can get past popups: taps objects
/// by path and, for scripted routes through the level's end, wins or loses the running level at once.
/// </summary>
internal sealed class ScriptedSteps
{
    private readonly Queue<ScriptStep> steps;
    private double nextStepAt = 1.0;

    public ScriptedSteps(IEnumerable<ScriptStep> steps) => this.steps = new Queue<ScriptStep>(steps);

    /// <summary>Called every frame with the seconds played so far.</summary>
    public void Advance(EngineRuntime runtime, double elapsed)
    {
        if (steps.Count == 0 || elapsed < nextStepAt) return;
        nextStepAt += 1.0;
        var step = steps.Dequeue();
        switch (step.Action)
        {
            case ScriptAction.Tap:
                Tap(runtime, step.Path);
                break;
            case ScriptAction.WinLevel:
                if (RunningLevel("--win-level") is not { } winning) return;
                GameSetting.Current_Coins = Math.Max(GameSetting.Current_Coins, GameSetting.STAR3);
                winning.showGameWinPopup();
                break;
            case ScriptAction.LoseLevel:
                if (RunningLevel("--lose-level") is not { } losing) return;
                GameSetting.gameLoseType = 1;
                losing.showGameLosePopup();
                break;
        }
    }

    private static void Tap(EngineRuntime runtime, string path)
    {
        var target = runtime.Find(path);
        if (target is null)
        {
            Log.Warning($"--tap: no active object at \"{path}\".");
            return;
        }
        var point = PointerRouter.WorldToCanvas(target.Position);
        runtime.Pointer.Press(point);
        runtime.Pointer.Release(point);
    }

    private static RestaurantManager? RunningLevel(string option)
    {
        if (RestaurantManager.instance.IsAlive() && GameSetting._gameState == GameSetting.GameState.isPlaying) return RestaurantManager.instance;
        Log.Warning($"{option}: no level is being played.");
        return null;
    }
}
