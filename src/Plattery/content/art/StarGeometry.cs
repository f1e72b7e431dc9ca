/*
 * Computes a star as a polygon of alternating tips and dents. Build uses the radii as given when
 * there is no rounding; otherwise it shrinks both, asking DentAngle how far the inner one must
 * move, and grows the polygon back. Angles are clock-style degrees, turned into vectors by
 * AngleSpan.Direction.
 */
using System.Numerics;

namespace Plattery.Content.Art;

/// <summary>Builds star polygons; rounding shrinks the polygon first and grows it back, so the points stay where asked.</summary>
internal static class StarGeometry
{
    public static Shape Build(Vector2 centre, float outerRadius, float innerRadius, int points, float rounding, float rotationDegrees)
    {
        if (points < 2) throw new ArgumentOutOfRangeException(nameof(points), "A star needs at least two points.");
        if (rounding <= 0) return Shape.Polygon(Vertices(centre, outerRadius, innerRadius, points, rotationDegrees));

        // Growing moves a dent outwards by rounding / sin(half its opening), which is more than
        // the rounding itself. For radii 60 and 29, five points and rounding 7, the dent opens
        // about 122 degrees, so the shift is about 8 and the polygon uses radii 53 and 21.
        float dentShift = rounding / MathF.Sin(DentAngle(outerRadius, innerRadius, points) / 2);
        float outer = MathF.Max(outerRadius - rounding, 0.01f);
        // The lower limit stays under outer's minimum of 0.01, since Math.Clamp throws when its
        // limits cross.
        float inner = Math.Clamp(innerRadius - dentShift, 0.005f, outer);
        return Shape.Polygon(Vertices(centre, outer, inner, points, rotationDegrees)).Grown(rounding);
    }

    private static Vector2[] Vertices(Vector2 centre, float outerRadius, float innerRadius, int points, float rotationDegrees)
    {
        var vertices = new Vector2[points * 2];
        for (int k = 0; k < vertices.Length; k++)
        {
            float radius = k % 2 == 0 ? outerRadius : innerRadius;
            vertices[k] = centre + AngleSpan.Direction(rotationDegrees + k * 180f / points) * radius;
        }
        return vertices;
    }

    /// <summary>The opening angle, outside the star, between the two edges that meet at a dent.</summary>
    private static float DentAngle(float outerRadius, float innerRadius, int points)
    {
        Vector2 dent = AngleSpan.Direction(180f / points) * innerRadius;
        Vector2 toTipA = AngleSpan.Direction(0) * outerRadius - dent;
        Vector2 toTipB = AngleSpan.Direction(360f / points) * outerRadius - dent;
        float cos = Vector2.Dot(Vector2.Normalize(toTipA), Vector2.Normalize(toTipB));
        // Float error can push the cosine just past 1 or -1, where Acos gives NaN.
        return MathF.Acos(Math.Clamp(cos, -1, 1));
    }
}
