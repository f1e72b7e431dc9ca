namespace Plattery.Content.Art;

/// <summary>Diagonal stripes over a box, for pictures that must differ in pattern and not only in colour.</summary>
public static class Hatching
{
    /// <summary>Stripes rising to the right, <paramref name="gap"/> pixels apart, covering the box.</summary>
    public static Shape Stripes(float x, float y, float width, float height, float gap, float thickness)
    {
        Shape? stripes = null;
        for (float start = x - height; start < x + width; start += gap)
        {
            var line = Shape.Line(start, y + height, start + height, y, thickness);
            stripes = stripes is null ? line : stripes | line;
        }
        return stripes ?? Shape.Rect(x, y, 0, 0);
    }
}
