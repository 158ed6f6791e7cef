/*
 * Carries a swimmer's body in each physics step, before its animation state is played. BeforeState
 * picks one of three branches by where the body is, and each sets its own drag, because the last
 * value would otherwise carry over. Only the water branch propels the body along its nose. At zero
 * Health the branches still set drag and pull, but skip steering.
 */
using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

/// <summary>In water it steers and swims by itself; stranded it lies on the ground, and in the air it falls back.</summary>
/// <param name="Nose">Which of its root bone's own axes points ahead.</param>
public sealed record Paddling(Vector3 Nose) : Locomotion
{
    private const float Cruise = 10;
    private const float Sprint = 25;
    private const float Scull = 5;

    /// <summary>Downward accelerations.</summary>
    private const float SurfacePress = 10;
    private const float Fall = 30;

    private const float AirDrag = 0.1f;

    /// <summary>Stranded, it lunges while it is slower than this.</summary>
    private const float WriggleSpeed = 8;

    /// <summary>
    /// Both the limit and the kick grow with Size: at size 0.5 it lunges only below 4 units per
    /// second.
    /// </summary>
    public static void Wriggle(SpeciesController creature)
    {
        if (creature.body.Velocity.Length() < WriggleSpeed * creature.Size)
            creature.Drive(creature.Transform.Forward, PushMode.VelocityChange);
    }

    public override void BeforeState(SpeciesController creature)
    {
        // While this is true, RideGround leaves the vertical velocity alone at the end of the
        // step.
        creature.OnJump = !creature.IsInWater && !creature.IsOnGround;
        if (creature.IsInWater)
            Swim(creature);
        else if (creature.IsOnGround)
            LieStranded(creature);
        else
            Leap(creature);
    }

    /// <summary>
    /// An input of 0.5 aims at 45 degrees; from level, an ang_t of 0.1 covers 4.5 of them in one
    /// step.
    /// </summary>
    private static void EasePitch(Creature creature) =>
        creature.pitch = Maths.Lerp(creature.pitch, creature.Inputs.Pitch * 90, creature.ang_t);

    private static void LieStranded(SpeciesController creature)
    {
        creature.SetDrag(GroundDrag);
        creature.Inputs.OnGround = true;
        if (!creature.MovesByState)
            Log.Info($"Setvec == {Vector3.Up * creature.Size * (creature.posY - creature.Position.Y)}");
        creature.PullToGround();
    }

    private static void Leap(SpeciesController creature)
    {
        if (creature.Health != 0)
        {
            if (creature.MovesByState)
                creature.Turn();
            EasePitch(creature);
        }
        creature.SetDrag(AirDrag);
        creature.Fall(Fall);
    }

    private void Swim(SpeciesController creature)
    {
        creature.SetDrag(GlidingDrag);
        creature.Inputs.OnGround = false;
        if (creature.IsOnWater)
            creature.Fall(SurfacePress);
        if (creature.Health == 0)
            return;
        var push = creature.Inputs.Move switch
        {
            Pace.Stand => Vector3.Zero,
            Pace.Walk => Nose * Cruise,
            Pace.Back => -Nose * Cruise,
            Pace.Left => Vector3.Right * Scull,
            Pace.Right => Vector3.Left * Scull,
            _ => Nose * Sprint,
        };
        // The push is in the root bone's axes, hence the rotation. Drive scales it: a sprint at
        // size 2 and animation speed 1 is a force of 50.
        creature.Drive(creature.Root.Rotation * push);
        creature.Turn();
        EasePitch(creature);
        // This outlasts the state played next, since StateRow.Play only adds to this flag.
        creature.IsOnLevitation = true;
    }
}
