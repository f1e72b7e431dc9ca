using System.Numerics;
using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>
/// Writes down a level as it is played, by a person or by the autoplay player: what the level starts from
/// (see <see cref="ReplayFile"/>), every pointer event the router handles and every press of the back key, with its frame.
/// </summary>
public sealed class TapRecorder
{
    private EngineRuntime? runtime;
    private long startFrame;

    public ReplayFile? Recording { get; private set; }

    /// <summary>Starts a recording; call it just before the level scene is loaded, after seeding the game's random.</summary>
    public void Begin(EngineRuntime on, string scene, int seed)
    {
        Stop();
        runtime = on;
        startFrame = Time.FrameCount;
        Recording = ReplayFile.Capture(scene, seed);
        on.Pointer.Handled += Keep;
        KeyEvents.BackPressed += KeepBack;
    }

    /// <summary>Ends the recording with the end the level reached.</summary>
    public ReplayFile? End(LevelOutcome outcome)
    {
        Stop();
        if (Recording is not null) Recording.End = outcome;
        return Recording;
    }

    private void Stop()
    {
        if (runtime is not null) runtime.Pointer.Handled -= Keep;
        KeyEvents.BackPressed -= KeepBack;
        runtime = null;
    }

    /// <summary>A queued event is handled in the frame under way; one pressed between frames belongs to the next.</summary>
    private void Keep(PointerEvent e)
    {
        long frame = Time.FrameCount + (e.Queued ? 0 : 1) - startFrame;
        var input = e.Kind switch
        {
            PointerEventKind.Press => RecordedInput.Press,
            PointerEventKind.Move => RecordedInput.Move,
            _ => RecordedInput.Release,
        };
        Recording?.Events.Add(new RecordedEvent(frame, input, e.Point));
    }

    /// <summary>The window reports keys between frames, so a key belongs to the frame that follows.</summary>
    private void KeepBack() => Recording?.Events.Add(new RecordedEvent(Time.FrameCount + 1 - startFrame, RecordedInput.Back, Vector2.Zero));
}
