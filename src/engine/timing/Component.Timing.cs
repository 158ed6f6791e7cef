namespace Blabbit.Engine;

public abstract partial class Component
{
    private bool hasHadRoutines;

    /// <summary>Runs a routine at once, up to its first wait. On an inactive entity it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasHadRoutines = true;
        return App.Current.Scheduler.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasHadRoutines)
            App.Current.Scheduler.StopRoutines(this);
    }

    /// <summary>Calls back after some scaled seconds, even if the entity is inactive by then, but not if it is gone.</summary>
    public void CallAfter(float seconds, Action action) => App.Current.Scheduler.Schedule(this, action, seconds, 0);

    public void CallRepeatedly(float firstAfter, float interval, Action action) =>
        App.Current.Scheduler.Schedule(this, action, firstAfter, interval);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => App.Current.Scheduler.Cancel(this, action);

    public bool IsCallPending(Action? action = null) => App.Current.Scheduler.IsPending(this, action);
}
