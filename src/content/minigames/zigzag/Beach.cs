using Blabbit.Gameplay.Minigames.Zigzag;

namespace Blabbit.Content.Scenes;

/// <summary>
/// The sandy island beside the boardwalk's run-up. A child who taps before the first corner turns onto the sand and
/// zigzags about on it for several seconds before the sea, instead of stepping straight off the planks. The runner only
/// ever heads along +z or +x, so the sand lies on the boardwalk's +x side and ends short of the road's first run.
/// </summary>
internal static class Beach
{
    /// <summary>The middle of the island, and its half sizes where the sea takes the runner.</summary>
    private static readonly Vector2 Middle = new(6.5f, 4.5f),
        Reach = new(9.5f, 7.6f);

    /// <summary>How square its outline is: 2 is an ellipse, and higher rounds only the corners.</summary>
    private const float Squareness = 4;

    /// <summary>Shares of <see cref="Reach"/>: the dry top ends, the water's edge, and the sand under the sea.</summary>
    private const float DryEdge = 0.94f,
        WaterEdge = 1,
        Seabed = 1.12f;

    /// <summary>The sand's top, just under the planks, so that the boardwalk crosses the beach.</summary>
    private const float Top = -0.04f;

    private const int Sides = 40;

    /// <summary>The shore's triggers keep clear of the planks, which reach this far to either side of x = 0.</summary>
    private const float Planks = 1.15f;

    /// <summary>Wet where the sea reaches, dry above it.</summary>
    private static readonly Shades Sand = new(0xB98E4F, 0xE3C285);

    private static readonly Baked<Mesh> Island = new(() =>
        new MeshBuilder()
            .Surface(Sides * 2, 8, (u, v) => Point(1 - u, v), (_, _) => Color.White)
            .Paint(
                (place, _, _) =>
                    Sand.At(
                        Maths.InverseLerp(Shallows.Level, Top, place.Y) * 0.8f
                            + 0.2f * Noise.At(place.X * 0.35f, place.Z * 0.35f)
                    )
            )
            .ToMesh()
    );

    public static IBakeable[] Ingredients => [Island];

    /// <summary>Whether the sand lies under this place, and not the sea.</summary>
    public static bool Covers(Vector3 place) => Share(place.X, place.Z) < 1;

    /// <summary>On the sand beside the planks, where a runner that comes back after a fall has no road ahead.</summary>
    public static bool Strands(Vector3 place) => Covers(place) && MathF.Abs(place.X) > Planks;

    public static void Add()
    {
        var beach = new Entity("Beach").Showing(Island);
        beach.Add(new ZIRRemoveAfterDistance { distance = 30 });
        AddPlants(beach);
        AddShore(beach);
    }

    /// <summary>Boxes along the water's edge that drop the runner into the sea, as the boardwalk's sides do.</summary>
    private static void AddShore(Entity beach)
    {
        const float Depth = 1.6f;
        for (var side = 0; side < Sides; side++)
        {
            var (from, to) = (Outline(side / (float)Sides), Outline((side + 1) / (float)Sides));
            var along = (to - from).Normalized;
            var outward = new Vector2(along.Y, -along.X);
            var middle = (from + to) / 2;
            if (Vector2.Dot(outward, middle - Middle) < 0)
                outward = -outward;
            var center = middle + outward * Depth / 2;
            var length = Vector2.Distance(from, to) + 0.4f;
            var corners = new[] { -1f, 1f }.SelectMany(a =>
                new[] { -1f, 1f }.Select(b => center + along * a * length / 2 + outward * b * Depth / 2)
            );
            if (corners.Any(corner => corner.X < Planks))
                continue;
            Boardwalk.AddOverboard(beach, new(center.X, 0, center.Y), new(Depth, 2, length)).Transform.Rotation =
                Quaternion.Euler(0, MathF.Atan2(along.X, along.Y) * Maths.RadToDeg, 0);
        }
    }

    /// <summary>A palm, a fern and a rock, away from the middle where a child's zigzag runs.</summary>
    private static void AddPlants(Entity beach)
    {
        foreach (
            var (model, height, x, z, yaw) in new[]
            {
                (Trees.Palm, 2.6f, 13.2f, 0.5f, 20f),
                (Plants.Fern, 0.7f, 4.5f, 9.8f, 140f),
                (Rocks.MossyBoulder, 0.8f, 9.5f, -1.2f, 75f),
                (Plants.Fern, 0.6f, 14.6f, 4.2f, 300f),
            }
        )
            beach
                .Child("Plant")
                .At(x, Top, z)
                .Turned(0, yaw, 0)
                .Scaled(height / model.Mesh.Bounds.Max.Y)
                .Showing(model.Levels[1].Mesh, model.Material);
    }

    /// <summary>Around the outline with <paramref name="u"/>, and from the middle outward with <paramref name="v"/>.</summary>
    private static Vector3 Point(float u, float v)
    {
        // The top is flat out to the dry edge; the beach then slopes under the water.
        var (share, height) =
            v < 0.55f ? (DryEdge * MathF.Sqrt(v / 0.55f), Top)
            : v < 0.8f
                ? (
                    Maths.Lerp(DryEdge, WaterEdge, (v - 0.55f) / 0.25f),
                    Maths.Lerp(Top, Shallows.Level - 0.1f, (v - 0.55f) / 0.25f)
                )
            : (
                Maths.Lerp(WaterEdge, Seabed, (v - 0.8f) / 0.2f),
                Maths.Lerp(Shallows.Level - 0.1f, -1.45f, (v - 0.8f) / 0.2f)
            );
        var edge = Middle + (Outline(u) - Middle) * share;
        return new(edge.X, height, edge.Y);
    }

    /// <summary>The water's edge, a rounded square, at a share of the way round.</summary>
    private static Vector2 Outline(float u)
    {
        var (cos, sin) = (Maths.Cos(-360 * u), Maths.Sin(-360 * u));
        return Middle
            + Reach
                * new Vector2(
                    MathF.CopySign(MathF.Pow(MathF.Abs(cos), 2 / Squareness), cos),
                    MathF.CopySign(MathF.Pow(MathF.Abs(sin), 2 / Squareness), sin)
                );
    }

    /// <summary>1 on the water's edge, less on the sand.</summary>
    private static float Share(float x, float z)
    {
        var (dx, dz) = ((x - Middle.X) / Reach.X, (z - Middle.Y) / Reach.Y);
        return MathF.Pow(MathF.Pow(MathF.Abs(dx), Squareness) + MathF.Pow(MathF.Abs(dz), Squareness), 1 / Squareness);
    }
}
