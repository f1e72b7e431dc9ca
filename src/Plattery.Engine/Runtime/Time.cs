namespace Plattery.Engine;

/// <summary>The frame clock. Scaled values stop when <see cref="TimeScale"/> is 0.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    private static float timeScale = 1f;

    /// <summary>Seconds of game time this frame (frame time × time scale).</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of real frame time, unaffected by the time scale.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public static double TimeSinceStart { get; private set; }

    /// <summary>Unscaled seconds since start.</summary>
    public static double UnscaledTimeSinceStart { get; private set; }

    /// <summary>Real seconds since the runtime started. Headless runs count stepped time, so replays are exact.</summary>
    public static double RealTime => UnscaledTimeSinceStart;

    public static long FrameCount { get; private set; }

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0f, value);
    }

    internal static void Reset()
    {
        timeScale = 1f;
        DeltaTime = 0;
        UnscaledDeltaTime = 0;
        TimeSinceStart = 0;
        UnscaledTimeSinceStart = 0;
        FrameCount = 0;
    }

    internal static void Advance(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * timeScale;
        UnscaledTimeSinceStart += unscaledDelta;
        TimeSinceStart += DeltaTime;
        FrameCount++;
    }
}
