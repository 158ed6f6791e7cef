using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Blabbit.Engine;

// A body's share of each physics step.
public sealed partial class Body
{
    private const int StepsToFallAsleep = 30;

    /// <summary>Units or radians per second below which a body that lies on something is at rest.</summary>
    private const float RestingSpeed = 0.15f;

    /// <summary>The same for one that floats, where a slow drift is meant.</summary>
    private const float FloatingSpeed = 0.002f;

    private SteppedPose? pose;
    private MassShape? massShape;
    private Vector3 massShapeScale;
    private Vector3? chosenCenter;
    private (float Mass, Vector3 Inertia) submittedMass;
    private Vector3 submittedCenter;
    private int calmSteps;
    private bool isSupported;

    internal List<ColliderEntry> Colliders { get; } = [];

    /// <summary>Its stand-in in the solver, while it runs and is not kinematic.</summary>
    internal RigidBody? Simulated { get; private set; }

    internal bool IsDynamic => Simulated is not null;
    internal bool IsMoving => IsDynamic && !IsSleeping;
    internal bool IsCalm => calmSteps > 0;

    private MassShape MassShape
    {
        get
        {
            // Worked out afresh after a collider joins or leaves, or when the scale differs from
            // the one it was made for.
            if (massShape is null || massShapeScale != Transform.Scale)
                (massShape, massShapeScale) = (MassShape.Of(this), Transform.Scale);
            return massShape.Value;
        }
    }

    internal void Adopt(ColliderEntry collider)
    {
        Colliders.Add(collider);
        massShape = null;
    }

    internal void Release(ColliderEntry collider)
    {
        Colliders.Remove(collider);
        massShape = null;
    }

    internal void BeginStep()
    {
        // An outside move wakes the body ahead of the sleep test, so it takes part in this very
        // step. Support is forgotten here and must be reported anew by Touch.
        pose!.Absorb();
        if (pose.WasMoved)
            WakeUp();
        (pose.WasMoved, isSupported) = (false, false);
        if (IsSleeping)
            return;
        var gravity = UseGravity ? Physics.Gravity * Clock.PhysicsStep : default;
        // Pushes are added before drag, so drag trims them too. Frozen axes are cleared last, so
        // neither gravity nor a push gets through.
        velocity = (velocity + pendingPush + gravity) * Kept(Drag) * FreeAxes((int)Frozen);
        // The shift brings the rotation flags 8, 16 and 32 down to the 1, 2 and 4 that FreeAxes
        // reads.
        angularVelocity = (angularVelocity + pendingTwist) * Kept(AngularDrag) * FreeAxes((int)Frozen >> 3);
        angularVelocity = angularVelocity.ClampLength(MaxAngularSpeed);
        (pendingPush, pendingTwist) = (default, default);
        // One bad component spoils the whole sum, so a single test covers both vectors before they
        // can reach the pose.
        if (!float.IsFinite(velocity.LengthSquared() + angularVelocity.LengthSquared()))
        {
            Log.Error($"{this} was given a speed or a push that is not a number.");
            Halt();
        }
    }

    /// <summary>Into how many slices this step must be cut for it to move less than its own thickness in each.</summary>
    internal int SlicesNeeded()
    {
        // The thinnest collider decides. At 30 units per second and a step of 0.02 s it travels
        // 0.6, so a thickness of 0.25 needs 3 slices. Bodies that are not fast keep 1.
        var slices = 1;
        for (var i = 0; IsFast && i < Colliders.Count; i++)
            slices = Math.Max(
                slices,
                (int)MathF.Ceiling(velocity.Length() * Clock.PhysicsStep / Colliders[i].Shape.Thickness)
            );
        return slices;
    }

