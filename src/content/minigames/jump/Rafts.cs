/*
 * Models what floats in the lagoon and packs it as prefabs for the game manager, together with the
 * gold coin and the starting nest. Meshes are built with their deck at height 0 and then lifted by
 * OnDeck, so that they match colliders centred on the raft's origin. Raft puts together the moving
 * kinds, from body and controller to landing area, looks and foam, while AddNest places the fixed
 * one directly in the scene. Kinds and Icons are parallel arrays, and the legend in JumpScene
 * takes the number of stars from their order.
 */
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.GameJump;
using static Blabbit.Content.Figure;

namespace Blabbit.Content.Scenes;

/// <summary>What floats in the lagoon: wide logs, a turtle, a small rubber ring, and the nest that the run starts from.</summary>
internal static class Rafts
{
    /// <summary>From a raft's origin up to where feet stand.</summary>
    private const float Deck = 0.9f;

    /// <summary>How far beyond its ends a landing still counts.</summary>
    private const float Mercy = 0.55f;

    /// <summary>Seconds that a raft takes to dip under the hatchling, and as many to rise again: a breath between hops.</summary>
    private const float BounceTime = 0.2f;

    private static readonly Material Varnish = new() { Gloss = 0.3f };
    private static readonly Color Shell = Color.Hex(0x3E9B4F);
    private static readonly Color Skin = Color.Hex(0xB9DE62);

    /// <summary>
    /// The lift of 0.9 brings the modelled deck level with the top of the collider, which is 1.8
    /// high and centred on the origin.
    /// </summary>
    private static readonly Baked<Mesh> Logs = new(() => OnDeck(BuildLogs()));
    private static readonly Baked<Mesh> Turtle = new(() => OnDeck(BuildTurtle()));
    private static readonly Baked<Mesh> Buoy = new(() => OnDeck(BuildBuoy()));
    private static readonly Baked<Mesh> Nest = new(() => OnDeck(BuildNest()));

    /// <summary>
    /// The corner radius of 23 is half the height of 46, which gives round ends, and the margin of
    /// 7 leaves room for the soft edge.
    /// </summary>
    private static readonly Picture Foam = new(
        100,
        60,
        b => b.Soft(Box(7, 7, 86, 46, 23), Color.White.WithAlpha(0.7f), 2.5f)
    );

    /// <summary>
    /// From wide to narrow, so that the smaller target comes later and has more stars in the
    /// legend. A change of order must be made in Icons too, and JumpScene uses the first icon in
    /// its lesson.
    /// </summary>
    public static readonly Prefab[] Kinds =
    [
        Raft("Logs", PlaneType.One, Logs, width: 3.9f),
        Raft("Turtle", PlaneType.Two, Turtle, width: 2.8f),
        Raft("Buoy", PlaneType.Three, Buoy, width: 2.1f),
    ];

    /// <summary>In the order of <see cref="Kinds"/>.</summary>
    public static readonly Icon[] Icons =
    [
        new(b =>
            b.Inked(Box(8, 24, 84, 17, 8), Theme.Wood, 1.5f)
                .Inked(Box(6, 42, 88, 17, 8), Theme.Wood, 1.5f)
                .Inked(Box(8, 60, 84, 17, 8), Theme.Wood, 1.5f)
                .Line("M24 25V76M76 25V76", 5, Theme.Sand)
        ),
        new(b =>
            b.Solid(Circle(82, 50, 11) + Oval(30, 27, 9, 11).Paired(45) + Oval(30, 73, 9, 11).Paired(45), Skin)
                .Inked(Oval(44, 50, 31, 24), Shell, 2)
                .Line(Star(44, 50, 14, 12, 3), 3, Skin)
        ),
        new(b =>
            b.Solid(Circle(50, 50, 32), Color.White)
                .Fill(Circle(50, 50, 32) & Of("M50 50 34 10H66Z").Around(4), Theme.Red)
                .Inked(Circle(50, 50, 15), Theme.Yellow, 1.5f)
        ),
    ];

    public static readonly Prefab Gold = new(
        "Gold",
        entity =>
        {
            entity.Add(
                new SpriteRenderer(Surfaces.Glow)
                {
                    Size = new(2.2f),
                    FacesCamera = true,
                    Color = Theme.Yellow,
                }
            );
            // A trigger, so touching the coin is noticed without the hatchling bumping into it.
            entity.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
            entity.Add(new GoldController());
            var coin = entity.Child("Coin").Scaled(1.7f).Showing(CoinModel.Mesh, CoinModel.Material);
            // The tilt of 35 degrees stands outside the spin, so the coin turns about a leaning
            // axis. At 140 degrees a second a full turn takes about 2.6 seconds.
            coin.Add(
                new Mirror(() =>
                    coin.Transform.LocalRotation =
                        Quaternion.Euler(35, 0, 0) * Quaternion.Euler(0, Clock.Time * 140 % 360, 0)
                )
            );
        }
    );

