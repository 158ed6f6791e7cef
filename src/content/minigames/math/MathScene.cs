/*
 * Sets up the math quiz scene around a GameMathController, which judges the answers. Build lays
 * out the backdrop, board and music, then makes the mascot and the shared interface. AddGame
 * creates windows and buttons first, hands their labels to the controller, and then binds the
 * clicks to the controller's methods. FurnishMenu and AddReactions come last because they need the
 * finished controller: one fills its menu window, the other listens to its answers and moves the
 * mascot.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames.GameMath;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content;

/// <summary>The math quiz, at a blackboard in an autumn wood.</summary>
internal sealed class MathScene(Edition edition) : SceneRecipe("GameMath")
{
    /// <summary>The answers' font sizes are meant for a canvas this much finer than the usual one.</summary>
    private const float AnswerZoom = 2.5f;

    /// <summary>Below this share the timer bar turns red.</summary>
    private const float Hurry = 0.3f;

    public override IEnumerable<IBakeable> Ingredients =>
        [
            .. Mascot.Ingredients(edition.Species),
            .. MinigameUi.Ingredients(edition),
            MathArt.Backdrop,
            MathArt.Blackboard,
            MathSounds.Music,
        ];

    public override void Build()
    {
        Tabletop.Add(MathArt.Backdrop, Vector2.Zero);
        Tabletop.AddBoard(MathArt.Blackboard, new(1, 1.25f));
        SceneSound.Add(MathSounds.Music);
        var mascot = new Mascot(edition.Species, new(-1.85f, -0.45f, -4), new(2.3f, 2.9f), turn: 24);
        var ui = new MinigameUi(edition, Toolkit.Tessel);
        var game = AddGame(ui);
        FurnishMenu(game);
        AddReactions(game, mascot, ui.Sprinkles);
    }

    private static GameMathController AddGame(MinigameUi ui)
    {
        var windows = Canvas.Create("Windows", sortingOrder: -1);
        var window = windows.Child("Game");
        var bar = ui.TopBar(window);
        var buttons = AddAnswers(window);
        var question = ui.ExitQuestion();
        var result = ui.ResultPanel();
        var entity = new Entity("Quiz");
        entity.Add(new SoundSource { Clip = CommonSounds.Tick });
        // ConvertAll keeps the order of the buttons, so answers[2] is the caption of the third
        // button. The click handlers and the Answered event count on the same index.
        var game = entity.Add(
            new GameMathController
            {
                menuWindow = windows.Child("Menu"),
                gameWindow = window,
                failWindow = result.Root,
                isexitWindow = question.Root,
                slider = AddTimerBar(window),
                expression = Chalk(window, "Expression", 148, "", 76).Hopping(),
                answers = buttons.ConvertAll(button => button.Caption),
                randomColors = [Theme.Red, Theme.Blue, Theme.Green, Theme.Yellow],
                scoreValue = bar.Score,
                coinValue = bar.Coins,
                bestScoreValue = bar.Best,
                ResultScoreValue = result.Score,
                ResultCoinValue = result.Coins,
                ResultHigthScoreValue = result.Best,
            }
        );
        // The loop variable is new in each round, so each handler keeps its own index: a click on
        // the third button calls CheckAnswer(2).
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => game.CheckAnswer(index);
        bar.Exit.Clicked += game.ButtonIsExitGame;
        question.Bind(game.ButtonYes, game.ButtonNo);
        result.Bind(game.StartPlay, game.BackTOSelectGameScene);
        result.AddButton("ToMenu", "Menu", Icons.Menu, Theme.Orange, game.gotoMenu);
        var menuExit = game.menuWindow.IconButton(
            "Exit",
            Spot.TopLeft(42, -42, 66),
            Icons.Back,
            Theme.Blue,
            game.ButtonIsExitGame
        );
        entity.Add(new BackKey(result.Leave, question.No, bar.Exit, menuExit));
        return game;
    }

    private static List<Button> AddAnswers(Entity window)
    {
        var pad = window.Child("Answers");
        // The finer reference resolution makes a unit here 2.5 times smaller than on a canvas with
        // the plain portrait resolution. Places and sizes are multiplied by AnswerZoom to make up
        // for it.
        pad.Add(new Canvas { ReferenceResolution = Canvas.Portrait * AnswerZoom, SortingOrder = -1 });
        return [.. Enumerable.Range(0, 4).Select(index => AddAnswer(pad, index))];
    }

    private static Button AddAnswer(Entity pad, int index)
    {
        // Two columns and two rows, counted from the top left. Index 3 gives 1 * 216 - 108 = 108
        // across and -142 - 1 * 158 = -300 down, before the zoom. Buttons of 208 by 152 leave gaps
        // of 8 and 6.
        var place = new Vector2(index % 2 * 216 - 108, -142 - index / 2 * 158) * AnswerZoom;
        var spot = Spot.Center(place.X, place.Y, 208 * AnswerZoom, 152 * AnswerZoom);
        var button = pad.BlankButton($"Answer{index}", spot, Color.White).Silent();
        button.Face.Corner = 60 * AnswerZoom;
        // The margins and the font size are already in the finer units: 200 here looks like 80 on
        // the usual canvas.
        button.Face.Entity.Text("Caption", Spot.Fill(40, 30, 40, 0), "", 200);
        return button;
    }

    private static Slider AddTimerBar(Entity window)
    {
        var bar = window.Bar("Timer", Spot.Top(12, -106, 410, 32), Theme.Green, Icons.Clock);
        // The value is read anew whenever the callback runs, so the bar turns green again once the
        // value is back up. Exactly 0.3 counts as green.
        return bar.Mirroring(() => bar.Fill!.Texture = Surfaces.Liquid[bar.Value < Hurry ? Theme.Red : Theme.Green]);
    }

    private static Label Chalk(Entity window, string name, float y, string text, float size) =>
        window.Put(
            name,
            Spot.Center(80, y, 244, size),
            new Label
            {
                Text = text,
                FontSize = size,
                Color = Theme.Cream,
            }
        );

    private static void FurnishMenu(GameMathController game)
    {
        var menu = game.menuWindow;
        menu.Text("Title", Spot.Center(0, 290, 400, 80), "Math Quiz", 60, Theme.Yellow);
        Chalk(menu, "Example", 148, "1+2=?", 76);
        var best = menu.Counter("Best", Spot.TopRight(-84, -42, 144, 44), Icons.Trophy);
        best.Mirroring(() => best.SetNumber(GameMathController.Best));
        menu.TextButton("Play", Spot.Center(0, -150, 280, 110), "Play", Theme.Green, game.StartPlay, Icons.Play)
            .Pulsing();
        menu.RoundButton(
            "Rate",
            Spot.Center(60, -280, 88),
            Icons.Star,
            Theme.Orange,
            () => game.goToUrl(GameShare.StoreLink)
        );
        AddSoundSwitch(menu);
    }

    private static void AddSoundSwitch(Entity menu)
    {
        var entity = new Entity("SoundController");
        entity.Add(new SoundSource());
        // The TextUnicode sits on this separate entity, not in the menu. It serves as the record
        // of whether the sound is on: the visible button below picks its icon by comparing this
        // text with MutedIcon.
        var sounds = entity.Add(
            new SoundController
            {
                wrong = CommonSounds.Wrong,
                levelUp = InterfaceSounds.LevelUp,
                bestScore = MathSounds.Best,
                gameover = MathSounds.SchoolBell,
                soundIcon = entity.Add(new TextUnicode { Text = @"\uF028" }),
            }
        );
        var icon = menu.RoundButton(
            "Sound",
            Spot.Center(-60, -280, 88),
            Icons.SoundOn,
            Theme.Blue,
            sounds.switchSound
        ).Icon;
        icon.Mirroring(() =>
            icon.Texture = sounds.soundIcon.Text == SoundController.MutedIcon ? Icons.SoundOff : Icons.SoundOn
        );
    }

    private static void AddReactions(GameMathController game, Mascot mascot, Sprinkles sprinkles)
    {
        var level = Chalk(game.gameWindow, "Level", 84, "", 22).Hopping();
        game.Mirroring(() =>
        {
            level.SetNumber(game.currentLevel, "Level {0}");
            mascot.KeepTo(game.inMenu ? Move.Dance : Move.Idle);
        });
        // Captured by the handler below, so it lasts from answer to answer. Right answers set it
        // even when the level has dropped: after a game that reached level 5, a right answer on
        // level 1 gives a hop and sets it back to 1.
        var levelBefore = 1;
        game.Answered += (index, isRight) =>
        {
            var answer = game.answers[index];
            if (!isRight)
            {
                mascot.Wince();
                // Shakes the wrong answer. The factor left runs from 1 to 0, so the swing stays
                // below 20 degrees and fades. Sin takes degrees, so 900 is two and a half turns,
                // and the angle is 0 at both ends.
                answer.Transform.TweenValue(
                    1,
                    0,
                    0.4f,
                    left => answer.Transform.LocalEulerAngles = new(0, 0, 20 * left * Maths.Sin(left * 900))
                );
                return;
            }
            // Without an AudioController the sound is skipped, and the stars and the mascot still
            // react.
            AudioController.Instance?.PlaySound(CommonSounds.Right, 1);
            sprinkles.Burst(answer.ScreenPosition, Icons.Star);
            if (game.currentLevel > levelBefore)
            {
                mascot.Cheer();
                sprinkles.Confetti(level.ScreenPosition);
            }
            else
                mascot.Hop();
            levelBefore = game.currentLevel;
        };
    }
}
