/*
 * Makes an endless lagoon from four copies of one 18-long stretch of sea bed and corals under a
 * single sheet of water. Add places them under one parent, and a mirror moves that parent by whole
 * stretches as the camera advances. The jump cannot be seen only as long as the stretches look
 * alike, which is why the noise repeats with the stretch and the meshes are shared.
 */
namespace Blabbit.Content.Scenes;

/// <summary>Clear water over a reef, endless along +z: one stretch, repeated, and moved on as the camera passes.</summary>
internal static class Lagoon
{
    /// <summary>
    /// Lies below the raft tops at height 0. JumperLooks tests for a fall against it, and Rafts
    /// lays the foam by it.
    /// </summary>
    public const float Level = -0.4f;

    private const float Stretch = 18;
    private const int Stretches = 4;
    private const float HalfWidth = 18;
    private const float BedHeight = -3.4f;

    private static readonly Baked<Mesh> Bed = new(BuildBed);
    private static readonly Baked<Mesh> Corals = new(BuildCorals);

    private static readonly Baked<WaterSheet> Water = new(() =>
        new(
            new(-HalfWidth, 0, 2 * HalfWidth, Stretch * Stretches),
            new(Color.Hex(0x2FD3D6), Color.Hex(0x1488E0), Clarity: 1, RippleSize: 26),
            place => 0.36f + 0.16f * Blotch(place * 0.17f, 0.17f),
            resolution: 64
        )
    );

    public static IBakeable[] Ingredients => [Bed, Corals, Water];

    public static void Add(Camera camera)
    {
        var lagoon = new Entity("Lagoon");
        for (var i = 0; i < Stretches; i++)
        {
            lagoon.Child("Bed").At(0, BedHeight, i * Stretch).Showing(Bed, Material.Unlit);
            lagoon.Child("Corals").At(0, BedHeight, i * Stretch).Showing(Corals, Plants.Fern.Material);
        }
        Water.Value.Place(Level).Transform.SetParent(lagoon.Transform);
        // Rounds down to a whole stretch: a camera at z = 40 puts the lagoon at 36, and one at
        // -8.2 puts it at -18. The water then begins at or behind the camera and reaches at least
        // 54 ahead.
        lagoon.Add(new Mirror(() => lagoon.At(0, 0, MathF.Floor(camera.Transform.Position.Z / Stretch) * Stretch)));
    }

    /// <summary>Noise of a scaled place that is the same in every stretch.</summary>
    private static float Blotch(Vector2 scaled, float scale) =>
        Noise.At(scaled.X, Maths.PingPong(scaled.Y, Stretch * scale / 2));

    private static Mesh BuildBed()
    {
        Shades sand = new(0x4FA8B0, 0xF6E8B8);
        Vector3 At(float u, float v) => new((2 * u - 1) * HalfWidth, 0, (1 - v) * Stretch);
        // The scale is given twice, since Blotch must fold the scaled z. At 0.4 it rises to 3.6 at
        // z = 9 and is back at 0 at z = 18, so neighbouring beds meet in the same shade.
        return new MeshBuilder()
            .Surface(24, 12, At, (u, v) => sand.At(0.55f + 0.6f * Blotch(At(u, v).XZ * 0.4f, 0.4f)))
            .ToMesh();
    }

    private static Mesh BuildCorals()
    {
        SceneryModel[] kinds =
        [
            Reef.PinkCoral,
            Reef.Starfish,
            Reef.SeaGrass,
            Reef.OrangeCoral,
            Reef.BrainCoral,
            Reef.TubeSponge,
        ];
        // A fixed seed, so the reef comes out the same at each bake.
        var (reef, dice) = (new MeshBuilder(), new Dice(6));
        for (var i = 0; i < 26; i++)
        {
            var mesh = kinds[i % kinds.Length].Levels[1].Mesh;
            var size = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y);
            // Steps of 9.3 wrapped at 24 scatter x: -12, -2.7, 6.6, -8.1. In z each coral gets its
            // own slice of 18 / 26, about 0.7, which spreads them over the stretch.
            var place = new Vector3(Maths.Repeat(i * 9.3f, 24) - 12, 0, (i + dice.Value()) / 26 * Stretch);
            // Dividing by the larger of width and height brings differently sized models to
            // between 1.6 and 2.4.
            reef.Add(mesh, place, Quaternion.Euler(0, dice.Range(0f, 360), 0), new(dice.Range(1.6f, 2.4f) / size));
        }
        return reef.ToMesh();
    }
}
