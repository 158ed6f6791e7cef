namespace Blabbit.Content.Creatures;

/// <summary>Plays stock <see cref="Moves"/> on a body that no controller drives: a mascot, a piece in a game.</summary>
public sealed class Performer(Animator animator) : Component
{
    private static readonly AnimationName[] Names = [.. Enum.GetNames<Move>().Select(name => new AnimationName(name))];

    private bool isInterlude;

    /// <summary>Raises "Step" in the gaits and "Hit" in <see cref="Move.Attack"/>.</summary>
    public Animator Animator => animator;

    /// <summary>The move it keeps to, and comes back to after <see cref="Once"/>.</summary>
    public Move Standing { get; private set; }

    /// <summary>World units per second to walk or run at while it stays in one place.</summary>
    public float Treadmill
    {
        get => Entity.GetInChildren<Pacer>()!.Treadmill;
        set => Entity.GetInChildren<Pacer>()!.Treadmill = value;
    }

    /// <summary>Goes over to a move and keeps to it. Asking for the same one again changes nothing.</summary>
    public void Play(Move move)
    {
        if (move == Standing)
            return;
        (Standing, isInterlude) = (move, false);
        animator.CrossFade(Names[(int)move]);
    }

    /// <summary>Plays a move once through, from its start.</summary>
    public void Once(Move move)
    {
        isInterlude = true;
        animator.CrossFade(Names[(int)move], Transition.UsualFade / 2);
    }

    protected override void OnEnable()
    {
        isInterlude = false;
        animator.Play(Names[(int)Standing]);
    }

    protected override void OnFrame()
    {
        if (!isInterlude || animator.IsInTransition || animator.Current.NormalizedTime < 0.95f)
            return;
        isInterlude = false;
        animator.CrossFade(Names[(int)Standing]);
    }
}
