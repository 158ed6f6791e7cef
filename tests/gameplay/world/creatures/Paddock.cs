/*
 * Builds the land the creature tests run on, and puts creatures on it. Start and Play open an app
 * whose scene comes from Build, the first with a bare camera and a Manager, the second with a
 * player. Spawn and Dummy draw from the pool that Build makes, so an app must be running before
 * they are called. The fixed spots agree with HeightAt, which shapes the ground under them.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Controllers;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

/// <summary>A small land for creatures: a grassy plain with a tree, hills beside it, and a deep lake.</summary>
internal static class Paddock
{
    public const float PlainHeight = 4;

    public static readonly Vector3 Plain = new(200, PlainHeight, 200);
    public static readonly Vector3 Hills = new(700, 20, 100);
    public static readonly Vector3 Tree = new(200, PlainHeight, 420);
    public static readonly Vector3 Deep = new(700, -25, 700);

    /// <summary>Dry land, a few steps west of the lake.</summary>
    public static readonly Vector3 Bank = new(425, PlainHeight, 700);

    /// <summary>
    /// Stands after Deep, which HeightAt reads, because static fields are set in textual order. The
    /// 257 samples lie 4 units apart, and 256 * 4 gives the 1024 of Size. The two layer weights
    /// cross from west to east and are equal at x = 512.
    /// </summary>
    private static readonly Baked<TerrainData> Land = new(() =>
        new()
        {
            Size = new(1024),
            Heights = new(257, (column, row) => HeightAt(new Vector2(column, row) * 4)),
            LayerWeights = [new(2, (column, _) => 1 - column), new(2, (column, _) => column)],
            DetailLayers = [new(512, (column, _) => (byte)(column < 200 ? 1 : 0))],
        }
    );

    /// <summary>Without a player. Every creature runs, seen or not.</summary>
    public static TestApp Start(int seed = 1) =>
        TestApp.Start(
            Setup.Sandbox(() => Build(() => new Entity("Camera").Add(new Camera()).Entity.Add(new Manager()))) with
            {
                Seed = seed,
            }
        );

    public static TestApp Play(string edition, Vector3? at = null, float yaw = 0, Action? prepare = null) =>
        TestApp.Start(
            Setup.Sandbox(() => Build(() => PlayerPrefab.Build(Editions.Named(edition), at ?? Plain, yaw))) with
            {
                Prepare = prepare,
            }
        );

    public static SpeciesController Spawn(this WildKind kind, Vector3 at, float yaw = 0) =>
        ObjectPool
            .Named("EffectPool")!
            .Spawn(kind.Prefab, at, Quaternion.Euler(0, yaw, 0))
            .Require<SpeciesController>();

    /// <summary>One that has no mind of its own, and stays where it is put.</summary>
    public static SpeciesController Dummy(this WildKind kind, Vector3 at, float yaw = 0)
    {
        var creature = kind.Spawn(at, yaw);
        creature.SetAI(false);
        return creature;
    }

    public static float Clearance(this Creature creature) =>
        creature.Position.Y - Terrain.Active!.HeightAt(creature.Position);

    /// <summary>
    /// The callback has to leave a Manager in the world, since the last line looks one up and uses
    /// it at once.
    /// </summary>
    private static void Build(Action addCamera)
    {
        var ground = new Entity("Terrain") { Layer = WalkLayers.WalkLayer };
        ground.Add(new Terrain(Land));
        ground.Add(new TerrainCollider());
        // The box is 1 high and centred at -0.5, so the water's surface lies at 0, which is 4
        // below the plain.
        new Entity("Water") { Layer = Layer.Water }
            .At(Deep with { Y = -0.5f })
            .Add(new BoxCollider { Size = new(600, 1, 600) });
        new Entity("Tree") { Layer = WalkLayers.Tree }
            .At(Tree)
            .Add(new CapsuleCollider { Radius = 2, Height = 50 });
        new Entity("EffectPool").Add(new ObjectPool());
        addCamera();
        World.Find<Manager>()!.RealtimeGame = true;
    }

    /// <summary>
    /// Hills and lake do not overlap: the hills fade out at y = 400, and the lake begins 270 from
    /// Deep, at y = 430. Full hills range from 13 to 27, and the lake bed is at 4 - 60 = -56. Bank
    /// is 275 from Deep and so keeps the plain's height.
    /// </summary>
    private static float HeightAt(Vector2 place)
    {
        var hills = Maths.SmoothStep(450, 550, place.X) * Maths.SmoothStep(400, 350, place.Y);
        var lake = Maths.SmoothStep(270, 120, Vector2.Distance(place, Deep.XZ));
        return PlainHeight + hills * (16 + 7 * MathF.Sin(place.Y / 16) * MathF.Cos(place.X / 50)) - lake * 60;
    }
}
