using System.Numerics;

namespace Plattery.Engine;

/// <summary>
/// A flat shape on a scene object that the physics step tests for overlaps. A trigger only reports; the
/// listeners on either object of an overlapping pair hear about it every physics step while it lasts.
/// </summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }

    protected internal override void OnEnable() => (GameObject.Runtime ?? EngineRuntime.Current).Physics.Add(this);

    protected internal override void OnDisable() => (GameObject.Runtime ?? EngineRuntime.Current).Physics.Remove(this);

    /// <summary>The object's place, scale and turn, worked out once so placing many corners walks the tree once.</summary>
    protected readonly struct Placement
    {
        private readonly Vector2 position;
        private readonly Vector2 scale;
        private readonly float cos;
        private readonly float sin;

        public Placement(GameObject obj)
        {
            var p = obj.Position;
            var s = obj.WorldScale;
            float radians = obj.Rotation * MathF.PI / 180f;
            position = new Vector2(p.X, p.Y);
            scale = new Vector2(s.X, s.Y);
            cos = MathF.Cos(radians);
            sin = MathF.Sin(radians);
            Scale = MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }

        /// <summary>The larger of the two scales, for lengths that do not turn.</summary>
        public float Scale { get; }

        /// <summary>A local point (world units, before the object's scale and turn) placed in the world.</summary>
        public Vector2 ToWorld(Vector2 local)
        {
            float x = local.X * scale.X, y = local.Y * scale.Y;
            return position + new Vector2(x * cos - y * sin, x * sin + y * cos);
        }
    }

    /// <summary>Brings the shape's world geometry up to date before the overlap tests of a step.</summary>
    internal abstract void Place();
}

/// <summary>A circle around an offset from the object's centre.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;
    public Vector2 Offset { get; set; }

    internal Vector2 WorldCentre { get; private set; }
    internal float WorldRadius { get; private set; }

    internal override void Place()
    {
        var placement = new Placement(GameObject);
        WorldCentre = placement.ToWorld(Offset);
        WorldRadius = Radius * placement.Scale;
    }
}

/// <summary>A convex polygon, its corners in local world units around the object's centre, in either winding.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] points = Array.Empty<Vector2>();
    private Vector2[] world = Array.Empty<Vector2>();

    /// <exception cref="ArgumentException">Fewer than three corners, which encloses nothing.</exception>
    public Vector2[] Points
    {
        get => points;
        set
        {
            if (value.Length < 3) throw new ArgumentException("A polygon needs at least three corners.", nameof(value));
            points = value;
            world = new Vector2[value.Length];
        }
    }

    internal ReadOnlySpan<Vector2> WorldPoints => world;

    internal override void Place()
    {
        if (world.Length != points.Length) world = new Vector2[points.Length];
        var placement = new Placement(GameObject);
        for (int i = 0; i < points.Length; i++) world[i] = placement.ToWorld(points[i]);
    }
}

/// <summary>Heard by components on an object whose collider overlaps another while one of the two is a trigger.</summary>
public interface ITriggerListener2D
{
    void OnTriggerStay2D(Collider2D other);
}
