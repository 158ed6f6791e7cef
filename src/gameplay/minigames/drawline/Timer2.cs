/*
 * Counts in a routine that starts with the component and ends through Stop. The count is kept in
 * the launch's state and not in the component, so it is read without an instance.
 */
namespace Blabbit.Gameplay.Minigames.GameDrawLine;

/// <summary>Shows the seconds that a level has taken, from 1.</summary>
public sealed class Timer2 : Component
{
    public Label? uiText;
    public bool isRunning;

    public static ref int timeInSeconds => ref Launch.State<Count>().Seconds;

    public void Start()
    {
        // A second routine would count each second twice.
        if (isRunning)
            return;
        (isRunning, timeInSeconds) = (true, 0);
        StartRoutine(Tick());
    }

    public void Stop()
    {
        isRunning = false;
        StopRoutines();
    }

    protected override void OnCreate()
    {
        uiText ??= Entity.Get<Label>();
        Start();
    }

    private IEnumerator<Wait> Tick()
    {
        while (isRunning)
        {
            // Counted before the wait, so the label shows 1 at once.
            timeInSeconds++;
            uiText?.SetNumber(timeInSeconds, "Time : {0}");
            yield return Wait.Seconds(1);
        }
    }

    private sealed class Count
    {
        public int Seconds;
    }
}
