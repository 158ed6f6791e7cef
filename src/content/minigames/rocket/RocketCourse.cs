/*
 * Defines the obstacles and pickups of the rocket game and hands them to an ObstacleCreator. A
 * prefab here is a lambda that furnishes an entity: Obstacle or Pickup adds the collider and a
 * Graphics child, and then the behaviour follows, by way of Patrolling for the obstacles that
 * move. The meshes come from the Build methods through Baked fields. An obstacle's looks and spin
 * belong to the child, while collider and patrol belong to the entity itself, so a turning picture
 * does not disturb the collision shape.
 */
using Blabbit.Gameplay.Minigames.Rocket;
using static Blabbit.Content.Figure;

namespace Blabbit.Content.Scenes;

/// <summary>What the ship meets on its way. Obstacles are a little smaller than they look, and pickups larger.</summary>
internal static class RocketCourse
{
    /// <summary>The rows below the first block, which have only walls.</summary>
    private const int OpenRows = 10;

    private static readonly Material Shiny = RocketModel.Paint with { Emission = new(0.08f, 0.06f, 0.04f) };
    private static readonly Color Steel = Color.Hex(0xB8C2D8);

    private static readonly Baked<Mesh> RockMesh = new(BuildRock);
    private static readonly Baked<Mesh> SaucerMesh = new(BuildSaucer);
    private static readonly Baked<Mesh> MineMesh = new(BuildMine);
    private static readonly Baked<Mesh> CanMesh = new(BuildCan);
    private static readonly Baked<Mesh> AstronautMesh = new(BuildAstronaut);

    private static readonly Picture Swirl = new(
        100,
        100,
        b =>
            b.Glow(50, 50, 50, Theme.Purple)
                .Fill(Of("M50 40Q76 30 80 56 86 20 46 27Z").Around(5), Theme.Pink.Lighter(0.3f))
                .Line(Of("M30 14Q60 0 84 26").Around(3), 1.6f, Theme.Pink.WithAlpha(0.7f))
                .Fill(Circle(50, 50, 19), Color.White)
                .Fill(Circle(50, 50, 16.5f), Color.Hex(0x12062B))
    );

    /// <summary>
    /// The turn is drawn when the lambda runs, so rocks differ though they share one mesh.
    /// </summary>
    private static readonly Prefab Rock = new(
        "Rock",
        entity => Obstacle(entity).Showing(RockMesh).Transform.LocalRotation = AnyTurn()
    );

    /// <summary>
    /// The rocking is on the Graphics child and the patrol on the entity, so the two do not work on
    /// the same transform. A random phase keeps saucers from rocking in step. A speed of 1.5 for
    /// 1.8 seconds makes a run of 2.7 units.
    /// </summary>
    private static readonly Prefab Saucer = new(
        "Saucer",
        entity =>
        {
            Obstacle(entity)
                .Showing(SaucerMesh, Shiny)
                .Add(
                    new Sway
                    {
                        Rock = 10,
                        Period = 1.3f,
                        Phase = Dice.Cosmetic.Value(),
                    }
                );
            entity.Add(Patrolling(new BasicEnemy(), Vector3.Right, speed: 1.5f, seconds: 1.8f));
        }
    );

    private static readonly Prefab Mine = new(
        "Mine",
        entity =>
        {
            Obstacle(entity).Showing(MineMesh, Shiny).Add(new Sway { Spin = 70 });
            entity.Add(Patrolling(new BasicEnemy(), Vector3.Up, speed: 1.3f, seconds: 1.2f));
        }
    );

    /// <summary>
    /// Entity leads from the renderer back to Graphics, which gets the spin. GravityEnemy goes
    /// through Patrolling as a BasicEnemy, so it patrols like the others, though slowly: 0.4 for 2
    /// seconds is 0.8 units. Its attractRange of 3 is far beyond the collider's 0.34.
    /// </summary>
    private static readonly Prefab Vortex = new(
        "Vortex",
        entity =>
        {
            Obstacle(entity).Add(new SpriteRenderer(Swirl) { Size = new(2.2f) }).Entity.Add(new Sway { Spin = -160 });
            var pull = new GravityEnemy
            {
                forceDirection = 1,
                attractForce = 110,
                attractRange = 3,
            };
            entity.Add(Patrolling(pull, Vector3.Left, speed: 0.4f, seconds: 2));
        }
    );

    private static readonly Prefab Fuel = new(
        "Fuel",
        entity =>
            Pickup(entity, CanMesh, Theme.Green)
                .Add(new GasPowerUp { totalGas = 75, particle = Taken(Theme.Green.Lighter(0.4f)) })
    );

    private static readonly Prefab Coin = new(
        "Coin",
        entity =>
            Pickup(entity, CoinModel.Mesh, Theme.Yellow)
                .Add(new CoinPowerUp { totalCoins = 1, particle = Taken(Color.White) })
    );

