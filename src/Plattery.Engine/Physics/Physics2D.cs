namespace Plattery.Engine;

/// <summary>
/// The overlap pass of a physics step: every live pair with a trigger and a listener is tested and each
/// listener told of the other collider. Pairs are visited in the order the colliders became live.
/// </summary>
internal sealed class Physics2D
{
    private readonly List<Collider2D> colliders = new();

    public void Add(Collider2D collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    public void Remove(Collider2D collider) => colliders.Remove(collider);

    public void Step()
    {
        if (colliders.Count < 2) return;
        foreach (var collider in colliders) collider.Place();
        // A listener may switch colliders off; the pass works on the set that was live when it began.
        int count = colliders.Count;
        for (int i = 0; i < count && i < colliders.Count; i++)
            for (int j = i + 1; j < count && j < colliders.Count; j++)
                Test(colliders[i], colliders[j]);
    }

    private static void Test(Collider2D a, Collider2D b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return;
        if (a.GameObject == b.GameObject) return;
        bool aListens = HasListener(a.GameObject), bListens = HasListener(b.GameObject);
        if (!aListens && !bListens) return;
        if (!Overlap2D.Test(a, b)) return;
        if (aListens) Tell(a.GameObject, b);
        if (bListens) Tell(b.GameObject, a);
    }

    private static bool HasListener(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ITriggerListener2D && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    private static void Tell(GameObject obj, Collider2D other)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ITriggerListener2D listener && components[i].IsActiveAndEnabled) listener.OnTriggerStay2D(other);
    }
}
