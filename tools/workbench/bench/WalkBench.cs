using Blabbit.Content;
using Blabbit.Gameplay.Walk;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Each map, at a run through the grove nearest to its start.</summary>
internal sealed class WalkBench : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
        [
            Grove("walk-jungle", WalkMaps.Jungle, Editions.Default),
            Grove("walk-from-pet", WalkMaps.Jungle, Editions.Default) with
            {
                Via = ["OutDoor"],
            },
            Grove("walk-canyon", WalkMaps.Canyon, Editions.Default),
            Grove("walk-sea", WalkMaps.Sea, Editions.Named("dadorozorizo")),
        ];

    private static BenchCase Grove(string name, WalkMap map, Edition edition) =>
        new(
            name,
            new()
            {
                Scene = map.SceneName,
                Edition = edition,
                // As in play: what a map uses only after it opens does not hold up its loading.
                Devices = host => host with { Lockstep = false },
            }
        )
        {
            Arrive = pilot =>
            {
                var grove = map.Groves[0];
                var edge = map.GroundAt(grove.Center - Growth.Toward(map.StartYaw).XZ * grove.Radius * 0.7f);
                pilot.Find<Player>().Transform.Position = edge with
                {
                    Y = map == WalkMaps.Sea ? map.StartPosition.Y : edge.Y,
                };
                pilot.SetStick(0, 1);
            },
        };
}
