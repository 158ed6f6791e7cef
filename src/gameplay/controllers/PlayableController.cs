using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

/// <summary>
/// A species that the player steers. The stick swings the camera and pushes the body along, the body turns after the
/// camera, and a drag on free screen looks around.
/// </summary>
public abstract class PlayableController : SpeciesController
{
    /// <summary>The stick's force as multiples of the player's speed. It has two steps forward, and is gradual in reverse.</summary>
    private const float WalkThrust = 2;
    private const float RunThrust = 4;
    private const float BackThrust = 0.5f;
    private const float RunTilt = 0.5f;

    /// <summary>What a pixel of drag adds to the rig's axes.</summary>
    private const float DragTurn = 0.3f;
    private const float DragTilt = -0.002f;

    private static readonly string[] StandingStates =
    [
        "ToSleep2",
        "ToSleep1",
        "Sleep",
        "ToIdle2A",
        "EatA",
        "EatB",
        "EatC",
    ];

    private readonly AnimationName[] standingStates;
    private readonly CameraDrag drag;
    private Transform CameraTrans = null!;
    private OrbitRig? freeLookCam;

    /// <summary>The stick is idle, so a drag may turn the camera as well as tilt it.</summary>
    private bool CanXValue;

    protected PlayableController(SpeciesProfile profile)
        : base(profile)
    {
        standingStates = BoundRow.Named(profile.Prefix, StandingStates);
        drag = new(Orbit);
    }

    public override bool MovesByState => false;

    /// <summary>Degrees that a full stick swings the camera in a frame.</summary>
    protected virtual float StickTurn => 2;

    /// <summary>The share of its way to the camera's heading that the body would turn in a second.</summary>
    protected virtual float FollowRate => 5;

    /// <summary>The stick's force stays level when the body tilts.</summary>
    protected virtual bool ThrustsLevel => false;

    public void TouchBegin(Vector2 position) => drag.TouchBegin(position);

    public void TouchMove(Vector2 position) => drag.TouchMove(position);

    public void TouchEnd() => drag.TouchEnd();

    public void MoveFixedUpdate(StateInfo CurrAnm)
    {
        var tilt = VirtualController.Stick.Y;
        if (tilt == 0 || standingStates.AsSpan().Contains(CurrAnm.Name))
        {
            body.Velocity = Vector3.Up * body.Velocity.Y;
            return;
        }
        var strength = tilt switch
        {
            < 0 => tilt * BackThrust,
            < RunTilt => WalkThrust,
            _ => RunThrust,
        };
        var MoveVec = Transform.Forward * strength * (Player.Instance?.Speed ?? 0);
        body.Push(ThrustsLevel ? MoveVec with { Y = 0 } : MoveVec);
    }

    protected virtual void Swing(OrbitRig rig, float degrees) => rig.Horizontal += degrees;

    protected override void OnStart()
    {
        CameraTrans = Camera.Main.Transform;
        freeLookCam = World.Find<OrbitRig>();
        StepSet = Entity.Get<StepController>();
        base.OnStart();
    }

    protected override void Thrust() => MoveFixedUpdate(CurrAnm);

    protected override void OnFrame()
    {
        if (IsDead)
            body.Velocity = Vector3.Zero;
        else
            UIWalkScene.Instance?.SetWaterState(IsOnWater || IsInWater);

        var stick = IsDead ? Vector2.Zero : VirtualController.Stick;
        CanXValue = stick == Vector2.Zero;
        if (!CanXValue)
            Steer(stick.X);
        drag.Read(Input.Touches);
    }

    private void Steer(float sideways)
    {
        if (sideways != 0 && freeLookCam is not null)
            Swing(freeLookCam, StickTurn * sideways);
        var heading = Maths.LerpAngle(Yaw, CameraTrans.EulerAngles.Y, FollowRate * Clock.DeltaTime);
        Transform.EulerAngles = Transform.EulerAngles with { Y = heading };
    }

    private void Orbit(Vector2 pixels)
    {
        if (freeLookCam is null)
            return;
        if (CanXValue)
            Swing(freeLookCam, pixels.X * DragTurn);
        freeLookCam.Vertical += pixels.Y * DragTilt;
    }
}
