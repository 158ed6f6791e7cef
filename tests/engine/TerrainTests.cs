/*
 * Checks the terrain's look-ups, its choice of detail by distance and the removal of ground that
 * other land hides. The look-ups read TerrainData directly, the drawing test collects what a
 * camera would draw in a TestApp, and the last test compares two trees of TerrainPatch built from
 * the same heights.
 */
namespace Blabbit.Tests;

public sealed class TerrainTests
{
    private static readonly TerrainData Hills = new()
    {
        Size = new(512),
        Heights = new(129, (column, row) => 9 * Noise.At(column / 7f, row / 7f)),
        LayerWeights = [new(8, (_, _) => 1)],
        DetailLayers = [new(8, (_, _) => 3)],
    };

    [Fact]
    public void No_grass_grows_beyond_the_map_and_no_look_up_throws()
    {
        // The layer has 8 cells a side, so 7 is the last index; 8 and -1 lie outside and give
        // none.
        Assert.Equal((3, 0, 0), (Hills.DetailAt(0, 7, 7), Hills.DetailAt(0, 8, 7), Hills.DetailAt(0, 0, -1)));
        // A place off the map gets the height of the nearest edge, here the corner at (0, 512).
        Assert.Equal(Hills.HeightAt(new(0, 512)), Hills.HeightAt(new(-900, 9000)));
        Assert.InRange(Hills.WeightAt(0, new(-900, 9000)), 0, 1);
    }

    [Fact]
    public void The_ground_is_drawn_where_feet_find_it_nearby_and_coarsely_far_away()
    {
        using var app = TestApp.Sandbox(() => new Entity("Terrain").Add(new TerrainRenderer(new(Hills))));
        List<DrawItem> Drawn(float height)
        {
            // Looks straight down on the middle of the map, with a far plane that still takes in
            // the ground from 3000 up.
            var camera = new Entity("Camera").At(256, height, 256).Turned(90, 0, 0).Add(new Camera { Far = 9000 });
            List<DrawItem> items = [];
            Renderer.CollectAll(camera.ViewAt(1), items);
            return items;
        }

        Assert.All(Drawn(30), patch => Assert.InRange(patch.Mesh.Bounds.Size.X, 0, Hills.Spacing.X * 8));
        Assert.Single(Drawn(3000));
    }

    [Fact]
    public void Ground_hidden_under_other_land_is_not_drawn_but_the_land_round_it_keeps_its_skirts()
    {
        // Land round a sunken middle, as round a map. The whole's skirt hangs 64 below its rim, past the floor.
        const float Floor = -50;
        static bool IsSunk(int column, int row) => Math.Abs(column - 32) < 16 && Math.Abs(row - 32) < 16;
        var rim = Hills with { Heights = new(65, (c, r) => IsSunk(c, r) ? -150 : 4), HiddenBelow = Floor };
        // Lists a patch before its quarters. Both trees come out in the same order, which the
        // pairing by Zip relies on.
        static IEnumerable<TerrainPatch> All(TerrainPatch patch) => [patch, .. patch.Quarters.SelectMany(All)];
        var cut = All(new TerrainPatch(rim)).ToList();
        var whole = All(new TerrainPatch(rim with { HiddenBelow = float.NegativeInfinity })).ToList();

        foreach (var (patch, plain) in cut.Zip(whole))
        {
            var (positions, indices) = (patch.Mesh.Positions, patch.Mesh.Indices);
            Assert.Equal(patch.Bounds.Min.Y < Floor, indices.Length < plain.Mesh.Indices.Length);
            // The first 81 vertices are the surface, 9 by 9. Those after them belong to the skirt
            // and may hang below the floor.
            Assert.All(indices.Where(index => index < 81), index => Assert.True(positions[index].Y >= Floor));
        }
        // The skirt's 32 pairs of triangles come last.
        Assert.Equal(whole[0].Mesh.Indices[^192..], cut[0].Mesh.Indices[^192..]);
    }
}
