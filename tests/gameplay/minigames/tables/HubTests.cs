/*
 * Checks the hub from which the games are opened: a tile leads to its game, and the way back to
 * OutDoor passes through an ad if one can be shown. An empty scene stands for OutDoor, so that
 * leaving can be tested without building the real one.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class HubTests
{
    private static readonly Setup Hub = new() { Scene = "Games", ExtraScenes = [new EmptyScene("OutDoor")] };

    [Fact]
    public void A_tile_hides_the_banner_and_opens_its_game_unless_a_panel_has_just_closed()
    {
        using var app = TestApp.Start(Hub.WithAds());
        app.Seconds(1);
        // Marks a panel as closed at this very moment, so the press that follows has to be
        // ignored; half a second later the same press works.
        PlayerPrefsKey.MoreCloseTime = Clock.Time;
        app.Press("GameMath");
        Assert.True(app.IsBannerShown);
        Assert.DoesNotContain("ClickButton", app.Heard);

        app.Seconds(0.5f);
        app.Press("GameMath");
        Assert.True(app.IsShown("Loading"));
        Assert.False(app.IsBannerShown);
        app.WaitForScene("GameMath");
    }

    [Fact]
    public void The_way_home_is_by_either_kind_of_ad()
    {
        HashSet<string> kinds = [];
        // The seed decides which kind of ad comes. A single run shows exactly one, so several
        // seeds are needed to meet both.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var app = TestApp.Start((Hub with { Seed = seed }).WithAds());
            app.Seconds(0.6f);
            app.Back();
            Assert.Equal("Games", app.Scene);
            app.CloseAd();
            app.WaitForScene("OutDoor");
            kinds.Add(Assert.Single(app.Ads.Shown));
        }
        // Sorted, because the seeds may bring the two kinds in either order.
        Assert.Equal(["interstitial", "video"], kinds.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_that_is_missing_or_fails_never_holds_the_player(bool hasAds)
    {
        using var app = TestApp.Start(hasAds ? Hub.WithAds() : Hub);
        app.Seconds(0.6f);
        if (hasAds)
            app.Ads.FailsToShow = true;
        app.Press("Back");
        // One second is the limit, so neither case may wait for an ad that will not come.
        app.WaitForScene("OutDoor", seconds: 1);
    }

    private sealed class EmptyScene(string name) : SceneRecipe(name)
    {
        public override void Build() { }
    }
}
