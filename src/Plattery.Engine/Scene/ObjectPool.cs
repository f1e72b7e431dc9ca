namespace Plattery.Engine;

/// <summary>
/// Copies of one template, kept for reuse so a busy scene stops allocating a whole tree per copy. A copy given
/// back leaves the world at the end of the frame, as a destroyed one would (its components are disabled and
/// destroyed, its calls, routines and tweens stopped), and is put back exactly as the template is: every node's
/// place, size, activity and name, and every component field, by the same rules as a fresh copy. Taken again it
/// wakes and starts as a new copy does. A copy whose tree changed since it was made is destroyed instead.
/// </summary>
public sealed class ObjectPool
{
    private readonly Stack<PooledCopy> idle = new();
    private readonly Dictionary<GameObject, PooledCopy> copies = new();

    public ObjectPool(GameObject template) => Template = template;

    public GameObject Template { get; }

    /// <summary>How many copies wait to be taken.</summary>
    public int IdleCount => idle.Count;

    /// <summary>How many copies the pool has made: in steady use it stops growing.</summary>
    public int MadeCount { get; private set; }

    /// <summary>Makes copies ahead until this many wait, so a scene pays for them while it opens rather than while it plays.</summary>
    public void Prepare(int count)
    {
        while (idle.Count < count) idle.Push(Make());
    }

    /// <summary>A copy placed under the parent (a scene root when null), as <see cref="GameObject.Instantiate(GameObject, GameObject?, bool)"/> places a new one.</summary>
    public GameObject Take(GameObject? parent)
    {
        var pooled = NextIdle() ?? Make();
        pooled.Idle = false;
        pooled.Root.SetParent(parent, worldPositionStays: false);
        return pooled.Root;
    }

    /// <summary>Gives a copy back at the end of the frame; a copy this pool did not make is destroyed.</summary>
    public void Give(GameObject copy)
    {
        if (copy.IsDestroyed) return;
        if (!copies.ContainsKey(copy) || copy.Runtime is null) GameObject.Destroy(copy);
        else copy.Runtime.QueueReturn(this, copy);
    }

    /// <summary>Called by the runtime at the end of the frame: out of the world, back to the template's state, and waiting.</summary>
    internal void Return(GameObject copy)
    {
        if (copy.IsDestroyed || !copies.TryGetValue(copy, out var pooled) || pooled.Idle) return;
        var runtime = copy.Runtime!;
        if (!pooled.Unchanged())
        {
            copies.Remove(copy);
            runtime.DestroyNow(copy);
            return;
        }
        copy.RemoveFromWorldForDestroy();
        runtime.EndLives(copy);
        pooled.Restore();
        pooled.Idle = true;
        idle.Push(pooled);
    }

    private PooledCopy? NextIdle()
    {
        while (idle.TryPop(out var pooled))
        {
            if (!pooled.Root.IsDestroyed) return pooled;
            copies.Remove(pooled.Root);
        }
        return null;
    }

    private PooledCopy Make()
    {
        var pooled = new PooledCopy(Template, ObjectCloner.Clone(Template)) { Idle = true };
        copies[pooled.Root] = pooled;
        MadeCount++;
        return pooled;
    }

    /// <summary>A copy with what it had when it was made: which of its nodes and components stands for which of the template's, and its handlers.</summary>
    private sealed class PooledCopy
    {
        private readonly GameObject template;
        private readonly TreeState.Made made;

        public PooledCopy(GameObject template, GameObject copy)
        {
            this.template = template;
            Root = copy;
            made = TreeState.Record(template, copy);
        }

        public GameObject Root { get; }
        public bool Idle { get; set; }

        public bool Unchanged() => TreeState.Unchanged(template, Root, made);

        public void Restore() => TreeState.Restore(template, Root, made);
    }
}
