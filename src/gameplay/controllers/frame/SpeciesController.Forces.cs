using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

// The pushes and turns that locomotions and states are made of. Every strength is for a size of 1.
public abstract partial class SpeciesController
{
    /// <summary>The share of a bounce on the ground that is left after a step.</summary>
    private const float Springiness = 0.6f;

    /// <summary>How far a landing may press its feet into the ground.</summary>
    private const float DeepestDent = 0.5f;

    /// <summary>Units per second at which the ground rose under it in the last step.</summary>
    private float? climb;

    /// <summary>The flat heading with which it last stood on something: the way a jump goes.</summary>
    public Vector3 dir { get; set; }

    /// <summary>Its state is trying to get it off the ground, or to keep it off.</summary>
    public bool IsLifting { get; set; }

    public void Push(Vector3 push, PushMode mode = PushMode.Force) => body.Push(push * Size, mode);

    /// <summary>A push that keeps pace with the animation.</summary>
    public void Drive(Vector3 push, PushMode mode = PushMode.Force) => Push(push * anm.Speed, mode);

    public void Drive(Gait gait, PushMode mode = PushMode.Force) =>
        Drive(Transform.Rotation * Profile.Pushes.Of(gait), mode);

    public void Fall(float acceleration) => Push(Vector3.Down * acceleration, PushMode.Acceleration);

    public void PullToGround() => Push(Vector3.Up * (posY - Position.Y), PushMode.VelocityChange);

    public void SetDrag(float drag, float mass = 1) => (body.Mass, body.Drag, body.AngularDrag) = (mass, drag, drag);

    /// <summary>One step's turn toward the animator's heading.</summary>
    public void Turn()
    {
        var wanted = Quaternion.Euler(Transform.EulerAngles with { Y = Inputs.Turn });
        Transform.Rotation = Maths.Lerp(Transform.Rotation, wanted, ang_t);
    }

    public void LeanIntoTurn()
    {
        if (Profile.Lean is var (factor, rate, limit))
            roll = Maths.Clamp(Maths.Lerp(roll, spineX * factor, rate), -limit, limit);
    }

    /// <summary>In a scuffle a taller body can bear down on it harder than the terrain's contact holds it up.</summary>
    private void StayAboveGround()
    {
        if (!manager.UseRaycast && manager.t?.HeightAt(Position) - DeepestDent is { } floor && Position.Y < floor)
            Transform.Position = Position with { Y = floor };
    }

    /// <summary>
    /// The pull to the ground is a bare spring, which would lag behind every slope and then bounce. So legs carry the
    /// body's weight, take it up and down with the land, and swallow what bounce is left.
    /// </summary>
    private void RideGround()
    {
        if (!IsOnGround || IsInWater || OnJump || IsLifting || manager.t is not { } terrain || manager.UseRaycast)
        {
            climb = null;
            return;
        }
        var (velocity, step) = (body.Velocity, Clock.PhysicsStep);
        var rise = (terrain.HeightAt(Position + velocity * step) - terrain.HeightAt(Position)) / step;
        var bounce = (velocity.Y - (climb ?? rise)) * Springiness;
        var weight = body.UseGravity ? Physics.Gravity.Y * step : 0;
        body.Velocity = velocity with { Y = rise / (1 - body.Drag * step) + bounce - weight };
        climb = rise;
    }
}
