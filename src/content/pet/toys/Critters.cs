/*
 * Models small animals out of ellipsoids, spheres, cones and tubes. Each field hands Toys.Make a
 * function that fills a builder, and gets back a Baked mesh. Paired parts are described once and
 * repeated over the two signs in Sides, as Eyes does for any builder it is chained to. The
 * butterfly is split into a body and a single right wing, so whoever shows it has to place and
 * mirror the wings.
 */
using static Blabbit.Content.Theme;

namespace Blabbit.Content.Pet;

/// <summary>The small animals around the pet, each about a unit long and facing +z.</summary>
internal static class Critters
{
    private static readonly int[] Sides = [-1, 1];

    public static readonly Baked<Mesh> Dragonfly = Toys.Make(b =>
    {
        // The tail rises from y 0.16 to 0.36 as z runs from 0.2 to -0.9, and thins to 0.11 * 0.05
        // = 0.0055.
        b.Tube(t => new(0, 0.16f + 0.2f * t * t, 0.2f - 1.1f * t), t => 0.11f * (1.05f - t * t), Banded, 10, 6);
        b.Sphere(new(0, 0.2f, 0.3f), 0.16f, Blue, 8).Eyes(new(0.12f, 0.29f, 0.36f), 0.11f);
        // Centre and half-length are both 0.42, so the root lies at x = 0 and stays put when the
        // wing is turned or mirrored.
        var wing = new MeshBuilder().Ellipsoid(new(0.42f, 0, 0), new(0.42f, 0.012f, 0.17f), Color.Hex(0xFFC9F0), 8);
        // A mirror in x reverses turns about y and z, so both angles take the sign of the side
        // along with the scale.
        foreach (var side in Sides)
        foreach (var sweep in new[] { -14, 20 })
            b.Add(wing.ToMesh(), new(0, 0.26f, 0.05f), Quaternion.Euler(0, sweep * side, 24 * side), new(side, 1, 1));
    });

    /// <summary>
    /// The red breast reaches z 0.42 and the body only 0.37, so the red shows just at the front.
    /// </summary>
    public static readonly Baked<Mesh> Robin = Toys.Make(b =>
        b.Ellipsoid(new(0, 0.36f, -0.05f), new(0.36f, 0.36f, 0.42f), Wood, 10)
            .Sphere(new(0, 0.36f, 0.1f), 0.32f, Red, 10)
            .Sphere(new(0, 0.78f, 0.14f), 0.26f, Wood, 10)
            .Cone(new(0, 0.74f, 0.34f), new(0, 0.72f, 0.58f), 0.07f, 0, Yellow, 6)
            .Cone(new(0, 0.4f, -0.3f), new(0, 0.7f, -0.8f), 0.16f, 0.08f, Cocoa, 6)
            .Eyes(new(0.12f, 0.85f, 0.32f), 0.07f)
    );

    public static readonly Baked<Mesh> Minnow = Toys.Make(b =>
        b.Ellipsoid(new(0, 0.3f, 0), new(0.17f, 0.3f, 0.48f), Orange, 12)
            .Paint((at, _, color) => MathF.Abs(at.Z + 0.02f) < 0.08f ? Color.White : color)
            .Add(Fin, new Vector3(0, 0.3f, -0.38f))
            .Add(Fin, new(0, 0.45f, 0.08f), Quaternion.Euler(60, 0, 0), new(0.7f))
            .Eyes(new(0.11f, 0.37f, 0.26f), 0.085f)
    );

    public static readonly Baked<Mesh> ButterflyBody = Toys.Make(b =>
    {
        b.Ellipsoid(Vector3.Zero, new(0.09f, 0.09f, 0.38f), Cocoa, 8).Sphere(new(0, 0.04f, 0.4f), 0.14f, Cocoa, 8);
        foreach (var side in Sides)
            b.Cone(new(0, 0.1f, 0.42f), new(0.16f * side, 0.4f, 0.62f), 0.015f, 0.03f, Ink, 4);
        b.Eyes(new(0.08f, 0.1f, 0.48f), 0.06f);
    });

    /// <summary>The right one, flat along +x.</summary>
    public static readonly Baked<Mesh> ButterflyWing = Toys.Make(b =>
        b.Ellipsoid(new(0.46f, 0, 0.24f), new(0.46f, 0.02f, 0.36f), Pink, 10)
            .Ellipsoid(new(0.33f, 0, -0.26f), new(0.32f, 0.02f, 0.28f), Purple, 10)
            .Ellipsoid(new(0.56f, 0, 0.28f), new(0.18f, 0.04f, 0.16f), Yellow, 8)
            .Ellipsoid(new(0.38f, 0, -0.3f), new(0.11f, 0.04f, 0.1f), Color.White, 8)
    );

    /// <summary>
    /// Squeezed to a fifth in x, the widening cone becomes a flat fan that opens toward -z from its
    /// root at the origin.
    /// </summary>
    private static Mesh Fin =>
        new MeshBuilder()
            .Add(
                new MeshBuilder().Cone(Vector3.Zero, new(0, 0, -0.38f), 0.04f, 0.28f, Yellow, 8).ToMesh(),
                Vector3.Zero,
                scale: new Vector3(0.2f, 1, 1)
            )
            .ToMesh();

    /// <summary>
    /// Bands are a tenth of the length each: 0.25 gives 2, which is even and so blue; 0.35 gives 3,
    /// teal.
    /// </summary>
    private static Color Banded(float along) => (int)(along * 10) % 2 == 0 ? Blue : Teal;

    /// <summary>A pair, given by the right one.</summary>
    public static MeshBuilder Eyes(this MeshBuilder builder, Vector3 right, float radius)
    {
        foreach (var side in Sides)
        {
            var centre = right with { X = right.X * side };
            // The pupil sits outward, up and forward by about 0.58 of the radius and is as big as
            // that, so it stands out of the white by about 0.16 of the radius.
            var pupil = centre + new Vector3(0.35f * side, 0.1f, 0.45f) * radius;
            builder.Sphere(centre, radius, Color.White, 8).Sphere(pupil, radius * 0.58f, Color.Black, 6);
        }
        return builder;
    }
}
