namespace Blabbit.Engine;

public enum PushMode
{
    /// <summary>Acts for one step; a heavy body gains less speed.</summary>
    Force,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A blow; a heavy body gains less speed.</summary>
    Impulse,

    VelocityChange,
}

/// <summary>The ways in which the simulation may not move a body, along and about the world's axes.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Lets its entity fall, be pushed and collide, with the colliders on it and under it. The rules may also set its
/// transform at any time.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>Each step leaves max(0, 1 - drag × step) of the speed.</summary>
    public float Drag;

    public float AngularDrag = 0.05f;

    /// <summary>Radians per second.</summary>
    public float MaxAngularSpeed = 7;

    /// <summary>How fast it may be pushed out of what it overlaps. At 0 it is only kept from going deeper.</summary>
    public float MaxDepenetrationSpeed = 10;

    /// <summary>Steps are cut finer for it, so that it passes through nothing and always bounces.</summary>
    public bool IsFast;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 pendingPush;
    private Vector3 pendingTwist;

    public float Mass
    {
        get;
        set => field = MathF.Max(value, 1e-4f);
    } = 1;

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Freeze Frozen
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Only its transform moves it. It still blocks other bodies and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Halt();
            WakeUp();
            UpdateMembership();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, IsKinematic ? default : value);
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, IsKinematic ? default : value);
    }

    /// <summary>From the entity's origin along its own axes, in world units. Unless set, its colliders decide.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenter ?? MassShape.Center;
        set => chosenCenter = value;
    }

    public Vector3 WorldCenterOfMass => Transform.Position + Transform.Rotation * CenterOfMass;

    /// <summary>A sleeping body lies still, at no cost, until it is pushed, moved or knocked.</summary>
    public bool IsSleeping { get; private set; }

    /// <summary>Acts once, in the next step, even if <see cref="Velocity"/> is set in between.</summary>
    public void Push(Vector3 push, PushMode mode = PushMode.Force) =>
        Change(ref pendingPush, pendingPush + push * Duration(mode) / (DependsOnMass(mode) ? Mass : 1));

    /// <summary>Like <see cref="Push"/>, for a turn about an axis of the world.</summary>
    public void Twist(Vector3 torque, PushMode mode = PushMode.Force)
    {
        if (DependsOnMass(mode))
            torque = Transform.Rotation * (Transform.Rotation.Inverted * torque / (MassShape.Inertia * Mass));
        Change(ref pendingTwist, pendingTwist + torque * Duration(mode));
    }

    /// <summary>
    /// A push away from a point that fades to nothing at <paramref name="radius"/> (0: it does not fade), aimed as if
    /// it came from <paramref name="lift"/> further down.
    /// </summary>
    public void PushFromExplosion(
        float force,
        Vector3 center,
        float radius,
        float lift = 0,
        PushMode mode = PushMode.Force
    )
    {
        var away = WorldCenterOfMass - center;
        var share = radius > 0 ? Maths.Clamp01(1 - away.Length() / radius) : 1;
        Push((away + Vector3.Up * lift).Normalized * force * share, mode);
    }

    /// <summary>Sets the mass from the volume of its colliders.</summary>
    public void SetDensity(float density)
    {
        massShape = null;
        if (MassShape.Volume > 0)
            Mass = MassShape.Volume * density;
    }

    public void Sleep()
    {
        Halt();
        IsSleeping = true;
        pose?.WasMoved = false;
    }

    public void WakeUp() => (IsSleeping, calmSteps) = (false, 0);

    private static float Duration(PushMode mode) =>
        mode is PushMode.Force or PushMode.Acceleration ? Clock.PhysicsStep : 1;

    private static bool DependsOnMass(PushMode mode) => mode is PushMode.Force or PushMode.Impulse;

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            WakeUp();
        setting = value;
    }
}
