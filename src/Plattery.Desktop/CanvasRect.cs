/*
 * Holds the rectangle arithmetic the renderer uses to pick what to paint again. A width or height
 * of zero or less means no area, and union, overlap, clipping and growing all keep to that. Values
 * are immutable, so each operation returns a rectangle.
 */
using System.Numerics;

namespace Plattery.Desktop;

/// <summary>An axis-aligned area of the canvas in canvas pixels, y down.</summary>
public readonly record struct CanvasRect(float X, float Y, float Width, float Height)
{
    public static readonly CanvasRect Empty = new(0, 0, 0, 0);

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public float Area => Width * Height;
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    /// <summary>The smallest area holding all the points.</summary>
    public static CanvasRect Around(ReadOnlySpan<Vector2> points)
    {
        // Without points there is no first one to start the minimum and maximum from.
        if (points.IsEmpty) return Empty;
        var min = points[0];
        var max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return new CanvasRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// An empty side is ignored, so a running union can start from Empty without stretching to the
    /// origin.
    /// </summary>
    public CanvasRect Union(CanvasRect other)
    {
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        float x = MathF.Min(X, other.X), y = MathF.Min(Y, other.Y);
        return new CanvasRect(x, y, MathF.Max(Right, other.Right) - x, MathF.Max(Bottom, other.Bottom) - y);
    }

    /// <summary>
    /// Strict comparisons: areas that only share an edge, such as 0 to 10 and 10 to 20, do not
    /// intersect.
    /// </summary>
    public bool Intersects(CanvasRect other) =>
        !IsEmpty && !other.IsEmpty && X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>The part of this area inside another; empty when they do not overlap.</summary>
    public CanvasRect Clip(CanvasRect bounds)
    {
        float x = MathF.Max(X, bounds.X), y = MathF.Max(Y, bounds.Y);
        float right = MathF.Min(Right, bounds.Right), bottom = MathF.Min(Bottom, bounds.Bottom);
        return right <= x || bottom <= y ? Empty : new CanvasRect(x, y, right - x, bottom - y);
    }

    /// <summary>
    /// Empty stays empty, or growing nothing by 2 would give a 4 by 4 area.
    /// </summary>
    public CanvasRect Inflate(float by) => IsEmpty ? this : new CanvasRect(X - by, Y - by, Width + 2f * by, Height + 2f * by);
}
