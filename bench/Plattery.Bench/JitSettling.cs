using System.Runtime;

namespace Plattery.Bench;

/// <summary>
/// Runs frames until tiered compilation has settled: the count of compiled methods has not grown over several
/// blocks of frames in a row, so the figures after it time optimised code rather than the first, quick tier.
/// </summary>
public static class JitSettling
{
    private const int BlockFrames = 120;
    private const int QuietBlocks = 5;
    /// <summary>The runtime waits this long after start-up activity before it promotes methods.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(150);
    private const int MostFrames = 60_000;

    /// <summary>Returns the number of frames it ran.</summary>
    public static int Settle(Action frame, Func<bool>? goOn = null)
    {
        int frames = 0, quiet = 0;
        long compiled = JitInfo.GetCompiledMethodCount();
        while (quiet < QuietBlocks && frames < MostFrames && (goOn?.Invoke() ?? true))
        {
            for (int i = 0; i < BlockFrames; i++) frame();
            frames += BlockFrames;
            // Promotion happens on a background thread after a pause; give it the time to show.
            Thread.Sleep(Pause);
            long now = JitInfo.GetCompiledMethodCount();
            quiet = now == compiled ? quiet + 1 : 0;
            compiled = now;
        }
        return frames;
    }
}
