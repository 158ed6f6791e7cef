/*
 * Builds the sea beneath the path: a rippled bed with a sheet of water hung on it, and a prefab of
 * an islet for each growth. ZigzagScene hands the results of Add and Islets to its game
 * controller, while ZigzagRunner reads Level to place a splash. Level and BedHeight together set
 * how high an islet's land stands, so a change to either moves the islets too.
 */
using Blabbit.Gameplay.Minigames.Zigzag;

namespace Blabbit.Content.Scenes;

/// <summary>The sea under the runner's path, and the islets beside it.</summary>
internal static class Shallows
{
    public const float Level = -0.75f;

    private const float BedHeight = -1.5f;
    private const float Reach = 26;

    private static readonly Baked<Material> Sand = new(() =>
    {
        Shades sand = new(0x7CD3D0, 0xC4F0DC);
        // Whole waves fit the tile, two along v (720 degrees) and a bend of one along u (360), so
        // its edges meet when it repeats. The sine is brought from -1..1 to 0..1 to pick a shade.
        var ripples = Texture.Computed(
            64,
            64,
            (u, v) => sand.At(0.5f + 0.5f * Maths.Sin(v * 720 + 70 * Maths.Sin(u * 360)))
        );
        ripples.Repeats = true;
        return Material.Unlit with { Texture = ripples };
    });

    private static readonly Baked<WaterSheet> Water = new(() =>
        new(
            new(-Reach, -Reach, 2 * Reach, 2 * Reach),
            new(Color.Hex(0x2FD3D6), Color.Hex(0x1488E0), Clarity: 1, RippleSize: 18),
            _ => 0.42f,
            resolution: 2
        )
    );

    private static readonly Baked<Mesh> Mound = new(() =>
        new MeshBuilder()
            .Blob(new(0, -0.15f, 0), new(0.85f, 0.42f, 0.75f), new(0xD9B06A, 0xFBEBB5), 10)
            .Cone(default, new(0, 0.02f, 0), 0.92f, 0.92f, Color.White, 14)
            .ToMesh()
    );

    /// <summary>Each with the height that it is shrunk to, low enough not to hide the path.</summary>
    private static readonly (SceneryModel Model, float Height)[] Growths =
    [
        (Trees.Palm, 2),
        (Plants.Fern, 0.6f),
        (Rocks.MossyBoulder, 0.75f),
        (Reef.PinkCoral, 1),
    ];

    public static IBakeable[] Ingredients => [Sand, Water, Mound, .. Growths.Select(growth => growth.Model)];

    public static List<Prefab> Islets =>
        [.. Growths.Select(growth => new Prefab("Islet", islet => BuildIslet(islet, growth.Model, growth.Height)))];

    /// <summary>The sea bed, which carries the water along when it is moved.</summary>
    public static Transform Add()
    {
        var sheet = new MeshBuilder()
            .Face(
                new(-Reach, 0, Reach),
                new(Reach, 0, Reach),
                new(Reach, 0, -Reach),
                new(-Reach, 0, -Reach),
                Color.White
            )
            .ToMesh();
        // Taken from the position, so the ripples keep their size if Reach changes: the corner at
        // x = 26 gets 26 * GroundScroll.
        sheet.Uvs = [.. sheet.Positions.Select(corner => corner.XZ * ZIRGameController.GroundScroll)];
        var bed = new Entity("Ground").At(0, BedHeight, 0).Showing(sheet, Sand);
        Water.Value.Place(Level).Transform.SetParent(bed.Transform);
        return bed.Transform;
    }

    private static void BuildIslet(Entity islet, SceneryModel model, float height)
    {
        islet.Add(new ZIRRemoveAfterDistance());
        // This is 0.75 up, so an islet whose root is at bed height has its land at water level.
        var rising = islet.Child("Rising").At(0, Level - BedHeight, 0);
        rising.Add(new PopIn());
        var land = rising.Child("Land").Showing(Mound);
        land.Add(
            new ZIRRandomizeTransform
            {
                rotationRangeX = default,
                rotationRangeZ = default,
                scaleRangeX = new(0.7f, 1),
            }
        );
        // Dividing by the top of the mesh makes the growth as tall as asked: a palm 4 high is
        // scaled by 2 / 4 = 0.5. The land's random scale comes on top, as this is its child.
        land.Child("Growth")
            .At(0, 0.2f, 0)
            .Scaled(height / model.Mesh.Bounds.Max.Y)
            .Showing(model.Levels[1].Mesh, model.Material);
    }
}
