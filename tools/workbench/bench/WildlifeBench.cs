using Blabbit.Content;
using Blabbit.Gameplay.Walk;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Each land with a crowd of creatures, all of them running whether they are seen or not.</summary>
internal sealed class WildlifeBench : IBenchCases
{
    private const int HeadCount = 40;

    /// <summary>Crowds of other sizes, to see how the cost grows with their number.</summary>
    private static readonly int[] Crowds = [10, 80, 160];

    public IEnumerable<BenchCase> Cases =>
        [
            Crowd("wildlife-jungle", WalkMaps.Jungle, HeadCount),
            Crowd("wildlife-canyon", WalkMaps.Canyon, HeadCount),
            .. Crowds.Select(count => Crowd($"wildlife-jungle-{count}", WalkMaps.Jungle, count)),
        ];

    private static BenchCase Crowd(string name, WalkMap map, int headCount) =>
        new(name, new() { Scene = map.SceneName })
        {
            Frames = 1800,
            Arrive = pilot =>
            {
                var (manager, spawner) = (pilot.Find<Manager>(), pilot.Find<SpawnManager>());
                manager.RealtimeGame = true;
                // The same mixture in the same homes, so that a crowd is no denser in one place than in another.
                var herds = Wildlife.Of(map).Herds.Count();
                var rows = spawner.Dinos.Take(herds).ToList();
                var all = rows.Sum(row => row.MinNumber);
                foreach (var row in rows)
                    row.MinNumber = row.MinNumber * headCount / all;
                rows[0].MinNumber += headCount - rows.Sum(row => row.MinNumber);
                pilot.WaitUntil(() => manager.creaturesList.Count > headCount, 300);
            },
        };
}
