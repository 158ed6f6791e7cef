/*
 * Closes the town in and surrounds it with scenery. AddBounds sets up a floor and four unseen
 * walls, which do the stopping, and a row of bricks that is only drawn. AddLandscape adds sky,
 * sun, hills, woods and far peaks. Walls, bricks, hills and woods are measured from TownPlan.Reach
 * and follow it when the grid of blocks changes; the landmarks have fixed places. HeightAt shapes
 * the hills, and the woods then take their footing from the finished ground.
 */
namespace Blabbit.Content.Town;

/// <summary>What closes the town in: a wall of giant toy bricks, and wooded hills beyond it.</summary>
internal static class Outskirts
{
    public static readonly Layer FloorLayer = new(14);

    private const float BrickSide = 4;

    /// <summary>Of the unseen wall behind the bricks, which no dash gets through and no debris over.</summary>
    private const float WallThickness = 20;

    /// <summary>
    /// Counted from the ground up; the boxes are twice as high because they are centred on it.
    /// </summary>
    private const float WallHeight = 80;

    /// <summary>How far the hills go on beyond the wall, as far as can be seen from the town.</summary>
    private const float Hinterland = 220;

    /// <summary>Trees to a square unit of the wooded land.</summary>
    private const float Woodland = 0.0032f;

    /// <summary>
    /// A square sized by the longer reach, 2 * (217 + 220) = 874 to a side, which also runs on
    /// beneath the town.
    /// </summary>
    private static readonly Baked<Ground> Hills = new(() =>
        new(
            Ground.Survey(
                2 * (MathF.Max(TownPlan.Reach.X, TownPlan.Reach.Y) + Hinterland),
                64,
                HeightAt,
                (_, _) => GroundMix.Grass
            ),
            new() { PatternSize = 20 }
        )
    );

    /// <summary>
    /// White, as AddBricks gives each copy its own colour. The stud stands on the lid, from 3.2 up
    /// to 3.8.
    /// </summary>
    private static readonly Baked<Mesh> Brick = new(() =>
        new Toy()
            .Taper(default, new(BrickSide), new(BrickSide), BrickSide * 0.8f, (Decal.Star, Color.White))
            .Rod(
                Vector3.Up * BrickSide * 0.8f,
                Vector3.Up * BrickSide * 0.95f,
                BrickSide * 0.27f,
                Color.White,
                sides: 8
            )
            .ToMesh()
    );

    public static IBakeable[] Ingredients =>
        [Hills, Brick, Trees.Broadleaf, Trees.Conifer, Landmarks.Volcano, Landmarks.Peak];

    public static void AddBounds()
    {
        AddFloorAndWalls();
        AddBricks();
    }

    public static void AddLandscape()
    {
        Skies.Add(visibility: 1100);
        Lighting.Current.SunDirection = new Vector3(0.5f, 0.8f, -0.45f).Normalized;
        Hills.Value.Place().Entity.Require<Renderer>().SortingOrder = 2;
        AddWoods(Trees.Broadleaf, seed: 1);
        AddWoods(Trees.Conifer, seed: 2);
        Landmarks.Volcano.Place(new(-150, -10, 620));
        Landmarks.Peak.Place(new(520, -10, 380));
        Landmarks.Peak.Place(new(-420, -10, -520), 120);
    }

    /// <summary>
    /// Zero inside the wall, otherwise the distance to its nearest point: with a reach of (102,
    /// 217), the place (105, 221) is (3, 4) past a corner, which gives 5.
    /// </summary>
    private static float BeyondWall(Vector2 place) =>
        Vector2.Max(Vector2.Abs(place) - TownPlan.Reach, default).Length();

    /// <summary>
    /// Flat until 14 beyond the wall and full height from 130; halfway, at 72, a noise of 0 gives
    /// 0.5 * 24 - 0.2 = 11.8. The 0.2 keeps the hills just under the town's ground at 0, so the two
    /// never share a surface.
    /// </summary>
    private static float HeightAt(Vector2 place) =>
        Maths.SmoothStep(14, 130, BeyondWall(place)) * (24 + 14 * Noise.At(place.X / 70, place.Y / 70)) - 0.2f;

    private static void AddFloorAndWalls()
    {
        var span = (TownPlan.Reach + new Vector2(WallThickness)) * 2;
        new Entity("Floor") { Layer = FloorLayer }
            .At(0, -WallThickness / 2, 0)
            .Add(new BoxCollider { Size = new(span.X, WallThickness, span.Y) });
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // The length takes in the thickness of the neighbouring walls, so the corners overlap
            // and leave no gap.
            var (distance, length) = yaw % 180 == 0 ? (TownPlan.Reach.Y, span.X) : (TownPlan.Reach.X, span.Y);
            new Entity("Wall")
                .At(Growth.Toward(yaw) * (distance + WallThickness / 2))
                .Turned(0, yaw, 0)
                .Add(new BoxCollider { Size = new(length, WallHeight * 2, WallThickness), Surface = Surface.Slippery });
        }
    }

    private static void AddBricks()
    {
        var bricks = new List<Instance>();
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var (ahead, aside) =
                yaw % 180 == 0 ? (TownPlan.Reach.Y, TownPlan.Reach.X) : (TownPlan.Reach.X, TownPlan.Reach.Y);
            // Runs on past the far corner by one brick; as each side does so in turn, every corner
            // is filled once. With 102 aside, 51 bricks go from -100 to 105.
            for (var along = BrickSide / 2 - aside; along < aside + BrickSide; along += BrickSide + 0.1f)
            {
                var place = Growth.Toward(yaw) * (ahead + BrickSide / 2) + Growth.Toward(yaw + 90) * along;
                var (askew, color) = (
                    Noise.Hash(bricks.Count) * 6 - 3,
                    Paints.Bright[bricks.Count % Paints.Bright.Length]
                );
                // Lowered to -0.2, the height of the hills this close to the wall.
                bricks.Add(SceneryModel.Copy(place + Vector3.Down * 0.2f, askew, 1, color));
            }
        }
        new Entity("Bricks").Add(new ScatterRenderer([new(Brick, Physics.Far)], bricks) { Material = Toy.Matt });
    }

    private static void AddWoods(SceneryModel tree, int seed)
    {
        var (dice, wooded) = (new Dice(seed), (TownPlan.Reach + new Vector2(90)) * 2);
        // With the present reach, 754 places are drawn over 384 by 614. Those in the town or too
        // near the wall are dropped, not drawn again, so the density stays at Woodland.
        var places = Enumerable
            .Range(0, (int)(wooded.X * wooded.Y * Woodland))
            .Select(_ => new Vector2(dice.Range(-1f, 1), dice.Range(-1f, 1)) * (TownPlan.Reach + new Vector2(90)))
            .Where(place => BeyondWall(place) > 20);
        // The places are drawn lazily from the same dice as turn and size, so another pass over
        // them would give other woods.
        tree.Scatter(
            places.Select(place =>
                SceneryModel.Copy(Hills.Value.At(place), dice.Range(0f, 360), dice.Range(0.35f, 0.6f))
            ),
            0.3f
        );
    }
}
