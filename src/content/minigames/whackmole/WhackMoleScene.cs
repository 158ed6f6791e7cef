/*
 * Assembles the whack-a-mole game from the meadow, nine moles, the mallet and the round's
 * interface. Build adds the surroundings first, then the moles and the mallet, and last the round,
 * whose manager the mascot follows. The parts meet through events and mirrors: a mole's Raised and
 * Knocked set off sounds, dust and coins, while the hatchling's visibility, the mallet's tilt and
 * the mascot's move are derived from the current state.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.WhackMole;

namespace Blabbit.Content;

/// <summary>Whack-a-mole: hatchlings peep out of nine burrows in a meadow, and a soft mallet sends them back.</summary>
internal sealed class WhackMoleScene(Edition edition) : SceneRecipe("GameWhackMole")
{
    /// <summary>How far a hatchling's head reaches above its mole's origin.</summary>
    private const float HeadRoom = 1.9f;

    /// <summary>
    /// Taller than HeadRoom by 0.4, so AddMole hangs the body that far below the mole's origin to
    /// bring the head to the right height.
    /// </summary>
    private const float HatchlingHeight = 2.3f;

    /// <summary>From one at a time to a rush in the last third.</summary>
    private static readonly Curve Batches = Curve.Linear((0, 1.5f), (0.3f, 3), (0.6f, 5), (0.8f, 9), (1, 12));

    /// <summary>
    /// AddMole picks a look from 0 to 2, so skins 1 and 2 are listed beside the hatchling's own
    /// ingredients; a further look needs its entry here.
    /// </summary>
    public override IEnumerable<IBakeable> Ingredients =>
        [
            .. Mascot.Ingredients(edition.Species),
            .. Mascot.Ingredients(Bestiary.Hatchling),
            Bestiary.Hatchling.Skin(1),
            Bestiary.Hatchling.Skin(2),
            .. Meadow.Ingredients,
            .. MinigameUi.Ingredients(edition),
            WhackMoleSounds.Music,
        ];

    public override void Build()
    {
        AddCamera();
        Meadow.Add();
        var sound = SceneSound.Add().AudioSound!;
        var mascot = new Mascot(edition.Species, Meadow.Lookout, new(5.4f, 4.1f), turn: 20);
        var ui = new MinigameUi(edition);
        // The moles go by the same list as the burrows that Meadow.Add places, so each has a hole
        // to rise from.
        foreach (var (index, place) in Meadow.Burrows.Index())
        {
            var mole = AddMole(index, place);
            mole.Raised += () => sound.PlayOnce(WhackMoleSounds.Peep);
            // The sprinkles belong to the interface, so the point above the burrow is converted to
            // a screen position when the knock happens.
            mole.Knocked += () => ui.Sprinkles.Burst(Tabletop.OnScreen(place + Vector3.Up), Icons.Coin, 1, 56);
        }
        AddMallet();
        var game = AddRound(ui);
        game.Mirroring(() => mascot.KeepTo(game.state == GameManager.State.PLAY ? Move.Dance : Move.Idle));
    }

    private static void AddCamera()
    {
        // From 9.6 up, a pitch of 28 degrees meets the ground about 18 ahead, near z = 5.7,
        // between the farthest burrows at 3.7 and the lookout at 8.
        var camera = new Entity("Camera").At(0, 9.6f, -12.4f).Turned(28, 0, 0);
        camera.Add(new Camera { FieldOfView = 46, NarrowestAspect = 0.6f });
        camera.Add(new CameraController());
    }

    /// <summary>
    /// Builds one mole below ground, with controller and collider on the entity and the hatchling
    /// on a child. The child's turn is 171, 180 or 189 degrees for the columns at x = -2.25, 0 and
    /// 2.25, which points the outer ones inward to the camera.
    /// </summary>
    private static MoleController AddMole(int index, Vector3 place)
    {
        var entity = new Entity($"Mole{index}") { Tag = MinigameTags.GameTag1 }.At(
            place with
            {
                Y = MoleController.Bottom,
            }
        );
        // No higher than the burrow is deep, or one that hides would catch the taps meant for the one behind it.
        const float Reach = -MoleController.Bottom;
        // The box runs from the mole's origin up to Reach, so its top is level with the ground
        // while the mole is at Bottom and rises with it.
        entity.Add(new BoxCollider { Center = new(0, Reach / 2, 0), Size = new(1.8f, Reach, 1.4f) });
        var mole = entity.Add(new MoleController { Number = index });

        // It leans back, to look up at the player.
        var body = entity.Child("Hatchling").At(0, HeadRoom - HatchlingHeight, -0.2f).Turned(-12, 180 + 4 * place.X, 0);
        var model = CreatureModel.Mount(body, Bestiary.Hatchling).Sized(HatchlingHeight);
        // Each row shifts the looks by one: 0 1 2, then 1 2 0, then 2 0 1, so no two neighbours in
        // a row or column match.
        model.Wear((index + index / 3) % 3, (int)Bestiary.Hatchling.Iris);
        model.Perform(index % 2 == 0 ? Move.Wonder : Move.Idle);
        mole.Raised += () => Effects.Dust.PlayAt(place + Vector3.Up * 0.2f, 0.9f);
        // Hides only the body; the entity stays active underground, with its controller and
        // collider.
        return mole.Mirroring(() => body.SetActive(mole.state != MoleController.State.UNDER_GROUND));
    }

    private static void AddMallet()
    {
        const float OutOfSight = 5.5f;
        // Starts at 11, twice the height from which the mallet is hidden, so it is unseen until
        // the hammer comes down.
        var hammer = new Entity("Hammer").At(0, 2 * OutOfSight, 0);
        hammer.Transform.Rotation = Quaternion.LookRotation(new(0.7f, 0.7f, -0.1f));
        hammer.Add(new SoundSource());
        var mallet = hammer.Child("Mallet").Showing(WhackMoleProps.Mallet, new() { Gloss = 0.5f });
        var hit = new Prefab(
            "Hit",
            effect =>
            {
                effect.Emitter(Effects.Stars, 1.3f).Entity.At(0, 1, 0);
                effect.Emitter(Effects.Dust, 1.5f);
                effect.Remove(delay: 1);
            }
        );
        hammer
            .Add(new HummerController { particle = hit, hitSE = WhackMoleSounds.Squeak })
            .Mirroring(() =>
            {
                var height = hammer.Transform.Position.Y;
                mallet.SetActive(height < OutOfSight);
                // The lean follows the height, so the fall itself makes the swing: -70 degrees at
                // height 5, -14 at 1 and none at 0.
                mallet.Transform.Rotation = Quaternion.Euler(0, 28, -14 * height);
            });
    }

    /// <summary>
    /// Builds the panels and the round's entity, then wires them together. The counters come first,
    /// because AddCanvasAnimation finds their bar by its name.
    /// </summary>
    private static GameManager AddRound(MinigameUi ui)
    {
        var pauseButton = AddCounters(ui.Canvas);
        var hint = ui.TapHint("Tap to start!", y: -80);
        hint.Counter("Best", Spot.Bottom(0, -190, 140, 46), Icons.Trophy, $"{GameManager.Best}");
        AddCanvasAnimation(ui.Canvas, hint);
        var pause = ui.PausePanel();
        var result = ui.ResultPanel("Time's up!");
        var entity = new Entity("GameManager");
        entity.Add(new SoundSource { Clip = WhackMoleSounds.Music, Loop = true });
        entity.Add(new MoleManager { maxMoles = Batches });
        // The second sound source is added while this initializer is evaluated, so the entity has
        // both sources before it gets the manager.
        var game = entity.Add(
            new GameManager
            {
                audioSet2 = entity.Add(new SoundSource { RingsOut = true }),
                ClickClip = InterfaceSounds.ClickButton,
                PanelPause = pause.Root,
                PanelResult = result.Root,
                ScoreText = result.Score,
                CoinText = result.Coins,
                HighScoreText = result.Best,
            }
        );
        // The manager is given the click sound as ClickClip, so the buttons are kept from sounding
        // one of their own. The cast gives the bracketed list a type, which foreach can't infer.
        foreach (
            var button in (Button[])
                [pauseButton, pause.Resume, pause.Restart, pause.Leave, result.Restart, result.Leave]
        )
            button.Silent();
        pauseButton.Clicked += game.Pause;
        pause.Bind(game.UnPause, game.Restart, game.Exit);
        result.Bind(game.Restart, game.Exit);
        result.Sounding(CommonSounds.Win);
        entity.Add(new BackKey(result.Leave, pause.Resume, pauseButton));
        return game;
    }

    /// <summary>Returns the pause button.</summary>
    private static Button AddCounters(Entity canvas)
    {
        var bar = canvas.Box("TopBar", Spot.AcrossTop(-40, 80));
        bar.Counter("Score", Spot.Right(-298, 0, 192, 42), Icons.Star, "Score: 0")
            .Hopping()
            .Entity.Add(new ScoreManager());
        bar.Counter("RemainingTime", Spot.Right(-100, 0, 180, 42), Icons.Clock);
        return bar.IconButton("PauseButton", Spot.Left(42, -2, 66), Icons.Pause, Theme.Blue);
    }

    /// <summary>
    /// Runs one way from Waiting through Start to GameOver. The trigger names are plain strings, so
    /// they must match those set on the Animator.
    /// </summary>
    private static void AddCanvasAnimation(Entity canvas, Entity hint)
    {
        var shout = canvas.Text("Go", Spot.Center(0, 40, 400, 140), "Go!", 110, Theme.Yellow);
        var bar = canvas.Transform.Find("TopBar")!.Entity.Add(new FadeGroup());
        var graph = new AnimationGraph();
        graph.State(new ScriptedClip("Waiting", 1, _ => shout.Alpha = 0)).To("Start", 0, When.Trigger("StartTrigger"));
        graph.State(new ScriptedClip("Start", 0.9f, Start)).To("GameOver", 0, When.Trigger("GameOverTrigger"));
        // Dims the bar only to 0.8, so the final counts stay readable.
        graph.State(new ScriptedClip("GameOver", 0.3f, phase => bar.Alpha = 1 - phase * 0.2f));
        canvas.Add(new Animator(graph));

        void Start(float phase)
        {
            hint.SetActive(false);
            // The edges are reversed: the word is opaque up to phase 0.7 and fades to nothing at
            // 1.
            shout.Alpha = Maths.SmoothStep(1, 0.7f, phase);
            // Reaches full size a third of the way through, 0.3 seconds into the 0.9.
            shout.Entity.Scaled(Ease.OutBack.At(phase * 3));
        }
    }
}
