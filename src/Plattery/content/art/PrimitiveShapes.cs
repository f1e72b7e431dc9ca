/*
 * Describes basic shapes by signed distance in pixels: negative inside, zero on the edge, positive
 * outside. Painter uses Bounds to choose which pixels to visit, then calls Distance at their
 * centres and derives coverage, outline, gloss and shadow from the result. Bounds must enclose the
 * whole shape, or parts of it go unpainted, and it also sets where gradients and gloss fall.
 */
using System.Numerics;

namespace Plattery.Content.Art;

internal sealed class RoundRectShape(RectF rect, float radius) : Shape
{
    private readonly Vector2 centre = new(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    private readonly Vector2 half = new(rect.Width / 2, rect.Height / 2);
    /// <summary>
    /// Limits rounding to half the shorter side: a 40 by 10 box asked for 20 gets 5. Methods see
    /// this field, not the unclamped parameter of the same name.
    /// </summary>
    private readonly float radius = Math.Clamp(radius, 0, MathF.Min(rect.Width, rect.Height) / 2);

    public override RectF Bounds => rect;

    public override float Distance(Vector2 point)
    {
        // Symmetry folds the point into one quadrant, measured from the corner circle's centre. In
        // a 40 by 20 box with radius 5, a point 1 pixel beyond the middle of the right side gives
        // q = (6, -5) and distance 6 + 0 - 5 = 1.
        Vector2 q = Vector2.Abs(point - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }
}

internal sealed class CircleShape(Vector2 centre, float radius) : Shape
{
    public override RectF Bounds => new(centre.X - radius, centre.Y - radius, radius * 2, radius * 2);

    public override float Distance(Vector2 point) => Vector2.Distance(point, centre) - radius;
}

/// <summary>Uses the usual first-order ellipse distance estimate; close enough near the edge for anti-aliasing and outlines.</summary>
internal sealed class EllipseShape(Vector2 centre, Vector2 radii) : Shape
{
    public override RectF Bounds => new(centre.X - radii.X, centre.Y - radii.Y, radii.X * 2, radii.Y * 2);

    public override float Distance(Vector2 point)
    {
        Vector2 p = point - centre;
        float k1 = (p / (radii * radii)).Length();
        // At the centre k1 is 0 and the division below would fail, so the depth to the nearest
        // edge is returned directly.
        if (k1 < 1e-6f) return -MathF.Min(radii.X, radii.Y);
        float k0 = (p / radii).Length();
        return k0 * (k0 - 1) / k1;
    }
}

/// <summary>
/// Measures from the middle circle, so the hole counts as outside: middle radius 20 and half
/// thickness 3 give 17 at the centre.
/// </summary>
internal sealed class RingShape(Vector2 centre, float middleRadius, float halfThickness) : Shape
{
    private readonly float outer = middleRadius + halfThickness;

    public override RectF Bounds => new(centre.X - outer, centre.Y - outer, outer * 2, outer * 2);

    public override float Distance(Vector2 point) => MathF.Abs(Vector2.Distance(point, centre) - middleRadius) - halfThickness;
}

internal sealed class CapsuleShape(Vector2 from, Vector2 to, float radius) : Shape
{
    public override RectF Bounds =>
        RectF.FromEdges(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Max(from.X, to.X), MathF.Max(from.Y, to.Y)).Inflate(radius);

    public override float Distance(Vector2 point) => Segments.Distance(point, from, to) - radius;
}

internal sealed class PolygonShape : Shape
{
    /// <summary>
    /// Holds the array it was given, not a copy. Bounds is worked out once, so the points must not
    /// change afterwards.
    /// </summary>
    private readonly Vector2[] points;

    public PolygonShape(Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        this.points = points;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (Vector2 v in points)
        {
            left = MathF.Min(left, v.X);
            top = MathF.Min(top, v.Y);
            right = MathF.Max(right, v.X);
            bottom = MathF.Max(bottom, v.Y);
        }
        Bounds = RectF.FromEdges(left, top, right, bottom);
    }

    public override RectF Bounds { get; }

    /// <summary>Nearest edge gives the size; crossing parity of a horizontal ray gives the sign.</summary>
    public override float Distance(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        // j trails i and starts at the last point, so the closing edge is included.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
        {
            Vector2 a = points[i], b = points[j];
            nearest = MathF.Min(nearest, Segments.DistanceSquared(point, a, b));
            // A vertex level with the ray counts as not above it, so an outline passing through it
            // is crossed once. Horizontal edges are skipped, which avoids dividing by zero.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        float distance = MathF.Sqrt(nearest);
        return inside ? -distance : distance;
    }
}

internal sealed class PieShape(Vector2 centre, float radius, AngleSpan span) : Shape
{
    /// <summary>
    /// Covers the full circle whatever the sweep, so a gradient spans the whole disc's height.
    /// </summary>
    public override RectF Bounds => new(centre.X - radius, centre.Y - radius, radius * 2, radius * 2);

    public override float Distance(Vector2 point)
    {
        Vector2 p = point - centre;
        float length = p.Length();
        bool withinAngle = span.Contains(p);
        float toArc = withinAngle
            ? MathF.Abs(length - radius)
            : MathF.Min(Vector2.Distance(p, span.StartDirection * radius), Vector2.Distance(p, span.EndDirection * radius));
        float toSides = MathF.Min(
            Segments.Distance(p, Vector2.Zero, span.StartDirection * radius),
            Segments.Distance(p, Vector2.Zero, span.EndDirection * radius));
        float distance = MathF.Min(toArc, toSides);
        return withinAngle && length < radius ? -distance : distance;
    }
}

/// <summary>
/// Outside the span the distance is taken from the nearer end point, so the stroke ends in round
/// caps.
/// </summary>
internal sealed class ArcShape(Vector2 centre, float middleRadius, float halfThickness, AngleSpan span) : Shape
{
    private readonly float outer = middleRadius + halfThickness;

    public override RectF Bounds => new(centre.X - outer, centre.Y - outer, outer * 2, outer * 2);

    public override float Distance(Vector2 point)
    {
        Vector2 p = point - centre;
        float toCurve = span.Contains(p)
            ? MathF.Abs(p.Length() - middleRadius)
            : MathF.Min(Vector2.Distance(p, span.StartDirection * middleRadius), Vector2.Distance(p, span.EndDirection * middleRadius));
        return toCurve - halfThickness;
    }
}

internal static class Segments
{
    public static float Distance(Vector2 point, Vector2 a, Vector2 b) => MathF.Sqrt(DistanceSquared(point, a, b));

    public static float DistanceSquared(Vector2 point, Vector2 a, Vector2 b)
    {
        Vector2 edge = b - a, w = point - a;
        float lengthSquared = edge.LengthSquared();
        // Clamping keeps the nearest point on the segment: from (0, 0) to (10, 0), the point (13,
        // 4) gets t = 1 and a squared distance of 25. A zero-length segment measures to a.
        float t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(w, edge) / lengthSquared, 0, 1) : 0;
        return (w - edge * t).LengthSquared();
    }
}
