namespace Plattery.Desktop;

/// <summary>
/// Where two pictures of the same size differ: the first differing pixel in reading order, its two colours,
/// and the box around every differing pixel. Pixels are four bytes (RGBA), rows top first.
/// </summary>
public readonly record struct PixelDifference(int X, int Y, uint Actual, uint Expected, int Left, int Top, int Right, int Bottom)
{
    public const int BytesPerPixel = 4;

    /// <summary>The differences between two pictures; null when they are the same.</summary>
    public static PixelDifference? Find(ReadOnlySpan<byte> actual, ReadOnlySpan<byte> expected, int width, int height)
    {
        int length = width * height * BytesPerPixel;
        if (actual.Length < length || expected.Length < length)
            throw new ArgumentException($"A {width}x{height} picture needs {length} bytes.");
        actual = actual[..length];
        expected = expected[..length];
        if (actual.SequenceEqual(expected)) return null;

        int first = actual.CommonPrefixLength(expected) / BytesPerPixel;
        int left = width, top = height, right = -1, bottom = -1;
        int rowBytes = width * BytesPerPixel;
        for (int y = first / width; y < height; y++)
        {
            var row = actual.Slice(y * rowBytes, rowBytes);
            var other = expected.Slice(y * rowBytes, rowBytes);
            int start = row.CommonPrefixLength(other);
            if (start == rowBytes) continue;
            int end = rowBytes - 1;
            while (row[end] == other[end]) end--;
            left = Math.Min(left, start / BytesPerPixel);
            right = Math.Max(right, end / BytesPerPixel);
            top = Math.Min(top, y);
            bottom = y;
        }
        return new PixelDifference(first % width, first / width, Rgba(actual, first), Rgba(expected, first), left, top, right + 1, bottom + 1);
    }

    private static uint Rgba(ReadOnlySpan<byte> pixels, int index)
    {
        var p = pixels.Slice(index * BytesPerPixel, BytesPerPixel);
        return (uint)(p[0] << 24 | p[1] << 16 | p[2] << 8 | p[3]);
    }

    public override string ToString() =>
        $"pixel ({X}, {Y}) is #{Actual:X8} where a whole repaint gives #{Expected:X8}; the differing pixels lie in x {Left}..{Right - 1}, y {Top}..{Bottom - 1}";
}
