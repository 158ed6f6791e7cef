using Blabbit.Content.Creatures;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Forty creatures of all kinds with nothing to do but be posed: half of them walking, as in a busy map.</summary>
internal sealed class PosingCases : IBenchCases
{
    private const int Count = 40;

    public IEnumerable<BenchCase> Cases => [new("posing-40", Setup.Sandbox(Build))];

    private static void Build()
    {
        var cast = Bestiary
            .All.Where(species => Repertoire.Of(species).Value.Find($"{species.Prefix}|Walk") is not null)
            .ToList();
        for (var i = 0; i < Count; i++)
        {
            var species = cast[i % cast.Count];
            var stand = new Entity(species.Name).At(i * 20, 0, 0);
            var animator = CreatureModel.Mount(stand, species).Animate(Repertoire.Of(species));
            animator.SetInteger(i % 2 == 0 ? "Move" : "Idle", 1);
            stand.GetInChildren<Pacer>()!.Treadmill = 5;
        }
    }
}
