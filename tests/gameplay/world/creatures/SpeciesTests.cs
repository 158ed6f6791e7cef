/*
 * Runs the wild kinds through travel, feeding, steering, death, flight and swimming in a Paddock
 * without a player. The theory data carries species names, which Named turns back into kinds, and
 * Home picks water or plain to suit the kind. The tests write a creature's goals and needs
 * straight into its fields, then wait for its own behaviour to reach a state within a time limit.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

/// <summary>Every wild controller, on its own body and its own animations.</summary>
public class SpeciesTests
{
    public static TheoryData<string> Kinds => [.. WildKinds.All.Select(kind => kind.Species.Name)];

    public static TheoryData<string> Flyers =>
        [.. WildKinds.All.Where(kind => kind.Role.Flies).Select(kind => kind.Species.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Left_to_itself_it_travels_to_its_goal_and_feeds(string name)
    {
        using var app = Paddock.Start();
        var kind = Named(name);
        var creature = kind.Spawn(Home(kind));
        // The goal is about 103 units away on the level, and 25 higher for a flyer. For a swimmer
        // that is still within 120 of Deep, where the lake has its full depth.
        var goal = new Entity("Goal").At(Home(kind) + new Vector3(90, kind.Role.Flies ? 25 : 0, 50));
        creature.PathEditor.Add(new(goal, Creature.PathType.Run, Creature.TargetAction.None, 100));

        // The path holds a single point, so an index of 1 means that the creature has reached it
        // and moved on.
        app.WaitUntil(() => creature.nextPath == 1, 60);
        Assert.InRange(Vector3.Distance(creature.Position, goal.Transform.Position), 0, 3 * creature.actionDist + 1);

        // With the path gone, the creature has to find food for itself. A meat eater gets a
        // carcass at home, from a swimming kind if it swims, and a herbivore taller than 8 is put
        // 40 units from the tree.
        creature.PathEditor.Clear();
        if (!creature.Herbivorous)
            (kind.Role.Swims ? WildKinds.Helicoprion : WildKinds.Hadrosaurus).Dummy(Home(kind)).Health = 0;
        else if (creature.withersSize > 8)
            creature.Transform.Position = Paddock.Tree + Vector3.Back * 40;
        app.Seconds(2);
        (creature.Food, creature.posTGT) = (1, Vector3.Zero);
        // Food was just set to 1, so only eating can carry it past 3.
        app.WaitUntil(() => creature.Food > 3, 120);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Steered_it_follows_the_stick_and_is_bitten_to_death_and_revives(string name)
    {
        using var app = Paddock.Start();
        var kind = Named(name);
        var creature = kind.Dummy(Home(kind));
        creature.IsPlayer = true;

        app.SetStick(1, 0);
        app.Seconds(9);
        // The creature starts at yaw 0, so a stick held fully to the right has to turn it by about
        // 90 degrees, and the next check makes sure that it also walked that way.
        Assert.InRange(creature.Yaw, 80, 100);
        Assert.True(creature.Position.X > Home(kind).X + 15, $"It only got to {creature.Position}.");
        app.SetStick(0, 0);
        app.Seconds(2);

        var hunter = (kind.Role.Swims ? WildKinds.Dadorozorizo : WildKinds.Tyrannosaurus).Spawn(
            creature.Position + Vector3.Back * 30
        );
        hunter.TargetEditor.Add(new(creature.Entity, Creature.TargetType.Enemy, 0));
        // One point of health lets the first bite that lands kill, so the wait depends on the
        // hunter reaching its prey and not on its strength.
        creature.Health = 1;
        app.WaitUntil(() => creature.IsDead, 60);
        hunter.RemovePlayer();

        creature.RevivalPlayer();
        app.WaitUntil(() => creature.State.StartsWith("Idle", StringComparison.Ordinal), 5);
        Assert.False(creature.IsDead);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_flyer_takes_off_banks_into_a_turn_dives_and_lands(string name)
    {
        using var app = Paddock.Start();
        var flyer = Named(name).Spawn(Paddock.Plain);

        FlyTo(new(0, 70, 160));
        app.WaitUntil(() => flyer.State == "Flight");
        app.Seconds(1);
        Assert.True(-flyer.Root.Right.Y > 0.1f, "A climb lifts the nose.");
        app.WaitUntil(() => flyer.Clearance() > 40, 40);

        FlyTo(new(-150, 10, 0));
        // Either sign of roll is accepted here. Which way the body leans is settled below, by
        // comparing the heights of the two wings.
        app.WaitUntil(() => flyer.roll is < -8 or > 8, 2);
        var (left, right) = (Wing("left"), Wing("right"));
        Assert.True(left.Position.Y < right.Position.Y, "A turn to the left dips the left wing.");
        app.WaitUntil(() => flyer.Clearance() < 25, 40);

        (flyer.Stamina, flyer.posTGT) = (0, Vector3.Zero);
        app.WaitUntil(() => flyer.State == "Sleep", 90);
        Assert.InRange(flyer.Clearance(), -0.3f, 0.3f);

        // The offset counts from Plain and not from the flyer, so the first goal lies at a height
        // of 74 and the second at 14, which forces a climb and then a dive.
        void FlyTo(Vector3 offset) =>
            (flyer.behavior, flyer.behaviorCount, flyer.posTGT) = (Behaviors.ToPath, 4000, Paddock.Plain + offset);

        Transform Wing(string side) => flyer.Entity.Family().First(bone => bone.Name == $"{side} wing0").Transform;
    }

    [Theory]
    [InlineData("Dadorozorizo")]
    [InlineData("Helicoprion")]
    public void A_swimmer_rises_nose_first_and_upright(string name)
    {
        using var app = Paddock.Start();
        // It starts at -45, 11 above the lake bed, and its goal is at -10 and 70 units further on.
        // That asks for a rise of 35 over 70, or about 27 degrees.
        var swimmer = Named(name).Spawn(Paddock.Deep + Vector3.Down * 20);
        (swimmer.behavior, swimmer.behaviorCount, swimmer.posTGT) = (
            Behaviors.ToPath,
            4000,
            Paddock.Deep + new Vector3(0, 15, 70)
        );
        app.Seconds(4);

        var nose = swimmer.HeadPos!.Position - swimmer.Root.Position;
        // Without a real upward speed, the angle check below could pass for a creature that swims
        // level.
        Assert.True(swimmer.body.Velocity.Y > 0.5f, $"It swims at {swimmer.body.Velocity}.");
        Assert.InRange(Vector3.Angle(nose, swimmer.body.Velocity), 0, 25);
    }

    /// <summary>
    /// Single throws if no kind or more than one has the name, so a misspelt name fails at once.
    /// </summary>
    internal static WildKind Named(string name) => WildKinds.All.Single(kind => kind.Species.Name == name);

    private static Vector3 Home(WildKind kind) => kind.Role.Swims ? Paddock.Deep : Paddock.Plain;
}
