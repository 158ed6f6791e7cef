/*
 * Holds the toys, materials and particle styles that shows share, and the helpers that make them.
 * Make is the way in for meshes, here and in Critters and Snacks: it wraps a building function so
 * that Baked can run it on a new builder. Ring adds a hoop to any builder, and Drifting is the
 * common base of the particles that float upward, which Notes then adjusts. Static fields are set
 * in the order they are written, which matters where one reads another directly.
 */
using static Blabbit.Content.Theme;

namespace Blabbit.Content.Pet;

/// <summary>Playthings that several shows use. A show's own are made in its file.</summary>
internal static class Toys
{
    /// <summary>
    /// ShowSet.Thing falls back on this when it is given no material, so a change here reaches such
    /// things in the shows.
    /// </summary>
    public static readonly Material TwoSided = Material.Lit with { Gloss = 0.45f, DoubleSided = true };

    /// <summary>
    /// The order counts: RainbowArch puts the first colour outermost. Notes copies the list while
    /// the fields are being set, so this must stay above it.
    /// </summary>
    public static readonly IReadOnlyList<Color> Rainbow = [Red, Orange, Yellow, Green, Blue, Purple];

    /// <summary>White, and of radius 1.</summary>
    public static readonly Baked<Mesh> Ball = Make(b => b.Sphere(Vector3.Zero, 1, Color.White, 24));

    /// <summary>Of radius 1.</summary>
    public static readonly Baked<Mesh> BeachBall = Make(b =>
    {
        Color[] gores = [Red, Color.White, Blue, Yellow, Color.White, Green];
        foreach (var (index, color) in gores.Index())
        {
            // Each gore covers 60 degrees, from -60 * index to -60 * (index + 1), and runs from
            // the top pole at v = 0 to the bottom one at v = 1.
            b.Surface(
                4,
                14,
                (u, v) => Growth.Toward(-60 * (index + u)) * Maths.Sin(180 * v) + Vector3.Up * Maths.Cos(180 * v),
                (_, _) => color
            );
        }
        // Only its tips, at 1.03, rise out of the ball; they show as white buttons of radius about
        // 0.12 where the gores meet.
        b.Ellipsoid(Vector3.Zero, new(0.45f, 1.03f, 0.45f), Color.White, 12);
    });

    /// <summary>Half a circle of radius 1, standing in the xy plane.</summary>
    public static readonly Baked<Mesh> RainbowArch = Make(b =>
    {
        foreach (var (band, color) in Rainbow.Index())
        {
            // Bands lie 0.055 apart and are about 0.064 thick, so neighbours overlap and leave no
            // gap. The innermost has a radius of 0.725.
            var radius = 1 - 0.055f * band;
            b.Tube(
                t => new Vector3(Maths.Cos(180 * t), Maths.Sin(180 * t), 0) * radius,
                _ => 0.032f,
                _ => color,
                24,
                5
            );
        }
    });

    /// <summary>A cap of radius 1, whose top is at height 1.</summary>
    public static readonly Baked<Mesh> Toadstool = Make(b =>
    {
        b.Cone(Vector3.Zero, new(0, 0.6f, 0), 0.5f, 0.4f, Cream, 14)
            .Ellipsoid(new(0, 0.66f, 0), new(1, 0.34f, 1), Red, 24);
        for (var i = 0; i < 9; i++)
        {
            // Nine spots stand 40 degrees apart, in turn near the rim and further up. Spots 0 and
            // 8 are neighbours and both near the rim, as nine is odd.
            var toward = Growth.Toward(i * 40) * (i % 2 == 0 ? 0.84f : 0.55f);
            // The height of the cap's surface at that distance from the middle: about 0.84 for the
            // outer spots and 0.94 for the inner. A distance above 1 would give NaN.
            var height = 0.66f + 0.34f * MathF.Sqrt(1 - toward.LengthSquared());
            b.Ellipsoid(toward with { Y = height - 0.035f }, new(0.13f, 0.07f, 0.13f), Color.White, 8);
        }
    });

    /// <summary>With a rim deep enough to show against sky and snow.</summary>
    public static readonly Picture SoapBubble = new(
        100,
        100,
        b =>
            b.Fill(Figure.Circle(50, 50, 46), Blue.Lighter(0.4f).WithAlpha(0.3f), Pink.WithAlpha(0.35f))
                .Fill(Figure.Circle(50, 50, 46) - Figure.Circle(47, 46, 42), Color.White.WithAlpha(0.6f))
                .Fill(Figure.Circle(50, 50, 48) - Figure.Circle(50, 50, 44.5f), Blue, Purple, Pink)
                .Line("M20 42Q24 24 42 19", 7, Color.White)
                .Fill(Figure.Circle(19, 55, 3.5f), Color.White)
    );

    /// <summary>Rising letters, for a sleeper.</summary>
    public static readonly ParticleStyle Zs = Drifting(b => b.Line("M28 28H72L28 72H72", 13, Color.White));

    public static readonly ParticleStyle Notes = Drifting(b =>
        b.Fill(Figure.Oval(38, 72, 18, 14) + Figure.Line("M52 70V18L74 32", 9), Color.White)
    ) with
    {
        Rate = 4,
        Spread = 60,
        Area = new(1.5f, 0.3f, 0.3f),
        Colors = [.. Rainbow],
    };

    /// <summary>
    /// What is not set here comes from Effects.Confetti, so changes to that carry over to the
    /// leaves.
    /// </summary>
    public static readonly ParticleStyle Leaves = Effects.Confetti with
    {
        Burst = 26,
        Speed = (1.5f, 4),
        Spread = 180,
        Gravity = 2.5f,
        Colors = [Green, Green.Shaded(0.4f), Green.Lighter(0.3f)],
    };

    public static Baked<Mesh> Make(Action<MeshBuilder> build) =>
        new(() =>
        {
            // Made inside the function, so that running it again starts from an empty builder and
            // does not pile up triangles.
            var builder = new MeshBuilder();
            build(builder);
            return builder.ToMesh();
        });

    /// <summary>In the xy plane.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder builder,
        float radius,
        float thickness,
        Func<float, Color> paint,
        int rings = 20
    ) =>
        builder.Tube(
            t => new Vector3(Maths.Cos(360 * t), Maths.Sin(360 * t), 0) * radius,
            _ => thickness,
            paint,
            rings,
            6
        );

    /// <summary>
    /// At this rate and life about 1.1 * 2.4, or two to three symbols, are in the air at once;
    /// Notes raises that to nearly ten.
    /// </summary>
    private static ParticleStyle Drifting(Action<Brush> symbol) =>
        new()
        {
            Material = Material.Flat with { Texture = new Icon(symbol) },
            Rate = 1.1f,
            Life = 2.4f,
            Speed = (0.9f, 1.1f),
            Size = 0.35f,
            Growth = 2.4f,
            Direction = new(0.35f, 1, 0),
            Spread = 12,
        };
}
