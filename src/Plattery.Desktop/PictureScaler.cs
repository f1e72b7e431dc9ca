using System.Runtime.InteropServices;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Shrinks a picture with a Catmull-Rom filter widened to the shrink, one axis at a time, so every source pixel
/// counts and edges stay crisp. Colours are mixed weighted by their alpha, as they blend on screen: a clear
/// pixel's colour never bleeds into its neighbours. Taps past an edge are left out rather than repeated.
/// </summary>
public static class PictureScaler
{
    /// <summary>Half the filter's width at full size, in source pixels.</summary>
    private const float Support = 2f;
    /// <summary>Scales go by steps of this fraction, so a window dragged larger or smaller shrinks the pictures again only every few pixels.</summary>
    public const int ScaleSteps = 64;

    /// <summary>The scale to keep pictures at for a canvas drawn at a zoom: the step at or above it, so a picture is never drawn larger than it is kept.</summary>
    public static float ScaleFor(float zoom) => Math.Clamp(MathF.Ceiling(zoom * ScaleSteps - 1e-3f) / ScaleSteps, 1f / ScaleSteps, 1f);

    /// <summary>The side a picture's side has at a scale: rounded, and at least a pixel.</summary>
    public static int Side(int length, float scale) => Math.Max(1, (int)MathF.Round(length * scale));

    /// <summary>The picture at the given size, no larger than the picture; the picture itself when the size is its own.</summary>
    public static unsafe PixelImage Shrink(PixelImage picture, int width, int height)
    {
        if (width <= 0 || height <= 0 || width > picture.Width || height > picture.Height)
            throw new ArgumentOutOfRangeException(nameof(width), $"A picture of {picture.Width}x{picture.Height} cannot shrink to {width}x{height}.");
        if (width == picture.Width && height == picture.Height) return picture;
        var across = Taps.For(picture.Width, width);
        var down = Taps.For(picture.Height, height);
        // One row of floats per source row, in native memory handed straight back: a large picture's buffer would otherwise stay with the managed heap.
        int rowFloats = width * 4;
        float* rows = (float*)NativeMemory.Alloc((nuint)(rowFloats * (long)picture.Height), sizeof(float));
        try
        {
            var mixed = new Span<float>(rows, rowFloats * picture.Height);
            ShrinkRows(picture, across, mixed, rowFloats);
            var shrunk = new PixelImage(width, height);
            ShrinkColumns(mixed, down, rowFloats, shrunk);
            return shrunk;
        }
        finally
        {
            NativeMemory.Free(rows);
        }
    }

    /// <summary>Each source row shrunk across, as premultiplied colour.</summary>
    private static void ShrinkRows(PixelImage picture, Taps across, Span<float> mixed, int rowFloats)
    {
        var source = picture.Pixels;
        int width = picture.Width;
        for (int y = 0; y < picture.Height; y++)
        {
            int rowStart = y * width * 4;
            var row = mixed.Slice(y * rowFloats, rowFloats);
            for (int x = 0; x < across.Count; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                int first = across.First[x];
                var weights = across.WeightsOf(x);
                for (int k = 0; k < weights.Length; k++)
                {
                    int at = rowStart + (first + k) * 4;
                    float w = weights[k] * source[at + 3];
                    r += w * source[at];
                    g += w * source[at + 1];
                    b += w * source[at + 2];
                    a += w;
                }
                int to = x * 4;
                (row[to], row[to + 1], row[to + 2], row[to + 3]) = (r, g, b, a);
            }
        }
    }

    /// <summary>The rows shrunk down, back to straight colour; the filter's small overshoots at hard edges are cut to the range.</summary>
    private static void ShrinkColumns(Span<float> mixed, Taps down, int rowFloats, PixelImage shrunk)
    {
        var target = shrunk.Pixels;
        for (int y = 0; y < down.Count; y++)
        {
            int first = down.First[y];
            var weights = down.WeightsOf(y);
            for (int i = 0; i < rowFloats; i += 4)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int k = 0; k < weights.Length; k++)
                {
                    int at = (first + k) * rowFloats + i;
                    float w = weights[k];
                    r += w * mixed[at];
                    g += w * mixed[at + 1];
                    b += w * mixed[at + 2];
                    a += w * mixed[at + 3];
                }
                int to = y * rowFloats + i;
                float alpha = Math.Clamp(a, 0f, 255f);
                if (alpha < 0.5f)
                {
                    target[to] = target[to + 1] = target[to + 2] = target[to + 3] = 0;
                    continue;
                }
                target[to] = Straight(r, alpha);
                target[to + 1] = Straight(g, alpha);
                target[to + 2] = Straight(b, alpha);
                target[to + 3] = (byte)MathF.Round(alpha);
            }
        }
    }

    /// <summary>A channel mixed as colour times alpha, back to the colour itself.</summary>
    private static byte Straight(float premultiplied, float alpha) => (byte)MathF.Round(Math.Clamp(premultiplied / alpha, 0f, 255f));

    /// <summary>The Catmull-Rom curve: sharp, and exact on straight ramps.</summary>
    private static float Kernel(float x)
    {
        x = MathF.Abs(x);
        if (x < 1f) return (1.5f * x - 2.5f) * x * x + 1f;
        if (x < 2f) return ((-0.5f * x + 2.5f) * x - 4f) * x + 2f;
        return 0f;
    }

    /// <summary>For each target pixel along an axis: the first source pixel it reads and the weight of each, adding up to one.</summary>
    private sealed class Taps
    {
        private readonly float[] weights;
        private readonly int width;

        private Taps(int count, int width)
        {
            Count = count;
            this.width = width;
            First = new int[count];
            Lengths = new int[count];
            weights = new float[count * width];
        }

        public int Count { get; }
        public int[] First { get; }
        private int[] Lengths { get; }

        public ReadOnlySpan<float> WeightsOf(int target) => weights.AsSpan(target * width, Lengths[target]);

        public static Taps For(int sourceLength, int targetLength)
        {
            float stretch = sourceLength / (float)targetLength;
            float reach = Support * stretch;
            var taps = new Taps(targetLength, (int)MathF.Ceiling(2f * reach) + 2);
            for (int i = 0; i < targetLength; i++)
            {
                float centre = (i + 0.5f) * stretch;
                int first = Math.Max(0, (int)MathF.Floor(centre - reach));
                int last = Math.Min(sourceLength - 1, (int)MathF.Ceiling(centre + reach));
                var row = taps.weights.AsSpan(i * taps.width, last - first + 1);
                float sum = 0f;
                for (int k = 0; k < row.Length; k++)
                {
                    row[k] = Kernel((first + k + 0.5f - centre) / stretch);
                    sum += row[k];
                }
                for (int k = 0; k < row.Length; k++) row[k] /= sum;
                taps.First[i] = first;
                taps.Lengths[i] = row.Length;
            }
            return taps;
        }
    }
}
