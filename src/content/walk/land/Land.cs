using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>A map as it is worked out once: its ground, its water, all that stands on it, and its chart.</summary>
public sealed class Land
{
    internal const int Cells = 512;
    internal const float CellSize = WalkMap.Size / Cells;

    /// <summary>Where the land round the map lies within it, below the deepest of any map.</summary>
    private const float Sunk = -150;

    private readonly IReadOnlyList<(Planting Planting, Instance[] Copies)> stands;
    private readonly Turf[] turfs;
    private readonly Ground skyline;
    private readonly WaterSheet water;

    internal Land(WalkMap map)
    {
        var bare = Ground.Survey(WalkMap.Size, Cells, map.HeightAt, map.MixAt, WalkMap.Middle);
        var sowing = new Sowing(map, bare);
        (stands, turfs) = (sowing.Stands, [.. map.Turfs]);
        var grown = bare with { DetailLayers = [.. turfs.Select(sowing.Sow)], Trees = [.. ListTrees()] };
        Ground = new(grown, map.GroundLook, sowing.ShadeAt, WalkMap.Middle);
        skyline = Skyline(map);
        water = WaterSheet.Over(Ground, map.WaterLook);
        Chart = Charts.Paint(map, Ground, sowing.ShadeAt);
    }

    public Ground Ground { get; }

    /// <summary>The whole map from above, with +z at the top.</summary>
    public Texture Chart { get; }

    /// <summary>Lays it into the scene, solid and closed in.</summary>
    public void Place()
    {
        var terrain = Ground.Place();
        terrain.Entity.Layer = WalkLayers.WalkLayer;
        terrain.Entity.Add(new TerrainCollider());
        skyline.Show().SortingOrder++;
        water.Place().Add(BoxCollider.Around(new(new(0, -200, 0), new(WalkMap.Size, 0, WalkMap.Size))));
        AddTurf(terrain);
        AddStands();
        AddFence();
    }

    /// <summary>The coarse land round the map. Within the map it sinks out of sight, and is not drawn.</summary>
    private static Ground Skyline(WalkMap map)
    {
        static bool IsInside(Vector2 place) => Vector2.LessThanAll(Vector2.Abs(place - WalkMap.Middle), WalkMap.Middle);
        var data = Ground.Survey(
            WalkMap.Size * 2,
            128,
            place => IsInside(place) ? Sunk : map.HeightAt(place),
            map.MixAt,
            WalkMap.Middle
        );
        var look = map.GroundLook with { PatternSize = 200 };
        return new(data with { HiddenBelow = Sunk + 1 }, look, center: WalkMap.Middle);
    }

    private static void AddFence()
    {
        const float Thickness = 400;
        var fence = new Entity("Fence") { Layer = Layer.IgnoreRays }.At(WalkMap.Middle.X, 0, WalkMap.Middle.Y);
        void Wall(Vector3 center, Vector3 size) =>
            fence.Add(
                new BoxCollider
                {
                    Center = center,
                    Size = size,
                    Surface = Surface.Slippery,
                }
            );

        var aside = WalkMap.Size / 2 - WalkMap.Margin + Thickness / 2;
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward })
            Wall(side * aside, Vector3.Lerp(new(WalkMap.Size), new(Thickness), Vector3.Abs(side)));
        Wall(Vector3.Up * (WalkMap.Ceiling + Thickness / 2), new(WalkMap.Size, Thickness, WalkMap.Size));
        // The player stops a few metres up the foot of the mountains, with them ahead, instead of climbing their face
        // until the camera sees nothing but rock.
        const float Climb = 16;
        new Entity("Rim fence") { Layer = Layer.IgnoreRays }.Add(
            new RimFence
            {
                Line = place =>
                {
                    var (distance, outward) = Relief.TowardRim(place);
                    return (distance - (Relief.WallFoot(place) - Climb), outward);
                },
            }
        );
    }

    private static float ScaleOf(in Instance copy) => copy.Placement.M22;

    private IEnumerable<TreeInstance> ListTrees() =>
        stands
            .Where(stand => stand.Planting.IsTree)
            .SelectMany(
                (stand, kind) =>
                    stand.Copies.Select(copy => new TreeInstance(
                        kind,
                        copy.Placement.Translation,
                        MathF.Atan2(copy.Placement.M31, copy.Placement.M33) * Maths.RadToDeg,
                        ScaleOf(copy)
                    ))
            );

    private void AddTurf(Terrain terrain)
    {
        var entity = new Entity("Turf");
        foreach (var (layer, turf) in turfs.Index())
            entity.Add(new GrassRenderer(terrain, layer, turf.Model.Levels) { Material = turf.Model.Material });
    }

    private void AddStands()
    {
        foreach (var (planting, copies) in stands)
        {
            var stand = planting.Model.Scatter(copies, MathF.Max(planting.Scale.Min, 1));
            stand.Layer = planting.IsTree ? WalkLayers.Tree : Layer.Default;
            if (planting.Model.Girth > 0)
                Array.ForEach(copies, copy => AddObstacle(stand, planting.Model, copy));
        }
    }

    private static void AddObstacle(Entity stand, SceneryModel model, in Instance copy)
    {
        // Its round lower end is buried, so that it meets a walker with an upright side.
        var (radius, top) = (model.Girth * ScaleOf(copy), model.Mesh.Bounds.Max.Y * ScaleOf(copy));
        var buried = radius * 2;
        stand
            .Child("Obstacle")
            .At(copy.Placement.Translation)
            .Add(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = top + buried,
                    Center = Vector3.Up * (top - buried) / 2,
                    Surface = Surface.Slippery,
                }
            );
    }
}
