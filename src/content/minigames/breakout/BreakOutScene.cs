/*
 * Lays out a brick-breaking game in the xz plane, seen from straight above. Build makes the cave
 * first, then the paddle, the ball, the mascot and the interface, and only then the blocks,
 * because each block's Struck handler captures the mascot and the sprinkles. The mascot trails the
 * paddle by reading its transform, while Celebrate answers each strike. AddGame comes last and
 * hands the labels, panels and buttons to GameBreakManager.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames.BreakOut;

namespace Blabbit.Content;

/// <summary>Break-out in a crystal cave, with a toadstool for a paddle. A unit of the field is ten of the canvas.</summary>
internal sealed class BreakOutScene(Edition edition) : SceneRecipe("GameBreakOut")
{
    /// <summary>
    /// The side walls' inner faces stand at x = ±22.5, and AddPaddle gets the same number as its
    /// room, so changing it moves both together.
    /// </summary>
    private const float HalfWidth = 22.5f;
    private const float Ceiling = 31;
    private const float PaddleZ = -23;

    /// <summary>From the top: o is plain, c pays a coin, b drops a ball, w widens the paddle, s slows time.</summary>
    private static readonly string[] Wall = ["coocooc", "osooobo", "oocwcoo", "oboooso", "coowooc"];

    public override IEnumerable<IBakeable> Ingredients =>
        [
            .. Mascot.Ingredients(edition.Species),
            .. MinigameUi.Ingredients(edition),
            BreakOutArt.Backdrop,
            BreakOutArt.Frame,
            BreakOutSounds.Music,
            BreakOutSounds.Block,
            BreakOutSounds.Bounce,
            CommonSounds.Sparkle,
        ];

    public override void Build()
    {
        AddCave();
        SceneSound.Add(BreakOutSounds.Music);
        var paddle = BreakOutPieces.AddPaddle(PaddleZ, room: HalfWidth);
        BreakOutPieces.Ball.Spawn(new Vector3(0, 0, PaddleZ + 3.2f));
        var mascot = AddMascot(paddle.Transform);
        var ui = new MinigameUi(edition);
        foreach (var block in AddWall())
            block.Struck += points => Celebrate(block, points, mascot, ui.Sprinkles);
        AddGame(ui);
    }

    private static void AddCave()
    {
        var camera = Tabletop.Add(BreakOutArt.Backdrop, Vector2.Zero);
        // Replaces the pose that Tabletop gave: turned 90 degrees about x, the camera looks down
        // and z runs up the screen. The size below is half the visible height, so 80 units fill
        // 800 of the canvas; the backdrop rescales itself to match.
        camera.Entity.At(0, 30, 0).Turned(90, 0, 0);
        camera.OrthographicSize = 40;
        Lighting.Current.SunDirection = new Vector3(0.3f, 0.8f, 0.5f).Normalized;
        new Entity("Frame").AddFlat(BreakOutArt.Frame, order: -1);

        // Thick, so that the paddle cannot squeeze a ball through.
        const float Thickness = 30;
        // A collider is placed by its middle, so half the thickness is added to bring the inner
        // face to the edge: 22.5 + 15 puts the middle at 37.5.
        AddRock(new(-HalfWidth - Thickness / 2, 0, 0), new(Thickness, 10, 200));
        AddRock(new(HalfWidth + Thickness / 2, 0, 0), new(Thickness, 10, 200));
        AddRock(new(0, 0, Ceiling + Thickness / 2), new(100, 10, Thickness));
        // A trigger, so a ball passes into it instead of bouncing. Its upper face is at z = -54,
        // 14 units below the visible edge at -40.
        new Entity("Bottom")
            .At(0, 0, -54 - Thickness / 2)
            .Add(new BoxCollider { Size = new(200, 10, Thickness), IsTrigger = true });
    }

    private static void AddRock(Vector3 middle, Vector3 size)
    {
        var rock = new Entity("Rock").At(middle);
        rock.Add(new BoxCollider { Size = size, Surface = BreakOutPieces.Springy });
        rock.Add(new SoundSource());
        rock.Add(new PlaySoundOnHit_Simple { Sound = BreakOutSounds.Rock });
    }

    /// <summary>
    /// Column 3 is the middle of seven, so x runs from -18.9 to 18.9, and rows step down from z =
    /// 23 to 7.8. Blocks whose row and column add up to an odd number tumble, which makes a
    /// checkerboard.
    /// </summary>
    private static List<Block> AddWall() =>
        [
            .. from row in Wall.Index()
            from block in row.Item.Index()
            let place = new Vector3((block.Index - 3) * 6.3f, 0, 23 - row.Index * 3.8f)
            select BreakOutPieces.AddBlock(place, row.Index, block.Item, tumbles: (row.Index + block.Index) % 2 == 1),
        ];

    /// <summary>It stands upright on the screen, and runs along under the paddle.</summary>
    private Mascot AddMascot(Transform paddle)
    {
        const float TopSpeed = 45;
        var mascot = new Mascot(edition.Species, Vector3.Zero, new(13, 12.5f), turn: 0);
        // The tilt turns the mascot's local up into the screen's up, and its local x stays the
        // world's x, so the code below can compare the two directly.
        var floor = new Entity("Floor").At(0, -14, -38).Turned(90, 0, 0);
        var body = mascot.Transform;
        body.SetParent(floor.Transform, keepWorldPose: false);
        var yaw = 180f;
        floor.Add(
            new Mirror(() =>
            {
                // Speed is six times the gap, capped at 45: a gap of 2 gives 12, and from 7.5 on
                // it is at the cap. Below a gap of 0.5 it stands still, which prevents jitter. Yaw
                // 180 faces the camera, 100 runs right and 260 left.
                var gap = Maths.Clamp(paddle.Position.X, -17, 17) - body.LocalPosition.X;
                var speed = Maths.Clamp(gap * 6, -TopSpeed, TopSpeed);
                var runs = MathF.Abs(speed) > 3;
                body.LocalPosition += Vector3.Right * (runs ? speed : 0) * Clock.DeltaTime;
                yaw = Maths.MoveTowards(yaw, runs ? 180 - 80 * MathF.Sign(speed) : 180, 900 * Clock.DeltaTime);
                body.LocalEulerAngles = new(0, yaw, 0);
                mascot.KeepTo(runs ? Move.Run : Move.Idle);
            })
        );
        return mascot;
    }

    private static void AddGame(MinigameUi ui)
    {
        var hud = ui.Canvas.Child("Main");
        var bar = ui.TopBar(hud);
        var hint = ui.TapHint("", y: -50, hud);
        var question = ui.ExitQuestion();
        var result = ui.ResultPanel();
        var entity = new Entity("GameManager");
        entity.Add(new SoundSource());
        var game = entity.Add(
            new GameBreakManager
            {
                FeedbackText = hint.GetInChildren<Label>()!,
                GameNotStartedText = "Tap to aim, then drag!",
                GameCompletedText = "Well done!",
                GameFailedText = "Good try!",
                StartSound = CommonSounds.Sparkle,
                FailedSound = CommonSounds.Lose,
                _objmain = hud,
                _objissure = question.Root,
                _objresult = result.Root,
                label_score = bar.Score,
                label_best_score = bar.Best,
                label_coin = bar.Coins,
                win_you_score = result.Score,
                win_best_score = result.Best,
                win_you_coin = result.Coins,
            }
        );
        bar.Exit.Clicked += game.ButtonIsExitGame;
        question.Bind(game.ButtonYes, game.ButtonNo);
        result.Bind(game.Restart, game.BackTOSelectGameScene);
        // The result title copies the feedback label, so the end text is set in one place; the
        // label is read even while the hint is hidden.
        game.Mirroring(() =>
        {
            hint.SetActive(game.currentState == GameState.NotStarted);
            result.Title.Text = game.FeedbackText.Text;
        });
    }

    private static void Celebrate(Block block, int points, Mascot mascot, Sprinkles sprinkles)
    {
        const int GreatCombo = 20;
        var onScreen = Tabletop.OnScreen(block.Transform.Position);
        // Whole-number division: 4 points give one star, 12 give three, and 35 or more give eight.
        sprinkles.Burst(onScreen, Icons.Star, Math.Min(1 + points / 5, 8), 22);
        if (block.Entity.Get<DropPowerUpOnHit>() is not null)
            sprinkles.Burst(onScreen, Icons.Coin, 1, 44);
        // Equality, not a threshold, so higher values don't set off the cheer again.
        if (points == GreatCombo)
            mascot.Cheer();
    }
}
