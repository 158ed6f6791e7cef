/*
 * Sets up the 2048 game on its tablet and answers each move with sound and show. Build lays the
 * table and makes the game, together with the panels that the swipe hint looks up by name. From
 * then on the game's Moved event leads: its list of slides decides between the sliding and the
 * stuck sound, and Celebrate gets those slides that merged. The goal in the balloon does not hang
 * on that event; NextGoal works it out from the grid.
 */
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.Game2048;
using Game = Blabbit.Gameplay.Minigames.Game2048.Game;

namespace Blabbit.Content;

/// <summary>2048, on a stone tablet in the desert at sunset.</summary>
internal sealed class Game2048Scene(Edition edition) : SceneRecipe("Game2048")
{
    /// <summary>From this value on, a new tile is worth a cheer.</summary>
    private const int GreatTile = 64;

    private static readonly Vector2 BoardMiddle = new(0.05f, 1.05f);

    private static readonly Prefab TilePrefab = new(
        "Tile",
        entity =>
        {
            entity.Scaled(new Vector3(1, 1, 0.1f)).Tag = MinigameTags.GameTag1;
            entity.Add(new SpriteRenderer { Size = new(1.28f) });
            entity.Add(new Tile());
            entity.Add(new TileAnimator());
        }
    );

    private static readonly Prefab CellPrefab = new(
        "Cell",
        entity => entity.Add(new SpriteRenderer(Game2048Art.Cell) { Size = new(1.2f), SortingOrder = -1 })
    );

    public override IEnumerable<IBakeable> Ingredients =>
        [
            .. Mascot.Ingredients(edition.Species),
            .. MinigameUi.Ingredients(edition),
            Game2048Art.Backdrop,
            Game2048Art.Tablet,
            Game2048Sounds.Music,
            .. Game2048Sounds.Merges,
        ];

    public override IEnumerable<IBakeable> Afterwards => Game2048Art.AllTiles;

    /// <summary>
    /// Ties a path such as Materials/64 to a function, so a material is fetched when that path is
    /// asked for and not when the list is made.
    /// </summary>
    public override IEnumerable<(string, Func<object>)> Resources =>
        Game2048Art.Values.Select(value => ($"Materials/{value}", (Func<object>)(() => Game2048Art.MaterialOf(value))));

    public override void Build()
    {
        Tabletop.Add(Game2048Art.Backdrop, BoardMiddle + new Vector2(0, 1.95f));
        Tabletop.AddBoard(Game2048Art.Tablet, BoardMiddle);
        var sound = SceneSound.Add(Game2048Sounds.Music).AudioSound!;
        var mascot = new Mascot(edition.Species, new(-1.35f, 3.84f, 5), new(2.9f, 2.8f));
        var ui = new MinigameUi(edition);
        var goal = AddGoal(ui.Canvas);
        var words = AddSwipeWords(ui.Canvas);
        // Has to come before AddSwipeHand, which searches the canvas for the Result and
        // ExitQuestion panels that this call puts there.
        var game = AddGame(ui);
        var hand = AddSwipeHand(ui, game);
        // An empty list means that the swipe shifted nothing: the words go all the same, but the
        // hand is told only of a swipe that moved a tile.
        game.Moved += slides =>
        {
            words.SetActive(false);
            if (slides.Count > 0)
                hand.Moved();
            sound.PlayOnce(slides.Count > 0 ? Game2048Sounds.Slide : Game2048Sounds.Stuck);
            Celebrate(game, [.. slides.Where(slide => slide.Merges)], mascot, sound, ui.Sprinkles);
        };
        // Takes the picture from Tiles because it stands upright there; the board's materials are
        // turned over.
        goal.Mirroring(() => goal.Texture = Game2048Art.Tiles[NextGoal(game.grid)]);
    }

