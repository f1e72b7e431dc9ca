using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>Taps objects by path, one a second, so a screenshot or a headless run can get past popups.</summary>
internal sealed class ScriptedTaps
{
    private readonly Queue<string> paths;
    private double nextTapAt = 1.0;

    public ScriptedTaps(IEnumerable<string> paths) => this.paths = new Queue<string>(paths);

    /// <summary>Called every frame with the seconds played so far.</summary>
    public void Advance(EngineRuntime runtime, double elapsed)
    {
        if (paths.Count == 0 || elapsed < nextTapAt) return;
        nextTapAt += 1.0;
        string path = paths.Dequeue();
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
}
