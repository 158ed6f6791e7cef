using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>What one edition's pet is like.</summary>
/// <param name="Shows">One for each of the five action buttons.</param>
internal sealed record PetPlan(PlayerType Type, Setting Setting, Greeting Greeting, Show[] Shows)
{
    private static readonly Baked<(PetPlan Plan, Species Species), AnimationGraph> Graphs = new(key =>
        PetGraph.Of(key.Plan, key.Species)
    );

    public bool HasHatchling { get; init; }

    public Baked<AnimationGraph> GraphFor(Species species) => Graphs.For((this, species));
}
