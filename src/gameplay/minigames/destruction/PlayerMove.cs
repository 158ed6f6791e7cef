/*
 * Input is read in two places: each frame handles dashing, the decay of its speed and turning,
 * while each physics step turns the stick and the current speed into the body's velocity. MoveVec
 * keeps the velocity last asked for, and the contact hooks read it to decide whether a touch does
 * harm. IsDash and velocityCurrent carry the dash from the frame to the physics step.
 */
namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Steers the dinosaur through the town. It hurts whatever it touches while it moves.</summary>
public sealed class PlayerMove : Component
{
    /// <summary>Degrees in each frame, at full tilt.</summary>
    private const float TurnRate = 100 * Clock.PhysicsStep;

    /// <summary>A dash loses this many times the walking speed in a second.</summary>
    private const float DashDecay = 2;

    private const float DownwardSpeed = 5;
    private const float HarmlessSpeed = 0.05f;

    private static readonly AnimationName Move = "Move";
    private static readonly AnimationName MoveSpeed = "MoveSpeed";
    private static readonly AnimationName Dash = "Dash";

    /// <summary>The walking speed, in units per second.</summary>
    public float velocity = 10;

    /// <summary>How many times as fast a dash starts.</summary>
    public float velocityFactor = 3;

    public SoundClip? MoveClip;
    public SoundClip? DashClip;

    /// <summary>Of the footsteps.</summary>
    public float DashVolume = 0.1f;

    public float velocityCurrent;
    public bool IsDash;
    public Vector3 MoveVec;
    public float m_TurnAmount;

    /// <summary>
    /// One instance serves all hits, and Strike refills it before each delivery.
    /// </summary>
    private readonly ProjectileData hit = new();
    private Animator playerAnimator = null!;
    private Body rig = null!;

    /// <summary>For the animation to call at each footfall.</summary>
    public void MoveSoundCall() => AudioManager.PlayOnceAt(MoveClip, Transform.Position, DashVolume);

    protected override void OnCreate() => (playerAnimator, rig) = (Entity.Require<Animator>(), Entity.Require<Body>());

    protected override void OnFrame()
    {
        if (VirtualController.WasPressed(PadAction.Action1) && !IsDash)
            StartDash();
        // With the defaults a dash starts at 30 and loses 20 a second, so it is back to 10 after
        // about one second. Only then can another begin.
        if (velocityCurrent > velocity)
            velocityCurrent -= DashDecay * velocity * Clock.DeltaTime;
        else
            (IsDash, velocityCurrent) = (false, velocity);

        if (VirtualController.Stick == Vector2.Zero)
            return;
        m_TurnAmount = VirtualController.Stick.X;
        Transform.Rotate(0, TurnRate * m_TurnAmount, 0);
    }

    protected override void OnPhysicsStep()
    {
        var stick = VirtualController.Stick;
        var isMoving = stick != Vector2.Zero || IsDash;
        playerAnimator.SetBool(Move, isMoving);
        // Down has no x or z, so standing still also makes Strike harmless.
        if (!isMoving)
        {
            (MoveVec, rig.Velocity) = (Vector3.Down, Vector3.Zero);
            return;
        }
        // A dash runs forward without the stick, yet pulling back reverses it. Pure sideways tilt
        // without a dash gives 0, which turns on the spot.
        var forward = stick.Y == 0 && IsDash ? 1 : stick.Y;
        playerAnimator.SetFloat(MoveSpeed, forward);
        // The y is set after the scaling, so a dash does not press down harder.
        rig.Velocity = MoveVec = (Transform.Forward * forward * velocityCurrent) with { Y = -DownwardSpeed };
    }

    protected override void OnContactBegin(Contact contact) => Strike(contact.Entity, HitKind.ContactBegan);

    protected override void OnContactStay(Contact contact) => Strike(contact.Entity, HitKind.ContactGoesOn);

    private void StartDash()
    {
        (IsDash, velocityCurrent) = (true, velocity * velocityFactor);
        AudioManager.PlayOnceAt(DashClip, Transform.Position);
        playerAnimator.SetTrigger(Dash);
    }

    private void Strike(Entity victim, HitKind kind)
    {
        // One axis above the limit is enough to strike. This tests the speed asked for, so pushing
        // against something that blocks the way still hurts it.
        if (MathF.Abs(MoveVec.X) <= HarmlessSpeed && MathF.Abs(MoveVec.Z) <= HarmlessSpeed)
            return;
        (hit.direction, hit.CollsionType) = (Transform.Forward, kind);
        BodyHit.Deliver(hit, victim);
    }
}
