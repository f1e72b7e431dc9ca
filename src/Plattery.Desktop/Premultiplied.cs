using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// The canvas blends with premultiplied alpha, so filtered and mipmapped edges of pictures and glyphs
/// never pick up the colour of their transparent surroundings. Pixels and tints convert on the way in.
/// </summary>
public static class Premultiplied
{
    public static Raylib_cs.Color Tint(Color color) =>
        new(Channel(color.R, color.A), Channel(color.G, color.A), Channel(color.B, color.A), color.A);

    public static byte Channel(int channel, int alpha) => (byte)((channel * alpha + 127) / 255);
}
