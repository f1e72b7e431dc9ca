using System.Numerics;

namespace Plattery.Content.Art;

/// <summary>
/// A 2D shape described by its signed distance: negative inside, positive outside, in sprite pixels.
/// The painter turns the distance into anti-aliased coverage, outlines and soft shadows, so any shape
/// built here gets all of them for free.
/// </summary>
/// <remarks>
/// Shapes combine: <c>a | b</c> is the union, <c>a &amp; b</c> the intersection and <c>a - b</c> cuts
/// <c>b</c> out of <c>a</c>. A combined shape is outlined as one piece:
/// <code>
/// var heart = Shape.Line(32, 50, 22, 24, 28) | Shape.Line(32, 50, 42, 24, 28);
/// p.Draw(heart, Style.Casual(Palette.Ui.Danger));
/// var bitten = Shape.Circle(32, 32, 24) - Shape.Circle(54, 20, 12);
/// </code>
/// Angles are in degrees, 0 pointing up and growing clockwise, like a clock hand.
/// Pixel (i, j) is sampled at its centre (i + 0.5, j + 0.5), so a rectangle from 0 to the sprite width
/// covers the whole sprite exactly.
/// </remarks>
public abstract class Shape
{
    /// <summary>Signed distance from <paramref name="point"/> to the shape's edge.</summary>
    public abstract float Distance(Vector2 point);

    /// <summary>A rectangle that contains every point with a negative distance.</summary>
    public abstract RectF Bounds { get; }

    public static Shape RoundRect(float x, float y, float width, float height, float radius) =>
        new RoundRectShape(new RectF(x, y, width, height), radius);

    public static Shape Rect(float x, float y, float width, float height) => RoundRect(x, y, width, height, 0);

    public static Shape Circle(float cx, float cy, float radius) => new CircleShape(new Vector2(cx, cy), radius);

    public static Shape Ellipse(float cx, float cy, float radiusX, float radiusY) =>
        radiusX == radiusY ? Circle(cx, cy, radiusX) : new EllipseShape(new Vector2(cx, cy), new Vector2(radiusX, radiusY));

    /// <summary>A band of <paramref name="thickness"/> whose outer edge has radius <paramref name="radius"/>.</summary>
    public static Shape Ring(float cx, float cy, float radius, float thickness) =>
        new RingShape(new Vector2(cx, cy), radius - thickness / 2, thickness / 2);

    /// <summary>A stroke with round caps; a thick one is a capsule.</summary>
    public static Shape Line(float x0, float y0, float x1, float y1, float thickness) =>
        new CapsuleShape(new Vector2(x0, y0), new Vector2(x1, y1), thickness / 2);

    /// <summary>A simple polygon, convex or concave, in either winding order.</summary>
    public static Shape Polygon(ReadOnlySpan<Vector2> points) => new PolygonShape(points.ToArray());

    /// <summary>A pie slice starting at <paramref name="startDegrees"/> and sweeping clockwise.</summary>
    public static Shape Pie(float cx, float cy, float radius, float startDegrees, float sweepDegrees) =>
        sweepDegrees >= 360 ? Circle(cx, cy, radius) : new PieShape(new Vector2(cx, cy), radius, new AngleSpan(startDegrees, sweepDegrees));

    /// <summary>A piece of a ring with round ends; <paramref name="radius"/> is the outer edge.</summary>
    public static Shape Arc(float cx, float cy, float radius, float thickness, float startDegrees, float sweepDegrees) =>
        sweepDegrees >= 360
            ? Ring(cx, cy, radius, thickness)
            : new ArcShape(new Vector2(cx, cy), radius - thickness / 2, thickness / 2, new AngleSpan(startDegrees, sweepDegrees));

    /// <summary>
    /// A star with its first point up (before <paramref name="rotationDegrees"/>). <paramref name="rounding"/>
    /// softens the points and dents while keeping the outer radius.
    /// </summary>
    public static Shape Star(float cx, float cy, float outerRadius, float innerRadius, int points = 5, float rounding = 0, float rotationDegrees = 0) =>
        StarGeometry.Build(new Vector2(cx, cy), outerRadius, innerRadius, points, rounding, rotationDegrees);

    /// <summary>The shape pushed outwards by <paramref name="amount"/> (inwards when negative); corners get rounded.</summary>
    public Shape Grown(float amount) => new GrownShape(this, amount);

    /// <summary>The shape turned clockwise by <paramref name="degrees"/> around <paramref name="pivot"/>.</summary>
    public Shape Rotated(float degrees, Vector2 pivot) => new RotatedShape(this, degrees, pivot);

    /// <summary>The shape turned clockwise around the centre of its bounds.</summary>
    public Shape Rotated(float degrees) =>
        Rotated(degrees, new Vector2(Bounds.X + Bounds.Width / 2, Bounds.Y + Bounds.Height / 2));

    /// <summary>The shape shifted by (<paramref name="dx"/>, <paramref name="dy"/>).</summary>
    public Shape Moved(float dx, float dy) => new MovedShape(this, new Vector2(dx, dy));

    public static Shape operator |(Shape a, Shape b) => new UnionShape(a, b);

    public static Shape operator &(Shape a, Shape b) => new IntersectionShape(a, b);

    public static Shape operator -(Shape a, Shape b) => new DifferenceShape(a, b);
}
