using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

/// <summary>The maps left alone, with every creature running. Waypoints, friends and set foes are in <see cref="MindTests"/>.</summary>
public class LivingWorldTests
{
    private static readonly string[] LifeOnLand =
    [
        Behaviors.ToPath,
        Behaviors.ToHerd,
        Behaviors.ToRepose,
        Behaviors.Repose,
        Behaviors.ToWater,
        Behaviors.Water,
        Behaviors.ToFood,
        Behaviors.Food,
        Behaviors.ToHunt,
        Behaviors.Hunt,
        Behaviors.ToFlee,
        Behaviors.Battle,
        Behaviors.Contest,
        Behaviors.Dead,
        FieldNotes.AteCarcass,
        FieldNotes.TookOff,
        FieldNotes.Landed,
    ];

    private const float Hungry = 10;

    [Theory]
    [InlineData("WalkScene", 1)]
    [InlineData("WalkScene", 2)]
    [InlineData("WalkScene2", 2)]
    [InlineData("WalkScene2", 6)]
    public void For_twenty_minutes_the_land_lives(string scene, int seed) =>
        Assert.Empty(LifeOnLand.Except(Watch(new() { Scene = scene, Seed = seed }, minutes: 20)));

    [Fact]
    public void So_does_the_sea() =>
        Assert.Contains(
            FieldNotes.AteCarcass,
            Watch(new() { Scene = "WalkSceneSea", Edition = Editions.Named("dadorozorizo") }, minutes: 6)
        );

    private static SortedSet<string> Watch(Setup setup, int minutes)
    {
        using var app = TestApp.Start(setup);
        var manager = app.Find<Manager>();
        manager.RealtimeGame = true;
        // The player's death, by bites or by being shoved into the lake, would stop the clock.
        var bystander = Player.Instance!.PlayerCreature!;
        (bystander.ArmorMultiplier, bystander.body.IsKinematic) = (float.PositiveInfinity, true);
        var notes = new FieldNotes(manager);
        app.Seconds(60);
        var headCount = manager.creaturesList.Count;
        // Hunger is rolled as each arrives, and most hunters arrive fed; left so, whether one hunts within the watch
        // would hang on the seed. So every hunter starts it hungry.
        foreach (var hunter in manager.creaturesList.Where(creature => !creature.Herbivorous && !creature.IsPlayer))
            hunter.Food = Hungry;

        for (var frames = 0; frames < (minutes - 1) * 3600; frames += 10)
        {
            app.Frames(10);
            notes.Observe();
        }
        Assert.True(notes.Faults.Count == 0, string.Join('\n', notes.Faults.Values));
        Assert.InRange(manager.creaturesList.Count, headCount - 4, headCount + 4);
        Assert.InRange(manager.deadList.Count, 0, headCount / 2);
        return notes.Seen;
    }
}
