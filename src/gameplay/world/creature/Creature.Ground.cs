namespace Blabbit.Gameplay.Walk;

// Where the ground and the water are, and how the body lies on them.
public partial class Creature
{
    /// <summary>Degrees that a creature on legs tilts with the ground.</summary>
    private const float MaxGroundPitch = 30;
    private const float MaxGroundRoll = 10;

    private const float QuickTilt = 0.1f;
    private const float SlideAcceleration = 100;

    /// <summary>Units per second at which a body leaves what it overlaps.</summary>
    private const float GentleDepenetration = 5;
    private const float CliffDepenetration = 1000;

    public bool IsOnGround { get; private set; }

    /// <summary>Wading: its feet are under the surface, its centre is above.</summary>
    public bool IsOnWater { get; private set; }

    /// <summary>Its centre is under the surface.</summary>
    public bool IsInWater { get; private set; }

    /// <summary>The height that the physics step pulls the body to.</summary>
    public float posY { get; private set; }

    public void GetGroundPos(IkType ikType)
    {
        var (height, normal, slope) = FindGround();
        var (feet, centre) = (Position.Y, CenterOfMass.Y);
        IsOnGround = feet - Size <= height;
        IsOnWater = feet < waterY && centre > waterY;
        IsInWater = centre < waterY;

        slope.Y = Maths.Clamp(slope.Y, manager.MaxSlope, 1);
        var isSteep = slope.Y <= manager.MaxSlope;
        var floats = IsInWater || (IsOnWater && !IsOnGround);
        Constrain(offCliff: isSteep && !floats && !IsOnGround);
        if (isSteep && !IsInWater && !IsDead)
            body.Push(slope with { Y = -slope.Y } * (1 - slope.Y) * SlideAcceleration, PushMode.Acceleration);

        var level = Quaternion.Euler(0, Yaw, 0);
        var rate = objCOL.Exists() ? QuickTilt : ang_t;
        if (floats)
            Settle(level, ang_t, waterY - body.CenterOfMass.Y);
        else if (!IsOnGround)
            Settle(level, rate, feet);
        else if (IsDead)
            Settle(LyingOn(slope), QuickTilt, height);
        else if (ikType is IkType.None or IkType.Convex)
            Settle(LyingOn(normal), QuickTilt, height);
        else
            Settle(StandingOn(normal), rate, height);
    }

    /// <summary>Only ground that is found by a ray has a slope to slide down.</summary>
    private (float Height, Vector3 Normal, Vector3 Slope) FindGround()
    {
        if (!manager.UseRaycast && manager.t is { } terrain)
            return (terrain.HeightAt(Position), terrain.NormalAt(Position), Vector3.Up);
        return Physics.Raycast(
            Position + WithersLift,
            Vector3.Down,
            out var hit,
            2 * withersSize,
            manager.walkableLayer
        )
            ? (hit.Point.Y, hit.Normal, hit.Normal)
            : (-Position.Y, Vector3.Up, Vector3.Up);
    }

    private void Constrain(bool offCliff)
    {
        if (offCliff)
        {
            (body.MaxDepenetrationSpeed, body.Frozen) = (CliffDepenetration, Freeze.RotationX | Freeze.RotationZ);
            Avoid();
            return;
        }
        body.MaxDepenetrationSpeed = IsDead || IsConstrained ? 0 : GentleDepenetration;
        // In water there is no falling, and a nudge would shoot a body along its only free axis.
        body.Frozen =
            !IsConstrained ? Freeze.None
            : IsOnGround || IsInWater ? Freeze.All
            : Freeze.All & ~Freeze.PositionY;
    }

    private void Settle(Quaternion rotation, float rate, float height)
    {
        Transform.Rotation = Maths.Lerp(Transform.Rotation, rotation, rate);
        posY = height;
    }

    private Quaternion LyingOn(Vector3 normal) =>
        Quaternion.LookRotation(Vector3.Cross(Transform.Right, normal), normal);

    private Quaternion StandingOn(Vector3 normal)
    {
        var lying = LyingOn(normal).EulerAngles;
        return Quaternion.Euler(
            Maths.Clamp(Maths.DeltaAngle(0, lying.X), -MaxGroundPitch, MaxGroundPitch),
            Yaw,
            Maths.Clamp(Maths.DeltaAngle(0, lying.Z), -MaxGroundRoll, MaxGroundRoll)
        );
    }
}
