/*
 * Arranges sprites in rows, paints them over a checkerboard and writes the result as a PNG.
 * ContactSheet works in two passes: it places sprites from their sizes alone, because the sheet's
 * size is known only after the last one, then paints the board and stamps each picture on it.
 * Reading a sprite's pixels in the second pass runs its drawing routine if it has not run yet.
 */
using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>
/// Lays sprites out at their native size on a checkerboard, so artwork and its transparency can be inspected:
/// <c>SpritePreview.Save(book.All, "/tmp/sheet.png")</c>.
/// </summary>
public static class SpritePreview
{
    private const int Gap = 16;
    private static readonly Color CheckLight = Color.FromHex(0x9AA3AE);
    private static readonly Color CheckDark = Color.FromHex(0x7D8794);

    public static void Save(IReadOnlyList<Sprite> sprites, string file, int sheetWidth = 1600) =>
        PngWriter.Write(ContactSheet(sprites, sheetWidth), file);

    /// <summary>Places sprites left to right in rows no wider than <paramref name="sheetWidth"/> (wider sprites get a row of their own).</summary>
    public static PixelImage ContactSheet(IReadOnlyList<Sprite> sprites, int sheetWidth = 1600)
    {
        var places = new List<(Sprite Sprite, int X, int Y)>();
        // An empty list still gives a sheet with a size, 1 by 32, because usedWidth starts at 1.
        int x = Gap, y = Gap, rowHeight = 0, usedWidth = 1;
        foreach (Sprite sprite in sprites)
        {
            // The first test keeps a too-wide sprite from wrapping out of an empty row. At 1600,
            // three 512-wide sprites end exactly at the limit and share a row; a fourth wraps.
            if (x > Gap && x + sprite.Width + Gap > sheetWidth)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }
            places.Add((sprite, x, y));
            x += sprite.Width + Gap;
            usedWidth = Math.Max(usedWidth, x);
            rowHeight = Math.Max(rowHeight, sprite.Height);
        }

        var sheet = new PixelImage(usedWidth, y + rowHeight + Gap);
        PaintCheckerboard(sheet);
        foreach (var (sprite, left, top) in places) Stamp(sheet, sprite.Pixels, left, top);
        return sheet;
    }

    private static void PaintCheckerboard(PixelImage sheet)
    {
        for (int y = 0; y < sheet.Height; y++)
            for (int x = 0; x < sheet.Width; x++)
                sheet.SetPixel(x, y, ((x / 16) + (y / 16)) % 2 == 0 ? CheckLight : CheckDark);
    }

    private static void Stamp(PixelImage sheet, PixelImage picture, int left, int top)
    {
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                Color over = picture.GetPixel(x, y);
                Color under = sheet.GetPixel(left + x, top + y);
                // Alpha serves only as the blend weight; raising the picture's own to 255 keeps
                // its transparency out of the sheet's alpha.
                sheet.SetPixel(left + x, top + y, Color.Lerp(under, over with { A = 255 }, over.Alpha));
            }
        }
    }
}