    private static readonly Prefab Astronaut = new(
        "Astronaut",
        entity =>
            Pickup(entity, AstronautMesh, Color.White)
                .Add(
                    new AstronautPowerUp
                    {
                        totalCoins = 5,
                        particle = Rescued,
                        sounds = RocketSounds.Thanks,
                    }
                )
    );

    public static IBakeable[] Ingredients =>
        [RockMesh, SaucerMesh, MineMesh, CoinModel.Mesh, CanMesh, AstronautMesh, Swirl];

    private static Prefab Rescued =>
        new(
            "Rescued",
            entity =>
            {
                entity.Add(new SoundSource());
                entity.Emitter(Effects.Hearts with { Life = (0.6f, 0.95f) }, 1.3f);
            }
        );

    public static void Add()
    {
        // The probabilities go with powerUps by position: 0.24 for Fuel, 0.8 for Coin, 0.06 for
        // Astronaut. Keep both lists the same length and in the same order.
        var course = new Entity("ObstacleCreator").Add(
            new ObstacleCreator
            {
                obstacles = [Rock, Saucer, Mine, Vortex],
                powerUps = [Fuel, Coin, Astronaut],
                powerUpsProbabilities = [0.24f, 0.8f, 0.06f],
            }
        );
        for (var row = 0; row < OpenRows; row++)
            course.SpawnLateral(row);
    }

    private static Quaternion AnyTurn() => Quaternion.AngleAxis(Dice.Cosmetic.Range(0f, 360), Dice.Cosmetic.OnSphere());

    /// <summary>Returns the entity for its looks.</summary>
    private static Entity Obstacle(Entity entity)
    {
        // One radius serves all the obstacles, whatever their looks. It equals the mine's ball
        // without the spikes, which reach 0.6.
        entity.Add(new SphereCollider { Radius = 0.34f });
        return entity.Child("Graphics");
    }

    /// <summary>
    /// Fills in the enemy it is given and returns the same object, so that callers can add it in
    /// one go. checkTime and startDistance are common to the patrolling obstacles and so are set
    /// here.
    /// </summary>
    private static BasicEnemy Patrolling(BasicEnemy enemy, Vector3 direction, float speed, float seconds)
    {
        (enemy.direction, enemy.velocity, enemy.moveTime) = (direction, speed, seconds);
        (enemy.checkTime, enemy.startDistance) = (0.3f, 13);
        return enemy;
    }

    /// <summary>
    /// Returns the entity itself, unlike Obstacle, because callers go on to add the power-up, which
    /// belongs beside the trigger and the tag.
    /// </summary>
    private static Entity Pickup(Entity entity, Mesh mesh, Color glow)
    {
        entity.Tag = ShipController.PickupTag;
        entity.Add(new SphereCollider { Radius = 0.65f, IsTrigger = true });
        entity.Add(
            new SpriteRenderer(Surfaces.Glow)
            {
                Size = new(1.7f),
                FacesCamera = true,
                Color = glow.WithAlpha(0.8f),
            }
        );
        entity.Child("Graphics").Showing(mesh, Shiny);
        return entity;
    }

    private static Prefab Taken(Color tint) => new("Taken", entity => entity.Emitter(Effects.Sparkles).Color = tint);

