/*
 * Models food for the pet from simple solids. The five fruits share one recipe and differ only in
 * colour, and the fish is the minnow from Critters, enlarged and laid along x. Joint is a plain
 * method because its shape depends on how much meat is left; it builds a new mesh at each call,
 * and Drumstick is the baked one with all its meat.
 */
using static Blabbit.Content.Theme;

namespace Blabbit.Content.Pet;

/// <summary>Things to eat, each about two units across and centred on its origin.</summary>
internal static class Snacks
{
    public static readonly Baked<Mesh> Apple = Fruit(Red);
    public static readonly Baked<Mesh> GreenApple = Fruit(Green);
    public static readonly Baked<Mesh> Tangerine = Fruit(Orange);
    public static readonly Baked<Mesh> Plum = Fruit(Purple);
    public static readonly Baked<Mesh> Quince = Fruit(Yellow);

    public static readonly Baked<Mesh> Drumstick = Toys.Make(b => b.Add(Joint(1), Vector3.Zero));

    /// <summary>
    /// The minnow's middle is at y 0.3, which is 0.75 at 2.5 times the size, so moving it down by
    /// 0.75 centres it.
    /// </summary>
    public static readonly Baked<Mesh> Fish = Toys.Make(b =>
        b.Add(Critters.Minnow, new(0, -0.75f, 0), Quaternion.Euler(0, 90, 0), new(2.5f))
    );

    /// <summary>A slice, with its rind down.</summary>
    public static readonly Baked<Mesh> Melon = Toys.Make(b =>
    {
        // Each layer is smaller in radius but thicker than the one before. The inner colours
        // therefore cover the flat faces, and the outer ones show only as rind along the curve.
        foreach (var (radius, half, color) in new[] { (1.3f, 0.2f, Green), (1.16f, 0.23f, Cream), (1.05f, 0.27f, Red) })
        {
            // As v grows, the outline runs from the centre to the rim on one face (v = 0.25),
            // crosses the rim between 0.375 and 0.625, and returns to the centre on the other
            // face; u sweeps this through the lower half circle.
            b.Surface(
                12,
                8,
                (u, v) =>
                    new Vector3(Maths.Cos(180 * u), -Maths.Sin(180 * u), 0)
                        * radius
                        * MathF.Min(1, 4 * Maths.PingPong(v, 0.5f))
                    + new Vector3(0, 0.55f, half * Maths.Clamp(4 - 8 * v, -1, 1)),
                (_, _) => color
            );
        }
        // Seeds are 0.3 deep either way against 0.27 for the red flesh, so their tips show on both
        // faces.
        for (var i = 1; i <= 5; i++)
            b.Ellipsoid(
                new(0.66f * Maths.Cos(30 * i), 0.55f - 0.66f * Maths.Sin(30 * i), 0),
                new(0.06f, 0.1f, 0.3f),
                Ink,
                6
            );
    });

    /// <summary>A bone along x, with a share of its meat left on.</summary>
    public static Mesh Joint(float meat)
    {
        var joint = new MeshBuilder().Cone(new(-1.25f, 0, 0), new(1.25f, 0, 0), 0.16f, 0.16f, Cream, 8);
        // Two knobs at each end: the first two go to the left, and even ones go above odd ones.
        for (var i = 0; i < 4; i++)
            joint.Sphere(new(i < 2 ? -1.3f : 1.3f, i % 2 == 0 ? 0.16f : -0.16f, 0), 0.24f, Cream, 8);
        if (meat > 0)
        {
            // The meat keeps its left end at x -0.85 and shrinks from the right: a share of 1 ends
            // at 0.85, a half at 0. The power of 0.4 makes the ends blunt, and Max keeps a sine
            // rounded below zero from turning into NaN.
            joint.Tube(
                t => new(float.Lerp(-0.85f, 1.7f * meat - 0.85f, t), 0, 0),
                t => (0.4f + 0.35f * meat) * MathF.Pow(MathF.Max(Maths.Sin(180 * t), 0), 0.4f),
                t =>
                    t > 0.92f || t < 0.08f
                        ? Color.Hex(0xF7A08A)
                        : Color.Lerp(Color.Hex(0xB5481F), Color.Hex(0xE58433), t),
                rings: 12,
                segments: 12
            );
        }
        return joint.ToMesh();
    }

    /// <summary>
    /// The high power leaves the sides round and pulls in only the two ends, to 0.78 of their
    /// height. The top then lies near y 0.74, so the stalk, which starts at 0.7, is rooted in the
    /// fruit.
    /// </summary>
    private static Baked<Mesh> Fruit(Color color) =>
        Toys.Make(b =>
            b.Blob(
                    Vector3.Zero,
                    new(1, 0.95f, 1),
                    new(color.Shaded(0.3f), color.Lighter(0.12f)),
                    14,
                    swell: toward => 1 - 0.22f * MathF.Pow(MathF.Abs(toward.Y), 12)
                )
                .Cone(new(0, 0.7f, 0), new(0.1f, 1.2f, 0), 0.06f, 0.08f, Cocoa, 5)
                .Leaf(new(0.05f, 1, 0), 100, new(0.8f, 0.45f, 35, 50), new(0x2E9A45, 0x9BE05A), 4)
        );
}
