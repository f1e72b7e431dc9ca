using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>
/// Everything about how a shape is painted besides its geometry.
/// </summary>
/// <remarks>
/// The outline lies inside the shape's geometry, so a shape with an outline still fits exactly where it was placed.
/// A <see cref="Color"/> or a <see cref="Content.Art.Fill"/> converts to a plain style:
/// <code>
/// p.Circle(32, 32, 20, Palette.Ui.Gold);                                   // flat fill
/// p.Circle(32, 32, 20, new Style(Palette.Ui.Gold, Outline: 3));            // with the dark outline
/// p.Circle(32, 32, 20, Style.Casual(Palette.Ui.Gold));                     // outline, shadow and gloss
/// p.Circle(32, 32, 20, Style.Casual(Palette.Ui.Gold) with { Gloss = Gloss.None });
/// </code>
/// </remarks>
/// <param name="Fill">The colour or gradient inside the outline.</param>
/// <param name="Outline">Width of the outline in pixels; 0 for none.</param>
/// <param name="Shadow">Drop shadow painted beneath the shape.</param>
/// <param name="Gloss">Highlight painted over the top of the fill.</param>
/// <param name="OutlineColor">Outline colour; the shared <see cref="Palette.Outline"/> when null.</param>
public readonly record struct Style(Fill Fill, float Outline = 0, Shadow Shadow = default, Gloss Gloss = default, Color? OutlineColor = null)
{
    /// <summary>The game's standard look: shaded fill, dark outline, soft shadow and a soft gloss.</summary>
    public static Style Casual(Color color, float outline = 4) => new(Fill.Shaded(color), outline, Shadow.Soft, Gloss.Soft);

    /// <summary>The standard look over a fill of your choice.</summary>
    public static Style Casual(Fill fill, float outline = 4) => new(fill, outline, Shadow.Soft, Gloss.Soft);

    public Color ResolvedOutlineColor => OutlineColor ?? Palette.Outline;

    public static implicit operator Style(Fill fill) => new(fill);

    public static implicit operator Style(Color color) => new(Fill.Solid(color));
}
