/*
 * Builds the draw-line level: backdrop, board, grid, sound, mascot, panels and the GameManager
 * that runs play. Build makes the parts in turn, then hangs the celebrations on the game's
 * LineCompleted and LevelCompleted events. Two cameras share one centre: the tabletop's skips
 * GridLayer, and a second one sees that layer alone and draws over the first. The hint and the
 * hatching read GameManager's static lists, in which lines and cells are found by index.
 */
using Blabbit.Gameplay.Minigames.GameDrawLine;

namespace Blabbit.Content;

/// <summary>Draw-line, by moonlight: eggs hatch when they are joined to their twins.</summary>
internal sealed class DrawLineScene(Edition edition) : SceneRecipe(UIEvents.Scene)
{
    private const float GridSide = 5.25f;
    /// <summary>
    /// Sets both the length of the darkening clip and the fade time in UIEvents, so the two cannot
    /// drift apart.
    /// </summary>
    private const float FadeSeconds = 1.3f;

    /// <summary>
    /// Both cameras stand here, which lines the grid up with the board behind it; moving just one
    /// would pull them apart.
    /// </summary>
    private static readonly Vector2 Middle = new(0, 1.95f);

    /// <summary>The grid, which has a camera of its own.</summary>
    private static readonly Layer GridLayer = new(8);

    /// <summary>
    /// Matched to the missions by position: a fifth entry in DrawLineLevels.Missions would run off
    /// the end of this array in AddMissions.
    /// </summary>
    private static readonly Color[] MissionColors = [Theme.Green, Theme.Blue, Theme.Orange, Theme.Pink];

    public override IEnumerable<IBakeable> Ingredients =>
        [
            .. Mascot.Ingredients(edition.Species),
            .. MinigameUi.Ingredients(edition),
            DrawLineArt.Backdrop,
            DrawLineArt.Slate,
            DrawLineSounds.Music,
        ];

    public override void Build()
    {
        // Without this the grid would be drawn here as well as by its own camera.
        Tabletop.Add(DrawLineArt.Backdrop, Middle).Sees = LayerMask.All.Without(GridLayer);
        Tabletop.AddBoard(DrawLineArt.Slate, Vector2.Zero);
        AddGrid();
        AddSound();
        var mascot = new Mascot(edition.Species, new(-1.6f, 2.8f, 5), new(2.5f, 2.4f));
        var ui = new MinigameUi(edition);
        var game = AddGame(ui);
        AddFade(ui.Canvas);
        game.LineCompleted += line => Hatch(line, mascot);
        game.LevelCompleted += () =>
        {
            mascot.Cheer();
            game.effectsAudioSource?.PlayOnce(DrawLineSounds.LevelDone);
            ui.Sprinkles.Confetti(Tabletop.OnScreen(Vector3.Zero));
            ui.Sprinkles.Burst(Tabletop.OnScreen(Vector3.Zero), Icons.Coin, 4, 50);
        };
    }

    private static void AddGrid()
    {
        var scene = new Entity("GameScene") { Layer = GridLayer };
        var grid = scene.Child("Grid");
        grid.Child("Contents");
        grid.Child("GridLines");
        // The two pivots mark opposite corners of a square around the origin: half of 5.25 puts
        // them at (-2.625, 2.625) and (2.625, -2.625).
        grid.Child("GridTopPivot").At(-GridSide / 2, GridSide / 2, 0);
        grid.Child("GridBottomPivot").At(GridSide / 2, -GridSide / 2, 0);
    }

    private static void AddSound()
    {
        SceneSound.Add();
        var sources = new Entity("AudioSources");
        // Does nothing if the music of an earlier level still plays, so loading the scene again
        // does not start the waltz afresh.
        LevelMusic.Keep(DrawLineSounds.Music);
        sources.Add(new SoundSource());
        sources.Add(new SoundSource { RingsOut = true });
    }

