/*
 * Holds delayed calls and running routines for components and moves both on in Step: due calls
 * first, then routines. Cancelling or stopping only marks an entry, so an action or routine may do
 * it while the lists are being walked; Step drops marked entries after each pass. Finished calls
 * go back to a spare stack for Schedule to reuse.
 */
using System.Collections;

namespace Plattery.Engine;

/// <summary>Delayed and repeating calls (scaled time) and timed routines, stepped once per frame.</summary>
internal sealed class Scheduler
{
    private sealed class ScheduledCall
    {
        public Component Owner = null!;
        public Action Action = null!;
        public double Due;
        public float Interval;
        public bool Cancelled;
    }

    /// <summary>More calls than a busy level has waiting at once: made with the runtime, so a new high in play makes none.</summary>
    private const int Reserve = 64;

    private readonly List<ScheduledCall> calls = new(Reserve);
    private readonly Stack<ScheduledCall> spareCalls = new(Reserve);
    private readonly List<Routine> routines = new();

    public Scheduler()
    {
        for (int i = 0; i < Reserve; i++) spareCalls.Push(new ScheduledCall());
    }

    /// <summary>
    /// An interval of zero or less runs the call once, and a negative delay counts as zero.
    /// </summary>
    public void Schedule(Component owner, Action action, float delay, float interval)
    {
        var call = spareCalls.Count > 0 ? spareCalls.Pop() : new ScheduledCall();
        call.Owner = owner;
        call.Action = action;
        call.Due = Time.TimeSinceStart + Math.Max(0f, delay);
        call.Interval = interval;
        call.Cancelled = false;
        calls.Add(call);
    }

    public void Cancel(Component owner, Action? action)
    {
        // Delegates compare by target and method, so a fresh reference to the same method still
        // matches.
        foreach (var call in calls)
            if (call.Owner == owner && (action is null || call.Action == action)) call.Cancelled = true;
    }

    public bool IsInvoking(Component owner, Action? action)
    {
        foreach (var call in calls)
            if (!call.Cancelled && call.Owner == owner && (action is null || call.Action == action)) return true;
        return false;
    }

    public Routine StartRoutine(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Live)
        {
            Log.Warning($"A routine was started on the inactive object {owner.GameObject.Name}; it does not run.");
            routine.Stop();
            return routine;
        }
        // Runs to the first yield before joining the list, so a routine that ends at once is never
        // listed.
        routine.Step();
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Forget(Component owner)
    {
        Cancel(owner, null);
        StopRoutines(owner);
    }

    public void Step()
    {
        RunDueCalls();
        // Routines started during this pass have already had their first step, so they wait for
        // the next one.
        int count = routines.Count;
        for (int i = 0; i < count; i++) routines[i].Step();
        routines.RemoveAll(static r => !r.IsRunning);
    }

    private void RunDueCalls()
    {
        // The small margin absorbs rounding in the summed frame times.
        double now = Time.TimeSinceStart + 1e-9;
        int count = calls.Count;
        for (int i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Cancelled || call.Due > now) continue;
            if (call.Owner.IsDestroyed) { call.Cancelled = true; continue; }
            // Counts from the old due time, so lateness does not add up: due 1.0, interval 0.5,
            // run at 1.2, next due 1.5. Updated before the action runs, so the action can cancel
            // its own repeat.
            if (call.Interval > 0f) call.Due += call.Interval;
            else call.Cancelled = true;
            call.Action();
        }
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (int i = calls.Count - 1; i >= 0; i--)
        {
            var call = calls[i];
            if (!call.Cancelled) continue;
            // A kept call lets go of its owner and action, so that it holds no finished scene alive.
            call.Owner = null!;
            call.Action = null!;
            spareCalls.Push(call);
            calls.RemoveAt(i);
        }
    }
}
