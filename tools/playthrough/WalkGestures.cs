using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

/// <summary>How a pilot gets about the open world.</summary>
public static class WalkGestures
{
    /// <summary>Degrees off course at which the stick is pushed fully sideways.</summary>
    private const float FullTurn = 50;

    private const float DegreesPerPixel = 0.3f;

    extension(Creature creature)
    {
        /// <summary>The animation state that it is in, without its species' prefix.</summary>
        public string State => creature.anm.Current.Name.ToString()[(creature.specie.Length + 1)..];
    }

    extension(WalkMap map)
    {
        /// <summary>A point to the right of the start and ahead of it, on the ground or at the swimmer's depth.</summary>
        public Vector3 BesideStart(float right, float ahead)
        {
            var point = map.StartPosition + Quaternion.Euler(0, map.StartYaw, 0) * new Vector3(right, 0, ahead);
            return point with { Y = MathF.Max(map.GroundAt(point.XZ).Y, map == WalkMaps.Sea ? point.Y : 0) };
        }
    }

    extension(Pilot pilot)
    {
        /// <summary>Swings the camera to the right by a drag; at most 120 degrees either way.</summary>
        public void Orbit(float degrees)
        {
            var from = Screen.Size * new Vector2(degrees > 0 ? 0.1f : 0.8f, 0.6f);
            pilot.Drag(from, from + Vector2.UnitX * degrees / DegreesPerPixel, frames: 6);
            pilot.Seconds(0.3f);
        }

        /// <summary>Runs at something until a condition holds, and lets go of the stick.</summary>
        public void Chase(Transform target, Func<bool> until, float seconds = 30) =>
            pilot.HeadFor(() => target.Position, until, seconds);

        public void HeadFor(Func<Vector3> place, Func<bool> until, float seconds = 30)
        {
            var hero = Player.Instance!.Transform;
            var (lastPlace, lastProgress) = (hero.Position, Clock.RealTime);
            pilot.WaitUntil(
                () =>
                {
                    pilot.AimStickAt(place());
                    if (IsDriftingPast(place()))
                        pilot.SetStick(pilot.Input.PadStick.X, 0);
                    if (Vector3.Distance(hero.Position, lastPlace) > 4)
                        (lastPlace, lastProgress) = (hero.Position, Clock.RealTime);
                    else if (Clock.RealTime - lastProgress > 3)
                        pilot.Sidestep();
                    return until();
                },
                seconds,
                "the end of a run"
            );
            pilot.SetStick(0, 0);
        }

        /// <summary>Closes in on a foe, and attacks whenever it is near.</summary>
        public void Fight(Transform foe, Func<bool> until, float seconds = 60)
        {
            var hero = Player.Instance!;
            var reach = hero.Entity.GetInChildren<Strike>()?.Transform.LocalPosition.Z ?? 0;
            pilot.WaitUntil(
                () =>
                {
                    var toFoe = (foe.Position - hero.Transform.Position) with { Y = 0 };
                    var gap = toFoe.Length() - MathF.Abs(reach);
                    if (reach >= 0)
                    {
                        pilot.AimStickAt(foe.Position);
                        pilot.SetAction(CreatureButtons.Attack, gap < 8);
                        if (gap < 2)
                            pilot.SetStick(pilot.Input.PadStick.X, 0);
                        return until();
                    }
                    // A tail sweeps to the side, so it walks past the foe and swings once the foe is abeam.
                    var aside = Vector3.Cross(Vector3.Up, toFoe).Normalized * MathF.Abs(reach) * 0.5f;
                    pilot.AimStickAt(foe.Position + aside);
                    var isAbeam = Vector3.Angle(hero.Transform.Forward with { Y = 0 }, toFoe) > 70;
                    pilot.SetAction(CreatureButtons.Attack, isAbeam && gap < 3);
                    return until();
                },
                seconds,
                "the end of a fight"
            );
            pilot.SetStick(0, 0);
            pilot.SetAction(CreatureButtons.Attack, false);
        }

        /// <summary>Drags the camera round until it looks about that way.</summary>
        public void OrbitTo(float yaw)
        {
            float Left() => Maths.DeltaAngle(pilot.Find<OrbitRig>().Heading, yaw);

            var middle = Screen.Size / 2;
            for (var drags = 0; drags < 20 && MathF.Abs(Left()) > 5; drags++)
                pilot.Drag(middle, middle + Vector2.UnitX * Maths.Clamp(Left() * 2, -150, 150));
            pilot.Expect(MathF.Abs(Left()) <= 5, "dragging swings the camera");
            pilot.Seconds(0.3f);
        }

        /// <summary>Backs away from whatever bars the way, and goes off to one side of it.</summary>
        public void Sidestep()
        {
            foreach (var stick in (Vector2[])[new(0, -1), new(Dice.Cosmetic.Chance(0.5f) ? 1 : -1, 0), new(0, 1)])
            {
                pilot.SetStick(stick.X, stick.Y);
                pilot.Seconds(1);
            }
        }

        /// <summary>No frame passes.</summary>
        public void AimStickAt(Vector3 place)
        {
            var way = place - Player.Instance!.Transform.Position;
            var bearing = MathF.Atan2(way.X, way.Z) * Maths.RadToDeg;
            var turn = Maths.Clamp(Maths.DeltaAngle(Camera.Main.Transform.EulerAngles.Y, bearing) / FullTurn, -1, 1);
            pilot.SetStick(turn, MathF.Sqrt(1 - turn * turn));
        }
    }

    /// <summary>A swimmer keeps its way, and would circle a near place for ever unless it stops to turn.</summary>
    private static bool IsDriftingPast(Vector3 place) =>
        Player.Instance!.PlayerCreature is { CanSwim: true } swimmer
        && swimmer.body.Velocity.Length() > 8
        && Vector3.Angle(swimmer.body.Velocity, place - swimmer.Position) > 70;
}
