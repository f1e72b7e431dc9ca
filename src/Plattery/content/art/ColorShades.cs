using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>Lighter and darker shades of a colour, keeping its alpha.</summary>
public static class ColorShades
{
    /// <summary>Moves the colour towards white by <paramref name="amount"/> (0 to 1).</summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White with { A = color.A }, amount);

    /// <summary>Moves the colour towards the warm outline colour, which keeps shadows from turning grey.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Palette.Outline with { A = color.A }, amount);
}
