namespace Blabbit.Engine;

/// <summary>Whether a transform turns to where its path leads.</summary>
public enum Facing
{
    Unchanged,
    Ahead,

    /// <summary>About its upright axis only.</summary>
    AheadUpright,
}

/// <summary>The usual tweens of a transform. All ease out quadratically unless told otherwise.</summary>
public static class Tweens
{
    /// <summary>How far ahead a transform on a path looks, as a share of the path.</summary>
    private const float LookAhead = 0.1f;

    extension(Transform target)
    {
        /// <summary>Any value of the transform's entity, such as a colour or a counter.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            new(target, seconds, () => t => set(float.Lerp(from, to, t)));

        public Tween MoveTo(Vector3 position, float seconds) =>
            target.Slide(() => target.Position, value => target.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            target.Slide(() => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

        /// <summary>One world coordinate; the others stay free.</summary>
        public Tween MoveAxisTo(Axis axis, float value, float seconds) =>
            target.Slide(
                () => target.Position,
                moved => target.Position = target.Position.WithElement((int)axis, moved[(int)axis]),
                new(value),
                seconds
            );

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            target.Slide(() => target.LocalScale, value => target.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        /// <summary>The shortest way.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            target.Swing(() => target.Rotation, value => target.Rotation = value, rotation, seconds);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            target.Swing(() => target.LocalRotation, value => target.LocalRotation = value, rotation, seconds);

        /// <summary>About its own axes by Euler angles, which may exceed a whole turn.</summary>
        public Tween TurnBy(Vector3 angles, float seconds) =>
            target.From(
                () => target.LocalRotation,
                seconds,
                (from, t) => target.LocalRotation = from * Quaternion.Euler(angles * t)
            );

        /// <summary>Swells by a share of its size and wobbles back to it.</summary>
        public Tween Punch(float amount = 0.2f, float seconds = 0.35f) =>
            target
                .From(
                    () => target.LocalScale,
                    seconds,
                    (rest, t) => target.LocalScale = rest * (1 + amount * Maths.Sin(t * 540) * (1 - t))
                )
                .Eased(Ease.Linear);

        /// <summary>Jolts about its local position, ever more weakly, and ends where it began.</summary>
        public Tween Shake(float seconds, float strength, int jolts = 10, float randomness = 90)
        {
            var offsets = new Vector3[jolts + 2];
            var angle = Dice.Cosmetic.Range(0f, 360);
            for (var i = 1; i <= jolts; i++)
            {
                angle += 180 + Dice.Cosmetic.Range(-randomness, randomness);
                offsets[i] = new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0) * strength * (jolts + 1 - i) / jolts;
            }
            var jitter = new Route(offsets, curved: false);
            return target
                .From(() => target.LocalPosition, seconds, (rest, t) => target.LocalPosition = rest + jitter.At(t))
                .Eased(Ease.Linear);
        }

        /// <summary>
        /// From where it stands through waypoints in the world, at an even speed before easing.
        /// <paramref name="reached"/> is told the index of each waypoint as it is passed.
        /// </summary>
        public Tween Follow(
            IReadOnlyList<Vector3> waypoints,
            float seconds,
            bool curved = true,
            Facing facing = Facing.Unchanged,
            Action<int>? reached = null
        )
        {
            var passed = 0;
            return target.From(
                () => new Route([target.Position, .. waypoints], curved),
                seconds,
                (route, t) =>
                {
                    target.Position = route.At(t);
                    if (facing != Facing.Unchanged)
                        Face(target, route.At(t + LookAhead) - target.Position, facing);
                    while (reached is not null && passed < waypoints.Count && route.ShareAt(passed + 1) <= t)
                        reached(passed++);
                }
            );
        }

        public void KillTweens() => Tween.KillAll(target);

        private Tween From<T>(Func<T> read, float seconds, Action<T, float> apply) =>
            new(
                target,
                seconds,
                () =>
                {
                    var start = read();
                    return t => apply(start, t);
                }
            );

        private Tween Slide(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
            target.From(read, seconds, (from, t) => write(Vector3.Lerp(from, to, t)));

        private Tween Swing(Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float seconds) =>
            target.From(read, seconds, (from, t) => write(Quaternion.Normalize(Quaternion.Slerp(from, to, t))));
    }

    private static void Face(Transform target, Vector3 ahead, Facing facing)
    {
        if (facing == Facing.AheadUpright)
            ahead.Y = 0;
        if (ahead.LengthSquared() < 1e-6f)
            return;
        var look = Quaternion.LookRotation(ahead);
        target.EulerAngles =
            facing == Facing.Ahead ? look.EulerAngles : target.EulerAngles with { Y = look.EulerAngles.Y };
    }
}
