using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

/// <summary>From the pet's home into the open world, a day's doings there, and back.</summary>
internal sealed class JourneyScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios => [new("walk-journey", new() { Scene = "OutDoor" }, Journey)];

    /// <summary>Seconds of walking on once the water is underfoot.</summary>
    private const float Wading = 0.3f;

    private static void Journey(Pilot pilot)
    {
        pilot.WaitForPet();
        pilot.Press("Walk");
        pilot.Press("SelectPanel/Map0");
        pilot.Shot("picker");
        pilot.Press("SelectPanel/Go");
        pilot.WaitForScene("WalkScene");

        var hero = pilot.Find<UIWalkScene>().playerCreature!;
        LookAround(pilot, hero);
        Drink(pilot, hero);
        RunAndRest(pilot, hero);

        // A quest that the day's doings happened to finish asks, once, whether the player is having fun.
        if (pilot.CanPress("RatePanel/Close"))
            pilot.Press("RatePanel/Close");
        pilot.Press("CommonPanel/Home");
        pilot.WaitForScene("OutDoor");
        Revisit(pilot);
    }

    /// <summary>What each scene left behind was let go; both are built again whole.</summary>
    private static void Revisit(Pilot pilot)
    {
        pilot.WaitForPet();
        pilot.Shot("home-again");
        pilot.Press("Walk");
        pilot.Press("SelectPanel/Map0");
        pilot.Press("SelectPanel/Go");
        pilot.WaitForScene("WalkScene");
        pilot.Seconds(3);
        pilot.Shot("wild-again");
    }

    private static void LookAround(Pilot pilot, Creature hero)
    {
        pilot.Seconds(0.5f);
        pilot.OrbitTo(hero.Transform.EulerAngles.Y + 140);
        Act(pilot, hero, CreatureButtons.Roar, 0.9f, "roar");
        Act(pilot, hero, CreatureButtons.Attack, 0.45f, "attack");
    }

    private static void Drink(Pilot pilot, Creature hero)
    {
        var map = WalkMaps.Jungle;
        pilot.Expect(!pilot.IsShown($"{CreatureButtons.Drink}"));
        // A player walks a step into the shallows: where the water begins, the feet may settle back onto the shore.
        var wading = 0f;
        pilot.HeadFor(
            () => map.GroundAt(map.Lakes[0].Center),
            () => (wading = pilot.IsShown($"{CreatureButtons.Drink}") ? wading + Clock.FrameTime : 0) > Wading
        );
        pilot.Seconds(0.5f);
        var thirsty = hero.Water;
        Act(pilot, hero, CreatureButtons.Drink, 1.5f, "drink");
        pilot.Expect(hero.Water > thirsty);
    }

    private static void RunAndRest(Pilot pilot, Creature hero)
    {
        var pickup = World.FindAll<EatWater>().MinBy(each => Vector3.Distance(each.Transform.Position, hero.Position))!;
        var place = pickup.Transform.Position;
        pilot.HeadFor(() => place, () => !pickup.IsAlive);
        pilot.Seconds(0.15f);
        pilot.Shot("pickup");

        pilot.Steer(0.4f, 0.4f, 1.5f);
        pilot.Seconds(0.6f);
        Act(pilot, hero, CreatureButtons.Sleep, 3.5f, "sleep");
    }

    /// <summary>Holds an action until it is worth a picture, and waits for the hero to get over it.</summary>
    private static void Act(Pilot pilot, Creature hero, PadAction action, float seconds, string shot)
    {
        var before = hero.anm.Current.Name;
        pilot.SetAction(action, true);
        pilot.Seconds(seconds);
        pilot.Expect(hero.anm.Current.Name != before, $"the hero begins to {shot}");
        pilot.Shot(shot);
        pilot.SetAction(action, false);
        pilot.Seconds(2);
    }
}
