namespace Plattery.Engine;

/// <summary>Records, checks and restores a pooled copy against its template, node by node in child order.</summary>
internal static class TreeState
{
    /// <summary>
    /// What a copy had when it was made: the counterpart of each node and component of the template, and the
    /// handlers of each component that has any (bound to the copy when it was made).
    /// </summary>
    public sealed class Made
    {
        public readonly Dictionary<object, object> Counterparts = new(ReferenceEqualityComparer.Instance);
        public readonly Dictionary<Component, Delegate?[]> Handlers = new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>Taken of a copy just made, before it wakes, while it is the template's exact image.</summary>
    public static Made Record(GameObject template, GameObject copy)
    {
        var made = new Made();
        Pair(template, copy, made);
        return made;
    }

    private static void Pair(GameObject template, GameObject copy, Made made)
    {
        made.Counterparts[template] = copy;
        for (int i = 0; i < template.Components.Count; i++)
        {
            var c = copy.Components[i];
            made.Counterparts[template.Components[i]] = c;
            if (FieldCopier.Handlers(c) is { } handlers) made.Handlers[c] = handlers;
        }
        for (int i = 0; i < template.ChildCount; i++) Pair(template.GetChild(i), copy.GetChild(i), made);
    }

    /// <summary>The same nodes and components on both sides as when the copy was made, each in its place; none of the copy's destroyed.</summary>
    public static bool Unchanged(GameObject template, GameObject copy, Made made)
    {
        var from = template.Components;
        var to = copy.Components;
        if (from.Count != to.Count || template.ChildCount != copy.ChildCount) return false;
        for (int i = 0; i < from.Count; i++)
            if (!IsCounterpart(from[i], to[i], made)) return false;
        for (int i = 0; i < template.ChildCount; i++)
        {
            var child = copy.GetChild(i);
            if (!IsCounterpart(template.GetChild(i), child, made) || !Unchanged(template.GetChild(i), child, made)) return false;
        }
        return true;
    }

    private static bool IsCounterpart(object original, object copy, Made made) =>
        made.Counterparts.TryGetValue(original, out var recorded) && ReferenceEquals(recorded, copy);

    /// <summary>A waiting copy reads as destroyed to whoever still holds it or a part of it; a taken one as alive again.</summary>
    public static void MarkAway(GameObject copy, bool away)
    {
        copy.IsDestroyed = away;
        var components = copy.Components;
        for (int i = 0; i < components.Count; i++) components[i].IsDestroyed = away;
        for (int i = 0; i < copy.ChildCount; i++) MarkAway(copy.GetChild(i), away);
    }

    /// <summary>Puts every node and component of the detached copy back as the template has them; the copy's components will wake again.</summary>
    public static void Restore(GameObject template, GameObject copy, Made made)
    {
        ObjectCloner.CopyNode(template, copy);
        var from = template.Components;
        var to = copy.Components;
        for (int i = 0; i < from.Count; i++)
        {
            var c = to[i];
            FieldCopier.Copy(from[i], c, made.Counterparts, made.Handlers.GetValueOrDefault(c));
            c.SetEnabledRaw(from[i].Enabled);
            c.ForgetLife();
        }
        for (int i = 0; i < template.ChildCount; i++) Restore(template.GetChild(i), copy.GetChild(i), made);
    }
}
