namespace Blabbit.Engine;

/// <summary>
/// A change over time. It reads where it starts from when its delay is over, and ends by itself when its target is
/// removed. Of two tweens that set one value, the younger has the last word.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Transform target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private int passes = 1;
    private bool goesBack;
    private bool usesRealTime;

    /// <summary>Starts a tween. <paramref name="begin"/> reads the start and returns what applies an eased 0..1.</summary>
    public Tween(Transform target, float seconds, Func<Action<float>> begin)
    {
        (this.target, duration, this.begin) = (target, seconds, begin);
        Launch.State<Running>().Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Stops every tween of a transform where it is, without completing it.</summary>
    public static void KillAll(Transform target)
    {
        foreach (var tween in Launch.State<Running>())
            tween.IsRunning &= tween.target != target;
    }

    public static bool IsMoving(Transform target)
    {
        foreach (var tween in Launch.State<Running>())
        {
            if (tween.IsRunning && tween.target == target)
                return true;
        }
        return false;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs that many passes, or <see cref="Forever"/>; with <paramref name="backAndForth"/> every second one runs backward.</summary>
    public Tween Looped(int count = Forever, bool backAndForth = false)
    {
        (passes, goesBack) = (count, backAndForth);
        return this;
    }

    /// <summary>It also runs while the time scale is 0.</summary>
    public Tween OnRealTime()
    {
        usesRealTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => IsRunning = false;

    internal static void AdvanceAll()
    {
        var running = Launch.State<Running>();
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                running[i].Kill();
                Log.Exception($"Tween of {running[i].target.Entity}", exception);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        IsRunning &= target.IsAlive;
        if (!IsRunning || (App.Current.HeldBy is { } holder && target.Root != holder.Transform))
            return;
        elapsed += usesRealTime ? Clock.FrameTime : Clock.DeltaTime;
        if (elapsed < 0)
            return;
        apply ??= begin();
        IsRunning = duration > 0 && (passes == Forever || elapsed + Clock.Tolerance * 10 < passes * duration);
        var done = IsRunning ? (float)(elapsed / duration) : Math.Max(passes, 1);
        var pass = IsRunning ? done % 1 : 1;
        apply(ease.At(goesBack ? Maths.PingPong(done, 1) : pass));
        if (!IsRunning)
            completed?.Invoke();
    }

    private sealed class Running : List<Tween>;
}
