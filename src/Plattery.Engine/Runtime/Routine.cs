using System.Collections;

namespace Plattery.Engine;

/// <summary>A running timed routine (an iterator method driven by the scheduler).</summary>
public sealed class Routine
{
    private readonly IEnumerator body;
    private Wait? waiting;
    private Routine? awaited;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        this.body = body;
    }

    internal Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Advances to the next yield when the current wait is over.</summary>
    internal void Step()
    {
        if (!IsRunning) return;
        if (waiting is not null && !waiting.IsOver()) return;
        if (awaited is not null && awaited.IsRunning) return;
        waiting = null;
        awaited = null;
        if (!body.MoveNext())
        {
            IsRunning = false;
            return;
        }
        switch (body.Current)
        {
            case Wait wait:
                wait.Begin();
                waiting = wait;
                break;
            case Routine routine:
                awaited = routine;
                break;
        }
    }
}
