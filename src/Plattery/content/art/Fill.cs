using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>
/// How the inside of a shape is coloured: one colour, or a vertical gradient from the top of the shape's
/// bounds to its bottom. A <see cref="Color"/> converts to a solid fill, so <c>p.Circle(8, 8, 6, Palette.Ui.Gold)</c> works.
/// </summary>
public readonly record struct Fill(Color Top, Color Bottom)
{
    /// <summary>Nothing inside; with an outline this draws just the outline.</summary>
    public static readonly Fill None = Solid(Color.Clear);

    public static Fill Solid(Color color) => new(color, color);

    public static Fill Vertical(Color top, Color bottom) => new(top, bottom);

    /// <summary>The house gradient for a base colour: a little lighter at the top, a little darker at the bottom.</summary>
    public static Fill Shaded(Color color, float amount = 0.18f) => new(color.Lighter(amount), color.Darker(amount));

    /// <summary>The colour at height <paramref name="t"/>, 0 at the top of the shape and 1 at the bottom.</summary>
    public Color At(float t) => Top == Bottom ? Top : Color.Lerp(Top, Bottom, Math.Clamp(t, 0, 1));

    public static implicit operator Fill(Color color) => Solid(color);
}
