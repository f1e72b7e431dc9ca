using System.Diagnostics;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Keeps the window's frames to a rate by waiting out what is left of each, and measures each frame from start to
/// start. A frame that waits for the display's vertical sync has nothing left to wait.
/// </summary>
internal sealed class FramePacer(int framesPerSecond)
{
    private readonly double frameSeconds = 1.0 / framesPerSecond;
    private long started = Stopwatch.GetTimestamp();

    /// <summary>False runs frames as fast as they go, for measuring them.</summary>
    public bool Limited { get; set; } = true;

    /// <summary>How long the last frame took, its wait included.</summary>
    public float FrameSeconds { get; private set; }

    public void EndFrame()
    {
        if (Limited)
        {
            double left = frameSeconds - Stopwatch.GetElapsedTime(started).TotalSeconds;
            if (left > 0) Raylib.WaitTime(left);
        }
        long now = Stopwatch.GetTimestamp();
        FrameSeconds = (float)Stopwatch.GetElapsedTime(started, now).TotalSeconds;
        started = now;
    }
}
