/*
 * Takes components through Awake, OnEnable, Start and the per-frame calls, in that order. Activate
 * and Deactivate maintain the lists, and EngineRuntime.Step works through them: starts first, then
 * fixed updates, then updates. Callbacks may switch components on or off during a pass, so removal
 * leaves a null that is compacted once the pass ends.
 */
using System.Reflection;

namespace Plattery.Engine;

/// <summary>Runs the component callbacks and keeps the lists of components that get per-frame calls.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, (bool update, bool fixedUpdate)> Overrides = new();

    private readonly List<Component?> updating = new();
    private readonly List<Component?> fixedUpdating = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<Component> starting = new();
    private bool updatingHasHoles;
    private bool fixedHasHoles;

    public void Activate(Component c)
    {
        // A disabled component still gets its first Awake, but goes no further than the Enabled
        // check below.
        if (!c.Enabled && c.Awoken) return;
        if (!c.Awoken)
        {
            // Set before the call, so an Activate reached from inside Awake cannot run it twice.
            c.Awoken = true;
            c.Awake();
            // Awake may have switched its own object off or taken it out of the world.
            if (!c.GameObject.ActiveInHierarchy || !c.GameObject.InWorld) return;
        }
        if (!c.Enabled || c.Live) return;
        c.Live = true;
        c.OnEnable();
        if (!c.Started) pendingStart.Add(c);
        var (update, fixedUpdate) = OverridesOf(c.GetType());
        if (update) updating.Add(c);
        if (fixedUpdate) fixedUpdating.Add(c);
    }

    public void Deactivate(Component c)
    {
        if (!c.Live) return;
        // Cleared first, so a nested Deactivate returns at once.
        c.Live = false;
        Remove(updating, c, ref updatingHasHoles);
        Remove(fixedUpdating, c, ref fixedHasHoles);
        c.GameObject.Runtime?.Scheduler.StopRoutines(c);
        c.OnDisable();
    }

    private static void Remove(List<Component?> list, Component c, ref bool holes)
    {
        int i = list.IndexOf(c);
        if (i < 0) return;
        // Removing the entry would shift the later ones: dropping index 2 while a pass stands
        // there would move 3 into its place and skip it.
        list[i] = null;
        holes = true;
    }

    /// <summary>Calls Start on every component that became live since the last frame.</summary>
    public void RunStarts()
    {
        // A Start may activate further components; they land in pendingStart, not in the list
        // being enumerated, and start in the next round of this loop.
        while (pendingStart.Count > 0)
        {
            starting.AddRange(pendingStart);
            pendingStart.Clear();
            foreach (var c in starting)
            {
                // A component switched off and on again before its Start is queued twice; this
                // lets only the first entry through.
                if (c.Started || !c.Live) continue;
                c.Started = true;
                c.Start();
            }
            starting.Clear();
        }
    }

    public void RunUpdates()
    {
        // Components added during the pass lie beyond this count and wait for the next one.
        int count = updating.Count;
        for (int i = 0; i < count; i++)
        {
            var c = updating[i];
            if (c is { Live: true, Started: true }) c.Update();
        }
        Compact(updating, ref updatingHasHoles);
    }

    public void RunFixedUpdates()
    {
        int count = fixedUpdating.Count;
        for (int i = 0; i < count; i++)
        {
            var c = fixedUpdating[i];
            if (c is { Live: true, Started: true }) c.FixedUpdate();
        }
        Compact(fixedUpdating, ref fixedHasHoles);
    }

    private static void Compact(List<Component?> list, ref bool holes)
    {
        if (!holes) return;
        list.RemoveAll(static c => c is null);
        holes = false;
    }

    private static (bool, bool) OverridesOf(Type type)
    {
        if (Overrides.TryGetValue(type, out var known)) return known;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        // A method not overridden is still declared by Component, so such types stay off the list
        // and cost nothing per frame.
        var result = (type.GetMethod(nameof(Component.Update), flags)!.DeclaringType != typeof(Component),
                      type.GetMethod(nameof(Component.FixedUpdate), flags)!.DeclaringType != typeof(Component));
        Overrides[type] = result;
        return result;
    }
}
