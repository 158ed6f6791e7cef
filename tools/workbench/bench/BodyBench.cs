using Blabbit.Content.Creatures;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Sculpting, meshing and painting one species from a cold start: the usual one, and the costliest.</summary>
internal sealed class BodyBench : IBenchCases
{
    public IEnumerable<BenchCase> Cases => [Building(Bestiary.Tyrannosaurus), Building(Bestiary.Mammuthus)];

    private static BenchCase Building(Species species) =>
        new($"body-{species.Name}", Setup.Sandbox()) { Load = _ => species.Bake(), Frames = 60 };
}