    internal void Submit()
    {
        var body = Simulated!;
        if (submittedMass != (Mass, MassShape.Inertia))
        {
            submittedMass = (Mass, MassShape.Inertia);
            // The shape's inertia is per unit of mass, hence the multiplication below.
            var inertia = JSymmetricMatrix.Identity;
            (inertia.M11, inertia.M22, inertia.M33) = (MassShape.Inertia.X, MassShape.Inertia.Y, MassShape.Inertia.Z);
            body.SetMassInertia(inertia * Mass, Mass);
        }
        // The library's flags are ours, inverted.
        var allowed = MotionAxes.All & ~(MotionAxes)Frozen;
        if (body.AllowedMotion != allowed)
            body.AllowedMotion = allowed;
        // The solver places a body by its centre of mass, the pose by the entity's origin.
        submittedCenter = pose!.Position + pose.Rotation * CenterOfMass;
        (body.Position, body.Orientation) = (submittedCenter, pose.Rotation);
        (body.Velocity, body.AngularVelocity) = (velocity, angularVelocity);
    }

    /// <summary>It touches something in this step. A jolt wakes it in time to give way.</summary>
    internal void Touch(bool isJolt)
    {
        // Noted for gentle contacts too, since EndStep picks its speed limit by it.
        isSupported = true;
        if (!isJolt || !IsSleeping)
            return;
        // BeginStep passed over this sleeper, so its state is handed to the solver now.
        WakeUp();
        Submit();
    }

    internal void TakeResult()
    {
        if (IsSleeping)
            return;
        var body = Simulated!;
        (velocity, angularVelocity) = (body.Velocity, body.AngularVelocity);
        // A turn about the centre of mass also shifts the origin. With the centre 1 above it,
        // tipping that offset from (0, 1, 0) to (1, 0, 0) moves the origin by (-1, 1, 0).
        var swing = pose!.Rotation * CenterOfMass - (Quaternion)body.Orientation * CenterOfMass;
        // Frozen axes are masked again, as the swing could move the origin along one.
        var travel = ((Vector3)body.Position - submittedCenter + swing) * FreeAxes((int)Frozen);
        pose.MoveTo(pose.Position + travel, body.Orientation);
        // One that is being pushed out of something has no speed to show for it.
        if (travel.Length() > RestingSpeed * Clock.PhysicsStep)
            calmSteps = -1;
    }

    internal void EndStep()
    {
        if (IsSleeping)
            return;
        var limit = isSupported ? RestingSpeed : FloatingSpeed;
        // One lively step starts the count again. The -1 from TakeResult becomes 0 here, so a body
        // still being shifted does not count as calm.
        calmSteps = velocity.Length() < limit && angularVelocity.Length() < limit ? calmSteps + 1 : 0;
        if (calmSteps >= StepsToFallAsleep)
            Sleep();
    }

    protected override void OnEnable()
    {
        UpdateMembership();
        RegroupColliders();
    }

    protected override void OnDisable()
    {
        UpdateMembership();
        Halt();
        // Only when the body alone is switched off do its colliders regroup here.
        if (Entity.IsActive)
            RegroupColliders();
    }

    private static float Kept(float drag) => MathF.Max(0, 1 - drag * Clock.PhysicsStep);

    /// <summary>
    /// Gives 1 for a free axis and 0 for a frozen one: flag 2 yields (1, 0, 1).
    /// </summary>
    private static Vector3 FreeAxes(int frozen) => new(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);

    private void Halt()
    {
        (velocity, angularVelocity, pendingPush, pendingTwist) = (default, default, default, default);
        if (Simulated is { } body)
            (body.Velocity, body.AngularVelocity) = (JVector.Zero, JVector.Zero);
    }

    private void UpdateMembership()
    {
        // Does nothing unless the wanted state differs, so repeated calls cannot register the body
        // twice.
        if (IsDynamic == (IsRunning && !IsKinematic))
            return;
        if (Simulated is null)
        {
            (Simulated, pose, submittedMass) = (Solver.Current.Add(), new(Transform), default);
            Simulation.Current.Bodies.Add(this);
            SteppedPose.All.Add(pose);
            return;
        }
        Solver.Current.Remove(Simulated);
        Simulation.Current.Bodies.Remove(this);
        SteppedPose.All.Remove(pose!);
        (Simulated, pose) = (null, null);
    }

    private void RegroupColliders()
    {
        foreach (var collider in Entity.AllInChildren<Collider>())
            collider.Regroup();
    }
}
