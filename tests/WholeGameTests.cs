/*
 * Plays the headless game in the scenes of the default edition and checks that a seeded run
 * repeats, that damaged saved values do not stop it and that entities of scenes left behind are
 * freed. A Monkey with a fixed seed supplies the input. Each run has its own TestApp, and world or
 * preference data is copied out before that app is disposed.
 */
using System.Runtime.CompilerServices;
using Blabbit.Content;

namespace Blabbit.Tests;

/// <summary>What must hold in every scene.</summary>
public class WholeGameTests
{
    private static readonly string[] SceneNames = [.. Editions.Default.ToGame().Scenes.Select(scene => scene.Name)];

    private static readonly (string Name, Action<string> Store)[] Damages =
    [
        ("the largest number", key => Prefs.SetInt(key, int.MaxValue)),
        ("the smallest number", key => Prefs.SetInt(key, int.MinValue)),
        ("not a number", key => Prefs.SetFloat(key, float.NaN)),
        ("nonsense", key => Prefs.SetString(key, "<a>9_../\0")),
    ];

    public static TheoryData<string> Scenes => [.. SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_same_seed_and_input_give_the_same_game(string scene)
    {
        // Each call starts and disposes its own app, so state left over from the first run would
        // show as a difference in the second. Positions are compared exactly and in order.
        Assert.Equal(PlacesAfterPlaying(), PlacesAfterPlaying());

        List<Vector3> PlacesAfterPlaying()
        {
            using var app = TestApp.Start(new Setup { Scene = scene, Seed = 7 });
            new Monkey(app, new(3)).Play(seconds: 12);
            return [.. World.All.Select(entity => entity.Transform.Position)];
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void It_plays_whatever_any_saved_value_holds(string scene)
    {
        // Numbered keys are all read alike, so the first of each kind stands for the rest.
        var keys = KeysReadIn(scene).DistinctBy(key => key.TrimEnd([.. "0123456789"]));

        // Each key is tried with each damage in a new app, so 5 keys make 20 trials. Keys "a1" and
        // "a12" both trim to "a", and only the first is tried.
        Assert.All(
            keys.SelectMany(key => Damages.Select(damage => (key, damage.Name, damage.Store))),
            trial =>
            {
                using var app = TestApp.Start(new Setup { Scene = scene, Prepare = () => trial.Store(trial.key) });
                new Monkey(app, new(1)).Play(seconds: 3);
            }
        );
    }

    [Fact]
    public void Scenes_that_were_left_do_not_pile_up_in_memory()
    {
        using var app = TestApp.Start(new Setup { Scene = "OutDoor" }.WithAds());

        // The rounds run from left to right. The third result is dropped: that round only gives
        // buffers that remember one visit the chance to let go of the second.
        var (first, second, _) = (VisitAll(), VisitAll(), VisitAll());
        GC.Collect();

        // A reused buffer may remember one visit. A leak remembers them all.
        Assert.Empty(Survivors(first).Intersect(Survivors(second)));

        List<(string Name, WeakReference Entity)> VisitAll() => [.. SceneNames.SelectMany(scene => Visit(app, scene))];

        // Gives names because the rounds hold different entities, and only names can be matched
        // between them.
        static IEnumerable<string> Survivors(List<(string Name, WeakReference Entity)> visited) =>
            visited.Where(each => each.Entity.IsAlive).Select(each => each.Name);
    }

    [Fact]
    public void The_random_player_finds_its_way_home_from_an_offer_to_play_on()
    {
        using var app = TestApp.Start(new Setup { Scene = "GameRocket" }.WithAds());
        app.Press("Seen");
        var flyer = new RocketFlyer(app);
        flyer.Launch();
        flyer.FlyTo(metres: 12);
        app.WaitUntil(() => flyer.IsStopped);

        new Monkey(app, new(5)).GoHome();

        Assert.Equal("OutDoor", app.Scene);
    }

    private static List<string> KeysReadIn(string scene)
    {
        using var app = TestApp.Start(scene);
        new Monkey(app, new(1)).Play(seconds: 10);
        return [.. Prefs.KeysRead];
    }

    /// <summary>
    /// Kept out of line so that its strong references to entities end with its own frame and cannot
    /// keep them alive during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference Entity)> Visit(Pilot app, string scene)
    {
        SceneLoader.Load(scene);
        app.WaitForScene(scene);
        app.Seconds(0.3f);
        app.PassAd();
        // Built as a full list, so no pending query holds the world. Persistent entities are left
        // out because they may outlive their scene.
        return
        [
            .. World
                .All.Where(entity => entity is { Parent: null, IsPersistent: false })
                .Select(entity => ($"{scene}: {entity}", new WeakReference(entity))),
        ];
    }
}
