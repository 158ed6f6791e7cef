namespace Blabbit.Gameplay.Walk;

/// <summary>The values of the animator's "Move".</summary>
public enum Pace
{
    Stand = 0,
    Walk = 1,
    Run = 2,
    Jump = 3,
    Back = -1,

    /// <summary>Side-steps that turn it on the spot.</summary>
    Left = 10,
    Right = -10,
}

/// <summary>The parameters that every creature's animation graph reads.</summary>
public sealed class CreatureInputs(Animator animator)
{
    /// <summary>The "Idle" value of a creature without health.</summary>
    public const int DeadIdle = -1;

    private static readonly AnimationName MoveName = "Move";
    private static readonly AnimationName IdleName = "Idle";
    private static readonly AnimationName AttackName = "Attack";
    private static readonly AnimationName TurnName = "Turn";
    private static readonly AnimationName PitchName = "Pitch";
    private static readonly AnimationName OnGroundName = "OnGround";
    private static readonly AnimationName DeltaName = "Delta";

    public Pace Move
    {
        get => (Pace)animator.GetInteger(MoveName);
        set => animator.SetInteger(MoveName, (int)value);
    }

    /// <summary>0, or one of the species' <see cref="AnimationIds"/>.</summary>
    public int Idle
    {
        get => animator.GetInteger(IdleName);
        set => animator.SetInteger(IdleName, value);
    }

    public bool Attack
    {
        get => animator.GetBool(AttackName);
        set => animator.SetBool(AttackName, value);
    }

    /// <summary>The heading it steers toward, in degrees.</summary>
    public float Turn
    {
        get => animator.GetFloat(TurnName);
        set => animator.SetFloat(TurnName, value);
    }

    /// <summary>-1..1. A swimmer rises when it is positive, a flyer when it is negative.</summary>
    public float Pitch
    {
        get => animator.GetFloat(PitchName);
        set => animator.SetFloat(PitchName, value);
    }

    public bool OnGround
    {
        get => animator.GetBool(OnGroundName);
        set => animator.SetBool(OnGroundName, value);
    }

    /// <summary>The creature's <see cref="Creature.delta"/>, which picks the side of a tail sweep.</summary>
    public int Delta
    {
        get => animator.GetInteger(DeltaName);
        set => animator.SetInteger(DeltaName, value);
    }

    public void Revive() => animator.SetTrigger("Revival");
}
