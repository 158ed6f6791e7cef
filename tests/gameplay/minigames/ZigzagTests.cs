/*
 * Runs the zigzag game from start to fall and checks scoring, the continue offer and the payment
 * on leaving. The tests press the visible buttons and wait for the runner to become inactive,
 * which is how a fall shows. Methods of the game are called directly where a score or a repeated
 * exit is needed that buttons would not give.
 */
using Blabbit.Gameplay.Minigames.Zigzag;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public sealed class ZigzagTests
{
    private static readonly Setup Zigzag = new() { Scene = "GameZigzag", Coins = 0 };

    /// <summary>
    /// Points gather in increaseCount, and each call takes off at most 500 for one speed step of
    /// 0.1. The 1000 points make 1090, which leaves 590 and one step; the following call with 0
    /// points takes the next step and leaves 90.
    /// </summary>
    [Fact]
    public void Each_score_is_a_coin_and_gives_at_most_one_speed_step()
    {
        // The stored best of 495 lies just above the first 490 points, so that call must leave it
        // alone.
        using var app = TestApp.Start(Zigzag with { Prepare = () => Prefs.SetInt("GameZigzag_HighScore", 495) });
        var game = app.Find<ZIRGameController>();
        Assert.Equal((0, 1, 495, 0), (game.score, game.coin, game.highScore, Clock.TimeScale));
        foreach (
            var (points, speed, carried, best) in new[]
            {
                (490, 1, 490, 495),
                (100, 1.1f, 90, 590),
                (1000, 1.2f, 590, 1590),
                (0, 1.3f, 90, 1590),
            }
        )
        {
            game.ChangeScore(points);
            Assert.Equal(speed, game.gameSpeed, 1e-4f);
            Assert.Equal((carried, best), (game.increaseCount, Prefs.GetInt("GameZigzag_HighScore")));
        }
        // One coin at the start and one for each of the four calls, including the call with no
        // points.
        Assert.Equal(5, game.coin);
    }

    /// <summary>
    /// With turnsTooSoon the runner leaves the path by an early turn, otherwise by never turning.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_continue_puts_the_runner_back_on_the_path_however_it_fell_and_whatever_was_tapped_since(
        bool turnsTooSoon
    )
    {
        using var app = TestApp.Start(Zigzag.WithAds());
        var (game, runner) = (app.Find<ZIRGameController>(), app.Find<ZIRPlayer>());
        app.Ads.FailsToShow = true;
        app.Press("Start");
        if (turnsTooSoon)
            app.Press("Taps");
        app.WaitUntil(() => !runner.Entity.IsActive);
        // This tap comes after the fall and must not change the direction in which the runner
        // later resumes.
        app.Press("Taps");
        app.WaitUntil(() => app.IsShown("Continue"), 2.2f);
        // The ad cannot be shown here, and the continue is granted all the same.
        app.Press("Continue/Watch");
        app.WaitUntil(() => app.IsShown("Start") && !app.IsShown("Result"), 1);
        app.Press("Start");
        // Collecting coins up to 9 takes a real run along the path, so a runner set down beside it
        // would fall before that.
        ZigzagScenarios.RunUntil(app, () => game.coin > 8 || !runner.Entity.IsActive);
        Assert.True(runner.Entity.IsActive);
        Assert.Null(World.FindTagged("GameTag1"));
    }

    /// <summary>
    /// Declining the offer leads to the result, and KeepGoing leads from there back to the offer.
    /// Shown joins the names of both panels, so seeing the two at once would fail the comparison.
    /// </summary>
    [Fact]
    public void After_a_fall_the_offer_to_go_on_and_the_result_show_one_at_a_time()
    {
        using var app = TestApp.Start(Zigzag.WithAds());
        var runner = app.Find<ZIRPlayer>();
        string Shown() => string.Join(" ", new[] { "Continue", "Result" }.Where(app.IsShown));
        app.Ads.FailsToShow = true;
        app.Press("Start");
        app.WaitUntil(() => !runner.Entity.IsActive);
        app.WaitUntil(() => Shown() != "", 2.2f);

        Assert.Equal("Continue", Shown());
        app.Press("Continue/Decline");
        Assert.Equal("Result", Shown());
        app.Press("KeepGoing");
        Assert.Equal("Continue", Shown());
        app.Back();
        app.WaitForScene("Games");
    }

    /// <summary>
    /// Combines a cancelled quit, a fall, a confirmed quit, a restart and two exits, and still
    /// expects just the one coin that a game starts with.
    /// </summary>
    [Fact]
    public void A_fall_and_a_quit_and_two_exits_pay_once()
    {
        using var app = TestApp.Start(Zigzag);
        var game = app.Find<ZIRGameController>();
        app.Back();
        app.Press("ExitQuestion/No");
        // Answering No lets the game run on, and nobody steers, so the runner falls.
        app.WaitUntil(() => World.Find<ZIRPlayer>() is null);
        app.Back();
        app.Press("ExitQuestion/Yes");
        app.WaitUntil(() => app.IsShown("Result"), 0.2f);
        game.GameMainRestart();
        game.ExitLittleGame();
        // The second call follows at once, before the scene has changed, which is when a double
        // payment could happen.
        game.ExitLittleGame();
        app.WaitForScene("Games");
        Assert.Equal(1, PlayerPrefsKey.GetGameCoins());
    }
}
