/*
 * Models a scorpion with three pairs of legs, a tail of six joints and two claws. The constructor
 * records the body first, so that it becomes the trunk, and keeps the part numbers of tail and
 * claws in two lists. Fidget and Strike bend the bones in those lists, while the base class moves
 * trunk and legs.
 */
namespace Blabbit.Content;

internal sealed class Scorpion : Bug
{
    private const int TailJoints = 6;

    private static readonly Color Shell = Color.Hex(0xE8562E);
    private static readonly Color Band = Color.Hex(0xFFB03B);
    private static readonly Color Dark = Color.Hex(0x8E2A2A);

    /// <summary>
    /// Runs from root to tip. Each joint hangs on the one before, so a bend carries on to the
    /// joints after it, and Fidget and Strike use the index as the place in the chain.
    /// </summary>
    private readonly List<int> tail = [];
    private readonly List<(int Arm, int Thumb, int Side)> claws = [];

    public Scorpion()
        : base(speed: 7)
    {
        Part(Trunk, new(0, 1.9f, 0), Body);
        Legs([new(1.4f, 1.5f, 0.9f), new(1.5f, 1.5f, -0.2f), new(1.4f, 1.5f, -1.3f)], 3, Shell.Darker(0.12f));
        for (var i = 0; i < TailJoints; i++)
            AddTailJoint(i);
        AddClaw(-1);
        AddClaw(1);
    }

    protected override void Fidget(Pose pose, float angle)
    {
        // Each joint runs 30 degrees behind the one before, which sends a wave along the tail.
        foreach (var (index, joint) in tail.Index())
            Bend(pose, joint, 2.5f * Maths.Sin(angle - index * 30), 0, 3 * Maths.Cos(angle - index * 30));
        foreach (var (arm, thumb, side) in claws)
        {
            Bend(pose, arm, 6 * side * Maths.Sin(angle));
            // Twice the angle lets the thumbs snap two times a round and still end where they
            // began.
            Bend(pose, thumb, 0, -side * 14 * Maths.Sin(angle * 2));
        }
    }

    protected override void Strike(Pose pose, float thrust)
    {
        // Bends add up along the chain, with the root doing most: thrust 1 turns the tip 42 - 5 *
        // 2 = 32 degrees forwards, thrust -1 turns it 42 + 5 * 6 = 72 degrees back.
        foreach (var (index, joint) in tail.Index())
            Bend(
                pose,
                joint,
                thrust
                    * (
                        index == 0 ? 42
                        : thrust > 0 ? -2
                        : 6
                    )
            );
        foreach (var (arm, thumb, side) in claws)
        {
            // A strike swings the arms inwards and shuts the thumbs, and drawing back does the
            // reverse. The absolute value lifts the arms either way.
            Bend(pose, arm, -12 * MathF.Abs(thrust), -side * 18 * thrust);
            Bend(pose, thumb, 0, side * 16 * thrust);
        }
    }

    private static Vector3 OnTail(float t) => Arc(new(0, 2.2f, -2.6f), new(0, 6.6f, -7), new(0, 7, -1.8f))(t);

    private static void Body(MeshBuilder shape)
    {
        for (var i = 0; i < 4; i++)
        {
            var (at, size) = (new Vector3(0, 1.9f, 0.6f - i * 0.95f), 1 - i * i * 0.035f);
            shape.Ellipsoid(at, new Vector3(1.95f, 1.3f, 1) * size, Shell, 14);
            shape.Ellipsoid(at + Vector3.Back * 0.35f, new Vector3(1.9f, 1.3f, 0.55f) * size, Band, 14);
        }
        shape.Ellipsoid(new(0, 2.1f, 2), new(1.65f, 1.3f, 1.45f), Shell, 16);
        shape.Tube(
            Arc(new(-0.7f, 1.8f, 3.28f), new(0, 2.15f, 3.62f), new(0.7f, 1.8f, 3.28f)),
            _ => 0.09f,
            _ => Dark,
            6,
            5
        );
        foreach (var side in (int[])[-1, 1])
        {
            Eye(shape, new(side * 0.68f, 3.05f, 2.7f), 0.68f, Dark);
            shape.Cone(new(side * 0.35f, 1.92f, 3.4f), new(side * 0.33f, 1.45f, 3.42f), 0.16f, 0.04f, Color.White, 6);
        }
    }

    private void AddTailJoint(int index)
    {
        // A joint ends on the very point where the next one starts and turns. Joint 2 spans t =
        // 2/6 to 3/6 and ends at (0, 5.6, -4.6).
        var (from, to) = (OnTail((float)index / TailJoints), OnTail((index + 1f) / TailJoints));
        var radius = 0.85f - index * 0.05f;
        tail.Add(Part(index == 0 ? Trunk : tail[^1], from, Shape));

        void Shape(MeshBuilder shape)
        {
            // The bead is wider than the tube's ends, 0.8 against 0.6 of the radius, so it covers
            // the seam when the joint bends.
            shape.Sphere(from, radius * 0.8f, Band, 8);
            shape.Tube(
                t => Vector3.Lerp(from, to, t),
                t => radius * (0.6f + 0.45f * Maths.Sin(t * 180)),
                _ => Shell,
                5,
                10
            );
            if (index < TailJoints - 1)
                return;
            shape.Sphere(to, 0.9f, Band, 12);
            shape.Tube(
                Arc(to, to + new Vector3(0, 0.4f, 1.6f), to + new Vector3(0, -0.8f, 2.1f)),
                t => 0.55f * (1 - t),
                _ => Dark,
                6
            );
        }
    }

    private void AddClaw(int side)
    {
        // At mirrors x by side, so one set of numbers serves both claws. The pivot is also the
        // first point of the arm's curve, which makes the arm turn at its shoulder.
        var arm = Part(
            Trunk,
            At(1.3f, 1.7f, 1.9f),
            shape =>
                shape
                    .Tube(
                        Arc(At(1.3f, 1.7f, 1.9f), At(3.4f, 1.8f, 2.2f), At(2.9f, 1.9f, 3.8f)),
                        _ => 0.4f,
                        _ => Band,
                        6
                    )
                    .Ellipsoid(At(2.8f, 1.9f, 4.3f), new(1, 0.8f, 1.1f), Shell, 12)
                    .Tube(
                        Arc(At(3.1f, 1.9f, 4.6f), At(3.5f, 1.9f, 6.1f), At(2.4f, 1.9f, 6.6f)),
                        t => 0.66f * (1 - t * t),
                        Tip,
                        6
                    )
        );
        var thumb = Part(
            arm,
            At(2.3f, 1.9f, 4.6f),
            shape =>
                shape.Tube(
                    Arc(At(2.3f, 1.9f, 4.6f), At(1.5f, 1.9f, 5.5f), At(1.9f, 1.9f, 6.2f)),
                    t => 0.48f * (1 - t * t),
                    Tip,
                    6
                )
        );
        claws.Add((arm, thumb, side));

        Vector3 At(float x, float y, float z) => new(side * x, y, z);
        static Color Tip(float t) => Color.Lerp(Shell, Dark, t * t);
    }
}
