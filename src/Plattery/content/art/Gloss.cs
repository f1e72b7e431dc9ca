namespace Plattery.Content.Art;

/// <summary>
/// A glossy highlight: a white band over the top part of a shape, inset from its edge. The default value draws none.
/// </summary>
/// <param name="Strength">Opacity of the white at the top of the band, 0 to 1.</param>
/// <param name="Depth">How far down the band reaches, as a fraction of the shape's height.</param>
/// <param name="Inset">Gap between the band and the shape's edge (inside the outline), as a fraction of the shape's smaller side.</param>
public readonly record struct Gloss(float Strength, float Depth = 0.45f, float Inset = 0.07f)
{
    public static readonly Gloss None = default;

    public static readonly Gloss Soft = new(0.35f);

    public static readonly Gloss Strong = new(0.55f);

    public bool IsVisible => Strength > 0 && Depth > 0;
}
