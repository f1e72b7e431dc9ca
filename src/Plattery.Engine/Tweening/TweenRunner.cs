namespace Plattery.Engine;

/// <summary>Steps every running tween once per frame, and keeps finished ones to start later tweens with.</summary>
internal sealed class TweenRunner
{
    /// <summary>More tweens than a busy level runs at once: made with the runtime, so a new high in play makes none.</summary>
    private const int Reserve = 64;

    private readonly List<Tween> running = new(Reserve);
    private readonly Stack<Tween> spare = new(Reserve);

    public TweenRunner()
    {
        for (int i = 0; i < Reserve; i++) spare.Push(new Tween());
    }

    public int Count => running.Count;

    /// <summary>A tween ready to be set up: a finished one when there is one.</summary>
    public Tween Rent() => spare.Count > 0 ? spare.Pop() : new Tween();

    public Tween Add(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    public void Step()
    {
        int count = running.Count;
        bool finished = false;
        for (int i = 0; i < count; i++)
            if (!running[i].Step(Time.DeltaTime, Time.UnscaledDeltaTime)) finished = true;
        if (finished) KeepFinished();
    }

    /// <summary>Takes the finished and killed tweens out of the running ones, in order, and keeps them for reuse.</summary>
    private void KeepFinished()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween.IsActive)
            {
                running[kept++] = tween;
                continue;
            }
            tween.Release();
            spare.Push(tween);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    public int Kill(object target)
    {
        int killed = 0;
        foreach (var tween in running)
        {
            if (!tween.IsActive || !ReferenceEquals(tween.Target, target)) continue;
            tween.Kill();
            killed++;
        }
        return killed;
    }

    public void KillOwnedBy(GameObject owner)
    {
        foreach (var tween in running)
            if (tween.Owner == owner) tween.Kill();
    }
}
