namespace Plattery.Desktop;

/// <summary>
/// Puts a picture onto an atlas page, premultiplied, and repeats its edge pixels across its margin. Filtering
/// then reads at a picture's border what it would read from a texture of its own that clamps at the edge.
/// </summary>
public static class AtlasPixels
{
    /// <summary>Copies a picture of straight RGBA pixels onto the page with its top-left pixel at <paramref name="x"/>, <paramref name="y"/>, and finishes it there.</summary>
    public static void Place(Span<byte> page, int pageWidth, ReadOnlySpan<byte> picture, int width, int height, int x, int y)
    {
        for (int row = 0; row < height; row++)
            picture.Slice(row * width * 4, width * 4).CopyTo(page.Slice(((y + row) * pageWidth + x) * 4));
        Finish(page, pageWidth, width, height, x, y);
    }

    /// <summary>Premultiplies a picture of straight pixels already on the page, where it is, and fills its margin.</summary>
    public static void Finish(Span<byte> page, int pageWidth, int width, int height, int x, int y)
    {
        int margin = AtlasLayout.Margin;
        for (int row = 0; row < height; row++)
        {
            int to = ((y + row) * pageWidth + x) * 4;
            for (int i = 0; i < width * 4; i += 4) Premultiply(page.Slice(to + i, 4));
            for (int i = 1; i <= margin; i++)
            {
                page.Slice(to, 4).CopyTo(page.Slice(to - i * 4));
                page.Slice(to + (width - 1) * 4, 4).CopyTo(page.Slice(to + (width - 1 + i) * 4));
            }
        }
        int rowBytes = (width + 2 * margin) * 4;
        int first = (y * pageWidth + x - margin) * 4, last = ((y + height - 1) * pageWidth + x - margin) * 4;
        for (int i = 1; i <= margin; i++)
        {
            page.Slice(first, rowBytes).CopyTo(page.Slice(first - i * pageWidth * 4));
            page.Slice(last, rowBytes).CopyTo(page.Slice(last + i * pageWidth * 4));
        }
    }

    private static void Premultiply(Span<byte> pixel)
    {
        int alpha = pixel[3];
        pixel[0] = Premultiplied.Channel(pixel[0], alpha);
        pixel[1] = Premultiplied.Channel(pixel[1], alpha);
        pixel[2] = Premultiplied.Channel(pixel[2], alpha);
    }
}
