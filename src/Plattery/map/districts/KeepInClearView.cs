using System.Numerics;
using Plattery.Engine;
using Plattery.Map.View;

namespace Plattery.Map.Districts;

/// <summary>
/// Keeps a locked district's padlock and price sign together in the part of the screen the top menu and the
/// side buttons leave clear, while the camera shows the district; they never leave the district, and stay put while it is mostly off screen.
/// </summary>
public sealed class KeepInClearView : Component
{
    /// <summary>Canvas pixels kept clear on each side: the top menu above, the button columns left and right.</summary>
    public const float TopMargin = 140, SideMargin = 210, BottomMargin = 40;

    public GameObject[] Parts = Array.Empty<GameObject>();
    public GameObject? Area;

    private Vector3[] homes = Array.Empty<Vector3>();

    protected override void Start() => homes = Parts.Select(p => p.LocalPosition).ToArray();

    protected override void Update()
    {
        var camera = MapCamera.instance;
        if (camera?.World is not { } world || homes.Length != Parts.Length || Parts.Length == 0) return;
        for (int i = 0; i < Parts.Length; i++) Parts[i].LocalPosition = homes[i];

        float zoom = camera.Zoom;
        // A loop rather than a query: it runs every frame for every locked district.
        var group = BoxIn(world, Parts[0], zoom);
        for (int i = 1; i < Parts.Length; i++) group = Union(group, BoxIn(world, Parts[i], zoom));
        var clear = ClearView(camera.Centre, zoom);
        if (Area is not null)
        {
            var area = BoxIn(world, Area, zoom);
            clear = (Vector2.Max(clear.Min, area.Min), Vector2.Min(clear.Max, area.Max));
        }
        // A district mostly off screen keeps its sign at home rather than pushing it under the buttons.
        var size = group.Max - group.Min;
        if (clear.Max.X - clear.Min.X < size.X || clear.Max.Y - clear.Min.Y < size.Y) return;
        var offset = new Vector2(Fit(group.Min.X, group.Max.X, clear.Min.X, clear.Max.X), Fit(group.Min.Y, group.Max.Y, clear.Min.Y, clear.Max.Y));
        if (offset == Vector2.Zero) return;
        float scale = Parts[0].Parent is { } parent ? parent.WorldScale.X / (world.WorldScale.X) : 1f;
        var local = new Vector3(offset / scale, 0f);
        for (int i = 0; i < Parts.Length; i++) Parts[i].LocalPosition = homes[i] + local;
    }

    /// <summary>The clear part of the screen in the map's own units, for a camera on <paramref name="centre"/>.</summary>
    public static (Vector2 Min, Vector2 Max) ClearView(Vector2 centre, float zoom)
    {
        float halfW = MapCamera.ViewWidth / 2f, halfH = MapCamera.ViewHeight / 2f;
        var min = new Vector2(-halfW + SideMargin / WorldUnits.PixelsPerUnit, -halfH + BottomMargin / WorldUnits.PixelsPerUnit);
        var max = new Vector2(halfW - SideMargin / WorldUnits.PixelsPerUnit, halfH - TopMargin / WorldUnits.PixelsPerUnit);
        return (centre + min / zoom, centre + max / zoom);
    }

    /// <summary>The shift that brings a span inside a window at least as wide.</summary>
    public static float Fit(float low, float high, float windowLow, float windowHigh)
    {
        if (low < windowLow) return windowLow - low;
        if (high > windowHigh) return windowHigh - high;
        return 0f;
    }

    private static (Vector2 Min, Vector2 Max) BoxIn(GameObject world, GameObject part, float zoom)
    {
        var centre = (new Vector2(part.Position.X, part.Position.Y) - new Vector2(world.Position.X, world.Position.Y)) / world.WorldScale.X;
        var half = new Vector2(part.Size.X * part.WorldScale.X, part.Size.Y * part.WorldScale.Y) / world.WorldScale.X / 2f;
        return (centre - half, centre + half);
    }

    private static (Vector2 Min, Vector2 Max) Union((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
