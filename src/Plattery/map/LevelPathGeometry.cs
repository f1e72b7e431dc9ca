using System.Numerics;

namespace Plattery.Map;

/// <summary>
/// Where the level buttons of a district stand: a road that winds back and forth up the district in rows
/// of ten, level 1 at the bottom left beside the truck's stop. Positions are reference pixels from the
/// district's centre, y up. The road's picture, the level buttons and the scenery that keeps clear of them share it.
/// </summary>
public static class LevelPathGeometry
{
    public const int PerRow = 10;
    public const float Spacing = 130f;
    public const float RowHeight = 245f;
    public const float FirstRowY = -80f;
    private const float Wobble = 38f;

    public static Vector2 Point(int level)
    {
        int index = level - 1;
        int row = index / PerRow;
        int column = index % PerRow;
        if (row % 2 == 1) column = PerRow - 1 - column;
        float x = (column - (PerRow - 1) / 2f) * Spacing;
        float y = FirstRowY + row * RowHeight + Wobble * MathF.Sin(column * 0.9f + row * 1.7f);
        return new Vector2(x, y);
    }

    /// <summary>True when a point keeps clear of the road by the given margin, so scenery never covers a button.</summary>
    public static bool IsClear(Vector2 point, int levels, float margin)
    {
        for (int n = 1; n < levels; n++)
            if (DistanceToSegment(point, Point(n), Point(n + 1)) < margin) return false;
        return true;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
