/*
 * Assembles the rocket minigame: ship, camera, sky, launch site, course, display and shop. Build
 * creates the ship first because the camera, the display and the shop all take it, and then passes
 * each finished piece to those that depend on it. The explosion and celebration are prefabs handed
 * to the ship's controller. Ingredients gathers what is baked for the scene.
 */
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.Rocket;

namespace Blabbit.Content.Scenes;

internal sealed class RocketScene(Edition edition) : SceneRecipe("GameRocket")
{
    private const float ShipScale = 0.85f;
    /// <summary>
    /// The fins end 0.92 below the model's origin, so this height, scaled like the ship, stands
    /// their tips on the pad.
    /// </summary>
    private const float ShipHeight = LaunchSite.PadHeight + 0.92f * ShipScale;

    /// <summary>How far above the ship the camera rests, to show what is coming.</summary>
    private const float LookAhead = 4.5f;

    /// <summary>
    /// RocketLooks scales this rate by the flare: about 6.6 puffs a second when idling and 42 right
    /// after a tap.
    /// </summary>
    private static readonly ParticleStyle Exhaust = Effects.Smoke with
    {
        Rate = 22,
        Life = (0.5f, 0.9f),
        Size = (0.25f, 0.4f),
        Direction = Vector3.Down,
        Colors = [Color.White.WithAlpha(0.8f), Theme.Cream.WithAlpha(0.8f)],
    };

    /// <summary>
    /// Its parts start by themselves, through bursts and PlayOnStart, so spawning it is all that is
    /// needed.
    /// </summary>
    private static readonly Prefab Explosion = new(
        "Explosion",
        entity =>
        {
            entity.Emitter(
                Effects.Dust with
                {
                    Burst = 16,
                    Spread = 180,
                    Speed = (1.5f, 3.5f),
                    Life = (0.8f, 1.4f),
                },
                1.3f
            );
            // Rate 0 turns the steady fire into a single burst.
            entity.Emitter(Effects.Fire with { Burst = 14, Rate = 0, Spread = 180, Speed = (1.5f, 3.5f) }, 1.2f);
            entity.Emitter(Effects.Shockwave, 1.4f);
            entity.Add(
                new SoundSource
                {
                    Clip = CommonSounds.Boom,
                    PlayOnStart = true,
                    Volume = 0.7f,
                }
            );
        }
    );

    /// <summary>
    /// Besides the art, it prepares the serializer for the score, economy, inventory and string
    /// list types.
    /// </summary>
    public override IEnumerable<IBakeable> Ingredients =>
        [
            .. RocketModel.Ingredients(edition),
            .. RocketCourse.Ingredients,
            .. RocketSky.Ingredients,
            .. LaunchSite.Ingredients,
            .. RocketCatalogue.Ingredients,
            .. MinigameUi.Ingredients(edition),
            RocketShop.EdgeShade,
            Icons.Next,
            GameSerializer.Preparation<Gameplay.Minigames.Score>(),
            GameSerializer.Preparation<EconomyData>(),
            GameSerializer.Preparation<List<InventoryEntry>>(),
            GameSerializer.Preparation<List<string>>(),
        ];

    /// <summary>
    /// The order follows the dependencies: the sky needs the camera, and the ship gets its pad once
    /// the site exists. The display takes shop.Open before shop.Add has run, which works because
    /// Open is only called on a later press; by then Add must have built the screen.
    /// </summary>
    public override void Build()
    {
        SceneSound.Add();
        var ship = AddShip();
        var camera = AddCamera(ship);
        RocketSky.Add(camera);
        ship.pad = LaunchSite.Add();
        RocketCourse.Add();
        var ui = new MinigameUi(edition);
        var shop = new RocketShop(edition, ship, camera);
        new RocketHud(ui, ship, shop.Open).Add();
        shop.Add(ui.Canvas);
    }

