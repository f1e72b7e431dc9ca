/*
 * Decides whether two colliders overlap, using the world geometry that Place stored on them, so
 * every collider must be placed before Test sees it, as Physics2D.Step does. Test picks the
 * routine for the pair of shapes. Circles compare squared distances, a circle and a polygon use
 * the nearest edge, and two polygons look for a separating axis. No state is kept between calls.
 */
using System.Numerics;

namespace Plattery.Engine;

/// <summary>Overlap tests of placed circles and convex polygons; shapes that only touch count as overlapping.</summary>
public static class Overlap2D
{
    internal static bool Test(Collider2D a, Collider2D b) => (a, b) switch
    {
        (CircleCollider2D c, CircleCollider2D d) => Circles(c.WorldCentre, c.WorldRadius, d.WorldCentre, d.WorldRadius),
        (CircleCollider2D c, PolygonCollider2D p) => CirclePolygon(c.WorldCentre, c.WorldRadius, p.WorldPoints),
        (PolygonCollider2D p, CircleCollider2D c) => CirclePolygon(c.WorldCentre, c.WorldRadius, p.WorldPoints),
        (PolygonCollider2D p, PolygonCollider2D q) => Polygons(p.WorldPoints, q.WorldPoints),
        _ => false,
    };

    public static bool Circles(Vector2 a, float ra, Vector2 b, float rb) => Vector2.DistanceSquared(a, b) <= (ra + rb) * (ra + rb);

    public static bool CirclePolygon(Vector2 centre, float radius, ReadOnlySpan<Vector2> polygon)
    {
        // Catches a circle deep inside a large polygon, whose centre may be farther than the
        // radius from every edge.
        if (Contains(polygon, centre)) return true;
        for (int i = 0; i < polygon.Length; i++)
            if (DistanceSquaredToSegment(centre, polygon[i], polygon[(i + 1) % polygon.Length]) <= radius * radius) return true;
        return false;
    }

    /// <summary>Separating axes: two convex polygons overlap unless an edge normal of one of them parts them.</summary>
    public static bool Polygons(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) => !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);

    /// <summary>True when the point lies inside the convex polygon or on its edge, whatever the winding.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        // Only agreement between the sides matters, so either winding works. For the square (0,0),
        // (1,0), (1,1), (0,1) and the point (2,0.5), the first edge gives +0.5 and the second -1,
        // so the point is outside.
        int sign = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var edge = polygon[(i + 1) % polygon.Length] - polygon[i];
            float cross = edge.X * (point.Y - polygon[i].Y) - edge.Y * (point.X - polygon[i].X);
            if (cross == 0f) continue;
            int side = cross > 0f ? 1 : -1;
            if (sign == 0) sign = side;
            else if (side != sign) return false;
        }
        return true;
    }

    private static bool HasSeparatingEdge(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (int i = 0; i < a.Length; i++)
        {
            var edge = a[(i + 1) % a.Length] - a[i];
            // The axis is not normalised: both projections stretch by the same factor, so
            // comparing them still holds.
            var axis = new Vector2(-edge.Y, edge.X);
            Project(a, axis, out float aMin, out float aMax);
            Project(b, axis, out float bMin, out float bMax);
            if (aMax < bMin || bMax < aMin) return true;
        }
        return false;
    }

    private static void Project(ReadOnlySpan<Vector2> polygon, Vector2 axis, out float min, out float max)
    {
        // Starting from a corner, not from zero, keeps the origin out of the range.
        min = max = Vector2.Dot(polygon[0], axis);
        for (int i = 1; i < polygon.Length; i++)
        {
            float d = Vector2.Dot(polygon[i], axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    private static float DistanceSquaredToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float length = ab.LengthSquared();
        // An edge between two equal corners has length zero and would divide by zero, so its start
        // is used. Clamping keeps the nearest point on the segment: from (3,1) to the edge
        // (0,0)-(2,0), t is 6/4, cut to 1, giving a squared distance of 2.
        float t = length == 0f ? 0f : Math.Clamp(Vector2.Dot(point - a, ab) / length, 0f, 1f);
        return Vector2.DistanceSquared(point, a + ab * t);
    }
}
