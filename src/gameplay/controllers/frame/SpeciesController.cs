using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

/// <summary>
/// The frame of every species' controller. It decides nothing: it turns the animation state that is playing into
/// forces, flags and sounds, bends the bones, and hands over to the wild mind or to the player's input.
/// </summary>
public abstract partial class SpeciesController : Creature
{
    /// <summary>By their names in the profile's bends. Those with <see cref="SpeciesProfile.BonePaths"/> find their own.</summary>
    public readonly Dictionary<string, Transform> Bones = [];

    private readonly BoundRow[] rows;
    private (Bend Bend, Transform[] Bones)[] bends = [];

    /// <summary>The row of the last physics step, or null when none held.</summary>
    private BoundRow? playing;

    protected SpeciesController(SpeciesProfile profile)
    {
        (Profile, specie) = (profile, profile.Prefix);
        rows = profile.States.Bind(profile.Prefix);
    }

    public SpeciesProfile Profile { get; }

    /// <summary>The bone whose axes a flyer or a swimmer is driven along.</summary>
    public Transform Root => Bones["Root"];

    /// <summary>Its states turn and push it. Otherwise the stick does.</summary>
    public virtual bool MovesByState => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        playing = null;
        // Or its first step would act on where it lay in its last life.
        GetGroundPos(Profile.Footing);
    }

    protected override void OnStart()
    {
        if (Profile.Limits is var (crouch, yaw, pitch))
            (crouch_max, yaw_max, pitch_max) = (crouch, yaw, pitch);
        ang_t = Profile.Easing;
        foreach (var (bone, path) in Profile.BonePaths)
            Bones[bone] = Transform.Find($"{specie}/{path}") ?? throw Missing(path);
        bends = [.. Profile.Bends.Select(bend => (bend, bend.Find(BoneNamed)))];
        HeadPos = BoneNamed("Head");
        StartInit();
    }

    protected override void OnPhysicsStep()
    {
        StatusUpdate();
        if (!IsActive || AnimSpeed == 0)
        {
            body.Sleep();
            return;
        }
        if (Profile.SweepsTail)
            Inputs.Delta = (int)delta;
        OnAttack = OnTailAttack = OnReset = IsConstrained = IsOnLevitation = false;

        StayAboveGround();
        Profile.Locomotion.BeforeState(this);
        IsLifting = false;
        Thrust();
        PlayState();
        Profile.Locomotion.AfterState(this);
        RideGround();
    }

    /// <summary>The stick's share of a physics step.</summary>
    protected virtual void Thrust() { }

    protected override void OnContactStay(Contact contact) => ManageCollision(contact, HitSounds());

    protected override void AfterAnimation()
    {
        if (!IsActive)
            return;
        TakeDamageAnim();
        if (Profile.Aim is var (maxX, maxY, canMoveHead, rate))
            RotateBone(maxX, maxY, canMoveHead, rate);
        if (Profile.Lean is not null)
            roll = Maths.Lerp(roll, 0, ang_t);
        foreach (var (bend, bones) in bends)
            bend.Apply(this, bones);
        GetGroundPos(Profile.Footing);
        if (Profile.Locomotion is Flight)
            Inputs.OnGround = IsOnGround;

        if (Health == 0)
            (Inputs.Attack, Inputs.Move, Inputs.Idle) = (false, Pace.Stand, CreatureInputs.DeadIdle);
        else if (UseAI)
            AICore(Profile.WildIds ?? Profile.Ids);
        else
            GetUserInputs(Profile.Ids);
    }

    private void PlayState()
    {
        foreach (var row in rows)
        {
            if (!row.Matches(this))
                continue;
            row.Row.Play(this, isEntry: row != playing);
            playing = row;
            return;
        }
        playing = null;
    }

    private Transform BoneNamed(string name) => Bones.GetValueOrDefault(name) ?? throw Missing(name);

    private InvalidOperationException Missing(string bone) => new($"{this} has no bone {bone}.");
}