    private static GameManager AddGame(MinigameUi ui)
    {
        var bar = ui.TopBar();
        var progress = ui.Canvas.Bar("Countdown", Spot.Top(12, -100, 410, 28), Theme.Teal, Icons.Clock);
        progress.Value = 1;
        var missions = AddMissions(ui.Canvas);
        var level = ui.Canvas.Text("Level", Spot.Center(66, 168, 170, 50), "", 40);
        ui.Canvas.Text("Time", Spot.Center(66, 122, 170, 30), "", 22, Theme.Yellow).Entity.Add(new Timer2());
        var refresh = ui.Canvas.RoundButton("Refresh", Spot.Center(196, 140, 66), Icons.Restart, Theme.Orange);
        var question = ui.ExitQuestion();
        // Drawing goes on around the question.
        question.Root.Require<Image>().BlocksPointer = false;
        var result = ui.ResultPanel("Good try!");
        // Order 1 puts this camera after the tabletop's, and having no background it leaves the
        // backdrop in view around the grid.
        var gridCamera = Tabletop.AddCamera("PlayerCamera", Middle, order: 1);
        (gridCamera.Sees, gridCamera.Background) = (GridLayer, null);

        var entity = new Entity("GameManager");
        var game = entity.Add(
            new GameManager
            {
                gridCellPrefab = DrawLinePrefabs.Cell,
                gridLinePrefab = DrawLinePrefabs.Line,
                cellContentPrefab = DrawLinePrefabs.Dot,
                draggingElementPrefab = DrawLinePrefabs.Marker,
                color_cell = DrawLineArt.PairColors,
                gridLineWidthFactor = 0.36f,
                waterBubbleSFX = DrawLineSounds.Step,
                connectedSFX = DrawLineSounds.Hatch,
                obj_value = missions.Transform,
                cup1 = bar.Score,
                cup2_best = bar.Best,
                coin = bar.Coins,
                cup1_over = result.Score,
                cup2_over = result.Best,
                coin_over = result.Coins,
                currentlevel = level,
                progress = progress,
                over_obj = result.Root,
                PlayerCamera = gridCamera,
            }
        );
        var events = entity.Add(
            new UIEvents
            {
                _manager = game,
                _obj_result = result.Root,
                _obj_isexit = question.Root,
                fadeSeconds = FadeSeconds,
            }
        );
        bar.Exit.Clicked += events.ButtonIsExitGame;
        refresh.Clicked += game.RefreshGrid;
        question.Bind(events.ButtonYes, events.ButtonNo);
        result.Bind(events.LoadGameScene, events.BackTOSelectGameScene);
        result.Sounding(CommonSounds.Lose);
        AddHint(ui, game);
        return game;
    }

    /// <summary>A row of badges, in which the one being played stands out.</summary>
    private static Entity AddMissions(Entity canvas)
    {
        var row = canvas.Box("Missions", Spot.Center(100, 230, 0));
        foreach (var (index, levels) in DrawLineLevels.Missions.Index())
        {
            var isPlayed = index == GameDrawLineData.Current_Big_Level;
            // With four missions the factors run -1.5, -0.5, 0.5 and 1.5, so the badges stand at
            // -93, -31, 31 and 93, centred on the row.
            var spot = Spot.Center(62 * (index - 1.5f), 0, isPlayed ? 66 : 52, isPlayed ? 52 : 40);
            var badge = row.Put($"Mission-{index + 1}", spot, Buttons.KeyFace(Color.White)).Entity;
            badge.Text("Title", Spot.Fill(6, 6, 6, 0), "", isPlayed ? 22 : 16);
            badge.Add(new FadeGroup { Alpha = isPlayed ? 1 : 0.5f });
            badge.Add(DrawLineLevels.Read(levels));
            badge.Add(new Mission { missionColor = MissionColors[index] });
        }
        return row;
    }

    /// <summary>A hand that draws from an egg to its twin, for a pair that is not joined yet, while the level runs.</summary>
    private static void AddHint(MinigameUi ui, GameManager game)
    {
        // Gives the two ends of the stroke to show, or null for no hand. As the search starts over
        // each time, the hint passes to the next unfinished pair once one is joined.
        var hand = ui.GestureHint(() =>
        {
            if (!game.isRunning)
                return null;
            // By index: this runs every frame, and a list seen through its interface would allocate to be walked.
            for (var i = 0; i < GameManager.gridLines.Count; i++)
            {
                var line = GameManager.gridLines[i];
                if (line.completedLine)
                    continue;
                // A line and its pair share an index, and the pair's dots in turn carry indexes
                // into gridCells.
                var pair = GameManager.currentLevel!.dotsPairs[line.index];
                var (from, to) = (
                    GameManager.gridCells[pair.firstDot.index],
                    GameManager.gridCells[pair.secondDot.index]
                );
                return (Tabletop.OnScreen(from.Transform.Position), Tabletop.OnScreen(to.Transform.Position));
            }
            return null;
        });
        game.LineCompleted += _ => hand.Moved();
    }

    private static void AddFade(Entity canvas)
    {
        var night = canvas.Put("BlackArea", Spot.Fill(), new Image { Color = DrawLineArt.Night });
        var graph = new AnimationGraph();
        // The level opens dark and clears in a quarter of a second; the Running trigger then
        // starts the darkening clip.
        graph
            .State(new ScriptedClip("Lift", 0.25f, phase => night.Alpha = 1 - phase))
            .To("Fall", 0, When.Trigger("Running"));
        graph.State(new ScriptedClip("Fall", FadeSeconds, phase => night.Alpha = Maths.SmoothStep(0.8f, 1, phase)));
        night.Entity.Add(new Animator(graph));
        night.Entity.Add(new BlackArea());
    }

    private static void Hatch(Line line, Mascot mascot)
    {
        mascot.Hop();
        // The first and last squares of the path hold the twin eggs, so the path must not be empty
        // and both squares must have a dot.
        foreach (var cell in (GridCell[])[GameManager.gridCells[line.path[0]], GameManager.gridCells[line.path[^1]]])
        {
            // An egg that is already being tweened is left alone, so that two movements do not
            // fight over one transform.
            if (!Tween.IsMoving(cell.Dot!.Transform))
                cell.Dot.Transform.Punch(0.4f);
            // On another layer the stars would be missed by the grid's camera and end up behind
            // the grid.
            Effects.Stars.PlayAt(cell.Transform.Position with { Z = -8 }, 0.6f).Entity.Layer = GridLayer;
        }
    }
}
