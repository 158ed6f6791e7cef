/*
 * Puts the player's creature against others in the paddock and checks damage, rewards and what
 * becomes of the dead. Input goes through the app's stick and action buttons, or through its Fight
 * and Chase helpers, and results are read from the creatures and the preferences. Death takes two
 * steps, Health reaching 0 and then IsDead, so tests wait for the second before they look at what
 * follows from it.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public class CombatTests
{
    private static Creature Hero => Player.Instance!.PlayerCreature!;

    [Theory]
    [InlineData("tyrannosaurus", "Hadrosaurus", 5)]
    [InlineData("tyrannosaurus", "Troodon", 5)]
    [InlineData("triceratops", "Hadrosaurus", 0.5f)]
    [InlineData("triceratops", "Carnotaurus", 5)]
    public void A_hit_is_divided_by_armour_and_only_a_bite_gets_through_a_grazers_hide(
        string edition,
        string victim,
        float loss
    )
    {
        using var app = Paddock.Play(edition);
        var target = SpeciesTests.Named(victim).Dummy(Paddock.Plain + Vector3.Forward * 22, yaw: 90);
        // An armour of 2 halves the hit, so a loss of 5 means 10 before armour.
        target.ArmorMultiplier = 2;
        app.SetStick(0, 0.4f);
        app.WaitUntil(() => Hero.objCOL == target.Entity);
        // Touching alone must cost nothing; only the attack may.
        Assert.Equal(target.MaxHealth, target.Health);

        app.SetAction(CreatureButtons.Attack, true);
        app.WaitUntil(() => target.lastHit > 0, 5);
        Assert.Equal(target.MaxHealth - loss, target.Health, 0.01f);
        // The button is still held, yet 45 frames later the loss may not have grown by a second
        // hit. It may have shrunk by about 0.1, which leaves room for recovery.
        app.Frames(45);
        Assert.InRange(target.MaxHealth - target.Health, loss - 0.11f, loss + 0.01f);
    }

    [Theory]
    [InlineData("Compsognathus", 85, 100)]
    [InlineData("Triceratops", 10, 85)]
    [InlineData("Spinosaurus", 0, 0)]
    public void What_a_fight_costs_a_new_player(string foe, float leastLeft, float mostLeft)
    {
        using var app = Paddock.Play("tyrannosaurus");
        var wild = SpeciesTests.Named(foe).Spawn(Paddock.Plain + Vector3.Forward * 30, yaw: 180);
        wild.ResetTarget();
        var left = Hero.Health;
        // The condition also records the hero's lowest health as the fight goes on, so that health
        // regained before the end cannot hide the cost.
        app.Fight(wild.Transform, () => (left = MathF.Min(left, Hero.Health)) == 0 || wild.Health == 0, seconds: 90);
        Assert.InRange(left, leastLeft, mostLeft);
    }

    [Fact]
    public void The_players_kill_pays_once_and_can_be_eaten_but_anothers_pays_nothing()
    {
        using var app = Paddock.Play("tyrannosaurus");
        var coins = PlayerPrefsKey.GetGameCoins();
        // This one dies without the player's doing, so it must add neither coins nor a kill count.
        WildKinds.Gallimimus.Dummy(Paddock.Plain + Vector3.Left * 80).Health = 0;
        var prey = WildKinds.Hadrosaurus.Dummy(Paddock.Plain + Vector3.Forward * 20, yaw: 90);
        prey.Health = 5;
        app.Fight(prey.Transform, () => prey.Health == 0);
        app.WaitUntil(() => prey.IsDead);

        Assert.Equal(coins + prey.Coins, PlayerPrefsKey.GetGameCoins());
        Assert.Equal(2, Player.Instance!.CurrentLevel);
        Assert.Equal(0, Prefs.GetInt("Game_Kill_Gallimimus", 0));
        // The first meeting is counted under the same key.
        Assert.Equal(2, Prefs.GetInt("Game_Kill_Hadrosaurus", 0));

        app.Chase(prey.Transform, () => Hero.FindPlayerFood(isEat: false));
        // Starting from 50 leaves room to see the gain: two seconds of eating should bring 3 to 7.
        Hero.Food = 50;
        app.HoldAction(CreatureButtons.Eat, 2);
        Assert.InRange(Hero.Food, 53, 57);
    }

    [Fact]
    public void A_corpse_goes_after_its_time_and_comes_back_from_the_pool_to_a_fresh_life()
    {
        using var app = Paddock.Play("tyrannosaurus");
        new Entity("Spawner").Add(new SpawnManager { PickUps = new Entity("Popups").Inactive().Transform });
        var creature = WildKinds.Triceratops.Spawn(Paddock.Plain + Vector3.Forward * 14, yaw: 180);
        (creature.IsSpawned, creature.manager.TimeAfterDead, creature.Health) = (true, 200, 1);
        app.SetAction(CreatureButtons.Attack, true);
        app.WaitUntil(() => creature.IsDead);
        app.SetAction(CreatureButtons.Attack, false);
        app.WaitUntil(() => !creature.Entity.IsActive, 5);
        // The hero must let go of the corpse, or it would still be aiming at this object when the
        // pool hands it out again.
        Assert.Null(Hero.objTGT);

        // The pool returns the same object, so whatever the first life changed has to be reset:
        // health from 0 to 100, the death flag, the mark of the player's attack and the animation.
        // It must also be listed just once among the living.
        Assert.Same(creature, WildKinds.Triceratops.Spawn(Paddock.Plain + Vector3.Left * 90));
        app.Seconds(1);
        Assert.Equal(
            (100, Behaviors.ToPath, false, false),
            (creature.Health, creature.behavior, creature.IsDead, creature.IsPlayerAttack)
        );
        Assert.DoesNotContain("Die", creature.State);
        Assert.Equal([Hero, creature], creature.manager.creaturesList);
        Assert.Empty(creature.manager.deadList);
    }
}
