using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Copies a picture onto an atlas page, premultiplied, and repeats its edge pixels across its margin. Filtering
/// then reads at a picture's border what it would read from a texture of its own that clamps at the edge.
/// </summary>
public static class AtlasPixels
{
    public static void Place(Span<byte> page, int pageWidth, PixelImage picture, int x, int y)
    {
        int margin = AtlasLayout.Margin, width = picture.Width, height = picture.Height;
        var source = picture.Pixels;
        for (int row = 0; row < height; row++)
        {
            int from = row * width * 4, to = ((y + row) * pageWidth + x) * 4;
            for (int i = 0; i < width * 4; i += 4) Premultiply(source, from + i, page, to + i);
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

    private static void Premultiply(byte[] source, int from, Span<byte> target, int to)
    {
        int alpha = source[from + 3];
        target[to] = Premultiplied.Channel(source[from], alpha);
        target[to + 1] = Premultiplied.Channel(source[from + 1], alpha);
        target[to + 2] = Premultiplied.Channel(source[from + 2], alpha);
        target[to + 3] = (byte)alpha;
    }
}
