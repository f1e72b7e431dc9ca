/*
 * Holds a colour as four bytes and makes one from floats, packed hex or a blend, rounding and
 * clamping float results so that they cannot wrap round.
 */
namespace Plattery.Engine;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Magenta = new(255, 0, 255);

    public float Alpha => A / 255f;

    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    public static Color FromFloats(float r, float g, float b, float a = 1f) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>
    /// Takes 0xRRGGBB: 0xFF8000 gives 255, 128, 0. The casts drop any bits above the lowest 24.
    /// </summary>
    public static Color FromHex(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>
    /// A t outside 0 to 1 extrapolates, then clamps per channel: 100 to 200 at 1.5 gives 250, at 2
    /// gives 255.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        LerpByte(from.R, to.R, t), LerpByte(from.G, to.G, t), LerpByte(from.B, to.B, t), LerpByte(from.A, to.A, t));

    private static byte LerpByte(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0, 255);

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
