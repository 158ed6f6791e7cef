/*
 * Builds the ground that the rocket stands on, with its pad, gantry, plants and two far mountains.
 * Ingredients lists the baked parts; Add places them and returns the collider of the ground. Land
 * and collider are separate things: the visible land is flat near the pad and curved farther back,
 * while the collider is a plain box. PadHeight ties them to the pad, since the box is 10 high and
 * centred 5 below it, so that its top is level with the pad's.
 */
namespace Blabbit.Content.Scenes;

/// <summary>The jungle hilltop that the rocket starts from. It curves away behind, so it has no edge to see.</summary>
internal static class LaunchSite
{
    public const float PadHeight = 0.2f;

    private static readonly Baked<Ground> Land = new(() =>
        new(
            Ground.Survey(
                128,
                64,
                HeightAt,
                (at, _) => GroundMix.Grass.With(GroundLayer.Sand, 2.4f - (at.XZ / new Vector2(2, 3)).Length())
            ),
            new() { PatternSize = 9 }
        )
    );

    private static readonly Baked<Mesh> Pad = new(BuildPad);

    /// <summary>How many of each, their size, and the band of depth that they grow in.</summary>
    private static readonly (SceneryModel Model, int Count, float Scale, float Near, float Far)[] Plants =
    [
        (Trees.Palm, 26, 0.2f, 5, 24),
        (Trees.Broadleaf, 12, 0.17f, 12, 26),
        (Content.Plants.Bush, 24, 0.22f, 3, 18),
        (Content.Plants.Fern, 60, 0.17f, -12, 8),
        (Content.Plants.PinkFlowers, 50, 0.2f, -13, 2),
        (Content.Plants.Grass, 220, 0.2f, -14, 6),
    ];

    public static IEnumerable<IBakeable> Ingredients =>
        [Land, Pad, Landmarks.Volcano, Landmarks.Peak, .. Plants.Select(plant => plant.Model)];

    /// <summary>Answers the ground's collider.</summary>
    public static Collider Add()
    {
        Land.Value.Place();
        var ground = new Entity("Ground").At(0, PadHeight - 5, 0).Add(new BoxCollider { Size = new(4000, 10, 10) });
        new Entity("Pad").Showing(Pad, RocketModel.Paint);
        var dice = new Dice(2);
        foreach (var (model, count, scale, near, far) in Plants)
        {
            // Gives each plant its own slot across a width of 52, so that they spread evenly: with
            // 26 palms a slot is 2 wide, and the first one falls between -26 and -24. Places in an
            // ellipse of 3.2 by 5 around the pad are dropped, so Count is an upper limit.
            var places = Enumerable
                .Range(0, count)
                .Select(i => new Vector2(((i + dice.Value()) / count - 0.5f) * 52, dice.Range(near, far)))
                .Where(place => (place / new Vector2(3.2f, 5)).Length() > 1);
            model.Scatter([
                .. places.Select(place =>
                    SceneryModel.Copy(Land.Value.At(place), dice.Range(0f, 360), scale * dice.Range(0.8f, 1.2f))
                ),
            ]);
        }
        Mountain(Landmarks.Volcano, x: 9, height: 17);
        Mountain(Landmarks.Peak, x: -13, height: 14);
        return ground;
    }

    /// <summary>
    /// Flat up to a depth of 4, then a rise until 16, and past 22 a drop that grows with the
    /// square: at 32, which is 10 beyond, it takes off 3.
    /// </summary>
    private static float HeightAt(Vector2 place) =>
        Maths.SmoothStep(4, 16, place.Y) * (0.8f + Noise.At(place.X * 0.12f, place.Y * 0.12f))
        - MathF.Pow(MathF.Max(place.Y - 22, 0), 2) * 0.03f;

    /// <summary>
    /// Dividing by the mesh's own top makes height the true height above the foot at -7, so the
    /// volcano's top is at 10 and the peak's at 7.
    /// </summary>
    private static void Mountain(SceneryModel model, float x, float height) =>
        new Entity("Mountain")
            .At(x, -7, 44)
            .Scaled(height / model.Mesh.Bounds.Max.Y)
            .Showing(model.Mesh, model.Material);

    private static Mesh BuildPad()
    {
        var pad = new MeshBuilder()
            .Cone(default, Vector3.Up * PadHeight, 1.5f, 1.35f, Color.Hex(0x8A93AD), 24)
            .Tube(
                t => Growth.Toward(t * 360) * 1.35f + Vector3.Up * PadHeight,
                _ => 0.07f,
                t => (int)(t * 24) % 2 == 0 ? Theme.Yellow : Theme.Ink,
                72,
                6
            );
        // A gantry of logs, lashed to one side.
        for (var level = 0; level < 5; level++)
        {
            // The lean alternates, so the braces form a zigzag: level 0 rises to 0.55 at the right
            // post, and level 1 goes on from there to 1.1 at the left.
            var (y, lean) = (level * 0.55f, level % 2 * 0.55f);
            pad.Cone(
                new(-1.95f, y + lean, 1),
                new(-1.35f, y + 0.55f - lean, 1),
                0.04f,
                0.04f,
                Theme.Wood.Lighter(0.2f),
                6
            );
        }
        return pad.Cone(new(-1.95f, 0, 1), new(-1.95f, 3.7f, 1), 0.08f, 0.05f, Theme.Wood, 8)
            .Cone(new(-1.35f, 0, 1), new(-1.35f, 2.8f, 1), 0.08f, 0.07f, Theme.Wood, 8)
            .Box(new(-1.5f, 2.8f, 1), new(1.3f, 0.12f, 0.6f), Theme.Wood, bevel: 0.03f)
            .Add(
                new MeshBuilder().Cone(default, Vector3.Right * 0.7f, 0.22f, 0, Theme.Red, 8).ToMesh(),
                new(-1.93f, 3.45f, 1),
                scale: new(1, 1, 0.15f)
            )
            .ToMesh();
    }
}
