namespace Blabbit.Gameplay.Shell;

/// <summary>A routine that leaves a result for whoever waits for it.</summary>
public sealed class CoroutineWithData<T>
{
    private readonly Routine routine;

    /// <summary><paramref name="steps"/> gets the way to produce the result.</summary>
    public CoroutineWithData(Component owner, Func<Action<T>, IEnumerator<Wait>> steps) =>
        routine = owner.StartRoutine(steps(value => result = value));

    /// <summary>The last value produced.</summary>
    public T? result { get; private set; }

    public Wait Done => Wait.For(routine);
}
