using System.Numerics;

namespace Plattery.Desktop;

/// <summary>
/// The outline of a clock sweep over a rectangle: from twelve o'clock clockwise through a fraction of a
/// turn. Points are offsets from the centre in canvas orientation (y down) and, with the centre, make a
/// triangle fan whose wedges each end on one straight edge of the rectangle.
/// </summary>
public static class RadialFill
{
    /// <summary>Fills <paramref name="points"/> with the fan's rim, first point at twelve o'clock; fewer than two points means nothing shows.</summary>
    public static void Outline(float halfWidth, float halfHeight, float amount, List<Vector2> points)
    {
        points.Clear();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || halfWidth <= 0f || halfHeight <= 0f) return;
        float sweep = amount * MathF.Tau;
        points.Add(RimPoint(halfWidth, halfHeight, 0f));
        // The rectangle's corners, as clockwise angles from twelve o'clock.
        float corner = MathF.Atan2(halfWidth, halfHeight);
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        foreach (float angle in corners)
            if (angle < sweep) points.Add(RimPoint(halfWidth, halfHeight, angle));
        points.Add(RimPoint(halfWidth, halfHeight, sweep));
    }

    /// <summary>Where a ray from the centre at a clockwise angle from twelve o'clock leaves the rectangle.</summary>
    public static Vector2 RimPoint(float halfWidth, float halfHeight, float angle)
    {
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float tx = MathF.Abs(direction.X) > 1e-6f ? halfWidth / MathF.Abs(direction.X) : float.PositiveInfinity;
        float ty = MathF.Abs(direction.Y) > 1e-6f ? halfHeight / MathF.Abs(direction.Y) : float.PositiveInfinity;
        return direction * MathF.Min(tx, ty);
    }
}
