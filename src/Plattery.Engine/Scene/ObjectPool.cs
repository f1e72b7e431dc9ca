namespace Plattery.Engine;

/// <summary>
/// Copies of one template, kept for reuse so a busy scene stops allocating a whole tree per copy. A copy given
/// back leaves the world at the end of the frame, as a destroyed one would (its components are disabled and
/// destroyed, its calls, routines and tweens stopped), and is put back exactly as the template is: every node's
/// place, size, activity and name, and every component field, by the same rules as a fresh copy. While it waits it
/// reads as destroyed to whoever still holds it; taken again it wakes and starts as a new copy does. A copy whose
/// tree changed since it was made is destroyed instead. The template may be an object in the world (a plate whose
/// copy flies off): a copy taken of it is put back as the template is at that moment, or made anew if the
/// template's own tree has changed.
/// </summary>
public sealed class ObjectPool
{
    private readonly Stack<PooledCopy> idle = new();

    public ObjectPool(GameObject template) => Template = template;

    public GameObject Template { get; }

    /// <summary>How many copies wait to be taken.</summary>
    public int IdleCount => idle.Count;

    /// <summary>How many copies the pool has made: in steady use it stops growing.</summary>
    public int MadeCount { get; private set; }

    /// <summary>Gives a copy back to the pool that made it, or destroys an object that no pool made.</summary>
    public static void GiveBack(GameObject obj)
    {
        if (obj.Pooled is { } pooled) pooled.Pool.Give(obj);
        else GameObject.Destroy(obj);
    }

    /// <summary>Makes copies ahead until this many wait, so a scene pays for them while it opens rather than while it plays.</summary>
    public void Prepare(int count)
    {
        while (idle.Count < count) idle.Push(Make());
    }

    /// <summary>A copy placed under the parent (a scene root when null), as <see cref="GameObject.Instantiate(GameObject, GameObject?, bool)"/> places a new one.</summary>
    public GameObject Take(GameObject? parent)
    {
        var pooled = idle.TryPop(out var waiting) ? waiting : Make();
        if (Template.InWorld && !pooled.Retake()) pooled = Make();
        pooled.Idle = false;
        TreeState.MarkAway(pooled.Root, away: false);
        pooled.Root.SetParent(parent, worldPositionStays: false);
        return pooled.Root;
    }

    /// <summary>Gives a copy back at the end of the frame; a copy this pool did not make is destroyed.</summary>
    public void Give(GameObject copy)
    {
        if (copy.IsDestroyed) return;
        if (copy.Pooled?.Pool != this || copy.Runtime is null) GameObject.Destroy(copy);
        else copy.Runtime.QueueReturn(copy);
    }

    /// <summary>Called by the runtime at the end of the frame: out of the world, back to the template's state, and waiting.</summary>
    internal void Return(GameObject copy)
    {
        if (copy.IsDestroyed || copy.Pooled is not { Idle: false } pooled || pooled.Pool != this) return;
        var runtime = copy.Runtime!;
        if (!pooled.Unchanged())
        {
            runtime.DestroyNow(copy);
            return;
        }
        copy.RemoveFromWorldForDestroy();
        runtime.EndLives(copy);
        pooled.Restore();
        TreeState.MarkAway(copy, away: true);
        pooled.Idle = true;
        idle.Push(pooled);
    }

    private PooledCopy Make()
    {
        var copy = ObjectCloner.Clone(Template);
        copy.Pooled = new PooledCopy(this, copy);
        TreeState.MarkAway(copy, away: true);
        MadeCount++;
        return copy.Pooled;
    }
}

/// <summary>A copy with what it had when its pool made it: which of its nodes and components stands for which of the template's, and its handlers.</summary>
internal sealed class PooledCopy
{
    private readonly TreeState.Made made;

    public PooledCopy(ObjectPool pool, GameObject copy)
    {
        Pool = pool;
        Root = copy;
        made = TreeState.Record(pool.Template, copy);
    }

    public ObjectPool Pool { get; }
    public GameObject Root { get; }
    public bool Idle { get; set; } = true;

    public bool Unchanged() => !Root.IsDestroyed && TreeState.Unchanged(Pool.Template, Root, made);

    /// <summary>Restores a waiting copy to its template as the template is now; false when the template's tree no longer matches it.</summary>
    public bool Retake()
    {
        if (!TreeState.Unchanged(Pool.Template, Root, made)) return false;
        Restore();
        return true;
    }

    public void Restore() => TreeState.Restore(Pool.Template, Root, made);
}
