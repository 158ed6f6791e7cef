using static Blabbit.Content.Town.Blocks;

namespace Blabbit.Content.Town;

/// <summary>Lays the town out: a grid of blocks round the origin, a street between any two, and one round them all.</summary>
public static class TownPlan
{
    private const float Pitch = 2 * BlockGround.Half;

    /// <summary>
    /// From north to south, each with the turn that it is laid in. The start faces north up the third column, whose
    /// blocks all stand across the way: a dinosaur that is only held forward wrecks its way through the whole town.
    /// </summary>
    private static readonly (Block Block, int Yaw)[][] Rows =
    [
        [(Homes, 90), (Downtown, 180), (Market, 0), (HighStreet, 0)],
        [(HighStreet, 90), (Homes, 0), (Square, 180), (Homes, 90)],
        [(Park, 0), (Downtown, 90), (Market, 180), (HighStreet, 180)],
        [(Downtown, 180), (HighStreet, 0), (Square, 0), (Homes, 0)],
        [(Homes, 90), (Park, 0), (Market, 0), (Downtown, 90)],
        [(HighStreet, 0), (Homes, 90), (Square, 180), (Park, 0)],
        [(Park, 0), (Downtown, 0), (Market, 180), (Homes, 90)],
        [(Downtown, 90), (Homes, 0), (Square, 0), (HighStreet, 180)],
        [(Homes, 0), (Homes, 90), (Depot, 90), (Downtown, 180)],
    ];

    /// <summary>From the middle of the town to its wall, along x and z.</summary>
    public static readonly Vector2 Reach =
        new Vector2(Rows[0].Length, Rows.Length) * BlockGround.Half + new Vector2(BlockGround.Half - BlockGround.Plots);

    /// <summary>In the street along the south wall, facing up the third column.</summary>
    public static readonly Vector3 Start = new(BlockGround.Half, 0, -Reach.Y + 13);

    private static IEnumerable<(Block Block, Vector3 Middle, int Yaw)> Laid =>
        from row in Rows.Index()
        from cell in row.Item.Index()
        select (cell.Item.Block, Middle(cell.Index, row.Index), cell.Item.Yaw);

    internal static IEnumerable<IBakeable> Ingredients =>
        Laid.SelectMany(cell => cell.Block.Sites.SelectMany(site => site.Kinds).Prepend<IBakeable>(cell.Block.Ground))
            .Prepend(Decals.Sheet)
            .Distinct();

    internal static void Build()
    {
        Lay(Laid);
        AddRingRoad();
    }

    /// <summary>The square in which the skins are shown, with what can be seen of the town from its south side.</summary>
    internal static void BuildShowground() =>
        Lay([(Showground, default, 0), (Homes, Vector3.Left * Pitch, 90), (Homes, Vector3.Right * Pitch, 90)]);

    private static void Lay(IEnumerable<(Block Block, Vector3 Middle, int Yaw)> blocks)
    {
        var used = new Dictionary<Fixture, int>();
        foreach (var (block, middle, yaw) in blocks)
        {
            AddGround(block, middle, yaw);
            foreach (var site in block.Sites.Select(site => site.Turned(yaw)))
            {
                var count = used[site.Kinds[0]] = used.GetValueOrDefault(site.Kinds[0]) + 1;
                site.Kinds[count % site.Kinds.Length]
                    .Place(middle + new Vector3(site.Place.X, 0, site.Place.Y), site.Yaw);
            }
        }
    }

    private static Vector3 Middle(int column, int row) =>
        new Vector3(column - (Rows[0].Length - 1) / 2f, 0, (Rows.Length - 1) / 2f - row) * Pitch;

    /// <summary>The outer half of the last street comes from a further ring of blocks, cut off at the wall.</summary>
    private static void AddRingRoad()
    {
        for (var row = -1; row <= Rows.Length; row++)
        for (var column = -1; column <= Rows[0].Length; column++)
        {
            if (row < 0 || column < 0 || row == Rows.Length || column == Rows[0].Length)
                AddGround(Park, Middle(column, row), 0);
        }
    }

    private static void AddGround(Block block, Vector3 middle, int yaw)
    {
        var (sheet, limit) = (new MeshBuilder(), new Vector3(Reach.X, 0, Reach.Y));

        int Corner(int x, int z)
        {
            var offset = Vector3.Clamp(middle + new Vector3(x, 0, z) * BlockGround.Half, -limit, limit) - middle;
            return sheet.Vertex(
                offset,
                Vector3.Up,
                Color.White,
                (Quaternion.Euler(0, -yaw, 0) * offset).XZ / Pitch + new Vector2(0.5f)
            );
        }

        sheet.Quad(Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1));
        // Drawn after what stands on it, so that no hidden ground is shaded.
        new Entity("Ground")
            .At(middle)
            .Add(
                new MeshRenderer(sheet.ToMesh())
                {
                    Material = new() { Texture = block.Ground },
                    CastsShadows = false,
                    SortingOrder = 1,
                }
            );
    }
}
