/*
 * Checks the mole game's scoring, its round and its pause by hitting moles in the running scene. A
 * hit is worth ten points and one coin. Coins reach the wallet when the round ends, and a round
 * left from the pause brings none.
 */
using Blabbit.Gameplay.Minigames.WhackMole;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class WhackMoleTests
{
    [Fact]
    public void Each_of_the_nine_scores_once_when_it_is_up_and_the_camera_comes_back()
    {
        using var app = TestApp.Start("GameWhackMole");
        var home = Camera.Main.Transform.Position;
        // A flat curve at zero keeps moles from coming up by themselves, so only the one raised in
        // the loop can be hit.
        app.Find<MoleManager>().maxMoles = Curve.Linear((0, 0));
        foreach (var mole in app.Find<MoleManager>().moles)
        {
            mole.Up();
            var head = app.BonkMole().Transform.Position with { Y = 0 };
            app.Frames(8);
            // Taps the ground where the mole was hit a few frames earlier. This must not score
            // again, or the total would pass 9 × 10 = 90.
            app.TapOn(head);
        }
        Assert.Equal(("Score: 90", 9), (app.Text("Score"), ScoreManager.coin));
        Assert.Equal(home, Camera.Main.Transform.Position);
    }

    [Fact]
    public void The_round_builds_to_a_rush_ends_on_00_and_pays_once()
    {
        using var app = TestApp.Start("GameWhackMole", coins: 0);
        var game = app.Find<GameManager>();
        List<float> raisedAt = [];
        // Subscribed before the tap that starts the round, so that the first moles are counted
        // too.
        app.Find<MoleManager>().moles.ForEach(mole => mole.Raised += () => raisedAt.Add(game.timer));
        app.Tap(Screen.Size / 2);
        app.BonkMole();
        app.BonkMole();
        app.WaitUntil(() => app.IsShown("Result"), seconds: 31);
        // With 10 moles raised while the timer is below 10, at least 16 must come up while it is
        // above 20.
        Assert.True(raisedAt.Count(time => time > 20) > 1.5f * raisedAt.Count(time => time < 10));
        Assert.Equal(("Time: 00", "20"), (app.Text("RemainingTime"), app.Text("Result/Best")));

        Assert.Equal(20, Prefs.GetInt("WhackMoleScore"));

        // The result is already showing; asking for it again must not pay the two coins a second
        // time.
        game.ShowResult();
        app.Press("Result/Restart");
        app.Frames(2);
        Assert.Equal((2, "Score: 0"), (PlayerPrefsKey.GetGameCoins(), app.Text("Score")));
    }

    [Fact]
    public void A_pause_stops_the_clock_and_leaving_from_it_pays_nothing()
    {
        using var app = TestApp.Start("GameWhackMole", coins: 0);
        app.Tap(Screen.Size / 2);
        app.BonkMole();
        app.Back();
        var shown = app.Text("RemainingTime");
        app.Seconds(3);
        Assert.Equal(shown, app.Text("RemainingTime"));
        app.Press("Pause/Leave");
        app.WaitForScene("Games");
        // Leaving must also set time running again, or the hub would open frozen.
        Assert.Equal((0, 1f), (PlayerPrefsKey.GetGameCoins(), Clock.TimeScale));
    }
}
