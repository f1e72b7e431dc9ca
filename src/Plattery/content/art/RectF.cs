/*
 * Stores a corner and a size, while the combining operations work on edges and return through
 * FromEdges, which keeps width and height from going negative.
 */
namespace Plattery.Content.Art;

/// <summary>An axis-aligned rectangle in sprite pixels, used for shape bounds.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Top => Y;
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public static RectF FromEdges(float left, float top, float right, float bottom) =>
        new(left, top, MathF.Max(0, right - left), MathF.Max(0, bottom - top));

    /// <summary>
    /// A negative amount shrinks the rectangle, down to zero size at most.
    /// </summary>
    public RectF Inflate(float amount) => FromEdges(Left - amount, Top - amount, Right + amount, Bottom + amount);

    public RectF Offset(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    public RectF Union(RectF other) => FromEdges(
        MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));

    /// <summary>
    /// Rectangles that do not overlap give zero size: spans 0 to 10 and 15 to 20 give left 15,
    /// width 0.
    /// </summary>
    public RectF Intersect(RectF other) => FromEdges(
        MathF.Max(Left, other.Left), MathF.Max(Top, other.Top), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));
}
