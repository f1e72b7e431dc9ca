/*
 * Combines, resizes and moves shapes by wrapping them, so wrappers can nest. Each Distance call
 * passes the point, shifted or turned if needed, to the inner shapes and adjusts their answers.
 * Distances count as negative inside, which lets minimum, maximum and negation join, intersect and
 * cut. Bounds come from the inner bounds and may be looser than the shape.
 */
using System.Numerics;

namespace Plattery.Content.Art;

internal sealed class UnionShape(Shape a, Shape b) : Shape
{
    public override RectF Bounds { get; } = a.Bounds.Union(b.Bounds);

    public override float Distance(Vector2 point) => MathF.Min(a.Distance(point), b.Distance(point));
}

internal sealed class IntersectionShape(Shape a, Shape b) : Shape
{
    public override RectF Bounds { get; } = a.Bounds.Intersect(b.Bounds);

    public override float Distance(Vector2 point) => MathF.Max(a.Distance(point), b.Distance(point));
}

internal sealed class DifferenceShape(Shape kept, Shape removed) : Shape
{
    public override RectF Bounds => kept.Bounds;

    /// <summary>
    /// Negating the removed distance swaps its inside and outside, so a point 2 deep in it gets at
    /// least +2 and falls outside.
    /// </summary>
    public override float Distance(Vector2 point) => MathF.Max(kept.Distance(point), -removed.Distance(point));
}

internal sealed class GrownShape(Shape inner, float amount) : Shape
{
    /// <summary>
    /// A negative amount shrinks the shape but leaves the inner bounds as they are.
    /// </summary>
    public override RectF Bounds { get; } = inner.Bounds.Inflate(MathF.Max(0, amount));

    public override float Distance(Vector2 point) => inner.Distance(point) - amount;
}

internal sealed class MovedShape(Shape inner, Vector2 offset) : Shape
{
    public override RectF Bounds { get; } = inner.Bounds.Offset(offset.X, offset.Y);

    public override float Distance(Vector2 point) => inner.Distance(point - offset);
}

internal sealed class RotatedShape : Shape
{
    private readonly Shape inner;
    private readonly Vector2 pivot;
    private readonly float cos;
    private readonly float sin;

    public RotatedShape(Shape inner, float degrees, Vector2 pivot)
    {
        this.inner = inner;
        this.pivot = pivot;
        float radians = degrees * (MathF.PI / 180f);
        cos = MathF.Cos(radians);
        sin = MathF.Sin(radians);
        RectF b = inner.Bounds;
        // Turn reads the pivot, cosine and sine, so they must be set first. A 4 by 2 box turned 90
        // degrees gets 2 by 4 bounds.
        Vector2[] corners = [Turn(new(b.Left, b.Top)), Turn(new(b.Right, b.Top)), Turn(new(b.Left, b.Bottom)), Turn(new(b.Right, b.Bottom))];
        Bounds = RectF.FromEdges(
            corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    public override RectF Bounds { get; }

    /// <summary>Samples the unrotated shape at the point turned back the other way.</summary>
    public override float Distance(Vector2 point)
    {
        Vector2 d = point - pivot;
        return inner.Distance(pivot + new Vector2(d.X * cos + d.Y * sin, -d.X * sin + d.Y * cos));
    }

    /// <summary>
    /// Positive degrees turn +x towards +y; Distance uses the opposite signs to undo this.
    /// </summary>
    private Vector2 Turn(Vector2 point)
    {
        Vector2 d = point - pivot;
        return pivot + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }
}
