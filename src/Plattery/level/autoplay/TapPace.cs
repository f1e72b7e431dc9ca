namespace Plattery.Level.Autoplay;

/// <summary>
/// A person's tapping rhythm: between 0.35 and 0.5 seconds from one tap to the next, with seeded jitter, and
/// never more than five taps in two seconds (2.5 a second).
/// </summary>
public sealed class TapPace
{
    public const double ShortestGap = 0.35, LongestGap = 0.5;
    public const int TapsPerWindow = 5;
    public const double WindowSeconds = 2.0;

    private readonly Random random;
    private readonly Queue<double> recent = new();

    public TapPace(int seed) => random = new Random(seed);

    /// <summary>The earliest moment of the tap after one made at <paramref name="now"/>.</summary>
    public double After(double now)
    {
        recent.Enqueue(now);
        while (recent.Count > TapsPerWindow) recent.Dequeue();
        double next = now + ShortestGap + random.NextDouble() * (LongestGap - ShortestGap);
        if (recent.Count == TapsPerWindow) next = Math.Max(next, recent.Peek() + WindowSeconds);
        return next;
    }
}
