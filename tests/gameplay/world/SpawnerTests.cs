/*
 * Checks how SpawnManager fills the maps with creatures, and what a player meets near the start.
 * The first test builds its own spawner in a paddock and follows one row through arrivals, a
 * departure and a quest's request. The others take whole maps: that the looks of arrivals are
 * prepared, that company comes soon, that dangerous kinds and bugs keep to their places, and that
 * kills in quick succession are counted as a streak. The player is reached through
 * Player.Instance, which is there only once the app has started.
 */
using Blabbit.Content;
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public class SpawnerTests
{
    [Fact]
    public void A_row_fills_one_by_one_inside_the_map_and_a_departure_frees_a_place()
    {
        using var app = Paddock.Play("tyrannosaurus");
        var row = new DinosState { DinoName = "Hadrosaurus", MinNumber = 3 };
        // The row knows its kind only by name, so the prefab of that name goes among the pool's
        // templates before the spawner runs.
        ObjectPool.Named("EffectPool")!.Templates.Add(WildKinds.Hadrosaurus.Prefab);
        var spawner = new Entity("Spawner").Add(
            new SpawnManager
            {
                Dinos = [row],
                PlayerTrans = Player.Instance!.Transform,
                MaxPos = 120,
            }
        );
        app.Frames(1);

        // The second top-up finds all three on their way already.
        spawner.RespawnRange();
        spawner.RespawnRange();
        Assert.Equal(3, spawner.SpawnerNumber);
        // Arrivals are staggered: two of the three have come after 1.1 s, and the last within the
        // next two seconds.
        app.Seconds(1.1f);
        Assert.Equal(2, row.CurrentNumber);
        app.Seconds(2);
        var herd = World.FindAll<Creature>().FindAll(creature => creature.IsSpawned);
        Assert.Equal(3, herd.Count);
        Assert.All(herd, member => Assert.InRange(member.Position.X, 80, 140));

        herd[0].RemovePlayer();
        Assert.Equal(2, row.CurrentNumber);
        // A name that no row bears must change nothing. The request for 4 then lifts the count
        // from 2 to 4, and the creature removed above is active again, so its entity was used
        // anew.
        spawner.QuestSpawner("Nobody", 9);
        spawner.QuestSpawner("Hadrosaurus", 4);
        app.Seconds(2);
        Assert.Equal((4, true), (row.CurrentNumber, herd[0].Entity.IsActive));
    }

    [Fact]
    public void Every_look_an_arrival_may_be_given_is_baked_with_its_map_or_behind_its_first_frames()
    {
        foreach (var map in WalkMaps.All)
        {
            var scene = new WalkScene(Editions.Default, map);
            var (baked, later) = (scene.Ingredients.ToHashSet(), scene.Afterwards.ToHashSet());
            foreach (var kind in Wildlife.Of(map).Ingredients.OfType<Species>().Distinct())
            {
                // The usual coat is what an arrival wears while its own is still being painted.
                Assert.Contains(kind.Skin(0), baked);
                // Skin 0 must be in the first set, while the other skins and the eye colours may
                // be in either.
                IEnumerable<IBakeable> looks =
                [
                    .. Enum.GetValues<Creature.Skin>().Select(skin => kind.Skin((int)skin)),
                    .. EyeColors.Ingredients,
                ];
                Assert.All(looks, look => Assert.True(baked.Contains(look) || later.Contains(look)));
            }
        }
    }

    [Theory]
    [InlineData("WalkScene", "tyrannosaurus")]
    [InlineData("WalkScene2", "tyrannosaurus")]
    [InlineData("WalkSceneSea", "dadorozorizo")]
    public void A_player_who_stays_put_sees_others_within_20_seconds(string map, string edition)
    {
        using var app = TestApp.Start(new Setup { Scene = map, Edition = Editions.Named(edition) });
        var creatures = app.Find<Manager>().creaturesList;

        // No input is given, so the others must come to the player. A single creature has to be
        // both visible and nearer than 130 for the wait to end.
        app.WaitUntil(
            () =>
                creatures.Exists(other =>
                    other is { IsPlayer: false, IsVisible: true }
                    && Vector3.Distance(other.Position, Player.Instance!.Transform.Position) < 130
                ),
            seconds: 20
        );
    }

    [Theory]
    [InlineData("WalkScene", "tyrannosaurus")]
    [InlineData("WalkScene2", "triceratops")]
    [InlineData("WalkSceneSea", "dadorozorizo")]
    public void Whoever_could_kill_a_newcomer_lives_far_from_the_start(string map, string edition)
    {
        using var app = TestApp.Start(new Setup { Scene = map, Edition = Editions.Named(edition) });
        var (start, spawner) = (Player.Instance!.Transform.Position.XZ, app.Find<SpawnManager>());
        // The 500 asked for below is the sum of these two, so a change to either calls for a new
        // look at that limit.
        Assert.Equal((300f, 200f), (spawner.RandomSize, spawner.SpawnSize));
        foreach (var row in spawner.Dinos)
        {
            // The player's own kind never hunts it.
            if (WildKinds.All.FirstOrDefault(kind => kind.Prefab.Name == row.DinoName) is not { } kind)
                continue;
            if (kind.Species == Editions.Named(edition).Species)
                continue;
            // A row without points yields a single 0 here, so Min does not throw, and a dangerous
            // row of that sort fails the distance check.
            var nearest = row
                .SpawnerPoints.Select(point => Vector2.Distance(point.Position.XZ, start))
                .DefaultIfEmpty();
            // Dangerous means a damage of 3 or more, or a meat eater in a row with rndSetting;
            // other rows may lie at any distance.
            if (kind.Damage >= 3 || (row.rndSetting && kind.Role.Diet == Diet.Meat))
                Assert.True(nearest.Min() >= 500, $"{kind} lives {nearest.Min():0} from the start");
        }
    }

    /// <summary>Bugs sting only a glider, and only once it has landed; a child's taps may land it at the start.</summary>
    [Theory]
    [InlineData("WalkScene", 2)]
    [InlineData("WalkScene2", 2)]
    [InlineData("WalkScene2", 14)]
    public void Bugs_arrive_where_they_patrol_and_leave_a_glider_landed_at_the_start_alone(string map, int seed)
    {
        using var app = TestApp.Start(
            new Setup
            {
                Scene = map,
                Edition = Editions.Named("glider"),
                Seed = seed,
            }
        );
        var (spawner, glider) = (app.Find<SpawnManager>(), Player.Instance!.PlayerMove!);
        var bugRows = spawner.Dinos.Where(row => Bug.All.Any(bug => bug.Name == row.DinoName)).ToList();
        // Without this, a map with no bug rows would pass the loop below unchecked.
        Assert.NotEmpty(bugRows);
        foreach (var home in bugRows.SelectMany(row => row.SpawnerPoints).Select(point => point.Position.XZ))
        {
            // The lowest and highest coordinate that an arrival can reach, on either axis. With a
            // SpawnSize of 200, a home at (600, 900) gives 400 and 1100, and both must lie within
            // the patrol's bounds.
            var (least, most) = (
                MathF.Min(home.X, home.Y) - spawner.SpawnSize,
                MathF.Max(home.X, home.Y) + spawner.SpawnSize
            );
            Assert.True(
                least >= Roamer.PatrolFrom && most <= Roamer.PatrolTo,
                $"bugs arrive within {spawner.SpawnSize} of {home}"
            );
        }

        // The glider is put down at once, and must still have full health when the whole span has
        // passed.
        glider.FlyLand();
        app.Seconds(FirstMinutesScenarios.Span);
        Assert.Equal(glider.MaxHealth, glider.Health);
    }

    [Fact]
    public void Kills_within_ten_seconds_make_a_streak_and_their_popups_leave_by_themselves()
    {
        using var app = TestApp.Start("WalkScene");
        var spawner = SpawnManager.Instance!;

        // Select is lazy, so ToList is what makes the waits and kills happen here, in order,
        // before the popups are given their three seconds to go.
        var headers = ((float[])[0, 9, 9.9f, 1, 1, 1, 11]).Select(KillAfter).ToList();
        app.Seconds(3);

        // The window runs from the latest kill, not the first: the third comes 18.9 s after the
        // first but 9.9 s after the second, and still makes a triple. Two more kills reach
        // UltraKill, a further one stays there, and the gap of 11 s starts again at OneKill.
        Assert.Equal(
            ["OneKill", "DoubleKill", "TripleKill", "MultiKill", "UltraKill", "UltraKill", "OneKill"],
            headers
        );
        Assert.Empty(spawner.PickUps.Children);

        string KillAfter(float seconds)
        {
            app.Seconds(seconds);
            spawner.SpawnUI("Kill", "KillNumber", "LevelExp:5", "", "");
            return app.Text("Header");
        }
    }
}
