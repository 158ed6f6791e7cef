using Blabbit.Content;
using Blabbit.Gameplay.Walk;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Each land with forty creatures, all of them running whether they are seen or not.</summary>
internal sealed class WildlifeBench : IBenchCases
{
    private const int HeadCount = 40;

    public IEnumerable<BenchCase> Cases =>
        [Crowd("wildlife-jungle", WalkMaps.Jungle), Crowd("wildlife-canyon", WalkMaps.Canyon)];

    private static BenchCase Crowd(string name, WalkMap map) =>
        new(name, new() { Scene = map.SceneName })
        {
            Frames = 1800,
            Arrive = pilot =>
            {
                var (manager, spawner) = (pilot.Find<Manager>(), pilot.Find<SpawnManager>());
                manager.RealtimeGame = true;
                spawner.Dinos[0].MinNumber += Math.Max(HeadCount - Wildlife.Of(map).Herds.Sum(herd => herd.Count), 0);
                pilot.WaitUntil(() => manager.creaturesList.Count > HeadCount, 90);
            },
        };
}
