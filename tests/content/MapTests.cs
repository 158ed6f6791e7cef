/*
 * Checks that the walking maps keep what their lists of places promise: dry meadows, deep lakes,
 * trees in groves, grass, room between obstacles and a rim that stops the player. The land tests
 * call the map's Build inside the sandbox callback and then query terrain, physics and entities
 * while the app lives. The sea test needs no app, as it asks the map itself for heights.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public sealed class MapTests
{
    public static TheoryData<string> Lands => [WalkMaps.Jungle.SceneName, WalkMaps.Canyon.SceneName];

    [Theory]
    [MemberData(nameof(Lands))]
    public void A_land_is_what_its_places_say(string scene)
    {
        var map = WalkMaps.All.Single(each => each.SceneName == scene);
        using var app = TestApp.Sandbox(() => map.Build());
        var data = Terrain.Active!.Data;

        // Dry places must lie clear of height zero, while lake beds go below -10.
        Assert.All(
            [.. map.Meadows, .. map.HuntingGrounds, .. map.Groves],
            place => Assert.InRange(map.GroundAt(place.Center).Y, 0.5f, 50)
        );
        Assert.All(map.Lakes, lake => Assert.True(map.GroundAt(lake.Center).Y < -10, lake.Name));
        Assert.All(
            map.Groves,
            grove => Assert.True(Physics.CheckSphere(map.GroundAt(grove.Center), 30, WalkLayers.Tree), grove.Name)
        );
        Assert.All(
            map.Meadows,
            meadow => Assert.False(Physics.CheckSphere(map.GroundAt(meadow.Center), 30, WalkLayers.Tree), meadow.Name)
        );
        Assert.All(
            [map.Start, .. map.Meadows.Select(meadow => meadow.Center)],
            place => Assert.True(HasGrassNear(data, place), $"{place}")
        );
        // Who only holds forward walks over dry land for a long way.
        Assert.All(
            [.. Enumerable.Range(1, 12).Select(step => map.StartPosition + Growth.Toward(map.StartYaw) * step * 30)],
            ahead => Assert.InRange(map.GroundAt(ahead.XZ).Y, 0.5f, 60)
        );
        // Ground height minus the tree's foot: a tree may sink up to 3 into the ground but float
        // no more than 0.01 above it.
        Assert.All(data.Trees, tree => Assert.InRange(data.HeightAt(tree.Position.XZ) - tree.Position.Y, -0.01f, 3));
    }

    [Fact]
    public void The_sea_is_open_at_the_swimmers_depth()
    {
        var map = WalkMaps.Sea;
        Assert.InRange(map.StartPosition.Y, -30, -15);
        // Leaves more than 3 units of water between the swimmer's starting depth and the bed.
        Assert.All(
            [.. map.Meadows, .. map.HuntingGrounds, .. map.Groves],
            place => Assert.True(map.GroundAt(place.Center).Y < map.StartPosition.Y - 3, place.Name)
        );
    }

    [Theory]
    [MemberData(nameof(Lands))]
    public void A_large_animal_passes_between_any_two_solid_things(string scene)
    {
        using var app = TestApp.Sandbox(() => WalkMaps.All.Single(each => each.SceneName == scene).Build());
        var solids = World
            .FindAll<CapsuleCollider>()
            .Where(solid => solid.Entity.Name == "Obstacle")
            .Select(solid => (Place: solid.Transform.Position.XZ, solid.Radius))
            .ToArray();

        // Takes each pair once and finds the narrowest gap, edge to edge: centres 12 apart with
        // radii 2 and 3 leave 7, which passes.
        var (gap, between) = solids
            .SelectMany((one, i) => solids.Skip(i + 1).Select(other => (one, other)))
            .Select(pair =>
                (Vector2.Distance(pair.one.Place, pair.other.Place) - pair.one.Radius - pair.other.Radius, pair)
            )
            .MinBy(entry => entry.Item1);
        Assert.True(gap > 6, $"{gap:0.0} m between {between.one} and {between.other}");
    }

    /// <summary>Who holds on toward the rim stops where the mountains begin, not far up their face.</summary>
    [Theory]
    [InlineData("tyrannosaurus", -1, 0)]
    [InlineData("glider", 0, 1)]
    public void Nobody_walks_out_of_the_valley(string edition, int x, int z)
    {
        var (map, outward) = (WalkMaps.Jungle, new Vector2(x, z));
        // Swapping x and z gives a direction along the rim only because outward lies on an axis:
        // (0, 1) becomes (1, 0).
        var across = new Vector2(z, x) * 500;
        // The walk starts 260 from the edge, so ending within 200 proves that the player did move
        // outward.
        var foot = map.GroundAt(WalkMap.Middle + outward * (WalkMap.Size / 2 - 260) + across);
        using var app = TestApp.Sandbox(() =>
        {
            map.Build();
            // Turns the player to face outward: (-1, 0) gives -90 degrees and (0, 1) gives 0.
            PlayerPrefab.Build(Editions.Named(edition), foot, MathF.Atan2(x, z) * Maths.RadToDeg);
        });
        app.SetStick(0, 1);
        app.Seconds(30);

        var reached = Player.Instance!.Transform.Position.XZ;
        var fromEdge = WalkMap.Size / 2 - Vector2.Dot(reached - WalkMap.Middle, outward);
        Assert.InRange(fromEdge, WalkMap.Margin, 200);
        // Compares the ground with that 15 units further back. A change beyond 8, a slope of about
        // 28 degrees, would mean the player stands on the mountain's face.
        var rise = map.GroundAt(reached).Y - map.GroundAt(reached - outward * 15).Y;
        Assert.InRange(rise, -8, 8);
    }

    private static bool HasGrassNear(TerrainData data, Vector2 place)
    {
        // Scales the place from terrain units to cells of the first detail layer.
        var cell = place / data.Size * data.DetailLayers[0].Resolution;
        // Looks at the 5 × 5 cells around it: i = 0 is (-2, -2), 12 is the cell itself and 24 is
        // (2, 2).
        return Enumerable.Range(0, 25).Any(i => data.DetailAt(0, (int)cell.X + i % 5 - 2, (int)cell.Y + i / 5 - 2) > 0);
    }
}
