/*
 * Checks the arithmetic quiz, first through the sums it draws and then by playing the scene. The
 * played tests start without coins and press the quiz's buttons, reading the controller for the
 * level, score, time bar and right answer. Two tests follow the sound switch, whose setting is
 * stored and outlives both a relaunch and the way out to the hub.
 */
using Blabbit.Gameplay.Minigames.GameMath;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class MathQuizTests
{
    private static readonly Setup Scene = new() { Scene = "GameMath", Coins = 0 };

    [Fact]
    public void No_question_offers_the_right_answer_twice()
    {
        var dice = new Dice(1);
        // Levels 1 to 10 take turns, so each gets 4,000 sums from the same seeded dice.
        var sums = Enumerable.Range(0, 40000).Select(i => Sum.Draw(1 + i % 10, dice));
        Assert.All(
            sums,
            sum => Assert.True(sum.WrongAnswers.Length == 3 && !sum.WrongAnswers.Contains(sum.Answer), sum.Expression)
        );
    }

    [Fact]
    public void Right_answers_raise_the_level_and_their_coins_are_paid_once_at_the_end()
    {
        using var app = TestApp.Start(Scene);
        var game = app.Find<GameMathController>();
        app.Press("Play");
        List<string> asked = [];
        List<int> scoresAtLevelUp = [];
        while (game.currentLevel < 5)
        {
            var level = game.currentLevel;
            asked.Add(app.Text("Expression"));
            app.AnswerSum();
            // Notes the score only when an answer has raised the level, which gives four entries
            // on the way from 1 to 5.
            if (game.currentLevel > level)
                scoresAtLevelUp.Add(game.score);
        }
        Assert.Equal([50, 310, 520, 800], scoresAtLevelUp);
        Assert.All(asked[..5], sum => Assert.Matches(@"^\d\+[1-9]$", sum));
        // The text is taken apart into its three signs, and each must have turned up in some
        // question before level 5.
        Assert.All("-×÷", sign => Assert.Contains(asked, sum => sum.Contains(sign)));

        app.Back();
        app.Press("ExitQuestion/Yes");
        app.Press("Result/Leave");
        app.WaitForScene("Games");
        // Every right answer is worth one coin, so the wallet equals the number of questions
        // asked.
        Assert.Equal((asked.Count, 800), (PlayerPrefsKey.GetGameCoins(), Prefs.GetInt("bestScore")));
    }

    [Fact]
    public void A_wrong_or_a_hasty_press_costs_time_and_the_question_stays()
    {
        using var app = TestApp.Start(Scene);
        var game = app.Find<GameMathController>();
        app.Press("Play");
        app.Seconds(1);
        var (question, bar) = (app.Text("Expression"), game.slider.Value);
        // The next button after the right one is wrong, and the remainder wraps 3 round to 0. The
        // right button pressed straight afterwards comes too soon and must not count.
        app.Press($"Answer{(game.trueID + 1) % 4}");
        app.Press($"Answer{game.trueID}");
        Assert.Equal((question, 0), (app.Text("Expression"), game.score));
        // Only one penalty is taken off; the tolerance covers the little time that runs while the
        // buttons are pressed.
        Assert.Equal(bar - 0.15f, game.slider.Value, tolerance: 0.015f);
    }

    [Fact]
    public void The_bar_lasts_ten_seconds_and_waits_for_the_exit_question()
    {
        using var app = TestApp.Start(Scene);
        app.Press("Play");
        app.Press("TopBar/Exit");
        app.Seconds(5);
        app.Press("ExitQuestion/No");
        // The five seconds behind the question are not counted: 9.8 seconds leave the bar running,
        // and 10.1 end it.
        app.Seconds(9.8f);
        Assert.False(app.IsShown("Result"));
        app.Seconds(0.3f);
        app.Press("ToMenu");
        app.Press("Menu/Exit");
        app.WaitForScene("Games");
    }

    [Fact]
    public void The_sound_switch_is_remembered_and_shows_its_state_both_ways()
    {
        using var app = TestApp.Start(Scene);
        var on = Icon();
        app.Press("Sound");
        app.Relaunch(Scene);
        app.Frames(2);
        Assert.Equal(0, Listener.Volume);
        Assert.NotSame(on, Icon());
        app.Press("Sound");
        Assert.Equal(1, Listener.Volume);
        Assert.Same(on, Icon());

        // Looks the widget up at each call, because the relaunch in between starts the scene
        // again.
        Texture? Icon() => ((Image)app.Widget("Sound/Icon")).Texture;
    }

    [Fact]
    public void The_sound_switched_off_in_the_quiz_comes_back_once_it_is_left()
    {
        using var app = TestApp.Start(Scene);
        app.Press("Sound");
        Assert.Equal(0, Listener.Volume);

        app.Press("Menu/Exit");
        app.WaitForScene("Games");

        Assert.Equal(1, Listener.Volume);
        Assert.Contains(app.Speaker.Record(() => app.Seconds(2)), sample => sample.Length() > 0.01f);
        // With 1 as the default, a 0 proves that the choice is still stored, although the hub
        // sounds again.
        Assert.Equal(0, Prefs.GetInt("sound", 1));
    }
}
