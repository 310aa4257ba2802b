/*
 * Keeps routines and delayed calls in two lists, which RunFrame walks in starting order, routines
 * first. Stopping and cancelling only mark entries, so both may happen in the middle of a walk.
 * RunFrame drops ended entries after each walk, including routines that ended in RunEndOfFrame.
 */
namespace Ombrasel.Engine;

/// <summary>Resumes routines and makes delayed and repeated calls, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Call(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new DelayedCall(owner, action, interval) { Due = Time.Precise + delay });

    public void CancelCalls(Component owner, Action action)
    {
        foreach (var call in calls)
            call.Cancelled |= call.Owner == owner && call.Action == action;
    }

    public void RunFrame()
    {
        // Resumed code may start routines, which would break a foreach; with the count taken
        // first, those wait for a later walk.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue)
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);

        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue();
        calls.RemoveAll(static call => call.IsOver);
    }

    public void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume();
        }
    }

    private sealed record DelayedCall(Component Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }
        public bool Cancelled { get; set; }
        public bool IsOver => Cancelled || Owner.IsDestroyed;

        public void RunIfDue()
        {
            if (IsOver || Time.Precise + Routine.Tolerance < Due)
                return;
            Cancelled = Interval is null;
            // Counts from the due time, not from now, so lateness does not add up: with an
            // interval of 0.5, a call due at 1.0 but made at 1.03 is next due at 1.5.
            Due += Interval ?? 0;
            Log.Guard(Action);
        }
    }
}
