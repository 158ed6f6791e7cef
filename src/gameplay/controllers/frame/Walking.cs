using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Controllers;

/// <summary>On legs: pulled to the ground, paddling in deep water, and otherwise falling.</summary>
/// <param name="Fall">The downward acceleration in the air.</param>
public sealed record Walking(float Fall = 256) : Locomotion
{
    private const float WetMass = 2;

    /// <summary>Its animator is told when it leaves the ground and when it is back.</summary>
    public bool Jumps { get; init; }

    public override void BeforeState(SpeciesController creature)
    {
        if (creature.IsInWater && creature.Health > 0)
            creature.Inputs.Move = Pace.Run;
        creature.SetDrag(GroundDrag, creature.IsInWater ? WetMass : 1);

        var stands = creature.IsInWater || creature.IsOnGround;
        if (stands || creature.IsOnWater)
        {
            creature.dir = creature.Transform.Forward with { Y = 0 };
            creature.PullToGround();
        }
        else
            creature.Fall(Fall);
        // Afloat with its back out of the water, it is neither.
        if (Jumps && (stands || !creature.IsOnWater))
            creature.Inputs.OnGround = stands;
    }
}
