/*
 * Checks how creatures choose what to do: following waypoints, friends and foes, drinking, fleeing
 * or fighting, watching an opponent, and stopping when out of sight. Each test places them around
 * the paddock's Plain or Bank, sets needs such as Food, Water or Health to provoke one choice, and
 * then waits for the behaviour, state or need to change. The waits carry time limits, since
 * creatures need time to decide and to travel.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public class MindTests
{
    [Fact]
    public void A_grazer_walks_its_waypoints_in_order_and_does_what_each_asks()
    {
        using var app = Paddock.Start();
        // Stamina and water start just short of 100, so that the sleep and the drink at the two
        // stops are soon over.
        var grazer = WildKinds.Iguanodon.Spawn(Paddock.Plain);
        (grazer.Stamina, grazer.Water) = (97, 95);
        grazer.PathEditor =
        [
            new(
                new Entity("Bed").At(Paddock.Plain + Vector3.Forward * 50),
                Creature.PathType.Walk,
                Creature.TargetAction.Sleep,
                100
            ),
            new(
                new Entity("Well").At(Paddock.Plain + Vector3.Right * 70),
                Creature.PathType.Run,
                Creature.TargetAction.Drink,
                100
            ),
        ];

        // The index moves on only when a stop is finished, so stamina must already be full when it
        // turns to 1. The second stop is tested the same way, by the index leaving 1 with water
        // full.
        app.WaitUntil(() => grazer.nextPath == 1, 60);
        Assert.Equal(100, grazer.Stamina);
        app.WaitUntil(() => grazer.State == "Run", 5);
        app.WaitUntil(() => grazer.nextPath != 1, 60);
        Assert.Equal(100, grazer.Water);
    }

    [Fact]
    public void It_follows_a_friend_and_seeks_out_a_foe_until_that_is_gone()
    {
        using var app = Paddock.Start();
        var hunter = WildKinds.Troodon.Spawn(Paddock.Plain);
        var friend = new Entity("Friend").At(Paddock.Plain + Vector3.Forward * 120);
        hunter.AddFriend(friend);
        app.WaitUntil(() => hunter.behavior == Behaviors.ToFriend, 3);
        app.WaitUntil(() => Vector3.Distance(hunter.Position, friend.Transform.Position) < 20, 30);

        var foe = new Entity("Foe").At(Paddock.Plain);
        hunter.TargetEditor = [new(foe, Creature.TargetType.Enemy, 0)];
        app.WaitUntil(() => hunter.behavior == Behaviors.ToTarget, 3);
        app.WaitUntil(() => hunter.behavior == Behaviors.Battle, 30);
        // The entity goes while the hunter is fighting it, and the hunter itself must strike the
        // entry from its list.
        foe.Remove();
        app.Seconds(3);
        Assert.Empty(hunter.TargetEditor);
    }

    [Fact]
    public void A_thirsty_creature_finds_the_bank_and_drinks_without_going_in()
    {
        using var app = Paddock.Start();
        var grazer = WildKinds.Triceratops.Spawn(Paddock.Bank + Vector3.Left * 40);
        // From 0, water can pass 10 only by drinking, so no behaviour needs to be checked.
        grazer.Water = 0;
        app.WaitUntil(() => grazer.Water > 10, 60);
        Assert.False(grazer.IsInWater);
    }

    /// <summary>
    /// Hadrosaurus flees even in full health. Triceratops fights at 100 but flees at 20, so both
    /// its kind and its health decide.
    /// </summary>
    [Theory]
    [InlineData("Hadrosaurus", 100, Behaviors.ToFlee)]
    [InlineData("Triceratops", 100, Behaviors.Battle)]
    [InlineData("Triceratops", 20, Behaviors.ToFlee)]
    public void Hunted_it_stands_its_ground_only_when_it_is_armed_and_well(string name, float health, string answer)
    {
        using var app = Paddock.Start();
        var prey = SpeciesTests.Named(name).Spawn(Paddock.Plain);
        prey.Health = health;
        // An empty stomach is what sends the hunter after the prey.
        WildKinds.Carnotaurus.Spawn(Paddock.Plain + Vector3.Back * 90).Food = 0;
        app.WaitUntil(() => prey.behavior is Behaviors.ToFlee or Behaviors.Battle, 30);
        Assert.Equal(answer, prey.behavior);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Its_head_turns_toward_its_opponent(int side)
    {
        using var app = Paddock.Start();
        var watcher = WildKinds.Carnotaurus.Dummy(Paddock.Plain, yaw: 90);
        // At a yaw of 90 the watcher faces along positive X, and its right is negative Z. A side
        // of 1 thus puts the foe at Z -20, to the right, and -1 to the left; either way it is 20
        // ahead and 18 up, so the gaze must also rise.
        var foe = WildKinds.Dimorphodon.Dummy(Paddock.Plain + new Vector3(20, 18, -20 * side));
        app.Frames(2);
        (watcher.behavior, watcher.behaviorCount, watcher.objTGT) = (Behaviors.Battle, 500, foe.Entity);
        app.Seconds(1);

        // This skeleton's bones lie along their y.
        var gaze = watcher.Transform.Rotation.Inverted * watcher.HeadPos!.Up;
        Assert.True(gaze.X * side > 0.3f && gaze.Y > 0.1f, $"It looks along {gaze}.");
    }

    [Fact]
    public void Unseen_and_far_away_a_creature_stops_and_one_that_may_hide_leaves()
    {
        using var app = Paddock.Play("tyrannosaurus", Paddock.Plain with { Z = 380 });
        // With RealtimeGame on, creatures keep running wherever they are, and nothing here would
        // stop.
        app.Find<Manager>().RealtimeGame = false;
        var (near, far, shy) = (Behind(70), Behind(180), Behind(300));
        shy.IsAutoHide = true;
        // This one spends three frames at Z 420, on the other side of the player, then returns to
        // 70 behind, and must still be active after 19 s.
        near.Transform.Position = Paddock.Plain with { Z = 420 };
        app.Frames(3);
        near.Transform.Position = Paddock.Plain with { Z = 310 };
        app.Seconds(19);
        // Stopping and leaving differ: the far one is inactive but alive throughout, while the one
        // with IsAutoHide is still alive at 19 s and gone two seconds later.
        Assert.Equal((true, false, true), (near.IsActive, far.IsActive, shy.IsAlive));
        app.Seconds(2);
        Assert.Equal((true, false), (far.IsAlive, shy.IsAlive));

        static Creature Behind(float distance) =>
            WildKinds.Hadrosaurus.Dummy(Paddock.Plain with { Z = 380 - distance });
    }
}
