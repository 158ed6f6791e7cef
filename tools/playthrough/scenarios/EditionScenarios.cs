/*
 * Builds a scenario per edition that stages a map with a weak victim and a killer held back, then
 * plays the pet through it. Play checks steering first, then either the buttons of an edition with
 * a role or the glider's own routine, and last lets the killer end the walk and continues from
 * there. Staging and playing use separate Outing objects, so they share no fields: the later steps
 * find what was staged through the world, by the names "Victim" and "Ambush".
 */
using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

/// <summary>Each edition's player does all that it can, on one of its maps.</summary>
internal sealed class EditionScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios =>
        Editions.All.Select(
            (edition, index) =>
            {
                // Swimmers get the sea; the others alternate between the first two choices by
                // their index among all editions, so index 4 takes Choices[0] and 5 takes
                // Choices[1].
                var map = edition.Role is { Swims: true } ? WalkMaps.Sea : WalkMaps.Choices[index % 2].Map;
                var stage = new StagedWalk(edition, map, () => new Outing(edition, map).Stage());
                return new Scenario(
                    $"walk-as-{edition.Name}",
                    stage.Setup,
                    pilot => new Outing(edition, map).Play(pilot)
                );
            }
        );

    private sealed class Outing(Edition edition, WalkMap map)
    {
        private static Transform Hero => Player.Instance!.Transform;
        private static Creature Creature => Player.Instance!.PlayerCreature!;
        /// <summary>
        /// PlayerMove is asked first, and Creature only when there is none, since Creature assumes
        /// that a PlayerCreature exists.
        /// </summary>
        private static bool IsDead => Player.Instance!.PlayerMove?.IsDead ?? Creature.IsDead;
        private static string State => $"{Hero.Entity.GetInChildren<Animator>()!.Current.Name}";

        private Vector3 Lair => map.BesideStart(-60, -35);

        public void Stage()
        {
            var swims = edition.Role is { Swims: true };
            // Five health lets the fight end within its 20 seconds. The name is how Try and
            // FindFood get hold of it again.
            var victim = Spawn(swims ? WildKinds.Helicoprion : WildKinds.Troodon, map.BesideStart(-25, -5));
            (victim.Entity.Name, victim.Health) = ("Victim", 5);
            victim.SetAI(false);
            StagedWalk.Ambush(Lair, 12, () => SendKiller(map.BesideStart(-60, -12)));
        }

        public void Play(Pilot pilot)
        {
            pilot.DrawEvery = 0;
            Steer(pilot);
            // A null role means the glider, which has no Role to pass to Try. Dying comes last
            // because the steps before it need a living pet.
            if (edition.Role is { } role)
            {
                foreach (var button in PlayerButtons.Of(edition))
                    Try(pilot, button.Action, role);
            }
            else
                TryGlider(pilot);
            DieAndContinue(pilot);
        }

        private void SendKiller(Vector3 from)
        {
            // Serves as plain damage for the scorpion, but as a multiplier of the creature's own
            // damage for the other killers.
            const float Deadly = 1000;
            if (edition.Role is not { } role)
            {
                BugPrefabs.Scorpion.Spawn(from).GetInChildren<GiveAttack>()!.AttackDamage = Deadly;
                return;
            }
            var killer = Spawn(role.Swims ? WildKinds.Dadorozorizo : WildKinds.Spinosaurus, from);
            // Out for the player from afar, however wary its kind may be.
            (killer.DamageMultiplier, killer.AttackRange) = (Deadly, 100);
            killer.ResetTarget();
        }

        private static void TryGlider(Pilot pilot)
        {
            var glider = Player.Instance!.PlayerMove!;
            var drop = pilot
                .Find<RandomWater>()
                .Waters.MinBy(water => Vector3.Distance(water.Transform.Position, Hero.Position))!;
            pilot.Chase(drop.Transform, () => !drop.IsAlive);
            pilot.Expect(glider.WaterValue > 99.9f);
            pilot.Press("FlyLand");
            pilot.WaitUntil(() => State == "Idle", 3);
            HoldUntil(pilot, PlayerMoveController.AttackButton, () => State == "Attack");
            HoldUntil(pilot, PlayerMoveController.HowlButton, () => State == "Howling");
        }

        private static Creature Spawn(WildKind kind, Vector3 place) => kind.Prefab.Spawn(place).Require<Creature>();

        /// <summary>
        /// Expects the button to be pressable before holding it, and lets go only once the
        /// condition holds, within 12 seconds.
        /// </summary>
        private static void HoldUntil(Pilot pilot, PadAction action, Func<bool> done)
        {
            pilot.Expect(pilot.CanPress($"{action}"), $"a button for {action}");
            pilot.SetAction(action, true);
            pilot.WaitUntil(done, 12, $"{action} to take effect, but it is in {State}");
            pilot.SetAction(action, false);
        }

        /// <summary>
        /// Accepts names such as "X|Idle" and "X|IdleA", but not "X|IdleB".
        /// </summary>
        private static void WaitForRest(Pilot pilot) =>
            pilot.WaitUntil(() =>
                State.EndsWith('A') && State.Contains("|Idle") || State.EndsWith("|Idle", StringComparison.Ordinal)
            );

        private void Steer(Pilot pilot)
        {
            pilot.Seconds(0.5f);
            // Turning the view by 18 degrees exceeds the 12 allowed below, so a pet that ran on
            // along its old heading instead of the camera's would not pass.
            if (edition.Role is not null)
                pilot.Orbit(18);
            pilot.Seconds(0.4f);
            var (start, view) = (Hero.Position, Camera.Main.Transform.Forward);
            pilot.SetStick(0, 1);
            pilot.Seconds(1.2f);
            var travel = (Hero.Position - start) with { Y = 0 };
            pilot.Expect(
                travel.Length() > 4 && Vector3.Angle(travel, view with { Y = 0 }) < 12,
                "it to go where the camera looks"
            );

            // Taken before the stick moves, as the turn is measured from it. Left is negative,
            // also across zero: from 10 to 340 degrees gives -30, which passes.
            var heading = Hero.EulerAngles.Y;
            pilot.SetStick(-0.7f, 0.7f);
            pilot.Seconds(0.6f);
            pilot.Shot("running");
            pilot.Seconds(0.4f);
            pilot.Expect(Maths.DeltaAngle(heading, Hero.EulerAngles.Y) < -20, "it to turn left");

            pilot.SetStick(0, 0);
            pilot.Seconds(0.5f);
            start = Hero.Position;
            pilot.Seconds(0.5f);
            pilot.Expect(Vector2.Distance(start.XZ, Hero.Position.XZ) < 0.3f, "it to stop");
        }

        private void Try(Pilot pilot, PadAction action, Role role)
        {
            switch (action)
            {
                case CreatureButtons.Attack:
                    var victim = World.Find("Victim")!.Require<Creature>();
                    pilot.Fight(victim.Transform, () => victim.Health == 0, 20);
                    // Fight returns as soon as the health is 0, so the sweep that did it should
                    // still be the current state.
                    if (role.Weapon == Weapon.Tail)
                    {
                        pilot.Expect(State.Contains("AtkB"), "the hit to come from a sweep");
                        pilot.Frames(6);
                        pilot.Shot("sweep");
                    }
                    // A flyer may end the fight in the air, and has to be down before WaitForRest
                    // can see it idle.
                    if (role.Flies)
                        HoldUntil(pilot, CreatureButtons.Dive, () => Creature.IsOnGround && !Creature.IsOnLevitation);
                    break;
                case CreatureButtons.Jump:
                    var ground = Hero.Position.Y;
                    // Jumpers must gain more than 3 units of height. The others must reach a
                    // rearing state, and since "ToRise" also contains "Rise", the transition into
                    // it is ruled out separately.
                    HoldUntil(
                        pilot,
                        action,
                        () =>
                            role.Jumps
                                ? Hero.Position.Y > ground + 3
                                : State.Contains("Rise") && !State.Contains("ToRise")
                    );
                    pilot.Shot(role.Jumps ? "jumping" : "rearing");
                    break;
                case CreatureButtons.Climb when role.Flies:
                    Fly(pilot);
                    break;
                case CreatureButtons.Roar:
                    var rest = State;
                    HoldUntil(pilot, action, () => State != rest);
                    break;
                case CreatureButtons.Sleep:
                    HoldUntil(pilot, action, () => Creature.behavior == Behaviors.Repose);
                    break;
                case CreatureButtons.Drink:
                    // The lake's centre only gives the direction: the run ends as soon as the
                    // drink button can be pressed.
                    pilot.HeadFor(() => map.GroundAt(map.Lakes[0].Center), () => pilot.CanPress($"{action}"));
                    HoldUntil(pilot, action, () => Creature.Water == Creature.Full && State.Contains("Eat"));
                    break;
                case CreatureButtons.Eat:
                    pilot.HeadFor(FindFood, () => pilot.CanPress($"{action}"), 40);
                    HoldUntil(pilot, action, () => Creature.Food == Creature.Full && State.Contains("|Eat"));
                    break;
            }
            // The next action starts from an idle pet, so its state checks aren't met by what this
            // one left playing.
            WaitForRest(pilot);
        }

        private static void Fly(Pilot pilot)
        {
            var ground = Hero.Position.Y;
            HoldUntil(pilot, CreatureButtons.Climb, () => Hero.Position.Y > ground + 20);
            pilot.SetStick(1, 0.3f);
            pilot.Seconds(1);
            pilot.Shot("flying");
            pilot.Seconds(2);
            pilot.SetStick(0, 0);
            HoldUntil(pilot, CreatureButtons.Dive, () => State.Contains("Landing"));
        }

        /// <summary>
        /// Plant eaters with withersSize above 8 go to the first grove, and those of 8 or less to
        /// the first meadow. Meat eaters go to the victim.
        /// </summary>
        private Vector3 FindFood() =>
            !Creature.Herbivorous
                ? World.Find("Victim")!.Transform.Position
                : map.GroundAt((Creature.withersSize > 8 ? map.Groves : map.Meadows)[0].Center);

        private void DieAndContinue(Pilot pilot)
        {
            // Heads for the lair until nothing named "Ambush" is left in the world, then gives the
            // killer up to 40 seconds to bring up the continue button.
            pilot.HeadFor(() => Lair, () => World.Find("Ambush") is null, 40);
            pilot.WaitUntil(() => pilot.CanPress("GameOverPanel/Continue"), 40);
            pilot.Expect(IsDead);
            pilot.Press("GameOverPanel/Continue");
            // Continuing must bring the pet back alive with a full health bar within 2 seconds.
            pilot.WaitUntil(() => !IsDead && pilot.Find<UIWalkScene>().PlayerHealth.FillAmount == 1, 2);
        }
    }
}
