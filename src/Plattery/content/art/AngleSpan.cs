using System.Numerics;

namespace Plattery.Content.Art;

/// <summary>A clockwise range of directions, in degrees with 0 pointing up.</summary>
internal readonly struct AngleSpan
{
    private readonly float start;
    private readonly float sweep;

    public AngleSpan(float startDegrees, float sweepDegrees)
    {
        start = Normalize(startDegrees);
        sweep = Math.Clamp(sweepDegrees, 0, 360);
        StartDirection = Direction(start);
        EndDirection = Direction(start + sweep);
    }

    public Vector2 StartDirection { get; }
    public Vector2 EndDirection { get; }

    /// <summary>Whether the direction of <paramref name="offset"/> (from the centre) lies in the span.</summary>
    public bool Contains(Vector2 offset)
    {
        float angle = MathF.Atan2(offset.X, -offset.Y) * (180f / MathF.PI);
        return Normalize(angle - start) <= sweep;
    }

    /// <summary>The unit vector of a direction; screen y grows downwards.</summary>
    public static Vector2 Direction(float degrees)
    {
        float radians = degrees * (MathF.PI / 180f);
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }

    private static float Normalize(float degrees)
    {
        float d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }
}
