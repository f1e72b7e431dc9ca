using System.Numerics;

namespace Plattery.Engine;

/// <summary>
/// Runs the frame loop without a window, at a fixed frame time and not in real time, with a seeded random.
/// Tests and the autoplay mode drive the game through it.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(int seed = 0, float frameTime = 1f / 60f)
    {
        Runtime = new EngineRuntime(seed);
        FrameTime = frameTime;
    }

    public EngineRuntime Runtime { get; }
    public float FrameTime { get; }
    public string ActiveScene => Runtime.Scenes.ActiveScene;

    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(FrameTime);
    }

    public void StepSeconds(double seconds) => StepFrames((int)Math.Round(seconds / FrameTime));

    /// <summary>Loads a registered scene and steps until it is active and its components have started.</summary>
    public void LoadScene(string name)
    {
        if (!Runtime.Scenes.IsRegistered(name)) throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        Runtime.Scenes.Load(name);
        StepFrames(1);
    }

    public GameObject? Find(string path) => Runtime.Find(path);

    /// <summary>Presses and releases at the centre of the object found by path; true when a tap target got the tap.</summary>
    public bool Tap(string path)
    {
        var obj = Find(path);
        if (obj is null) return false;
        var receiver = Press(PointerRouter.WorldToCanvas(obj.Position));
        return receiver is not null && (IsWithin(receiver.GameObject, obj) || IsWithin(obj, receiver.GameObject));
    }

    private static bool IsWithin(GameObject node, GameObject ancestor)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    public bool TapAt(float x, float y) => Press(new Vector2(x, y)) is not null;

    private Component? Press(Vector2 canvas)
    {
        Runtime.Pointer.Press(canvas);
        return Runtime.Pointer.Release(canvas);
    }
}