    private static Mesh BuildRock()
    {
        var dice = new Dice(3);
        // Spreads nine directions over the sphere. The sine of the tilt goes in even steps from
        // -0.9 to about 0.88, Asin turns it into an angle, and the golden angle turns each crater
        // away from the one before, so that they do not line up.
        Vector3[] craters =
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i =>
                    Quaternion.Euler(MathF.Asin(i / 4.5f - 0.9f) * Maths.RadToDeg, i * Growth.GoldenAngle, dice.Value())
                    * Vector3.Forward
                ),
        ];
        // Answers 1 within 0.2 of a crater's centre and 0 beyond 0.42. Max lets the nearest crater
        // decide, so overlapping ones do not add up. The direction must have length 1, as the
        // craters have, which is why the painting below normalizes its point.
        float Dent(Vector3 direction) =>
            craters.Max(crater => Maths.SmoothStep(0.42f, 0.2f, Vector3.Distance(crater, direction)));
        // Dent serves both shape and colour, so the dark patches lie just in the hollows. A full
        // dent takes 0.13 off the swell, about 0.07 at a radius of 0.52.
        return new MeshBuilder()
            .Blob(
                default,
                new(0.52f, 0.46f, 0.48f),
                default,
                20,
                swell: way => 1 + 0.13f * Noise.At(way * 1.7f) - 0.13f * Dent(way)
            )
            .Paint((at, _, _) => Color.Lerp(Color.Hex(0xC08F6C), Color.Hex(0x7A5048), Dent(at.Normalized)))
            .ToMesh();
    }

    private static Mesh BuildSaucer()
    {
        // The front is toward negative z: the white of the eye is centred at -0.2 and the pupil at
        // -0.3, so that the pupil sticks out of it.
        var saucer = new MeshBuilder()
            .Ellipsoid(new(0, -0.08f, 0), new(0.6f, 0.17f, 0.6f), Theme.Purple)
            .Ellipsoid(new(0, -0.18f, 0), new(0.28f, 0.14f, 0.28f), Steel, 10)
            .Sphere(new(0, 0.12f, 0), 0.3f, Theme.Teal, 12)
            .Sphere(new(0, 0.2f, -0.2f), 0.14f, Color.White, 10)
            .Sphere(new(0, 0.2f, -0.3f), 0.065f, Theme.Ink, 8);
        // Ten lamps, 36 degrees apart, at a radius of 0.57, just inside the hull's 0.6 and level
        // with its middle.
        for (var yaw = 0; yaw < 360; yaw += 36)
            saucer.Sphere(Growth.Toward(yaw) * 0.57f + Vector3.Down * 0.08f, 0.055f, Theme.Yellow, 6);
        return saucer.ToMesh();
    }

    private static Mesh BuildMine()
    {
        var mine = new MeshBuilder()
            .Sphere(default, 0.34f, Theme.Red, 14)
            .Cone(default, Vector3.Back * 0.56f, 0.2f, 0, Steel, 8);
        for (var angle = 0; angle < 360; angle += 45)
            mine.Cone(default, new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0) * 0.6f, 0.2f, 0, Steel, 8);
        return mine.ToMesh();
    }

    private static Mesh BuildCan()
    {
        // The handle is an arch: it starts at x 0.24, peaks at y 0.49 halfway, and ends at x
        // -0.04. Both ends are at y 0.34, below the box's top of 0.36, so no gap shows.
        var can = new MeshBuilder()
            .Box(default, new(0.6f, 0.72f, 0.34f), Theme.Green, bevel: 0.1f)
            .Cone(new(-0.17f, 0.3f, 0), new(-0.26f, 0.52f, 0), 0.09f, 0.09f, Theme.Yellow, 8)
            .Tube(
                t => new(0.1f + 0.14f * Maths.Cos(t * 180), 0.34f + 0.15f * Maths.Sin(t * 180), 0),
                _ => 0.04f,
                _ => Theme.Green.Shaded(0.4f),
                6,
                6
            );
        // A drop of fuel on either side.
        return can.Ellipsoid(new(0, -0.07f, 0), new(0.16f, 0.16f, 0.24f), Color.White, 10)
            .Add(
                new MeshBuilder().Cone(default, Vector3.Up * 0.25f, 0.14f, 0, Color.White, 8).ToMesh(),
                new(0, 0, -0.16f),
                scale: new(1, 1, 0.35f)
            )
            .Add(
                new MeshBuilder().Cone(default, Vector3.Up * 0.25f, 0.14f, 0, Color.White, 8).ToMesh(),
                new(0, 0, 0.16f),
                scale: new(1, 1, 0.35f)
            )
            .ToMesh();
    }

    private static Mesh BuildAstronaut()
    {
        Shades suit = new(0xFFFFFF, 0xFFFFFF);
        var figure = new MeshBuilder()
            .Sphere(new(0, 0.27f, 0), 0.28f, Color.White, 12)
            .Ellipsoid(new(0, 0.27f, -0.13f), new(0.21f, 0.17f, 0.19f), Color.Hex(0x2456B8), 12)
            .Ellipsoid(new(0, -0.13f, 0), new(0.21f, 0.26f, 0.18f), Color.White, 10)
            .Box(new(0, -0.08f, -0.17f), new(0.17f, 0.11f, 0.06f), Theme.Red)
            .Box(new(0, -0.05f, 0.22f), new(0.34f, 0.4f, 0.18f), Theme.Orange, bevel: 0.05f);
        // Arms and legs are built once for -1 and once for 1, which mirrors them in x. Glove and
        // boot cover the ends of the limbs: the arm stops at 0.42 and the glove is centred at
        // 0.43.
        foreach (var side in (float[])[-1, 1])
        {
            figure
                .Limb(
                    new(side * 0.14f, -0.02f, 0),
                    new(side * 0.34f, -0.06f, 0),
                    new(side * 0.42f, 0.1f, 0),
                    0.075f,
                    suit,
                    4,
                    6
                )
                .Sphere(new(side * 0.43f, 0.14f, 0), 0.095f, Theme.Orange, 8)
                .Limb(
                    new(side * 0.09f, -0.25f, 0),
                    new(side * 0.16f, -0.36f, 0),
                    new(side * 0.19f, -0.46f, 0),
                    0.09f,
                    suit,
                    4,
                    6
                )
                .Ellipsoid(new(side * 0.2f, -0.52f, -0.03f), new(0.11f, 0.085f, 0.14f), Theme.Orange, 8);
        }
        return figure.ToMesh();
    }
}
