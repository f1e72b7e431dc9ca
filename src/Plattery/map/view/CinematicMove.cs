using System.Numerics;
using Plattery.Engine;

namespace Plattery.Map.View;

/// <summary>
/// The path of a cinematic camera move: ease in to the target, hold, ease back out to the start. It reports
/// its arrival once.
/// </summary>
public sealed class CinematicMove
{
    private enum Phase { Idle, Going, Holding, Returning }

    private Phase phase;
    private Vector2 from, to;
    private float fromZoom, toZoom;
    private float easeSeconds, holdSeconds, elapsed;

    public bool IsRunning => phase != Phase.Idle;

    public void Start(Vector2 start, float startZoom, Vector2 target, float targetZoom, float ease, float hold)
    {
        (from, fromZoom, to, toZoom) = (start, startZoom, target, targetZoom);
        easeSeconds = MathF.Max(ease, 0f);
        holdSeconds = MathF.Max(hold, 0f);
        elapsed = 0f;
        phase = Phase.Going;
    }

    public void Stop() => phase = Phase.Idle;

    /// <summary>Advances the move; true on the one step where it arrives at the target.</summary>
    public bool Step(float seconds, out Vector2 centre, out float zoom)
    {
        elapsed += seconds;
        bool arrived = false;
        if (phase == Phase.Going && elapsed >= easeSeconds)
        {
            (phase, elapsed, arrived) = (Phase.Holding, elapsed - easeSeconds, true);
        }
        if (phase == Phase.Holding && elapsed >= holdSeconds && !arrived)
        {
            (phase, elapsed) = (Phase.Returning, elapsed - holdSeconds);
        }
        float t = phase switch
        {
            Phase.Going => Easing.Evaluate(Ease.InOutSine, elapsed / easeSeconds),
            Phase.Holding => 1f,
            Phase.Returning => 1f - Easing.Evaluate(Ease.InOutSine, easeSeconds > 0 ? elapsed / easeSeconds : 1f),
            _ => 0f,
        };
        if (phase == Phase.Returning && elapsed >= easeSeconds) phase = Phase.Idle;
        centre = Vector2.Lerp(from, to, t);
        zoom = fromZoom + (toZoom - fromZoom) * t;
        return arrived;
    }
}