    public static IBakeable[] Ingredients => [Logs, Turtle, Buoy, Nest, CoinModel.Mesh];

    /// <summary>
    /// Returns the nest's transform, which the game manager takes as its first plane.
    /// </summary>
    public static Transform AddNest(PlayerController player)
    {
        // Placed 0.9 down so that its deck comes to height 0, where the hatchling lands.
        var nest = new Entity("FirstPlane").At(0, -Deck, 0).Showing(Nest);
        nest.Add(new BoxCollider { Size = new(3, 2 * Deck, 2.4f) });
        nest.Add(new FirstPlaneController { playerController = player });
        AddFoam(nest, new(4.6f, 3.6f));
        return nest.Transform;
    }

    /// <summary>
    /// The function fills in an entity for the prefab, so what it creates or draws at random
    /// belongs to that raft alone.
    /// </summary>
    private static Prefab Raft(string name, PlaneType type, Baked<Mesh> mesh, float width) =>
        new(
            name,
            entity =>
            {
                entity.Tag = "Plane";
                // Kinematic, so the weight or push of the hatchling does not move the raft by
                // physics.
                entity.Add(new Body { IsKinematic = true });
                var plane = entity.Add(new PlaneController { type = type, bounceTime = BounceTime });
                // Its looks turn, so they are a child's. This draws nothing, and tells the raft when it is out of view.
                entity.Add(new SpriteRenderer { Size = new(width + 1, 2 * Deck) });
                var deck = entity.Child("Deck");
                deck.Tag = MinigameTags.GameTag3;
                // Mercy is added at both ends: logs 3.9 wide get a landing area of 3.9 + 1.1 = 5,
                // and the buoy's 2.1 becomes 3.2. Only the collider grows, and the looks keep
                // their size.
                deck.Add(new BoxCollider { Size = new(width + 2 * Mercy, 2 * Deck, 2) });
                // The phase is drawn once per raft, so that neighbours do not sway in step.
                var (looks, phase) = (entity.Child("Looks").Showing(mesh, Varnish), Dice.Cosmetic.Range(0f, 360));
                // Turns the model round when the raft travels toward -x, since the turtle is built
                // with its head at +x, and adds a sway of up to 3 degrees either way.
                looks.Add(
                    new Mirror(() =>
                        looks.Turned(0, (plane.dir.X < 0 ? 180 : 0) + 3 * Maths.Sin(Clock.Time * 110 + phase), 0)
                    )
                );
                AddFoam(entity, new(width + 1, 2.7f));
            }
        );

    /// <summary>
    /// Measured from the raft's origin this is 0.9 - 0.4 + 0.02 = 0.52. With the origin at -0.9 the
    /// foam lies at -0.38, just above the water, so the two surfaces do not coincide.
    /// </summary>
    private static void AddFoam(Entity raft, Vector2 size) =>
        raft.Child("Foam")
            .At(0, Deck + Lagoon.Level + 0.02f, 0)
            .Turned(90, 0, 0)
            .Add(new SpriteRenderer(Foam) { Size = size });

    /// <summary>They are modelled with their deck at height 0.</summary>
    private static Mesh OnDeck(MeshBuilder model) => new MeshBuilder().Add(model.ToMesh(), Vector3.Up * Deck).ToMesh();

    private static MeshBuilder BuildLogs()
    {
        var raft = new MeshBuilder();
        // Rows at z = -0.72, -0.24, 0.24 and 0.72 are 0.48 apart, less than the thickness of 0.52,
        // so the logs touch. Centred 0.26 down with a radius of 0.26, they have their tops at 0.
        for (var log = 0; log < 4; log++)
        {
            var (z, reach) = ((log - 1.5f) * 0.48f, 1.82f + 0.14f * Noise.Hash(log, 3));
            raft.Cone(
                new(-reach, -0.26f, z),
                new(reach, -0.26f, z),
                0.26f,
                0.26f,
                Theme.Wood.Shaded(log % 2 * 0.2f),
                8
            );
            // Bands of radius 0.3 around logs of 0.26 stand out by 0.04, enough not to be hidden
            // inside the wood.
            foreach (var side in (float[])[-1, 1])
                raft.Cone(new(side * 1.2f, -0.26f, z), new(side * 1.38f, -0.26f, z), 0.3f, 0.3f, Theme.Sand, 8);
        }
        return raft.Leaf(new(0.5f, -0.05f, 0.7f), 30, new(0.7f, 0.4f, 50, 70), new(0x3C9F3A, 0x96D445), 4, Grain.Plain);
    }

