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

    /// <summary>
    /// Shrinks a picture of <paramref name="width"/> by <paramref name="height"/> straight RGBA pixels to
    /// <paramref name="toWidth"/> by <paramref name="toHeight"/>, no larger, into <paramref name="target"/>, whose rows
    /// are <paramref name="targetStride"/> pixels apart. Only the few rows the filter reads at once are held, shrunk
    /// across, so a large picture needs no buffer its size.
    /// </summary>
    public static void Shrink(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int targetStride, int toWidth, int toHeight, ShrinkBuffers buffers)
    {
        if (toWidth <= 0 || toHeight <= 0 || toWidth > width || toHeight > height)
            throw new ArgumentOutOfRangeException(nameof(toWidth), $"A picture of {width}x{height} cannot shrink to {toWidth}x{toHeight}.");
        var across = buffers.Across.For(width, toWidth);
        var down = buffers.Down.For(height, toHeight);
        int rowFloats = toWidth * 4, ring = down.Widest;
        var rows = buffers.Rows(rowFloats * ring);
        int shrunkRows = 0;
        Span<int> slots = stackalloc int[ring];
        ReadOnlySpan<int> firsts = down.First, lengths = down.Lengths;
        var allWeights = down.Weights;
        for (int y = 0; y < toHeight; y++)
        {
            int first = firsts[y];
            var weights = allWeights.Slice(y * down.Stride, lengths[y]);
            // Each source row is shrunk across once, into the ring slot the rows below it reuse: an output row
            // reads no more rows than the ring holds, and the rows it reads only move down.
            for (; shrunkRows < first + weights.Length; shrunkRows++)
                ShrinkRow(source.Slice(shrunkRows * width * 4, width * 4), across, rows.Slice(shrunkRows % ring * rowFloats, rowFloats));
            for (int k = 0; k < weights.Length; k++) slots[k] = (first + k) % ring * rowFloats;
            ShrinkColumn(rows, slots[..weights.Length], weights, target.Slice(y * targetStride * 4, rowFloats));
        }
    }

    /// <summary>One source row shrunk across, as premultiplied colour.</summary>
    private static void ShrinkRow(ReadOnlySpan<byte> source, Taps across, Span<float> row)
    {
        ReadOnlySpan<int> firsts = across.First, lengths = across.Lengths;
        var allWeights = across.Weights;
        int stride = across.Stride;
        for (int x = 0; x < firsts.Length; x++)
        {
            float r = 0f, g = 0f, b = 0f, a = 0f;
            int first = firsts[x];
            var weights = allWeights.Slice(x * stride, lengths[x]);
            for (int k = 0; k < weights.Length; k++)
            {
                int at = (first + k) * 4;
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

    /// <summary>One target row from the rows shrunk across, back to straight colour; the filter's small overshoots at hard edges are cut to the range.</summary>
    private static void ShrinkColumn(Span<float> rows, ReadOnlySpan<int> slots, ReadOnlySpan<float> weights, Span<byte> target)
    {
        for (int i = 0; i < target.Length; i += 4)
        {
            float r = 0f, g = 0f, b = 0f, a = 0f;
            for (int k = 0; k < weights.Length; k++)
            {
                int at = slots[k] + i;
                float w = weights[k];
                r += w * rows[at];
                g += w * rows[at + 1];
                b += w * rows[at + 2];
                a += w * rows[at + 3];
            }
            float alpha = Math.Clamp(a, 0f, 255f);
            if (alpha < 0.5f)
            {
                target[i] = target[i + 1] = target[i + 2] = target[i + 3] = 0;
                continue;
            }
            target[i] = Straight(r, alpha);
            target[i + 1] = Straight(g, alpha);
            target[i + 2] = Straight(b, alpha);
            target[i + 3] = (byte)MathF.Round(alpha);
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

    /// <summary>
    /// For each target pixel along an axis: the first source pixel it reads and the weight of each, adding up to
    /// one. Kept in native memory with the rows, and worked out again only for another pair of lengths.
    /// </summary>
    public sealed class Taps(long keptBytes) : IDisposable
    {
        private readonly AtlasScratch weights = new(keptBytes), first = new(keptBytes), lengths = new(keptBytes);
        private int sourceLength, width;

        public int Count { get; private set; }
        /// <summary>The most source pixels a target pixel reads.</summary>
        public int Widest { get; private set; }
        /// <summary>Each target pixel's first source pixel.</summary>
        public ReadOnlySpan<int> First => first.Take<int>(Count);
        /// <summary>How many source pixels each target pixel reads.</summary>
        public ReadOnlySpan<int> Lengths => lengths.Take<int>(Count);
        /// <summary>Each target pixel's weights, <see cref="Stride"/> apart.</summary>
        public ReadOnlySpan<float> Weights => weights.Take<float>(Count * width);
        public int Stride => width;

        public Taps For(int source, int target)
        {
            if (source == sourceLength && target == Count) return this;
            float stretch = source / (float)target;
            float reach = Support * stretch;
            (sourceLength, Count, width, Widest) = (source, target, (int)MathF.Ceiling(2f * reach) + 2, 0);
            var all = weights.Take<float>(target * width);
            Span<int> firsts = first.Take<int>(target), counts = lengths.Take<int>(target);
            for (int i = 0; i < target; i++)
            {
                float centre = (i + 0.5f) * stretch;
                int from = Math.Max(0, (int)MathF.Floor(centre - reach));
                int last = Math.Min(source - 1, (int)MathF.Ceiling(centre + reach));
                var row = all.Slice(i * width, last - from + 1);
                float sum = 0f;
                for (int k = 0; k < row.Length; k++)
                {
                    row[k] = Kernel((from + k + 0.5f - centre) / stretch);
                    sum += row[k];
                }
                for (int k = 0; k < row.Length; k++) row[k] /= sum;
                firsts[i] = from;
                counts[i] = row.Length;
                Widest = Math.Max(Widest, row.Length);
            }
            return this;
        }

        /// <summary>Lets the buffers go when they grew past the size worth keeping; the taps are then worked out again.</summary>
        public void Trim()
        {
            weights.Trim();
            first.Trim();
            lengths.Trim();
            (sourceLength, Count) = (0, 0);
        }

        public void Dispose()
        {
            weights.Dispose();
            first.Dispose();
            lengths.Dispose();
        }
    }
}

/// <summary>What <see cref="PictureScaler.Shrink"/> reuses from one picture to the next: the filter's taps and the rows it holds.</summary>
public sealed class ShrinkBuffers(long keptBytes) : IDisposable
{
    public PictureScaler.Taps Across { get; } = new(keptBytes);
    public PictureScaler.Taps Down { get; } = new(keptBytes);
    private readonly AtlasScratch rows = new(keptBytes);

    /// <summary>Room for the rows shrunk across that the filter holds at once.</summary>
    public Span<float> Rows(int count) => rows.Take<float>(count);

    /// <summary>Lets go of what grew past the size worth keeping.</summary>
    public void Trim()
    {
        Across.Trim();
        Down.Trim();
        rows.Trim();
    }

    public void Dispose()
    {
        Across.Dispose();
        Down.Dispose();
        rows.Dispose();
    }
}
