/*
 * Draws a river without end from a fixed set of meshes. Add lays the same banks and plants three
 * times in a row under one entity, puts a single sheet of water over the whole length, and then
 * moves the entity by whole stretches as the camera advances. That jump stays unseen only because
 * the shapes match at both ends of a stretch. ShoreAt gives the water's edge, and Inland,
 * HeightAt, the meshes and the water's depth are all worked out from it, so they agree.
 */
namespace Blabbit.Content.Scenes;

/// <summary>An endless river along +z: one stretch of it, repeated, and moved on as the camera passes.</summary>
internal static class River
{
    private const float Stretch = 14;
    private const int Stretches = 3;
    private const float HalfWidth = 3.25f;

    private static readonly Baked<Mesh> Banks = new(BuildBanks);
    private static readonly Baked<Mesh> Growing = new(BuildPlants);

    /// <summary>
    /// Spans x from -6 to 6, well past the shore, which lies at most 3.53 from the middle. Depth is
    /// the height of the ground turned over, so the water meets the banks where HeightAt is 0.
    /// </summary>
    private static readonly Baked<WaterSheet> Water = new(() =>
        new(
            new(-6, 0, 12, Stretch * Stretches),
            WaterLook.Lake with
            {
                Clarity = 1.1f,
                RippleSize = 17,
            },
            place => -HeightAt(place),
            192
        )
    );

    /// <summary>How many of each to a stretch, their width, and how far from the water they stand.</summary>
    private static readonly (SceneryModel Model, int Count, float Width, float Near, float Far)[] Kinds =
    [
        (Plants.Reeds, 10, 0.7f, -0.1f, 0.2f),
        (Rocks.MossyBoulder, 6, 0.9f, 0, 0.5f),
        (Plants.Fern, 12, 1.9f, 0.6f, 1.4f),
        (Plants.BigLeaf, 6, 1.9f, 1, 2),
        (Plants.PinkFlowers, 8, 0.8f, 0.4f, 1),
        (Plants.BerryBush, 8, 2, 1.8f, 3.2f),
        (Plants.Grass, 30, 0.7f, 0.3f, 2.6f),
    ];

    public static IBakeable[] Ingredients => [Banks, Growing, Water];

    /// <summary>The water takes its colour from the camera's background.</summary>
    public static void Add(Camera camera)
    {
        var river = new Entity("River");
        for (var i = 0; i < Stretches; i++)
        {
            river.Child("Banks").At(0, 0, i * Stretch).Showing(Banks);
            // The plants and boulders are merged into one mesh, so this one material has to serve
            // them all.
            river.Child("Plants").At(0, 0, i * Stretch).Showing(Growing, Plants.Fern.Material);
        }
        var water = Water.Value.Place().Require<MeshRenderer>();
        water.Transform.SetParent(river.Transform);
        // Takes a copy, so that recolouring leaves the baked water's values alone. The callback
        // below writes into this array in place and relies on the material holding on to it.
        Vector4[] colors = [.. water.Material.Values];
        water.Material = water.Material with { Values = colors };
        water.Mirroring(() =>
        {
            // Floor also works below zero: a camera at z = -8.9 puts the river at -14, one at 12
            // puts it at 14. The 3 makes the move come that much earlier.
            river.At(0, 0, MathF.Floor((camera.Transform.Position.Z + 3) / Stretch) * Stretch);
            // Read anew each time, so the water follows a changing background. The camera must
            // have one.
            var deep = camera.Background!.Value;
            (colors[0], colors[1]) = (Color.Lerp(deep, WaterLook.Lake.Shallow, 0.65f).Rgba, deep.Rgba);
        });
    }

    /// <summary>How far a place lies inland of the water's edge.</summary>
    private static float Inland(Vector2 place) => MathF.Abs(place.X) - ShoreAt(MathF.Sign(place.X), place.Y);

    /// <summary>
    /// The waves make two and five full turns in a stretch, so the shore at z = 0 meets the one at
    /// 14. Other factors must also be multiples of 360.
    /// </summary>
    private static float ShoreAt(float side, float z) =>
        HalfWidth
        + 0.18f * Maths.Sin(z / Stretch * 720 + side * 70)
        + 0.1f * Maths.Sin(z / Stretch * 1800 + side * 140);

    private static float HeightAt(Vector2 place) =>
        Inland(place) is var inland && inland < 0 ? inland * 0.9f : 0.4f * Ease.OutQuad.At(inland / 0.9f);

    private static Mesh BuildBanks()
    {
        var (banks, look) = (new MeshBuilder(), new GroundLook());
        foreach (var side in (float[])[-1, 1])
        {
            Vector3 At(float u, float v)
            {
                // Runs across backwards on the left bank, so that x grows with u on both sides and
                // the two surfaces face the same way.
                var (across, z) = (side > 0 ? u : 1 - u, (1 - v) * Stretch);
                // Goes from 1.3 under the water to 5.3 inland. The squared term crowds the columns
                // near the edge, where the shape matters: half way across is just 0.75 inland.
                var place = new Vector2(side * (ShoreAt(side, z) - 1.3f + 1.6f * across + 5 * across * across), z);
                return new(place.X, HeightAt(place), z);
            }
            Color Paint(float u, float v)
            {
                var at = At(u, v);
                // PingPong runs from 0 to 7 and back, so the blotches at both ends of the stretch
                // are the same and no seam shows.
                var blotch = Noise.At(at.X * 1.3f, Maths.PingPong(at.Z, Stretch / 2) * 1.3f);
                return Color.Lerp(
                    look.Sand.At(0.3f + at.Y).Darker(0.1f),
                    look.Grass.At(0.55f + blotch * 0.4f),
                    Maths.SmoothStep(0.3f, 0.55f, Inland(at.XZ) + blotch * 0.15f)
                );
            }
            banks.Surface(14, 42, At, Paint);
        }
        return banks.ToMesh();
    }

    private static Mesh BuildPlants()
    {
        var (plants, dice) = (new MeshBuilder(), new Dice(8));
        foreach (var (model, count, width, near, far) in Kinds)
        {
            for (var i = 0; i < count; i++)
            {
                // Sides alternate, and each plant gets its own slice of the stretch: with a count
                // of 10, plant 3 lands between z = 4.2 and 5.6. That avoids bare patches and keeps
                // roots within the stretch.
                var (side, z) = (i % 2 * 2 - 1, (i + dice.Value()) / count * Stretch);
                var place = new Vector2(side * (ShoreAt(side, z) + dice.Range(near, far)), z);
                var scale = width / model.Mesh.Bounds.Size.X * dice.Range(0.8f, 1.15f);
                plants.Add(
                    model.Levels[1].Mesh,
                    new(place.X, HeightAt(place), z),
                    Quaternion.Euler(0, dice.Range(0f, 360), 0),
                    new(scale)
                );
            }
        }
        return plants.ToMesh();
    }
}
