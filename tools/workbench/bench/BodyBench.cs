using Blabbit.Content.Creatures;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>
/// Sculpting, meshing and painting: the first species of a launch, which also pays for compiling the kit, and all of
/// them one after another.
/// </summary>
internal sealed class BodyBench : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
        [
            Building("body-first", [Bestiary.Tyrannosaurus]),
            Building($"body-all-{Bestiary.All.Count}", [.. Bestiary.All]),
        ];

    private static BenchCase Building(string name, List<Species> some) =>
        new(name, Setup.Sandbox()) { Load = _ => some.ForEach(species => species.Bake()), Frames = 60 };
}