    private static MeshBuilder BuildTurtle()
    {
        var plate = new MeshBuilder().Cone(default, Vector3.Up * 0.07f, 0.33f, 0.27f, Shell.Lighter(0.3f), 6).ToMesh();
        var turtle = new MeshBuilder()
            .Ellipsoid(new(0, -0.42f, 0), new(1.2f, 0.4f, 0.92f), Shell.Shaded(0.2f), 14)
            .Ellipsoid(new(0, -0.42f, 0), new(1.3f, 0.12f, 1.02f), Theme.Yellow, 14)
            .Ellipsoid(new(1.4f, -0.16f, 0), new(0.42f, 0.32f, 0.36f), Skin, 10)
            .Cone(new(-1.1f, -0.36f, 0), new(-1.6f, -0.32f, 0), 0.16f, 0, Skin, 6)
            .Add(plate, Vector3.Down * 0.06f);
        // Six plates around the middle one, at yaws 30, 90 and so on to 330. The bound of 390 is
        // left out, as it would repeat the first.
        for (var yaw = 30; yaw < 390; yaw += 60)
            turtle.Add(
                plate,
                Growth.Toward(yaw) * new Vector3(0.72f, 0, 0.56f) + Vector3.Down * 0.14f,
                Quaternion.Euler(0, yaw, 0) * Quaternion.Euler(17, 0, 0),
                new(0.9f)
            );
        // Mirrors the flippers and eyes across z = 0.
        foreach (var side in (float[])[-1, 1])
        {
            turtle
                .Ellipsoid(new(0.65f, -0.36f, side * 0.98f), new(0.26f, 0.08f, 0.36f), Skin, 6)
                .Ellipsoid(new(-0.85f, -0.36f, side * 0.8f), new(0.3f, 0.08f, 0.24f), Skin, 6)
                .Sphere(new(1.48f, 0.1f, side * 0.19f), 0.15f, Color.White, 8)
                .Sphere(new(1.54f, 0.18f, side * 0.22f), 0.08f, Theme.Ink, 6);
        }
        return turtle;
    }

    private static MeshBuilder BuildBuoy()
    {
        var buoy = new MeshBuilder().Cone(Vector3.Down * 0.3f, Vector3.Down * 0.04f, 0.62f, 0.62f, Theme.Yellow, 12);
        for (var stripe = 0; stripe < 8; stripe++)
        {
            // Stripes start 45 degrees apart but run for 47, so each overlaps the next by 2 and no
            // gap shows between the colors.
            var (from, color) = (stripe * 45, stripe % 2 == 0 ? Theme.Red : Color.White);
            // The ring's radius of 0.76 plus the tube's 0.29 makes 1.05, half the width of 2.1
            // given for the buoy in Kinds.
            buoy.Tube(t => Growth.Toward(from + t * 47) * 0.76f + Vector3.Down * 0.22f, _ => 0.29f, _ => color, 3, 8);
        }
        return buoy;
    }

    private static MeshBuilder BuildNest()
    {
        var nest = new MeshBuilder().Ellipsoid(
            Vector3.Down * 0.36f,
            new(1.9f, 0.36f, 1.4f),
            new GroundLook().Sand.At(0.2f),
            18
        );
        // Sixteen twigs 22.5 degrees apart go once round. Each sweeps 70 degrees, so about three
        // overlap at any point and the rim looks woven.
        for (var twig = 0; twig < 16; twig++)
        {
            // One hashed value sets how far a twig leans out, how high it lies and how light it
            // is, and the same twig gets the same value at each bake.
            var (from, slant) = (twig * 22.5f, Noise.Hash(twig) * 0.3f);
            nest.Tube(
                t => Growth.Toward(from + t * 70) * (0.9f + slant * t) + Vector3.Up * (slant - 0.05f - 0.14f * t),
                _ => 0.1f,
                _ => Theme.Wood.Lighter(slant),
                4,
                5
            );
        }
        return nest.Ellipsoid(new(1.42f, 0.1f, 0.25f), new(0.27f, 0.36f, 0.27f), Theme.Cream, 10);
    }
}
