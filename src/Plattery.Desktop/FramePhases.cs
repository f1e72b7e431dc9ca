using System.Diagnostics;
using System.Globalization;

namespace Plattery.Desktop;

/// <summary>The parts of a window frame, in the order it runs them.</summary>
internal enum FramePhase { Input, Step, Follow, Prepare, Draw, Present }

/// <summary>
/// Where a window frame's time goes, summed over the frames timed: each phase waits for the GPU (glFinish) before
/// it is stopped, so drawing is charged to the phase that issued it. That waiting slows the frame, so phases are
/// timed in frames of their own, apart from the frames whose times the benchmark reports. Beside the wall time it
/// keeps the processor time of all the process's threads, which shows how much a software renderer's own threads
/// worked in the phase.
/// </summary>
internal sealed class FramePhases
{
    private static readonly int PhaseCount = Enum.GetValues<FramePhase>().Length;

    private readonly double[] milliseconds = new double[PhaseCount];
    private readonly double[] processorMilliseconds = new double[PhaseCount];
    private long mark;
    private TimeSpan processorMark;

    public int Frames { get; private set; }

    public void BeginFrame()
    {
        Frames++;
        Finish();
        mark = Stopwatch.GetTimestamp();
        processorMark = ProcessorTime();
    }

    /// <summary>Charges the time since the last mark, the GPU's included, to the phase that just ended.</summary>
    public void End(FramePhase phase)
    {
        Finish();
        long now = Stopwatch.GetTimestamp();
        milliseconds[(int)phase] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
        var processor = ProcessorTime();
        processorMilliseconds[(int)phase] += (processor - processorMark).TotalMilliseconds;
        processorMark = processor;
    }

    /// <summary>"input 0.01 (0.01), step 0.40 (0.41), ...": milliseconds a frame, and in brackets those of all the process's threads.</summary>
    public string Summary()
    {
        var parts = new string[PhaseCount];
        int frames = Math.Max(1, Frames);
        for (int i = 0; i < PhaseCount; i++)
            parts[i] = string.Create(CultureInfo.InvariantCulture,
                $"{((FramePhase)i).ToString().ToLowerInvariant()} {milliseconds[i] / frames:F2} ({processorMilliseconds[i] / frames:F2})");
        return string.Join(", ", parts);
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    private static unsafe void Finish()
    {
        if (OpenGl.Finish != null) OpenGl.Finish();
    }
}
