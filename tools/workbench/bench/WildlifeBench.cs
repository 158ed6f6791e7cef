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
            Worlds = 6,
            Arrive = pilot =>
            {
                var (manager, spawner) = (pilot.Find<Manager>(), pilot.Find<SpawnManager>());
                manager.RealtimeGame = true;
                // The same mixture in the same homes: a bigger crowd is a denser one, with every kind grown alike.
                var herds = Wildlife.Of(map).Herds.Count();
                var rows = spawner.Dinos.Take(herds).ToList();
                var shares = Mixture(headCount, [.. rows.Select(row => row.MinNumber)]);
                for (var i = 0; i < rows.Count; i++)
                    rows[i].MinNumber = shares[i];
                pilot.WaitUntil(() => rows.All(row => row.CurrentNumber >= row.MinNumber), 300);
            },
        };

    /// <summary>
    /// A crowd that is so many times the usual one holds that many times its share of each kind. Shared out anew, its
    /// rounding would fall elsewhere and make another mixture, whose cost would tell of the mixture as well as the number.
    /// </summary>
    private static int[] Mixture(int count, int[] weights) =>
        count % HeadCount == 0
            ? [.. Share(HeadCount, weights).Select(share => share * (count / HeadCount))]
            : Share(count, weights);

    /// <summary>
    /// Shares a head count out in proportion to the weights, each share rounded down and what is left over going to
    /// the largest fractions: one row given all the rounding would make a small crowd a different mixture.
    /// </summary>
    private static int[] Share(int count, int[] weights)
    {
        var all = weights.Sum();
        var shares = weights.Select(weight => weight * count / all).ToArray();
        var byFraction = Enumerable
            .Range(0, weights.Length)
            .OrderByDescending(i => weights[i] * count % all)
            .ThenBy(i => i);
        foreach (var i in byFraction.Take(count - shares.Sum()))
            shares[i]++;
        return shares;
    }
}
