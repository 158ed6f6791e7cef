using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Playthrough;

/// <summary>How a pilot finds its way about the town.</summary>
public static class TownGestures
{
    /// <summary>Degrees off course at which it turns on the spot.</summary>
    private const float OffCourse = 20;

    extension(Pilot pilot)
    {
        public Transform Monster => Camera.Main.Subject ?? throw pilot.Failure("the camera follows nobody");

        /// <summary>The thing of a kind that is nearest to a place, or to the dinosaur.</summary>
        public T Nearest<T>(string? name = null, Vector3? to = null)
            where T : Component
        {
            var here = to ?? pilot.Monster.Position;
            return World
                    .FindAll<T>()
                    .Where(thing => name is null || thing.Entity.Name == name)
                    .MinBy(thing => Vector3.Distance(thing.Transform.Position, here))
                ?? throw pilot.Failure($"there is no {name ?? typeof(T).Name}");
        }

        /// <summary>Tilts the stick toward a place. No frame passes.</summary>
        public void HeadFor(Vector3 place)
        {
            var way = pilot.Monster.InverseTransformPoint(place);
            var bearing = MathF.Atan2(way.X, way.Z) * Maths.RadToDeg / OffCourse;
            pilot.SetStick(Maths.Clamp(bearing, -1, 1), MathF.Abs(bearing) < 1 ? 1 : 0);
        }

        public void RunTo(float x, float z)
        {
            var (monster, place) = (pilot.Monster, new Vector3(x, 0, z));
            pilot.RunAt(() => place, () => Vector3.Distance(monster.Position, place) < 1.5f);
        }

        /// <summary>Keeps running at something, wherever it rolls, until a condition holds.</summary>
        public void Ram(Component victim, Func<bool> until) => pilot.RunAt(() => victim.Transform.Position, until);

        private void RunAt(Func<Vector3> place, Func<bool> isDone)
        {
            pilot.WaitUntil(
                () =>
                {
                    pilot.HeadFor(place());
                    return isDone();
                },
                what: $"the run at {place()} to end"
            );
            pilot.SetStick(0, 0);
        }
    }
}
