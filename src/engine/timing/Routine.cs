namespace Blabbit.Engine;

/// <summary>Code that runs across frames. It stops when its entity is deactivated or removed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <param name="time">The scaled time now, with the clock's tolerance added.</param>
    /// <param name="frame">The frame now: a routine goes on at most once a frame.</param>
    internal void Resume(Moment moment, double time, int frame)
    {
        if (!IsRunning || wait.Moment != moment || wait.Time > time || (moment == Moment.Frame && frame <= lastFrame))
            return;
        if (!Owner.IsHeld)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (!wait.IsOver)
                return;
            if (steps.MoveNext())
                (wait, lastFrame) = (steps.Current, Clock.FrameCount);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(Owner, exception);
        }
    }
}
