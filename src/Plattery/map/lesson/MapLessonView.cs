using System.Numerics;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Map.View;

namespace Plattery.Map.Lesson;

/// <summary>
/// The map as its lesson sees it: a step's target on the road or a truck out of sight is flown to and kept
/// there, and any popup up on the UI root that is not the target's own (or opened below it) covers it.
/// </summary>
public sealed class MapLessonView : Component, ILessonView
{
    public const float EaseSeconds = 0.8f;

    /// <summary>How far inside the canvas edges a target must be to count as seen.</summary>
    public const float Margin = 120;

    public GameObject? Canvas;
    public GameObject? World;
    public MapCamera? Camera;

    private GameObject? flyingTo;
    // Bound when the component is made: the camera is flown to the target again each time it is panned away.
    private readonly Action<Vector2> arrived;

    public MapLessonView() => arrived = Arrived;

    public bool Bringing(GameObject target)
    {
        if (Camera is not { } camera || World is null || !IsUnder(target, World)) return false;
        if (camera.CinematicRunning) return flyingTo == target;
        flyingTo = null;
        var at = PointerRouter.WorldToCanvas(target.Position);
        if (at.X >= Margin && at.X <= 1920 - Margin && at.Y >= Margin && at.Y <= 1080 - Margin) return false;
        flyingTo = target;
        camera.FlyTo(camera.CanvasToWorld(at), EaseSeconds, float.MaxValue, camera.Zoom);
        camera.TargetReached += arrived;
        return true;
    }

    public bool Covered(GameObject target)
    {
        if (Canvas is null) return false;
        var own = RootUnder(target, Canvas);
        bool aboveOwn = own is null;
        // Asked every frame the lesson shows: indexed, since a foreach over the read-only list would box its enumerator.
        var children = Canvas.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child == own) { aboveOwn = true; continue; }
            if (aboveOwn && IsPopup(child)) return true;
        }
        return false;
    }

    private void Arrived(Vector2 at)
    {
        if (Camera is not { } camera) return;
        camera.TargetReached -= arrived;
        // The lesson keeps the camera on its target instead of flying back.
        camera.StopCinematic();
    }

    private static bool IsPopup(GameObject child) =>
        !child.IsDestroyed && child.ActiveSelf && child.Name != MapPaths.TopMenu && child.Name != MapPaths.SideButtons
        && child.Name != TutorialNames.Controller;

    private static GameObject? RootUnder(GameObject target, GameObject root)
    {
        for (var node = target; node is not null; node = node.Parent)
            if (node.Parent == root) return node;
        return null;
    }

    private static bool IsUnder(GameObject target, GameObject root) => target == root || RootUnder(target, root) is not null;
}
