/*
 * Shows, map by map, that the wild kinds whose species no edition plays come into view near the
 * start. Scenarios makes one scenario for each map that has such kinds. Inside the game, Parade
 * spawns them one at a time, while Watch waits for the same kinds in the same order, checks that
 * they are visible and takes their pictures. The two are tied together only by the kinds array and
 * Interval, so a change of order or rhythm has to suit both.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

/// <summary>The species that nobody plays file past the start of a map that they live on, one after another.</summary>
internal sealed class SafariScenarios : IScenarios
{
    private const float Interval = 1.5f;

    public IEnumerable<Scenario> Scenarios =>
        WildKinds
            .All.Where(kind => Editions.All.All(edition => edition.Species != kind.Species))
            .GroupBy(kind => WalkMaps.All.First(map => Wildlife.Of(map).Herds.Any(herd => herd.Kind == kind)))
            .Select(dwellers => Safari(dwellers.Key, [.. dwellers]));

    private static Scenario Safari(WalkMap map, WildKind[] kinds)
    {
        // A small watcher has its camera close to the ground, and hides little.
        var edition = Editions.Named(map == WalkMaps.Sea ? "dadorozorizo" : "sinosauropteryx");
        var stage = new StagedWalk(edition, map, () => new Entity("Parade").Add(new Parade(map, kinds)));
        return new($"walk-safari-{map.SceneName}", stage.Setup with { Size = (1280, 720) }, Watch);

        void Watch(Pilot pilot)
        {
            pilot.DrawEvery = 0;
            pilot.Drag(new(640, 300), new(640, 350));
            foreach (var kind in kinds)
            {
                pilot.WaitUntil(() => World.Find(kind.Prefab.Name) is not null);
                // A creature is taken away after 1.5 seconds, so looking about 1.3 seconds after
                // it was found catches it far along its way but still there.
                pilot.Seconds(Interval - 0.2f);
                pilot.Expect(World.Find(kind.Prefab.Name)!.Require<Creature>().IsVisible, $"a {kind} in view");
                pilot.Shot(kind.Prefab.Name);
            }
        }
    }

    private sealed class Parade(WalkMap map, WildKind[] kinds) : Component
    {
        protected override void OnStart() => StartRoutine(March());

        private IEnumerator<Wait> March()
        {
            yield return Wait.Seconds(Interval);
            foreach (var kind in kinds)
            {
                var (rig, facing) = (kind.Species.Rig, Quaternion.Euler(0, map.StartYaw + 115, 0));
                // Walkers are placed by their size, so that big ones have room: a rig 10 long and
                // 4 high gets -11 and 10, while one 8 high gets 16 as its second number.
                var place = kind.Role.Flies
                    ? map.BesideStart(-20, rig.Height * 2) + Vector3.Up * 4
                    : map.BesideStart(-rig.Length * 0.5f - 6, MathF.Max(rig.Height * 3 - 8, 10));
                var creature = kind.Prefab.Spawn(place, facing).Require<Creature>();
                // The goal lies 90 straight ahead, too far to reach in one Interval at an ordinary
                // pace, so the creature keeps moving while it is watched.
                var goal = new Entity("Goal").At(place + facing * Vector3.Forward * 90);
                creature.PathEditor.Add(new(goal, Creature.PathType.Walk, Creature.TargetAction.None, 100));
                yield return Wait.Seconds(Interval);
                creature.RemovePlayer();
            }
        }
    }
}
