namespace Plattery.Engine;

/// <summary>Steps every running tween once per frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> running = new();

    public int Count => running.Count;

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
        if (finished) running.RemoveAll(static t => !t.IsActive);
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
