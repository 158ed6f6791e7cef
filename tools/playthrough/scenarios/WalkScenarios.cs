/*
 * Two scripted runs with a creature in the jungle: a stroll through its moves and needs, and a
 * hunt that ends with the hunter killed and revived. Each scenario pairs a staged map with a
 * method that steers the Pilot, waits for a state or sound, and takes a picture there. StageHunt
 * places the prey and the ambush that Hunt later finds by name and by position, so names and
 * offsets must agree between the two.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

/// <summary>A tyrannosaur's day in the jungle.</summary>
internal sealed class WalkScenarios : IScenarios
{
    private static readonly WalkMap Jungle = WalkMaps.Jungle;

    public IEnumerable<Scenario> Scenarios =>
        [
            new("walk-stroll", new StagedWalk(Editions.Default, Jungle, () => { }).Setup, Stroll),
            new("walk-hunt", new StagedWalk(Editions.Default, Jungle, StageHunt).Setup, Hunt),
        ];

    /// <summary>
    /// Looked up afresh at each use, so waits follow whichever creature the player holds at that
    /// moment. It throws if read while there is no Player.
    /// </summary>
    private static Creature Hero => Player.Instance!.PlayerCreature!;

    private static void Stroll(Pilot pilot)
    {
        pilot.DrawEvery = 0;
        pilot.Seconds(9);
        pilot.Shot("start");
        pilot.Steer(-1, 0, 0.8f);
        pilot.SetStick(0, 0.4f);
        pilot.Seconds(2);
        pilot.ExpectEqual("Walk", Hero.State);
        // The stick's length is now about 0.98 (the root of 0.16 + 0.81), against 0.4 before, and
        // that turns the walk into a run.
        pilot.SetStick(0.4f, 0.9f);
        pilot.Seconds(1.5f);
        pilot.ExpectEqual("Run", Hero.State);
        pilot.Shot("running");
        pilot.SetStick(0, 0);

        pilot.Orbit(110);
        pilot.Hold("Action6", 0.9f);
        pilot.Expect(pilot.Heard.Exists(clip => clip.Contains("Growl")));
        pilot.Shot("roar");
        pilot.SetAction(CreatureButtons.Attack, true);
        // Waiting for one exact frame of the attack gives the picture the same pose each time. The
        // button stays down until the picture is taken.
        pilot.WaitUntil(() => Hero is { OnAttack: true, currframe: 5 }, 2);
        pilot.Shot("attack");
        pilot.SetAction(CreatureButtons.Attack, false);

        // The walk ends when Action2 can be pressed, not at the lake's centre, so the creature
        // stops where it can drink.
        pilot.HeadFor(() => Jungle.GroundAt(Jungle.Lakes[0].Center), () => pilot.CanPress("Action2"));
        pilot.Orbit(-80);
        pilot.SetAction(CreatureButtons.Drink, true);
        pilot.WaitUntil(() => Hero.State == "EatC", 3);
        pilot.Seconds(0.5f);
        pilot.Shot("drinking");
        pilot.SetAction(CreatureButtons.Drink, false);
        pilot.ExpectEqual(Creature.Full, Hero.Water);

        pilot.HeadFor(() => Jungle.StartPosition, () => Vector3.Distance(Hero.Position, Jungle.StartPosition) < 8);
        pilot.Resize(1280, 720);
        pilot.Orbit(120);
        pilot.SetAction(CreatureButtons.Sleep, true);
        pilot.WaitUntil(() => pilot.Heard.Contains("Idlecarn"), 8);
        pilot.Shot("asleep-wide");
        foreach (var (width, height) in new[] { (320, 240), (1080, 2340) })
        {
            pilot.Resize(width, height);
            pilot.Seconds(0.5f);
            pilot.Shot($"at-{width}x{height}");
        }
    }

    /// <summary>
    /// The prey stands there from the start, but the Spinosaurus is spawned in a callback handed to
    /// Ambush, so it is not in the world until that runs.
    /// </summary>
    private static void StageHunt()
    {
        var prey = WildKinds.Hadrosaurus.Prefab.Spawn(Jungle.BesideStart(-45, -10)).Require<Creature>();
        prey.ResetTarget();
        StagedWalk.Ambush(
            Jungle.BesideStart(35, -25),
            10,
            () => WildKinds.Spinosaurus.Prefab.Spawn(Jungle.BesideStart(10, -40)).Require<Creature>().ResetTarget()
        );
    }

    private static void Hunt(Pilot pilot)
    {
        pilot.DrawEvery = 0;
        pilot.Seconds(3);
        // Staging returns nothing, so the prey is found by its name. The reference is kept, since
        // the health and position of this one animal are followed to the end of the meal.
        var prey = World.Find("Hadrosaurus")!.Require<Creature>();
        pilot.Fight(prey.Transform, () => prey.Health < 70 && prey.lastHit == 42);
        pilot.Shot("bite");
        pilot.Expect(prey.FollowBlood!.BloodFollow!.BloodImage.Alpha > 0, "a bar over the bitten prey");
        pilot.Fight(prey.Transform, () => prey.Health == 0, 90);
        pilot.Seconds(0.6f);
        pilot.Expect(pilot.IsShown("Header") && Player.Instance!.CurrentLevel > 1);
        pilot.Shot("kill");

        pilot.Chase(prey.Transform, () => pilot.CanPress("Action3"));
        pilot.Orbit(70);
        // A run may carry the player on past its food, out of reach: it comes back to it.
        pilot.Chase(prey.Transform, () => pilot.CanPress("Action3"));
        pilot.SetAction(CreatureButtons.Eat, true);
        pilot.WaitUntil(() => pilot.Heard.Contains("Swallow"), 4);
        pilot.Shot("eating");
        pilot.SetAction(CreatureButtons.Eat, false);

        // This must be the point given to Ambush in StageHunt. The walk ends when no entity of
        // that name is left, and the hero is then the one bitten.
        pilot.HeadFor(() => Jungle.BesideStart(35, -25), () => World.Find("Ambush") is null, 90);
        pilot.WaitUntil(() => Hero.Health < 70 && Hero.lastHit == 42, 30);
        pilot.Shot("hunted");
        pilot.WaitUntil(() => Hero.IsDead, 60);
        pilot.Shot("killed");
        pilot.WaitUntil(() => pilot.CanPress("GameOverPanel/Continue"));
        pilot.Press("GameOverPanel/Continue");
        pilot.WaitUntil(() => !Hero.IsDead, 2);
    }
}
