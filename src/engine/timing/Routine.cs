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

    internal void Resume(Moment moment)
    {
        var waitedLongEnough = moment != Moment.Frame || Clock.FrameCount > lastFrame;
        if (IsRunning && wait.Moment == moment && waitedLongEnough && !Owner.IsHeld)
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
