/*
 * Models the burrow and the mallet of the whack-a-mole scene in code, as baked meshes that Meadow
 * lists among its ingredients.
 */
namespace Blabbit.Content;

internal static class WhackMoleProps
{
    private static readonly Color Earth = Color.Hex(0xA9713F);
    private static readonly Color Depths = Color.Hex(0x24130C);

    /// <summary>A ring of dug earth, with pebbles, round a dark floor that stands for the hole.</summary>
    public static readonly Baked<Mesh> Burrow = new(() =>
    {
        // Each point is a distance from the centre and a height. The floor lies flat out to 0.55,
        // the rim peaks at 0.25, and the outer edge ends at -0.02, just under the meadow's ground
        // at 0, so no gap shows.
        Vector2[] outline =
        [
            new(0, 0.03f),
            new(0.55f, 0.03f),
            new(0.66f, 0.12f),
            new(0.76f, 0.25f),
            new(0.9f, 0.22f),
            new(1.08f, -0.02f),
        ];
        // The colour goes by distance from the centre: within 0.5 it is all Depths, from 0.78 on
        // all earth, and the inner wall blends between them.
        var mound = new MeshBuilder()
            .Lathe(Vector3.Zero, outline, _ => Earth, segments: 20)
            .Paint(
                (at, _, earth) =>
                    Color.Lerp(Depths, earth.Lighter(at.Y * 0.6f), Maths.SmoothStep(0.5f, 0.78f, at.XZ.Length()))
            );
        var dice = new Dice(3);
        // Uneven steps of 22 to 44 degrees give 9 to 17 pebbles.
        for (var degrees = 0f; degrees < 360; degrees += dice.Range(22f, 44))
        {
            // Puts the pebble on the outer slope. Even the largest, 0.19 to a side, stays clear of
            // the floor.
            var place = Growth.Toward(degrees) * dice.Range(0.86f, 1) + Vector3.Up * 0.15f;
            var color = dice.Chance(0.3f) ? Theme.Grey.Lighter(0.3f) : Earth * dice.Range(0.85f, 1.15f);
            mound.Ellipsoid(place, new Vector3(1, 0.75f, 1) * dice.Range(0.1f, 0.19f), color, segments: 7);
        }
        return mound.ToMesh();
    });

    /// <summary>A squeaky toy with bellows at both ends. It stands on the origin, with its handle along +x.</summary>
    public static readonly Baked<Mesh> Mallet = new(() =>
        new MeshBuilder()
            .Tube(
                t => new(0, 0.1f + 1.8f * t, 0),
                t => t is <= 0 or >= 1 ? 0 : 0.58f + 0.06f * Maths.Cos(t * 360 * 8),
                _ => Theme.Red,
                rings: 32,
                segments: 18
            )
            .Cone(new(0, 0.72f, 0), new(0, 1.28f, 0), 0.66f, 0.66f, Theme.Yellow, segments: 18)
            .Cone(new(0.5f, 1, 0), new(2.7f, 1, 0), 0.15f, 0.17f, Theme.Yellow)
            .Cone(new(1.9f, 1, 0), new(2.7f, 1, 0), 0.22f, 0.22f, Theme.Blue)
            .Sphere(new(2.75f, 1, 0), 0.28f, Theme.Blue)
            .ToMesh()
    );
}
