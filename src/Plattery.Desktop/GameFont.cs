using System.Numerics;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// The game's TrueType font, rasterised once at a large size with mipmaps and trilinear filtering, so text
/// stays smooth from small labels to big titles.
/// </summary>
internal sealed class GameFont : IDisposable
{
    public const string FileName = "DejaVuSans-Bold.ttf";
    private const int AtlasSize = 128;

    private GameFont(Font font) => Font = font;

    public Font Font { get; }

    /// <summary>The size the glyphs were rasterised at; measurements at this size scale to any other.</summary>
    public int BaseSize => Font.BaseSize;

    public static string FilePath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FileName);

    public static GameFont Load()
    {
        if (!File.Exists(FilePath)) throw new FileNotFoundException("The game's font is missing from the install.", FilePath);
        var codepoints = Codepoints();
        var font = Raylib.LoadFontEx(FilePath, AtlasSize, codepoints, codepoints.Length);
        // The atlas is white with coverage in alpha; premultiplying keeps it right under the canvas blending.
        var atlas = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageAlphaPremultiply(ref atlas);
        Raylib.UnloadTexture(font.Texture);
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        return new GameFont(font);
    }

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Font, text, size, 0f);

    /// <summary>Printable ASCII, Latin-1 and the few symbols the game's texts use.</summary>
    private static int[] Codepoints()
    {
        var codepoints = new List<int>();
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        for (int c = 160; c < 256; c++) codepoints.Add(c);
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2665, 0x00D7]);
        return [.. codepoints.Distinct()];
    }

    public void Dispose() => Raylib.UnloadFont(Font);
}
