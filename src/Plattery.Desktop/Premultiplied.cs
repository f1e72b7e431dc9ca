using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// The canvas blends with premultiplied alpha, so filtered and mipmapped edges of pictures and glyphs
/// never pick up the colour of their transparent surroundings. Pixels and tints convert on the way in.
/// </summary>
public static class Premultiplied
{
    /// <summary>A copy of the image's RGBA bytes with each colour channel multiplied by its alpha.</summary>
    public static byte[] Pixels(PixelImage image)
    {
        var source = image.Pixels;
        var result = new byte[source.Length];
        for (int i = 0; i < source.Length; i += 4)
        {
            int a = source[i + 3];
            result[i] = Scale(source[i], a);
            result[i + 1] = Scale(source[i + 1], a);
            result[i + 2] = Scale(source[i + 2], a);
            result[i + 3] = (byte)a;
        }
        return result;
    }

    public static Raylib_cs.Color Tint(Color color) =>
        new(Scale(color.R, color.A), Scale(color.G, color.A), Scale(color.B, color.A), color.A);

    private static byte Scale(int channel, int alpha) => (byte)((channel * alpha + 127) / 255);
}