    private static Camera AddCamera(ShipController ship)
    {
        var entity = new Entity("Main Camera").At(0, ShipHeight + LookAhead, -24);
        // The offset is a tenth of LookAhead, 0.45 for 4.5, so a change to that constant alters
        // both the starting height and the follow offset.
        entity.Add(new FollowCamera { target = ship.Transform, offset = Vector3.Up * LookAhead / 10 });
        entity.Add(new StepSmoother());
        // The colours are computed from heightToWin, so the controller must already hold its
        // value.
        entity.Add(new BackgroundColors { backgroundColors = RocketSky.Colors(ship.heightToWin), timeForChange = 60 });
        entity.Add(new SoundSource { Clip = RocketSounds.Music, Loop = true });
        // The haze starts at 32 units, beyond the ship's plane 24 units from the camera, which
        // keeps the ship clear while the distance fades.
        var light = Lighting.Current;
        light.SunDirection = new Vector3(-0.45f, 0.6f, -0.65f).Normalized;
        (light.HazeStart, light.HazeEnd) = (32, 190);
        return entity.Add(
            new Camera
            {
                FieldOfView = 34,
                Near = 2,
                Far = 160,
                NarrowestAspect = 0.53f,
                Background = RocketSky.Day,
            }
        );
    }

    private ShipController AddShip()
    {
        var entity = new Entity("Rocket") { Tag = "Player" }.At(0, ShipHeight, 0);
        // The body's own gravity is off, and the controller has a gravityForce instead. Freezing Z
        // holds the ship in the plane of the course, and freezing rotation leaves all leaning to
        // RocketLooks, so the collider stays upright.
        entity.Add(
            new Body
            {
                UseGravity = false,
                Drag = 0.8f,
                Frozen = Freeze.Rotation | Freeze.PositionZ,
            }
        );
        // Narrower than the drawn hull, which is about 0.39 in radius at this scale, so a slight
        // brush of the paint is no contact.
        entity.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.4f,
                Center = Vector3.Up * 0.1f,
            }
        );
        // The scale sits on Graphics because RocketLooks overwrites the whole local pose of Model,
        // scale included, on each running frame.
        var model = entity.Child("Graphics").Scaled(ShipScale).Child("Model");
        var flame = RocketModel.Mount(model, edition);
        var exhaust = model.Child("Nozzle").At(0, -1.1f, 0.4f).Emitter(Exhaust);
        entity.Add(
            new RocketLooks
            {
                Model = model.Transform,
                Flame = flame,
                Exhaust = exhaust,
            }
        );
        return entity.Add(
            new ShipController
            {
                jumpForce = 165,
                gravityForce = 1.6f,
                maxVelocity = 4.6f,
                totalGas = 200,
                // Just short of the first row of rocks.
                padClearance = 8,
                attractControl = true,
                explosion = Explosion,
                celebration = new("Celebration", Celebrate),
                audioSource = entity.Add(new SoundSource()),
                thrustle = RocketSounds.Thrust,
                Coin = CommonSounds.Coin,
                Bomb = RocketSounds.Clang,
            }
        );
    }

    /// <summary>The moon comes up to meet the ship, which loops the loop in front of it.</summary>
    private void Celebrate(Entity entity)
    {
        // The camera looks from negative Z, so the moon at -1.5, the loop at -3 and the confetti
        // at -4 are layered from back to front.
        var moon = entity.Child("Moon").At(0, 1.5f, -1.5f);
        moon.Add(new SpriteRenderer(RocketCatalogue.Moon) { Size = new(6.5f) });
        moon.Add(new PopIn { Seconds = 0.7f });
        var pivot = entity.Child("Loop").At(0, 1.5f, -3);
        // The ship hangs 1.5 below the pivot with its nose to the right. The pivot turns
        // anticlockwise, which carries its lowest point to the right too, so the ship flies nose
        // first.
        RocketModel.Mount(pivot.Child("Ship").At(0, -1.5f, 0).Turned(0, 0, -90).Scaled(ShipScale), edition);
        pivot.Transform.TurnBy(new(0, 0, 360), 1.8f).Eased(Ease.Linear).Looped();
        entity.Child("Confetti").At(0, -2, -4).Emitter(Effects.Confetti, 1.4f);
        entity.Add(new SoundSource { Clip = CommonSounds.Win, PlayOnStart = true });
    }
}
