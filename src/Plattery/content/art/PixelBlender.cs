using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>Source-over compositing onto straight-alpha RGBA bytes.</summary>
internal static class PixelBlender
{
    /// <summary>Blends a premultiplied colour (channels 0 to 1) over the pixel starting at <paramref name="index"/>.</summary>
    public static void Over(byte[] pixels, int index, in Premultiplied source)
    {
        if (source.A <= 0) return;
        if (source.A >= 1 || pixels[index + 3] == 0)
        {
            Write(pixels, index, source);
            return;
        }
        float destinationAlpha = pixels[index + 3] / 255f;
        float keep = destinationAlpha * (1 - source.A);
        float alpha = source.A + keep;
        float scale = keep / 255f;
        pixels[index] = ToByte((source.R + pixels[index] * scale) / alpha);
        pixels[index + 1] = ToByte((source.G + pixels[index + 1] * scale) / alpha);
        pixels[index + 2] = ToByte((source.B + pixels[index + 2] * scale) / alpha);
        pixels[index + 3] = ToByte(alpha);
    }

    /// <summary>Replaces the pixel, which is what blending gives over a transparent pixel or from an opaque source.</summary>
    private static void Write(byte[] pixels, int index, in Premultiplied source)
    {
        float unpremultiply = 1 / source.A;
        pixels[index] = ToByte(source.R * unpremultiply);
        pixels[index + 1] = ToByte(source.G * unpremultiply);
        pixels[index + 2] = ToByte(source.B * unpremultiply);
        pixels[index + 3] = ToByte(source.A);
    }

    private static byte ToByte(float value) => value <= 0 ? (byte)0 : value >= 1 ? (byte)255 : (byte)(value * 255f + 0.5f);
}

/// <summary>A colour with its channels multiplied by alpha, as floats 0 to 1; mixing these never darkens edges.</summary>
internal readonly record struct Premultiplied(float R, float G, float B, float A)
{
    public static Premultiplied From(Color color)
    {
        float a = color.A / 255f;
        return new(color.R / 255f * a, color.G / 255f * a, color.B / 255f * a, a);
    }

    /// <summary>This colour laid over <paramref name="under"/>.</summary>
    public Premultiplied Over(in Premultiplied under)
    {
        float keep = 1 - A;
        return new(R + under.R * keep, G + under.G * keep, B + under.B * keep, A + under.A * keep);
    }

    public Premultiplied Scale(float factor) => new(R * factor, G * factor, B * factor, A * factor);

    /// <summary>From this colour (t = 0) to <paramref name="other"/> (t = 1).</summary>
    public Premultiplied MixTo(in Premultiplied other, float t) =>
        new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);
}
