/*
 * Puts the stone-hopping game together: camera, river, interface, rules and hatchling. Build's
 * order follows what each step needs, since the rules take the display, the hopper takes both, and
 * the hint looks for a block that must already be laid. The camera and the blocks are children of
 * the viewpoint, which StoneHopper moves up the river, while the hatchling and the river stand
 * outside it. Colour flows through the camera's background, which the river copies into its water.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.Rocket;
using Blabbit.Gameplay.Minigames.TapBlock;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content.Scenes;

/// <summary>Up a river from stone to stone. The wrong blocks are lily pads, which carry no dinosaur.</summary>
internal sealed class TapBlockScene(Edition edition) : SceneRecipe("GameTapBlock")
{
    /// <summary>Seconds left at which the clock turns red.</summary>
    private const float Hurry = 10;

    /// <summary>
    /// The camera starts with the first, and the rules are given them all.
    /// </summary>
    private static readonly Color[] Waters =
    [
        .. new uint[] { 0x1E9BE6, 0x12AFC4, 0x5A78EE, 0x9A62E0, 0xE86CA8 }.Select(rgb => Color.Hex(rgb)),
    ];

    public override IEnumerable<IBakeable> Ingredients =>
        [
            Bestiary.Hatchling,
            Moves.Of(Bestiary.Hatchling),
            .. River.Ingredients,
            .. SteppingStones.Ingredients,
            .. MinigameUi.Ingredients(edition),
            GameSerializer.Preparation<Gameplay.Minigames.Score>(),
        ];

    public override void Build()
    {
        SceneSound.Add(TapBlockSounds.Music);
        var viewpoint = new Entity("Viewpoint");
        var camera = AddCamera(viewpoint);
        River.Add(camera);
        var ui = new MinigameUi(edition);
        var display = AddDisplay(ui);
        var game = AddBlocks(viewpoint, display);
        AddHopper(viewpoint, game, display);
        // Works only once AddBlocks has laid the first rows, as it picks its stone from among
        // them.
        PointAtFirstStone(display.firstTapHint, game, camera);
        // Red comes in below 10, so at exactly 10 seconds the clock is still white.
        display.Mirroring(() => display.clock.Color = game.currentTime < Hurry ? Theme.Red.Lighter(0.3f) : Color.White);
    }

    private static Camera AddCamera(Entity viewpoint)
    {
        Lighting.Current.SunDirection = new Vector3(-0.4f, 0.85f, -0.35f).Normalized;
        // Looks down at 47 degrees from a height of 12.2, so the middle of the view meets the
        // water about 11.4 ahead of the camera, or 2.5 ahead of the viewpoint.
        var entity = viewpoint.Child("Main Camera").At(0, 12.2f, -8.9f).Turned(47, 0, 0);
        return entity.Add(
            new Camera
            {
                FieldOfView = 42,
                Near = 2,
                Far = 60,
                NarrowestAspect = 0.6f,
                Background = Waters[0],
            }
        );
    }

    private static BlockDisplay AddDisplay(MinigameUi ui)
    {
        // One object serves both the top bar and the result panel, so leaving and restarting work
        // the same from either.
        var exits = ui.Canvas.Add(new ButtonLoadScene());
        var bar = ui.Canvas.Box("TopBar", Spot.AcrossTop(-40, 80));
        bar.IconButton("Exit", Spot.Left(42, -2, 66), Icons.Back, Theme.Blue, exits.LoadScene);
        var clock = bar.Counter("Clock", Spot.Center(-66, 0, 170, 50), Icons.Clock, "01:01");
        var points = bar.Counter("Points", Spot.Center(92, 0, 130, 50), Icons.Footprint).Hopping();
        bar.IconButton("StartOver", Spot.Right(-42, -2, 66), Icons.Restart, Theme.Orange, exits.Restart);
        var hint = ui.TapHint("Tap the stones!");

        var result = ui.ResultPanel("Well hopped!", Icons.Footprint);
        // This game pays no coins, so the card does without their row.
        result.Coins.Entity.Parent!.SetActive(false);
        // Takes the hidden row's height off the card, which would otherwise keep an empty band.
        result.Card.Require<Widget>().Size.Y -= 64;
        result.Bind(exits.Restart, exits.LoadScene);
        // The floating points show this label at twice its size or more.
        var total = result.Score;
        (total.Entity.Name, total.FontSize, total.Size) = ("TotalScore", total.FontSize / 2, total.Size / 2);
        (total.Outline, total.Shadow) = (total.Outline / 2, total.Shadow / 2);
        // Makes up for the halving above: a font of 40 becomes 20 at a scale of 2 and looks the
        // same on the card.
        total.Entity.Scaled(2);

        var entity = new Entity("GUIManager");
        entity.Add(new GUIManager());
        return entity.Add(
            new BlockDisplay
            {
                clock = clock,
                points = points,
                total = total,
                best = result.Best,
                firstTapHint = hint,
                resultPanel = result.Root,
            }
        );
    }

    private BlockManager AddBlocks(Entity viewpoint, BlockDisplay display)
    {
        var shares = new Entity("TwitterShare");
        shares.Add(new ShareTwitter { appLink = GameShare.StoreLink });
        // The rules stack their rows upward, a unit apart; laid flat and stretched, they lead up the river.
        var entity = viewpoint
            .Child("BlockCreator")
            .Turned(90, 0, 0)
            .Scaled(new Vector3(1, SteppingStones.RowPitch, 1));
        // The prefabs, colours and display are set before LayInitialRows is called below. The
        // adverts are taken by index, so an edition must have at least three.
        var game = entity.Add(
            new BlockManager
            {
                pointsPerBlock = 1,
                rightBlocks = SteppingStones.Stones,
                wrongBlocks = SteppingStones.Pads,
                colors = Waters,
                adsPrefab = Placard(Advert.AllFor(edition)[1], height: 84),
                adsPrefabBanner = Placard(Advert.AllFor(edition)[2], height: 60),
                display = display,
                AudioPlayer = new Entity("AudioPlayer").Add(new SoundSource()),
                share = shares.Add(new ShareFacebook { appLink = GameShare.StoreLink }),
            }
        );
        // Two rows behind the viewpoint, which is 3.5 in the world once the parent's stretch of
        // 1.75 is counted.
        entity.Child("BlockKill").At(0, -2, 0).Add(new BlockKill());
        game.LayInitialRows();
        return game;
    }

    private static Prefab Placard(Advert advert, float height) =>
        new(
            "Placard",
            entity =>
            {
                entity.Add(new Canvas { SortingOrder = 2 });
                // The board is 8 higher than the advert, which leaves a rim of ink round the
                // sheet.
                var board = entity
                    .Sliced("Board", Spot.Bottom(0, height / 2 + 8, 456, height + 8), Surfaces.Round, 14, Theme.Ink)
                    .Entity;
                board.Add(new PopIn { Delay = 1.2f });
                advert.Strip(board.Box("Sheet", Spot.Fill(6, 6, 6, 3)));
            }
        );

    private static void AddHopper(Entity viewpoint, BlockManager game, BlockDisplay display)
    {
        // Row -1 lies one pitch before the first row of blocks, at z = -1.75, so the first hop is
        // as long as the others.
        var start = SteppingStones.PlaceOf(x: 0, row: -1);
        SteppingStones.AddFirstStone(start);
        // Stands in the world and not under the viewpoint, or it would be carried along between
        // hops. It faces the camera, the same 180 that StoneHopper starts from.
        var entity = new Entity("Hopper").At(start).Turned(0, 180, 0);
        var points = new Prefab(
            "Points",
            text =>
            {
                var label = text.Add(
                    new TextRenderer
                    {
                        FontSize = 0.7f,
                        FacesCamera = true,
                        OnTop = true,
                        Color = Theme.Yellow,
                    }
                );
                var rule = text.Add(
                    new TextBehavior
                    {
                        points = game.pointsPerBlock,
                        upVelocity = 0.04f,
                        totalScore = display.total.Transform,
                    }
                );
                // Eased in, the text stays readable for most of its flight: after half of the 0.6
                // s its alpha is still 0.75. EndText is called once it is gone.
                text.Transform.TweenValue(1, 0, 0.6f, alpha => label.Color = Theme.Yellow.WithAlpha(alpha))
                    .Eased(Ease.InQuad)
                    .Then(rule.EndText);
            }
        );
        // On all this water the sun's own shadows would hardly show, and they are slow to draw.
        var shadow = new Entity("Shadow")
            .Turned(90, 0, 0)
            .Add(new SpriteRenderer(Surfaces.Glow) { Size = new(1.7f), Color = Theme.Ink });
        // Follows the feet across the water but keeps its height, just above the stones' tops, so
        // a hop visibly leaves it behind. It is switched off when the hatchling sinks to the
        // water's level, where it would hang in the air.
        shadow.Mirroring(() =>
        {
            var feet = entity.Transform.Position;
            shadow.Transform.Position = feet with { Y = start.Y + 0.04f };
            shadow.Enabled = feet.Y > 0;
        });
        var actor = CreatureModel.Mount(entity, Bestiary.Hatchling).Sized(1.7f).Perform();
        entity.Add(
            new StoneHopper
            {
                Game = game,
                Actor = actor,
                Viewpoint = viewpoint.Transform,
                Points = points,
            }
        );
    }

    /// <summary>Moves the hint's hand onto the stone, and its words below the dinosaur.</summary>
    private static void PointAtFirstStone(Entity hint, BlockManager game, Camera camera)
    {
        // First throws if no block can be broken, so the rows laid at the start must hold at least
        // one stone.
        var stone = game.Entity.AllInChildren<BlockBehavior>().First(block => block.canBeBroken).Transform;
        var finger = hint.Box("Finger", Spot.Center(0, 0, 1)).Require<Widget>();
        var hand = hint.Transform.Find("Hand")!;
        // Drops the hand's old pose so that the offset set next counts from the finger alone.
        hand.SetParent(finger.Transform, keepWorldPose: false);
        hand.LocalPosition = new(6, -34, 0);
        hint.Require<Widget>().MoveTo(Spot.Bottom(0, 92, 440, 150));
        // Turns the stone's place into a screen position again and again, so the hand stays on it
        // as the camera or the stone moves.
        finger.Mirroring(() => finger.ScreenPosition = camera.WorldToScreen(stone.Position).XY);
    }
}
