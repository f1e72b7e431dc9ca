using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>
/// Plays a recording back: its pointer events through the router's queue, each in the frame it was handled,
/// and its back-key presses between the frames, where the window reports keys.
/// </summary>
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
                case RecordedInput.Press:
                    runtime.Pointer.QueuePress(e.Point);
                    break;
                case RecordedInput.Move:
                    runtime.Pointer.QueueMove(e.Point);
                    break;
                case RecordedInput.Back:
                    KeyEvents.RaiseBack();
                    break;
                default:
                    runtime.Pointer.QueueRelease(e.Point);
                    Taps++;
                    break;
            }
        }
    }
}
