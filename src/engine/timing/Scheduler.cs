namespace Blabbit.Engine;

/// <summary>Keeps the routines and delayed calls of all components, and runs them in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Entity.IsActive)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Advance();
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

    /// <summary>
    /// Gives each routine waiting for this moment its turn, and lets go of those that have ended. A crowded land keeps
    /// hundreds of routines that sleep out a delay, so the clock is read once for all of them and a routine whose time
    /// has not come costs one comparison.
    /// </summary>
    public void Resume(Moment moment)
    {
        var (time, frame, kept) = (Clock.ExactTime + Clock.Tolerance, Clock.FrameCount, 0);
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            routine.Resume(moment, time, frame);
            if (routine.IsRunning)
                routines[kept++] = routine;
        }
        // Those started on the way wait behind, in their order.
        routines.RemoveRange(kept, count - kept);
    }

    public void Schedule(Component owner, Action action, float delay, float interval) =>
        calls.Add(new(owner, action, interval) { Due = Clock.ExactTime + delay });

    /// <summary>Cancels the owner's calls of one method, or all of them for null.</summary>
    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Matches(owner, action);
    }

    public bool IsPending(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (!call.IsOver && call.Matches(owner, action))
                return true;
        }
        return false;
    }

    public void RunCalls()
    {
        var now = Clock.ExactTime + Clock.Tolerance;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= !call.Owner.IsAlive;
            if (call.IsOver || call.Due > now || call.Owner.IsHeld)
                continue;
            call.Due += call.Interval;
            call.IsOver = call.Interval <= 0;
            Log.Guard(call.Owner, call.Action);
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record DelayedCall(Component Owner, Action Action, float Interval)
    {
        public double Due;
        public bool IsOver;

        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || Action == action);
    }
}
