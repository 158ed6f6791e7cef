using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

/// <summary>On wings: a living flyer never falls, and only its states move it through the air.</summary>
public sealed record Flight : Locomotion
{
    /// <summary>The force that gets it off the ground out of a run, or for an attack.</summary>
    private const float Hop = 50;

    private const float Buoyancy = 128;
    private const float LevellingRate = 0.1f;
    private const float SteepestClimb = -0.75f;

    /// <summary>The share of its animation in which a take-off crouches before it lifts.</summary>
    private const float CrouchEnd = 0.5f;

    /// <summary>The upward force of a full climb, for a flyer that the stick pushes along.</summary>
    private const float SteeredLift = 20;

    /// <summary>It sinks no harder below this speed, or a near standstill would hurl it through the ground.</summary>
    private const float StallSpeed = 2;

    public float DeadFall { get; init; } = 256;
    public float TakeOffLift { get; init; } = 50;

    /// <summary>Its roll in flight, for each degree of the spine's bend.</summary>
    public float Bank { get; init; } = -6;

    /// <summary>The force along its nose in level flight, and what a full climb or dive adds.</summary>
    public (float Level, float Pitched) Thrust { get; init; }

    /// <summary>Divided by its speed, the force that pulls it down in flight.</summary>
    public float Sink { get; init; } = 64;

    public float HoverLift { get; init; }

    /// <summary>The forces that move it while it hovers: forward, and every other way.</summary>
    public (float Ahead, float Aside) HoverPush { get; init; }

    /// <summary>The speed at which the wind has its own pitch; at twice that it is at full volume.</summary>
    public required float WindSpeed { get; init; }

    /// <summary>Its body stops at once when it crashes.</summary>
    public bool StopsDead { get; init; } = true;

    /// <summary>Its cry as it drops out of the sky.</summary>
    public required Clip Scream { get; init; }

    public override void BeforeState(SpeciesController creature)
    {
        var isDead = creature.Health == 0;
        creature.Inputs.OnGround = creature.IsOnGround;
        if (creature.IsOnGround || isDead)
            Level(creature, LevellingRate);
        creature.SetDrag(creature.IsOnGround || isDead ? GroundDrag : GlidingDrag);

        if (creature.IsInWater)
            creature.Inputs.Move = Pace.Stand;
        if (creature.IsInWater && !isDead)
            creature.Push(Vector3.Up * Buoyancy, PushMode.Acceleration);
        else if (creature.IsInWater || (creature.IsOnGround && !IsRising(creature)))
            creature.PullToGround();
        else if (isDead)
            creature.Fall(DeadFall);
    }

    public override void AfterState(SpeciesController creature)
    {
        var wind = creature.SourceOf(SoundChannel.Wind);
        if (!creature.IsOnLevitation)
        {
            wind.Stop();
            return;
        }
        if (!wind.IsPlaying)
            creature.Play(SoundChannel.Wind, Clip.Wind);
        wind.Pitch = creature.body.Velocity.Length() / (creature.Size * WindSpeed);
        wind.Volume = wind.Pitch / 2;
    }

    public void TakeOff(SpeciesController creature)
    {
        if (creature.CurrAnm.NormalizedTime > CrouchEnd)
            Lift(creature, TakeOffLift);
    }

    public void RunIntoAir(SpeciesController creature)
    {
        creature.Drive(Gait.Run);
        Lift(creature, Hop);
    }

    public void Fly(SpeciesController creature)
    {
        var dive = creature.Inputs.Pitch;
        creature.roll = creature.spineX * Bank;
        creature.pitch = Maths.Lerp(creature.pitch, Maths.Clamp(dive, SteepestClimb, 1) * 90, creature.ang_t);
        creature.IsLifting = true;
        if (creature.MovesByState)
            creature.Push(-creature.Root.Right * (Thrust.Level + MathF.Abs(dive) * Thrust.Pitched));
        else
            creature.Push(Vector3.Down * SteeredLift * dive);
        if (creature.body.Velocity.Length() is > 0 and var speed)
            creature.Push(Vector3.Down * Sink / MathF.Max(speed, StallSpeed));
    }

    public void Hover(SpeciesController creature)
    {
        Level(creature, creature.ang_t);
        Lift(creature, HoverLift * -creature.Inputs.Pitch);
        var push = creature.Inputs.Move switch
        {
            Pace.Walk or Pace.Run or Pace.Jump => Vector3.Forward * HoverPush.Ahead,
            Pace.Back => Vector3.Back * HoverPush.Aside,
            Pace.Left => Vector3.Left * HoverPush.Aside,
            Pace.Right => Vector3.Right * HoverPush.Aside,
            _ => Vector3.Zero,
        };
        creature.Push(creature.Transform.Rotation * push);
    }

    public void Strike(SpeciesController creature)
    {
        if (creature.IsOnGround)
            Lift(creature, Hop);
    }

    public void Drop(SpeciesController creature)
    {
        if (creature.IsInWater)
            creature.Inputs.OnGround = true;
    }

    /// <summary>Once as the fall begins: the fall loops, and is faded into, so its own clock says nothing of its start.</summary>
    public void Cry(SpeciesController creature) => creature.Play(SoundChannel.Voice, Scream);

    public void Crash(SpeciesController creature)
    {
        if (StopsDead)
            creature.body.Velocity = Vector3.Zero;
    }

    /// <summary>The pull to the ground is as strong as its wings, so it must let go for a take-off to succeed.</summary>
    private static bool IsRising(SpeciesController flyer) =>
        flyer is { IsLifting: true, Health: > 0, Inputs.Pitch: < 0 } && flyer.Position.Y > flyer.posY;

    private static void Lift(SpeciesController creature, float force)
    {
        creature.IsLifting = true;
        creature.Push(Vector3.Up * force);
    }

    private static void Level(Creature creature, float rate) =>
        (creature.roll, creature.pitch) = (Maths.Lerp(creature.roll, 0, rate), Maths.Lerp(creature.pitch, 0, rate));
}
