namespace Plattery.Engine;

/// <summary>What a timed routine yields to wait. Yield null to wait one frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, realtime: false);

    /// <summary>Waits in unscaled time, so it runs on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, realtime: true);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    internal abstract void Begin();
    internal abstract bool IsOver();
}

public sealed class WaitSeconds : Wait
{
    private readonly float seconds;
    private readonly bool realtime;
    private double due;

    public WaitSeconds(float seconds, bool realtime = false)
    {
        this.seconds = seconds;
        this.realtime = realtime;
    }

    private double Now => realtime ? Time.UnscaledTimeSinceStart : Time.TimeSinceStart;

    internal override void Begin() => due = Now + seconds;

    internal override bool IsOver() => Now >= due - 1e-9;
}

public sealed class WaitUntil : Wait
{
    private readonly Func<bool> condition;

    public WaitUntil(Func<bool> condition) => this.condition = condition;

    internal override void Begin() { }

    internal override bool IsOver() => condition();
}