    private static Game AddGame(MinigameUi ui)
    {
        var bar = ui.TopBar();
        var restart = ui.Canvas.RoundButton("NewGame", Spot.Center(196, 118, 62), Icons.Restart, Theme.Orange);
        var question = ui.ExitQuestion();
        var result = ui.ResultPanel();
        var game = new Entity("Game").Add(
            new Game
            {
                slider = TilePrefab,
                cell = CellPrefab,
                _text_Score = bar.Score,
                _text_Best = bar.Best,
                _text_coin = bar.Coins,
                _text_over_score = result.Score,
                _text_over_bestscore = result.Best,
                _text_over_coin = result.Coins,
                Game_Over = result.Root,
                Game_IsExit = question.Root,
            }
        );
        bar.Exit.Clicked += game.ButtonIsExitGame;
        restart.Clicked += game.RestartGame;
        question.Bind(game.ButtonYes, game.ButtonNo);
        result.Bind(game.RestartGame, game.ExitGame);
        result.Sounding(CommonSounds.Win);
        return game;
    }

    private static Image AddGoal(Entity canvas)
    {
        var balloon = canvas.SpeechBalloon(118, 232);
        balloon.Prose("Words", Spot.Left(40, 0, 84, 70), "Can you make", 21);
        // Has no picture yet; Build ties its texture to the grid.
        return balloon.Picture("Goal", Spot.Right(-42, 0, 86), null);
    }

    private static Entity AddSwipeWords(Entity canvas)
    {
        var hint = canvas.Box("SwipeHint", Spot.Center(0, -170, 400, 160));
        hint.Text("Words", Spot.AcrossBottom(36, 48), "Swipe to slide!", 34);
        return hint;
    }

    /// <summary>
    /// A hand that swipes from the left edge of the board to the right, between its top two rows so that it keeps
    /// clear of the words below, while no panel is up.
    /// </summary>
    private static GestureHint AddSwipeHand(MinigameUi ui, Game game)
    {
        var (result, question) = (
            ui.Canvas.Transform.Find("Result")!.Entity,
            ui.Canvas.Transform.Find("ExitQuestion")!.Entity
        );
        // Column 0 of row 0 and column 3 of row 1 give the two ends. Their heights are averaged,
        // so the stroke runs level between the rows.
        var (topLeft, bottomRight) = (game.PositionOf(new(0, 0)), game.PositionOf(new(3, 1)));
        var middle = (topLeft.Y + bottomRight.Y) / 2;
        return ui.GestureHint(() =>
            result.IsActive || question.IsActive
                ? null
                : (Tabletop.OnScreen(topLeft with { Y = middle }), Tabletop.OnScreen(bottomRight with { Y = middle }))
        );
    }

    private static int NextGoal(int[,] grid)
    {
        // Starting from 4 makes 8 the first goal, even on a board that holds nothing but 2s.
        var largest = 4;
        foreach (var value in grid)
            largest = Math.Max(largest, value);
        // With 64 as the largest tile the goal is 128. It stops at LargestValue, as no tile is
        // painted beyond that.
        return Math.Min(2 * largest, Game2048Art.LargestValue);
    }

    private static void Celebrate(Game game, List<Slide> merges, Mascot mascot, SoundSource sound, Sprinkles sprinkles)
    {
        if (merges.Count == 0)
            return;
        foreach (var merge in merges)
        {
            var place = game.PositionOf(merge.To) with { Z = -2 };
            // A slide carries the value from before the merge, so the new tile is worth twice
            // that: two 32s flash in the colour of 64.
            Game2048Art.Flash.PlayAt(place, tint: Game2048Art.ColorOf(2 * merge.Value).Lighter(0.6f));

            // At most 12 coins fly for one merge, however many it earns.
            sprinkles.Burst(Tabletop.OnScreen(place), Icons.Coin, Math.Min(Game.CoinsFor(merge.Value), 12), 40);
        }
        // The greatest new tile alone sets the note and the mascot's mood, so a move with several
        // merges is answered once: a cheer from 64 on, a hop for 16 or 32, and nothing below.
        var largest = 2 * merges.Max(merge => merge.Value);
        sound.PlayOnce(Game2048Sounds.MergeInto(largest));
        if (largest >= GreatTile)
            mascot.Cheer();
        else if (largest >= GreatTile / 4)
            mascot.Hop();
    }
}
