/*
 * Tests what follows a death in the walking scene: a wait of five seconds, perhaps an ad, then a
 * panel that stops the clock and offers ways to go on. Most tests reach the panel through Die, and
 * then continue by coins or by video. They check both the player and the clock, because a clock
 * left at 0 would freeze the game.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public sealed class GameOverTests
{
    /// <summary>
    /// Looked up at each use, so it is the display of the scene now running.
    /// </summary>
    private static UIWalkScene Hud => UIWalkScene.Instance!;

    [Fact]
    public void One_death_gives_one_game_over_after_five_seconds()
    {
        using var app = Walks.Start();
        app.Press("Weather");
        Hud.GameOver();
        Assert.False(app.IsShown("WeatherChoice") || app.IsShown("Content Panel") || VirtualController.Enabled);
        app.Seconds(3);
        // A second report after three seconds must not restart the wait: the panel is absent at
        // 4.9 s and there at 5.1 s.
        Hud.GameOver();
        app.Seconds(1.9f);
        Assert.False(app.IsShown("GameOverPanel"));
        app.Seconds(0.2f);
        Assert.Equal(0, Clock.TimeScale);

        app.Press("GameOverPanel/Continue");
        // Long enough for a second game over to show itself, had the second report started one.
        app.Seconds(5);
        Assert.Equal(1, Clock.TimeScale);
        Assert.True(app.CanPress("Stick") && app.CanPress("Weather") && app.CanPress("MiniMap"));
        Assert.True(Hud.QuestHudPanel.Transform.Find("Content Panel")!.Entity.IsActive);
    }

    /// <summary>
    /// With 20 coins the price is just met. With 19 nothing is taken and the player stays dead.
    /// </summary>
    [Theory]
    [InlineData(20, 0, true)]
    [InlineData(19, 19, false)]
    public void Continuing_costs_twenty_coins(int before, int after, bool playsOn)
    {
        using var app = Walks.Start(setup => setup with { Coins = before });
        Die(app);
        Assert.False(app.CanPress("GameOverPanel/Video"));
        app.Press("GameOverPanel/Continue");

        Assert.Equal(after, PlayerPrefsKey.GetGameCoins());
        Assert.Equal(playsOn, Hud.playerCreature!.Health > 0);
        Assert.Equal(playsOn ? 1 : 0, Clock.TimeScale);
        Assert.Equal(!playsOn, app.IsShown("NoCoinPanel"));

        // After a revival Back stays in the scene; from the panel about missing coins it leaves,
        // and the clock must run again.
        app.Back();
        Assert.Equal(playsOn ? "WalkScene" : "LoadingSceneBack", app.Scene);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_ad_comes_before_the_first_and_third_game_over_but_not_the_second(int seed)
    {
        using var app = Walks.Start(setup => (setup with { Seed = seed }).WithAds());
        // Running totals, not counts per death: the second game over adds none.
        foreach (var shown in new[] { 1, 1, 2 })
        {
            Die(app);
            Assert.Equal(shown, app.Ads.Shown.Count);
            app.Press("GameOverPanel/Continue");
        }
    }

    [Fact]
    public void Failed_videos_neither_revive_players_nor_strand_them()
    {
        using var app = Walks.Start(setup => setup.WithAds());
        app.Ads.FailsToShow = true;
        Die(app);
        app.Press("GameOverPanel/Video");
        app.Seconds(1);

        Assert.False(Hud.VidoraAdsShow2);
        Assert.True(Hud.IsGameOver && app.CanPress("GameOverPanel/Continue"));
    }

    [Fact]
    public void A_player_who_is_no_creature_is_revived_and_not_a_wild_one()
    {
        using var app = Walks.Start(setup => setup with { Edition = Editions.Named("glider") });
        var glider = Player.Instance!.PlayerMove!;
        // Brought down first, so the blow meets a glider on the ground.
        app.Press("FlyLand");
        glider.BeAttack(1000);
        app.Seconds(5.1f);
        app.Press("GameOverPanel/Continue");

        Assert.Null(Hud.playerCreature);
        Assert.False(glider.IsDead);
        Assert.Equal(1, Hud.PlayerHealth.FillAmount);
    }

    /// <summary>
    /// Works only for players with a playerCreature; the glider has none.
    /// </summary>
    private static void Die(TestApp app)
    {
        Hud.playerCreature!.Health = 0;
        Hud.GameOver();
        app.Seconds(5);
        app.PassAd();
        // Where an ad is shown the panel comes after it, so its moment is not fixed.
        app.WaitUntil(() => app.IsShown("GameOverPanel"));
    }
}
