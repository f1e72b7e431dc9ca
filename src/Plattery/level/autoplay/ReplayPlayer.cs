using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>Plays a recording's pointer events back through the router's queue, each in the frame it was handled.</summary>
public sealed class ReplayPlayer
{
    private readonly EngineRuntime runtime;
    private readonly IReadOnlyList<RecordedEvent> events;
    private readonly long startFrame;
    private int next;

    /// <summary>Starts playing; create it just before the level scene is loaded.</summary>
    public ReplayPlayer(EngineRuntime runtime, ReplayFile replay)
    {
        this.runtime = runtime;
        events = replay.Events;
        startFrame = Time.FrameCount;
        QueueFor(startFrame + 1);
        runtime.FrameEnded += OnFrameEnded;
    }

    public int Taps { get; private set; }
    public bool IsDone => next >= events.Count;

    public void Stop() => runtime.FrameEnded -= OnFrameEnded;

    private void OnFrameEnded(float _) => QueueFor(Time.FrameCount + 1);

    private void QueueFor(long frame)
    {
        for (; next < events.Count && events[next].Frame + startFrame <= frame; next++)
        {
            var e = events[next];
            switch (e.Kind)
            {
                case PointerEventKind.Press:
                    runtime.Pointer.QueuePress(e.Point);
                    break;
                case PointerEventKind.Move:
                    runtime.Pointer.QueueMove(e.Point);
                    break;
                default:
                    runtime.Pointer.QueueRelease(e.Point);
                    Taps++;
                    break;
            }
        }
    }
}
