using System.IO.Compression;
using Plattery.Content.Art;

namespace Plattery.Desktop;

/// <summary>
/// Writes RGBA pixels as an opaque (RGB) PNG a row at a time, each row with the filter that leaves the
/// smallest differences. The rows are asked for one by one, so no copy of the whole picture is needed; going
/// through an image library's own conversions held several, some as floats, at the moment a screenshot is taken.
/// </summary>
public static class OpaquePng
{
    /// <summary>Fills <paramref name="rgba"/> with the pixels of a row, 4 bytes each, rows counted from the top.</summary>
    public delegate void RowSource(int row, Span<byte> rgba);

    private const int BytesPerPixel = 3;
    private enum Filter : byte { None, Sub, Up, Average, Paeth }

    /// <summary>Writes a picture read a row at a time, the rows' alpha left out.</summary>
    public static void Write(Stream output, int width, int height, RowSource rows)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A PNG of {width}x{height} has no pixels.");
        PngWriter.WriteContainer(output, width, height, PngWriter.TrueColour, Compressed(rows, width, height));
    }

    private static ReadOnlySpan<byte> Compressed(RowSource rows, int width, int height)
    {
        int rowBytes = width * BytesPerPixel;
        var source = new byte[width * 4];
        var previous = new byte[rowBytes];
        var row = new byte[rowBytes];
        var filtered = new byte[rowBytes + 1];
        var best = new byte[rowBytes + 1];
        var packed = new MemoryStream();
        using (var zip = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                rows(y, source);
                for (int x = 0; x < width; x++) source.AsSpan(x * 4, BytesPerPixel).CopyTo(row.AsSpan(x * BytesPerPixel));
                long bestCost = long.MaxValue;
                for (var filter = Filter.None; filter <= Filter.Paeth; filter++)
                {
                    long cost = Apply(filter, row, previous, filtered);
                    if (cost >= bestCost) continue;
                    bestCost = cost;
                    (best, filtered) = (filtered, best);
                }
                zip.Write(best);
                (previous, row) = (row, previous);
            }
        }
        return packed.GetBuffer().AsSpan(0, (int)packed.Length);
    }

    /// <summary>Fills <paramref name="filtered"/> with the filter's byte and the row through it; returns the sum of the differences as signed bytes.</summary>
    private static long Apply(Filter filter, ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, Span<byte> filtered)
    {
        filtered[0] = (byte)filter;
        long cost = 0;
        for (int i = 0; i < row.Length; i++)
        {
            int left = i >= BytesPerPixel ? row[i - BytesPerPixel] : 0;
            int up = above[i];
            int upLeft = i >= BytesPerPixel ? above[i - BytesPerPixel] : 0;
            int predicted = filter switch
            {
                Filter.Sub => left,
                Filter.Up => up,
                Filter.Average => (left + up) / 2,
                Filter.Paeth => Paeth(left, up, upLeft),
                _ => 0,
            };
            byte difference = (byte)(row[i] - predicted);
            filtered[i + 1] = difference;
            cost += difference < 128 ? difference : 256 - difference;
        }
        return cost;
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        int estimate = left + up - upLeft;
        int toLeft = Math.Abs(estimate - left), toUp = Math.Abs(estimate - up), toUpLeft = Math.Abs(estimate - upLeft);
        if (toLeft <= toUp && toLeft <= toUpLeft) return left;
        return toUp <= toUpLeft ? up : upLeft;
    }
}
