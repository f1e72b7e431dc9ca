using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// The game's TrueType font, rasterised once at a large size with mipmaps and trilinear filtering, so text
/// stays smooth from small labels to big titles.
/// </summary>
internal sealed class GameFont : ITextMeasure, IDisposable
{
    public const string FileName = "DejaVuSans-Bold.ttf";
    private const int AtlasSize = 128;
    /// <summary>Clear pixels around each glyph, so filtering and mipmaps do not bleed neighbours in.</summary>
    private const int GlyphPadding = 4;

    private GameFont(Font font) => Font = font;

    public Font Font { get; }

    /// <summary>The size the glyphs were rasterised at; measurements at this size scale to any other.</summary>
    public int BaseSize => Font.BaseSize;

    public static string FilePath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FileName);

    public static unsafe GameFont Load()
    {
        if (!File.Exists(FilePath)) throw new FileNotFoundException("The game's font is missing from the install.", FilePath);
        byte[] file = File.ReadAllBytes(FilePath);
        var codepoints = Codepoints();
        var font = new Font { BaseSize = AtlasSize, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding };
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            font.Glyphs = Raylib.LoadFontData(data, file.Length, AtlasSize, wanted, codepoints.Length, FontType.Default);
        if (font.Glyphs == null) throw new InvalidDataException($"The game's font {FilePath} could not be read.");
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, AtlasSize, GlyphPadding, 0);
        font.Recs = recs;
        // Text is drawn from the atlas alone: the glyphs' own pictures would only hold memory.
        for (int i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        bool coverageOnly = OpenGl.TexParameteriv != null;
        if (coverageOnly) KeepCoverageOnly(ref atlas);
        else PremultiplyCoverage(atlas);
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        if (coverageOnly) ReadCoverageAsWhitePremultiplied(texture);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        return new GameFont(font);
    }

    /// <summary>
    /// The atlas is white with coverage in alpha, grey and alpha pairs. The grey says nothing, so only the
    /// coverage is kept, one byte a pixel, packed in place: half the texture memory.
    /// </summary>
    private static unsafe void KeepCoverageOnly(ref Image atlas)
    {
        RequireGreyAndAlpha(atlas);
        byte* pixels = (byte*)atlas.Data;
        int count = atlas.Width * atlas.Height;
        for (int i = 0; i < count; i++) pixels[i] = pixels[2 * i + 1];
        atlas.Format = PixelFormat.UncompressedGrayscale;
    }

    /// <summary>Every channel reads the coverage: white premultiplied by it, as the canvas blending wants.</summary>
    private static unsafe void ReadCoverageAsWhitePremultiplied(Texture2D texture)
    {
        int* swizzle = stackalloc int[] { OpenGl.Red, OpenGl.Red, OpenGl.Red, OpenGl.Red };
        Rlgl.EnableTexture(texture.Id);
        OpenGl.TexParameteriv(OpenGl.Texture2D, OpenGl.TextureSwizzleRgba, swizzle);
        Rlgl.DisableTexture();
    }

    private static void RequireGreyAndAlpha(Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) throw new InvalidDataException($"The font atlas came in format {atlas.Format}, not grey and alpha.");
    }

    /// <summary>
    /// Where the texture's channels cannot be rearranged: premultiplied, the grey is the coverage
    /// too, which keeps it right under the canvas blending. Done in place: raylib's own premultiplying goes
    /// through floats and would hold many times the atlas while the game starts.
    /// </summary>
    private static unsafe void PremultiplyCoverage(Image atlas)
    {
        RequireGreyAndAlpha(atlas);
        var pairs = new Span<byte>(atlas.Data, atlas.Width * atlas.Height * 2);
        for (int i = 0; i < pairs.Length; i += 2) pairs[i] = pairs[i + 1];
    }

    /// <summary>Width of a line at the font's own size, from its UTF-8 bytes and their terminating 0.</summary>
    public unsafe float Width(ReadOnlySpan<byte> line)
    {
        fixed (byte* utf8 = line)
            return Raylib.MeasureTextEx(Font, (sbyte*)utf8, BaseSize, 0f).X;
    }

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
