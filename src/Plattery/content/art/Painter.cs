using System.Numerics;
using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>
/// Paints anti-aliased shapes onto a <see cref="PixelImage"/>, blending each over what is already there.
/// </summary>
/// <remarks>
/// Coordinates are sprite pixels from the top-left corner; angles are degrees, 0 up and clockwise.
/// Every shape method takes a <see cref="Style"/>; a plain colour works too:
/// <code>
/// book.Add("Dish/tomato", 96, 96, p =>
/// {
///     p.Circle(48, 50, 38, Style.Casual(Palette.Food.Tomato));
///     p.Star(48, 16, 14, 6, 5, new Style(Palette.Food.Lettuce, Outline: 3), rounding: 2);
///     p.Ellipse(34, 36, 8, 5, Palette.White.WithAlpha(0.6f));
/// });
/// </code>
/// For shapes the methods here do not cover, build one from <see cref="Shape"/> and call <see cref="Draw"/>.
/// </remarks>
public sealed class Painter
{
    /// <summary>Distance over which an edge fades from covered to empty: one pixel.</summary>
    private const float EdgeWidth = 1f;

    private readonly byte[] pixels;

    public Painter(PixelImage image)
        : this(image.Pixels, image.Width, image.Height)
    {
    }

    /// <summary>
    /// Paints into the first <paramref name="width"/> times <paramref name="height"/> pixels of a buffer that may be
    /// longer: a kept buffer reused picture after picture, where a new image each time would be garbage.
    /// </summary>
    internal Painter(byte[] pixels, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a positive size.");
        if (pixels.Length < width * height * 4) throw new ArgumentException($"{width}x{height} pixels need {width * height * 4} bytes.", nameof(pixels));
        this.pixels = pixels;
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Sets every pixel to <paramref name="color"/>, without blending.</summary>
    public void Clear(Color color)
    {
        for (int i = 0; i < Width * Height * 4; i += 4)
        {
            pixels[i] = color.R;
            pixels[i + 1] = color.G;
            pixels[i + 2] = color.B;
            pixels[i + 3] = color.A;
        }
    }

    /// <summary>Paints a shape: its shadow first, then fill, gloss and outline.</summary>
    public void Draw(Shape shape, Style style)
    {
        Shadow shadow = style.Shadow;
        if (shadow.IsVisible) PaintSoft(shape, shadow.Color, shadow.Blur, new Vector2(shadow.OffsetX, shadow.OffsetY));
        PaintSolid(shape, style);
    }

    /// <summary>Paints a shape with edges blurred over <paramref name="softness"/> pixels: glows, soft blobs, cheap blur.</summary>
    public void SoftFill(Shape shape, Color color, float softness) => PaintSoft(shape, color, softness, Vector2.Zero);

    /// <summary>A soft round glow, opaque at the centre and fading out to <paramref name="radius"/>.</summary>
    public void Glow(float cx, float cy, float radius, Color color) => SoftFill(Shape.Circle(cx, cy, radius / 2), color, radius);

    public void RoundRect(float x, float y, float width, float height, float radius, Style style) =>
        Draw(Shape.RoundRect(x, y, width, height, radius), style);

    public void Rect(float x, float y, float width, float height, Style style) => Draw(Shape.Rect(x, y, width, height), style);

    public void Circle(float cx, float cy, float radius, Style style) => Draw(Shape.Circle(cx, cy, radius), style);

    public void Ellipse(float cx, float cy, float radiusX, float radiusY, Style style) => Draw(Shape.Ellipse(cx, cy, radiusX, radiusY), style);

    /// <inheritdoc cref="Shape.Ring"/>
    public void Ring(float cx, float cy, float radius, float thickness, Style style) => Draw(Shape.Ring(cx, cy, radius, thickness), style);

    /// <inheritdoc cref="Shape.Line"/>
    public void Line(float x0, float y0, float x1, float y1, float thickness, Style style) =>
        Draw(Shape.Line(x0, y0, x1, y1, thickness), style);

    /// <inheritdoc cref="Shape.Polygon"/>
    public void Polygon(ReadOnlySpan<Vector2> points, Style style) => Draw(Shape.Polygon(points), style);

    /// <inheritdoc cref="Shape.Pie"/>
    public void Pie(float cx, float cy, float radius, float startDegrees, float sweepDegrees, Style style) =>
        Draw(Shape.Pie(cx, cy, radius, startDegrees, sweepDegrees), style);

    /// <inheritdoc cref="Shape.Arc"/>
    public void Arc(float cx, float cy, float radius, float thickness, float startDegrees, float sweepDegrees, Style style) =>
        Draw(Shape.Arc(cx, cy, radius, thickness, startDegrees, sweepDegrees), style);

    /// <inheritdoc cref="Shape.Star"/>
    public void Star(float cx, float cy, float outerRadius, float innerRadius, int points, Style style, float rounding = 0, float rotationDegrees = 0) =>
        Draw(Shape.Star(cx, cy, outerRadius, innerRadius, points, rounding, rotationDegrees), style);

    private void PaintSolid(Shape shape, Style style)
    {
        RectF bounds = shape.Bounds;
        float outline = MathF.Max(0, style.Outline);
        var outlineColor = Premultiplied.From(style.ResolvedOutlineColor);
        var band = new GlossBand(style.Gloss, bounds, outline);
        float height = MathF.Max(bounds.Height, 1e-3f);

        var (x0, y0, x1, y1) = PixelRange(bounds.Inflate(EdgeWidth));
        for (int y = y0; y < y1; y++)
        {
            float py = y + 0.5f;
            var fill = Premultiplied.From(style.Fill.At((py - bounds.Top) / height));
            float glossRow = band.RowStrength(py);
            int index = (y * Width + x0) * 4;
            for (int x = x0; x < x1; x++, index += 4)
            {
                float d = shape.Distance(new Vector2(x + 0.5f, py));
                if (d >= EdgeWidth / 2) continue;
                Premultiplied color = fill;
                if (glossRow > 0)
                {
                    float glossCover = glossRow * Coverage(d + band.Inset);
                    if (glossCover > 0) color = new Premultiplied(glossCover, glossCover, glossCover, glossCover).Over(color);
                }
                if (outline > 0) color = outlineColor.MixTo(color, Coverage(d + outline));
                PixelBlender.Over(pixels, index, color.Scale(Coverage(d)));
            }
        }
    }

    private void PaintSoft(Shape shape, Color color, float softness, Vector2 offset)
    {
        float width = MathF.Max(softness, EdgeWidth);
        var source = Premultiplied.From(color);
        var (x0, y0, x1, y1) = PixelRange(shape.Bounds.Offset(offset.X, offset.Y).Inflate(width / 2 + EdgeWidth));
        for (int y = y0; y < y1; y++)
        {
            int index = (y * Width + x0) * 4;
            for (int x = x0; x < x1; x++, index += 4)
            {
                float d = shape.Distance(new Vector2(x + 0.5f - offset.X, y + 0.5f - offset.Y));
                float t = Math.Clamp(0.5f - d / width, 0, 1);
                if (t > 0) PixelBlender.Over(pixels, index, source.Scale(t * t * (3 - 2 * t)));
            }
        }
    }

    /// <summary>How much of a pixel lies inside an edge at signed distance <paramref name="distance"/>.</summary>
    private static float Coverage(float distance) => Math.Clamp(0.5f - distance / EdgeWidth, 0, 1);

    private (int X0, int Y0, int X1, int Y1) PixelRange(RectF area) => (
        Math.Max(0, (int)MathF.Floor(area.Left)),
        Math.Max(0, (int)MathF.Floor(area.Top)),
        Math.Min(Width, (int)MathF.Ceiling(area.Right)),
        Math.Min(Height, (int)MathF.Ceiling(area.Bottom)));

    /// <summary>Where the gloss highlight sits for one shape: top part of the bounds, inset from the edge.</summary>
    private readonly struct GlossBand
    {
        private readonly float strength;
        private readonly float top;
        private readonly float bottom;

        public GlossBand(Gloss gloss, RectF bounds, float outline)
        {
            strength = gloss.IsVisible ? gloss.Strength : 0;
            top = bounds.Top;
            bottom = bounds.Top + gloss.Depth * bounds.Height;
            Inset = outline + gloss.Inset * MathF.Min(bounds.Width, bounds.Height);
        }

        public float Inset { get; }

        /// <summary>Gloss opacity on the pixel row centred at <paramref name="y"/>, fading a little towards the band's foot.</summary>
        public float RowStrength(float y)
        {
            if (strength <= 0 || y >= bottom + 0.5f) return 0;
            float fade = 1 - 0.4f * Math.Clamp((y - top) / MathF.Max(bottom - top, 1e-3f), 0, 1);
            return strength * fade * Math.Clamp(bottom - y + 0.5f, 0, 1);
        }
    }
}
