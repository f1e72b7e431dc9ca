using System.Numerics;
using Plattery.Content.Art;

namespace Plattery.Map.Art;

/// <summary>
/// The sandy level road of a district as one picture, painted at half size: every district's road follows the
/// same winding, and one picture draws far faster than a hundred pieces while the map pans.
/// </summary>
public static class TrailPicture
{
    /// <summary>The district area the picture covers, in reference pixels from the district's centre.</summary>
    public const float Left = -800f, Right = 800f, Bottom = -190f, Top = 1010f;

    private const float Scale = 0.5f;
    private const float RoadWidth = 64f;
    private const float StopRadius = 46f;
    private const float Edge = 4f;

    public static int Width => (int)((Right - Left) * Scale);
    public static int Height => (int)((Top - Bottom) * Scale);

    /// <summary>The picture's centre in the district, where its object stands.</summary>
    public static Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Vector2 Size => new(Right - Left, Top - Bottom);

    /// <summary>The edge colour first, then the sand over it, so the pieces join without seams.</summary>
    public static void Paint(Painter p)
    {
        int levels = LevelPathGeometry.PerRow * 5;
        var edge = MapSprites.Sand.Darker(0.45f);
        PaintRoad(p, levels, edge, Edge * Scale);
        PaintRoad(p, levels, MapSprites.Sand, 0);
    }

    private static void PaintRoad(Painter p, int levels, Engine.Color colour, float grow)
    {
        for (int n = 1; n <= levels; n++)
        {
            var at = ToPicture(LevelPathGeometry.Point(n));
            p.Circle(at.X, at.Y, StopRadius * Scale + grow, colour);
            if (n == levels) continue;
            var next = ToPicture(LevelPathGeometry.Point(n + 1));
            p.Line(at.X, at.Y, next.X, next.Y, RoadWidth * Scale + 2 * grow, colour);
        }
    }

    /// <summary>A district point (y up) in picture pixels (y down).</summary>
    private static Vector2 ToPicture(Vector2 point) => new((point.X - Left) * Scale, (Top - point.Y) * Scale);
}
