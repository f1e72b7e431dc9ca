namespace Plattery.Desktop;

/// <summary>The times of single frames, kept in a buffer made up front so that recording one allocates nothing.</summary>
public sealed class FrameTimes
{
    private readonly double[] milliseconds;
    private readonly bool[] whole;

    public FrameTimes(int capacity)
    {
        milliseconds = new double[capacity];
        whole = new bool[capacity];
    }

    public int Count { get; private set; }

    /// <summary>Adds a frame and whether it painted the whole canvas; beyond the capacity frames are not kept.</summary>
    public void Add(double frameMilliseconds, bool paintedWhole = false)
    {
        if (Count == milliseconds.Length) return;
        milliseconds[Count] = frameMilliseconds;
        whole[Count++] = paintedWhole;
    }

    public double Median => Percentile(50);

    public double Worst => Count == 0 ? 0 : milliseconds.AsSpan(0, Count).ToArray().Max();

    /// <summary>Share of the frames that painted the whole canvas, from 0 to 1.</summary>
    public double WholeShare => Count == 0 ? 0 : whole.AsSpan(0, Count).ToArray().Count(w => w) / (double)Count;

    /// <summary>The time below which the given percentage of frames fall (nearest rank; the median of an even count is the mean of its middle two).</summary>
    public double Percentile(double percent)
    {
        if (Count == 0) return 0;
        var sorted = milliseconds.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        if (percent == 50 && Count % 2 == 0) return (sorted[Count / 2 - 1] + sorted[Count / 2]) / 2;
        int rank = (int)Math.Ceiling(percent / 100.0 * Count);
        return sorted[Math.Clamp(rank - 1, 0, Count - 1)];
    }
}
