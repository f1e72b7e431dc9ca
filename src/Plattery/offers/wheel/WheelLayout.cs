using System.Numerics;

namespace Plattery.Offers.Wheel;

/// <summary>
/// Where the sectors lie on the wheel: one after another clockwise from the wheel's own top, each as wide as
/// its share. Angles here are clockwise degrees from the top; the wheel object turns counterclockwise for
/// positive rotations, as every scene object does.
/// </summary>
public sealed class WheelLayout
{
    /// <summary>The longest straight piece of a sector's rim, so the shape follows the arc closely.</summary>
    private const float ArcStepDegrees = 6f;

    private readonly float[] starts;

    public WheelLayout(IReadOnlyList<WheelSector> sectors)
    {
        Sectors = sectors;
        starts = new float[sectors.Count + 1];
        for (int i = 0; i < sectors.Count; i++) starts[i + 1] = starts[i] + Sweep(sectors[i]);
    }

    public IReadOnlyList<WheelSector> Sectors { get; }

    public float StartOf(int index) => starts[index];

    public float SweepOf(int index) => starts[index + 1] - starts[index];

    public float MiddleOf(int index) => starts[index] + SweepOf(index) / 2;

    private static float Sweep(WheelSector sector) => sector.Percent * 3.6f;

    /// <summary>The sector at a clockwise angle from the wheel's top.</summary>
    public WheelSector SectorAt(float clockwiseDegrees)
    {
        float angle = Normalize(clockwiseDegrees);
        for (int i = 0; i < Sectors.Count; i++)
            if (angle < starts[i + 1]) return Sectors[i];
        return Sectors[^1];
    }

    /// <summary>The sector under a needle at the top of the screen once the wheel has turned by <paramref name="rotation"/>.</summary>
    public WheelSector UnderNeedle(float rotation) => SectorAt(rotation);

    /// <summary>The wheel rotation that puts the middle of a sector under the needle.</summary>
    public float RotationShowing(int index) => MiddleOf(index);

    /// <summary>The unit vector of a clockwise angle from the top, y up.</summary>
    public static Vector2 Direction(float clockwiseDegrees)
    {
        float radians = clockwiseDegrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(radians), MathF.Cos(radians));
    }

    /// <summary>A sector's shape as a convex polygon: the centre, then points along its arc.</summary>
    public Vector2[] WedgePoints(int index, float radius)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(SweepOf(index) / ArcStepDegrees));
        var points = new Vector2[steps + 2];
        for (int i = 0; i <= steps; i++) points[i + 1] = Direction(StartOf(index) + SweepOf(index) * i / steps) * radius;
        return points;
    }

    public static float Normalize(float degrees)
    {
        float d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }
}
