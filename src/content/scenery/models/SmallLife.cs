/*
 * Adds shoals of fish and pairs of butterflies to the scene as Flocks entities, which draw the two
 * small meshes built here. Lives decides from a ground point whether a flock may be there: fish
 * need a floor below -32, and butterflies need ground above 2, a current Lighting with enough red
 * in the sun and a SnowCover of exactly 0. With no current Lighting the pattern fails and no
 * butterflies live. The meshes are mostly near white, which leaves the hue to Colors.
 */
namespace Blabbit.Content;

/// <summary>The little animals that make a scene with a terrain feel alive.</summary>
public static class SmallLife
{
    /// <summary>
    /// Fins and wings are single sheets, so they need DoubleSided to be seen from both sides.
    /// </summary>
    private static readonly Material Bright = new() { DoubleSided = true, Emission = new(0.08f, 0.08f, 0.08f) };
    private static readonly Baked<Mesh> Fish = new(GrowFish);
    private static readonly Baked<Mesh> Butterfly = new(GrowButterfly);

    /// <summary>Wherever the water, whose surface is at height 0, is deep.</summary>
    public static void AddShoals() =>
        new Entity("Shoals").Add(
            new Flocks(Fish)
            {
                Material = Bright,
                Spacing = 44,
                Reach = 150,
                Members = 9,
                Spread = 3.4f,
                Speed = 5,
                Altitude = (11f, 24f),
                Lives = ground => ground.Y < -32,
                Colors = [Color.Hex(0xFFD82E), Color.Hex(0xFF8A2B), Color.Hex(0xFF7FB8), Color.Hex(0xB9F6FF)],
            }
        );

    /// <summary>Over dry land, while the sun shines and no snow lies.</summary>
    public static void AddButterflies() =>
        new Entity("Butterflies").Add(
            new Flocks(Butterfly)
            {
                Material = Bright,
                Spacing = 34,
                Reach = 90,
                Members = 2,
                Spread = 2,
                Speed = 3,
                Altitude = (3.5f, 7f),
                Flaps = 5,
                Lives = ground => ground.Y > 2 && Lighting.Current is { SunColor.R: > 0.4f, SnowCover: 0 },
                Colors = [Color.Hex(0xFFE23D), Color.Hex(0xFF9030), Color.Hex(0x7CC8FF), Color.Hex(0xFF9CD2)],
            }
        );

    /// <summary>
    /// The fish looks along +z, with its tail reaching back to -1.6 and overlapping the body.
    /// </summary>
    private static Mesh GrowFish()
    {
        var fins = new Shades(0xFFFFFF, 0xC8C8E6);
        var fish = new MeshBuilder()
            .Blob(Vector3.Zero, new(0.3f, 0.62f, 1), new(0xFFFFFF, 0xE6DCDC), 6)
            .Blade(new(0, 0, -1.6f), new(0, 0, -0.6f), Vector3.Up * 0.6f, fins)
            .Blade(new(0, 0.4f, -0.1f), new(0, 0.95f, -0.5f), Vector3.Forward * 0.45f, fins);
        // Both eyes get the same roll of 90 degrees, so their discs face the same way, and one of
        // them is seen from behind. That works because Bright is double sided.
        foreach (var side in new[] { -1, 1 })
            fish.Fan(
                new(side * 0.25f, 0.14f, 0.5f),
                Quaternion.Euler(0, side * -20, 90),
                5,
                i => Growth.Toward(i * 72) * 0.12f,
                new(0x14143C, 0x14143C)
            );
        return fish.ToMesh();
    }

    private static Mesh GrowButterfly()
    {
        Vector2[] wing =
        [
            new(0.1f, 0.2f),
            new(0.5f, 0.6f),
            new(0.8f, 0.35f),
            new(0.5f, -0.02f),
            new(0.6f, -0.35f),
            new(0.25f, -0.48f),
            new(0, -0.1f),
        ];
        Vector3 Rim(int i)
        {
            // Corners 0 to 6 follow the wing on +x; 7 to 13 walk the same points backwards on -x,
            // from wing[^1] to wing[^7], so the outline closes without crossing itself. The height
            // of 0.7 times point.X raises both wings into a V.
            var (point, side) = i < wing.Length ? (wing[i], 1) : (wing[^(i - wing.Length + 1)], -1);
            return new(point.X * side, point.X * 0.7f, point.Y);
        }
        return new MeshBuilder()
            .Fan(Vector3.Zero, Quaternion.Identity, wing.Length * 2, Rim, new(0x8C6E6E, 0xFFFFFF))
            .ToMesh();
    }
}
