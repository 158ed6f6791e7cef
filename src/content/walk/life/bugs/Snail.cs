/*
 * Models a snail from a body, a shell and two eye stalks, with no legs. Fidget therefore gives
 * most of its gait: it stretches the body, rocks the shell and waves the stalks, while the base
 * class adds a slight roll of the trunk. It has no Strike of its own, so its attack is just the
 * lunge.
 */
namespace Blabbit.Content;

internal sealed class Snail : Bug
{
    private static readonly Color Skin = Color.Hex(0xF7DC8F);
    private static readonly Color Shell = Color.Hex(0xF27BA7);
    private static readonly Color Stripe = Color.Hex(0xFFE9F0);

    private readonly int house;
    private readonly List<(int Part, int Side)> stalks = [];

    public Snail()
        : base(speed: 2)
    {
        Part(Trunk, Vector3.Zero, Body);
        house = Part(Trunk, new(0, 1, -0.6f), House);
        // Each round has its own side variable, so a stored shape still sees the right one when it
        // runs later.
        foreach (var side in (int[])[-1, 1])
            stalks.Add((Part(Trunk, new(side * 0.4f, 3.8f, 2.9f), shape => Stalk(shape, side)), side));
    }

    protected override void Fidget(Pose pose, float angle)
    {
        pose.Bones[Trunk].Scale += Vector3.Forward * 0.05f * Maths.Sin(angle);
        Bend(pose, house, 3 * Maths.Cos(angle), 0, 3 * Maths.Sin(angle));
        foreach (var (part, side) in stalks)
            Bend(pose, part, 10 * Maths.Sin(angle + side * 50), 0, 8 * Maths.Cos(angle));
    }

    private static void Body(MeshBuilder shape)
    {
        shape.Ellipsoid(new(0, 0.3f, -0.4f), new(1.5f, 0.85f, 4), Skin.Darker(0.08f), 16);
        shape.Tube(
            Arc(new(0, 0.3f, 0.5f), new(0, 0.7f, 2.9f), new(0, 3.1f, 2.9f)),
            t => 1.1f - 0.2f * t,
            _ => Skin,
            8,
            12
        );
        shape.Sphere(new(0, 3.2f, 3), 1.1f, Skin, 16);
        shape.Tube(
            Arc(new(-0.55f, 3.2f, 3.95f), new(0, 2.6f, 4.2f), new(0.55f, 3.2f, 3.95f)),
            _ => 0.07f,
            _ => Color.Hex(0x8A4B38),
            8,
            5
        );
        shape.Sphere(new(-0.72f, 3.1f, 3.55f), 0.3f, Shell, 8).Sphere(new(0.72f, 3.1f, 3.55f), 0.3f, Shell, 8);
    }

    private static void House(MeshBuilder shape)
    {
        const int Rings = 60;
        var centre = new Vector3(0, 3.1f, -0.9f);
        foreach (var side in (int[])[-1, 1])
        {
            // The coil makes 2.5 turns (900 degrees) while it closes in on the axis and moves 1.5
            // sideways; at t = 0.5 it is 0.8 from the axis and 0.75 out. Both halves start at the
            // same point with x = 0, so they meet in the middle as one shell.
            shape.Tube(
                t =>
                    centre
                    + Quaternion.Euler(t * 900, 0, 0) * Vector3.Down * 1.6f * (1 - t)
                    + Vector3.Right * side * t * 1.5f,
                t => 1.3f * MathF.Sqrt(1 - t),
                t => (int)(t * Rings) % 4 == 0 ? Stripe : Shell,
                Rings,
                10
            );
        }
    }

    private static void Stalk(MeshBuilder shape, int side)
    {
        var top = new Vector3(side * 0.8f, 5.3f, 3.2f);
        shape.Cone(new(side * 0.4f, 3.8f, 2.9f), top, 0.24f, 0.16f, Skin, 8);
        Eye(shape, top, 0.55f);
    }
}
