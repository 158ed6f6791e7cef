/*
 * Tests banners, interstitials and videos against a simulated ad network, both through the static
 * Ads calls and through the MobileAdsManager behind them. Bare gives two empty scenes to move
 * between, while FirstLoading starts at the real entrance with an empty OutDoor behind it. The
 * tests set the network's failures or delays, ask for an ad, let it end with PassAd, CloseAd or
 * SkipVideo, and then check callbacks, scenes and the list of ads shown. Failures are switched on
 * after the start, when the first ads have already been loaded.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class AdsTests
{
    private static readonly Setup Bare = Setup.Sandbox() with
    {
        ExtraScenes = [new EmptyScene("Sandbox"), new EmptyScene("Next")],
    };

    private static MobileAdsManager Facade => MobileAdsManager.Instance!;

    [Fact]
    public void A_banner_that_is_wanted_early_appears_when_the_network_has_started_and_outlives_the_scene()
    {
        using var app = TestApp.Start(Bare with { Prepare = AddFacade });
        var first = Facade;
        first.ShowBannerAds(BannerAnchor.MiddleLeft);
        Assert.False(first.IsLowerBanner || first.IsUpperBanner);

        // The wish comes before the network is ready, so it has to be remembered until the banner
        // can appear.
        Ads.ShowBanner();
        Assert.False(app.IsBannerShown);
        app.WaitUntil(() => app.IsBannerShown, seconds: 1);
        SceneLoader.Load("Next");
        app.Frames(1);
        // The new scene brings a second manager; it has to give way, so that the first one and its
        // banner remain.
        AddFacade();
        app.Frames(1);

        Assert.True(app.IsBannerShown);
        Assert.Same(first, Assert.Single(World.FindAll<MobileAdsManager>()));
        Ads.HideBanner();
        Assert.False(app.IsBannerShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_interstitial_calls_back_once_whether_it_was_closed_or_failed_to_show(bool fails)
    {
        using var app = TestApp.Start(Bare.WithAds());
        app.Ads.FailsToShow = fails;
        List<int> calls = [];

        foreach (var round in new[] { 1, 2 })
        {
            // The answer is true even for an ad that will fail to show, so the failure is reported
            // only through the callback.
            Assert.True(Ads.TryInterstitial(() => calls.Add(round)));
            app.PassAd();
            // A few more frames give a second, unwanted callback the time to arrive.
            app.Frames(3);
        }

        Assert.Equal([1, 2], calls);
        Assert.Equal(fails ? 0 : 2, app.Ads.Shown.Count);
    }

    [Fact]
    public void Leaving_shows_the_interstitial_or_else_the_video_or_else_nothing()
    {
        using var app = TestApp.Start(Bare.WithAds());
        app.Ads.FailsToLoad = true;

        // The scenes alternate, so each wait is for a real change, and the third move has no ad
        // left to show.
        foreach (var scene in new[] { "Next", "Sandbox", "Next" })
        {
            Ads.LeaveTo(scene);
            app.PassAd();
            app.WaitForScene(scene, seconds: 0.5f);
        }

        Assert.Equal(["interstitial", "video"], app.Ads.Shown);
    }

    [Fact]
    public void A_video_tells_how_it_ended_and_is_loaded_again_even_while_time_is_stopped()
    {
        using var app = TestApp.Start(Bare.WithAds());
        // With game time stopped, the reload must not depend on it; the second TryRewarded
        // succeeds only if it does not.
        Clock.TimeScale = 0;
        List<VideoEnd> ends = [];

        Assert.True(Ads.TryRewarded(ends.Add));
        app.CloseAd();
        Assert.True(Ads.TryRewarded(ends.Add));
        app.SkipVideo();
        app.Ads.FailsToShow = true;
        Assert.True(Ads.TryRewarded(ends.Add));
        app.Frames(2);

        Assert.Equal([VideoEnd.Completed, VideoEnd.Skipped, VideoEnd.Failed], ends);
        Assert.True(Ads.IsRewardedReady);
    }

    [Fact]
    public void Blind_taps_end_an_ad_once_it_has_run_its_five_seconds_and_not_before()
    {
        using var app = TestApp.Start(Bare.WithAds());
        List<string> ends = [];

        Assert.True(Ads.TryInterstitial(() => ends.Add("closed")));
        Assert.InRange(TapUntilGone(), 5, 5.5);
        Assert.True(Ads.TryRewarded(end => ends.Add(end.ToString())));
        Assert.InRange(TapUntilGone(), 5, 5.5);
        // A tap after the five seconds counts as a completed video and not as a skipped one.
        Assert.Equal(["closed", nameof(VideoEnd.Completed)], ends);

        // Two taps a second on the poster, away from the corner buttons; the seconds it took to go.
        float TapUntilGone()
        {
            app.WaitUntil(() => app.IsAdShowing, seconds: 5);
            var seconds = 0f;
            // Time is counted in steps of half a second, so 5 or 5.5 passes; the cap of 10 ends
            // the loop on an ad that will not close, and the range check then fails.
            for (; app.IsAdShowing && seconds < 10; seconds += 0.5f)
            {
                app.Tap(Screen.Size / 2);
                app.Seconds(0.5f);
            }
            return seconds;
        }
    }

    [Fact]
    public void A_load_that_never_answers_blocks_the_next_for_ten_minutes()
    {
        using var app = TestApp.Start(Bare.WithAds());
        // Each request that really goes out leaves this line in the log, while a blocked one
        // leaves none.
        int Requests() => app.Log.Infos.Count(line => line == "RequestInterstitial");
        app.Ads.Latency = 1_000_000;
        Ads.TryInterstitial(() => { });
        // Closing the ad sends the second request, the one that goes unanswered.
        app.CloseAd();
        Clock.TimeScale = 100;

        // At 100 times the speed this is 590 seconds of game time, still short of ten minutes; the
        // next step brings it to 610.
        app.Seconds(5.9f);
        Facade.RequestInterstitial();
        Assert.Equal(2, Requests());
        app.Seconds(0.2f);
        Facade.RequestInterstitial();
        Assert.Equal(3, Requests());
    }

    /// <summary>
    /// The rows in month 7 switch off both kinds of use together, while those in month 9 leave ads
    /// loaded and drop only the one at Enter.
    /// </summary>
    [Theory]
    [InlineData(7, 20, true, true)]
    [InlineData(7, 21, false, false)]
    [InlineData(7, 25, false, false)]
    [InlineData(9, 14, true, false)]
    [InlineData(9, 24, true, false)]
    [InlineData(9, 25, true, true)]
    public void Some_days_have_no_ads_and_some_none_at_Enter(int month, int day, bool hasAds, bool hasOneAtEnter)
    {
        using var app = TestApp.Start(FirstLoading with { Date = new(2022, month, day) });
        Assert.Equal([hasAds, hasAds, hasAds], [Ads.IsInterstitialReady, Ads.IsVideoReady, Ads.IsRewardedReady]);

        Enter(app);

        Assert.Equal(hasOneAtEnter ? 1 : 0, app.Ads.Shown.Count);
    }

    [Fact]
    public void Enter_shows_one_interstitial_in_a_run_and_none_with_ads_switched_off()
    {
        using var app = TestApp.Start(FirstLoading);
        Enter(app);
        // Returning to the entrance within the same run must not bring a second interstitial.
        SceneLoader.Load("FirstLoading");
        Enter(app);
        Assert.Single(app.Ads.Shown);

        app.Relaunch(
            FirstLoading with
            {
                Prepare = AddFacade,
                Devices = host => host with { DisplayAds = new NoAds(), VideoAds = new NoAds() },
            }
        );
        app.Seconds(2);
        // Pressed directly, without passing an ad, so the scene has to change at once.
        app.Press("Enter");
        app.WaitForScene("OutDoor", seconds: 0.1f);
    }

    private static Setup FirstLoading =>
        new Setup { Scene = "FirstLoading", ExtraScenes = [new EmptyScene("OutDoor")] }.WithAds();

    private static void AddFacade() => new Entity("Facade").Add(new MobileAdsManager());

    private static void Enter(TestApp app)
    {
        app.WaitUntil(() => app.CanPress("Enter"));
        app.Press("Enter");
        // This also runs on days without an ad, when there is nothing to pass.
        app.PassAd();
        app.WaitForScene("OutDoor", seconds: 0.1f);
    }
}
