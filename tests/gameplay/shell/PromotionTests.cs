/*
 * Tests the promoted apps from download to screen: the two cached lists, their icons, the window
 * and the pages that show them. Each test sets up what the server offers and then calls Launch,
 * which relaunches the app on a given date with a small scene from Build. Files and preferences
 * outlive a relaunch, so a second Launch shows what the caches do. Listed and Cached read the
 * outcome from the world and from the files.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;
using SkiaSharp;

namespace Blabbit.Tests;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// The last day of a year, so that the next day falls from day 365 to day 1.
    /// </summary>
    private static readonly DateTime NewYearsEve = new(2026, 12, 31, 10, 0, 0);

    private readonly PromoServer server = new() { Descriptor = PromoServer.Listing(1, "a", "b", "c") };
    private readonly TestApp app = TestApp.Sandbox();
    private HttpWebClient? client;

    /// <summary>
    /// Entities without an ItemView yield null, which OfType drops.
    /// </summary>
    private static string[] Listed =>
        [.. World.All.Select(entity => entity.Get<ItemView>()?.appName.Text).OfType<string>()];

    [Fact]
    public void The_first_run_fills_both_caches_and_the_rest_of_the_day_needs_no_server()
    {
        Launch(NewYearsEve);
        Assert.Equal(["a", "b", "c"], Listed);
        Assert.Equal(["a", "a.png", "adsFull.json", "adsMore.json", "b.png", "c.png"], Cached());
        // FF D8 opens a JPEG: the picture was encoded anew, as the server sent a PNG, and the
        // file's name does not tell its format.
        Assert.Equal([0xFF, 0xD8], app.Files.Read("a.png")![..2]);

        // Thirteen hours after ten in the morning is 23:00, still the same day.
        Launch(NewYearsEve.AddHours(13));
        Assert.Empty(server.Requests);
        Assert.Equal(["a", "b", "c"], Listed);
        app.Press("Open");
        app.Press("MoreAppsPage/Get");
        // The & of the package name must arrive as %26, or it would end the id parameter.
        Assert.Contains("link market://details?id=pkg%26a", app.Log.Infos);
    }

    [Fact]
    public void On_another_day_only_a_higher_version_replaces_the_caches_and_their_icons()
    {
        Launch(NewYearsEve);
        server.Descriptor = PromoServer.Listing(1, "x");
        Launch(NewYearsEve.AddDays(1));
        Assert.Equal(["/adsFull.json", "/adsMore.json"], server.Requests.Order());
        Assert.Equal(["a", "b", "c"], Listed);
        // The stamp keeps the day of 31 December because version 1 was no higher than the cached
        // one. That is why the next launch, on the same 1 January, asks the server again.
        Assert.Equal(365, Prefs.GetInt("UpdateAdsMoreTime"));

        server.Descriptor = PromoServer.Listing(2, "d e", "b");
        Launch(NewYearsEve.AddDays(1));
        Assert.Equal(["d e", "b"], Listed);
        // Only the first app of the list has a second picture file without an ending. The old "a"
        // and "c" are gone, and "b" was fetched again although its name was already cached.
        Assert.Equal(["adsFull.json", "adsMore.json", "b.png", "d e", "d e.png"], Cached());
        Assert.Contains("/image/b", server.Requests);
        Assert.Contains("/image/d%20e", server.Requests);
    }

    [Fact]
    public void The_window_shows_the_apps_in_turn_once_in_a_run_and_once_in_twelve_hours()
    {
        // Hours since the first launch. 11.9 is too soon after 0, while 12.1, 25 and 38 each lie
        // more than twelve hours after the last showing. Select is lazy, so the launches run in
        // this order only when ToList is called.
        var shown = new[] { 0, 11.9, 12.1, 25, 38 }.Select(hours =>
        {
            Launch(NewYearsEve.AddHours(hours));
            var closings = 0;
            if (!CrossPromoController.TryShow(() => closings++))
                return "none";
            app.Press("PromoWindow/Play");
            var name = app.Text("StorePage/Name");
            // Puts away the store page, which lies over the window and its Close button.
            app.Back();
            app.Press("PromoWindow/Close");
            Assert.Equal(1, closings);
            Assert.False(CrossPromoController.TryShow(() => closings++));
            return name;
        });

        Assert.Equal(["pkg&a", "none", "pkg&b", "pkg&c", "pkg&a"], shown.ToList());
    }

    [Fact]
    public void The_window_and_its_store_page_stay_at_a_tap_on_their_card_and_go_at_one_beside_it()
    {
        Launch(NewYearsEve);
        var closings = 0;
        Assert.True(CrossPromoController.TryShow(() => closings++));
        app.Press("PromoWindow/Play");

        // The store page comes first because it lies on top; the window can be tapped only once
        // that is gone.
        foreach (
            var (card, window) in new[] { ("StorePage/Sheet/Card", "StorePage"), ("PromoWindow/Card", "PromoWindow") }
        )
        {
            app.Tap(app.Widget(card).ScreenRect.Center);
            app.Frames(2);
            Assert.True(app.IsShown(window));
            app.Tap(new(Screen.Width / 2, 4));
            app.Frames(2);
            Assert.False(app.IsShown(window));
        }
        // Closing the store page did not call back; only closing the window did.
        Assert.Equal(1, closings);
    }

    [Fact]
    public void A_tap_beside_the_friends_pages_puts_away_only_the_topmost()
    {
        Launch(NewYearsEve);
        var beside = new Vector2(Screen.Width / 2, 4);
        app.Press("Open");
        app.Tap(app.Widget("MoreAppsPage/Card").ScreenRect.Center);
        app.Frames(2);
        Assert.True(app.IsShown("MoreAppsPage"));
        app.Tap(beside);
        app.Frames(2);
        Assert.False(app.IsShown("MoreAppsPage"));

        app.Press("Games");
        app.Press($"MoreGames/{Editions.Default.Others[0].Name}");
        app.Tap(beside);
        app.Frames(2);
        // The first tap closes the app's own page and must not reach the list beneath it.
        Assert.Equal((false, true), (app.IsShown("GetApp"), app.IsShown("MoreGames")));
        app.Tap(beside);
        app.Frames(2);
        Assert.False(app.IsShown("MoreGames"));
    }

    /// <summary>
    /// The first three words choose a way for the server to fail; the other rows are served as the
    /// descriptor itself.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("stalled")]
    [InlineData("moved")]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("""{"Version": "1", "games": []}""")]
    [InlineData("""{"Version": 1}""")]
    [InlineData("""{"Version": 1, "games": []}""")]
    [InlineData("""{"Version": 1, "games": [7, {"name": "x"}]}""")]
    [InlineData("""{"Version": 1, "games": [{"name": "x", "pkg": "x", "icon": "text"}]}""")]
    public void A_server_that_fails_leaves_the_fixed_apps_and_holds_nothing_up(string fault)
    {
        (server.Descriptor, server.Stalls) = (fault, fault == "stalled");
        // A redirect that leads away from the web to a local file.
        server.MovedTo = fault == "moved" ? "file:///etc/hostname" : null;
        if (fault == "down")
            server.Dispose();

        Launch(NewYearsEve);

        // Without a usable list the first two of the edition's other apps are shown, but the
        // window stays shut.
        Assert.Equal(Editions.Default.Others.Take(2).Select(other => other.ProductName), Listed);
        Assert.False(CrossPromoController.TryShow(() => { }));
    }

    [Fact]
    public void Hostile_icon_names_touch_no_file_and_cost_only_their_own_apps()
    {
        // Paths out of the folder, names that other files bear, an empty name, and one of 90
        // characters that takes 270 bytes in UTF-8, more than many file systems allow.
        string[] hostile =
        [
            "../up",
            "/root",
            "a\\b",
            "preferences.json",
            "adsMore.json",
            "debug.log",
            ".lock",
            "",
            "Shot_2026-01-02.png",
            new string('中', 90),
        ];
        server.Descriptor = PromoServer.Listing(1, [.. hostile, "good", "missing"]);

        Launch(NewYearsEve);

        Assert.Equal(["good"], Listed);
        Assert.Equal(["adsFull.json", "adsMore.json", "good", "good.png"], Cached());
        // The refused names were not even requested. "missing" was, and its 404 cost only that
        // app.
        Assert.Equal(
            ["/image/good", "/image/missing"],
            server.Requests.Where(path => !path.EndsWith(".json")).Distinct().Order()
        );
    }

    [Fact]
    public void Large_icons_are_shrunk_to_their_size_shared_by_name_and_a_long_list_is_cut_short()
    {
        // Red on the left, blue on the right.
        server.Icon = Texture
            .Painted(
                4096,
                2048,
                canvas =>
                {
                    canvas.Clear(SKColors.Red);
                    canvas.DrawRect(2048, 0, 2048, 2048, new() { Color = SKColors.Blue });
                }
            )
            .EncodePng();
        // "small" stands in place 101, behind the cut, so a single icon is left to share.
        server.Descriptor = PromoServer.Listing(1, [.. Enumerable.Repeat("big", 100), "small"]);

        Launch(NewYearsEve);

        var icons = World.All.Select(entity => entity.Get<ItemView>()?.icon.Texture).OfType<Texture>().ToList();
        Assert.Equal(PromoCache.LargestList, icons.Count);
        var icon = Assert.Single(icons.Distinct());
        // The longer side becomes 256 and the 2:1 shape stays.
        Assert.Equal((256, 128), (icon.Width, icon.Height));
        // Both points lie far from the seam at 128, where shrinking may mix the colours.
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (icon[10, 64], icon[245, 64]));
        Assert.Equal(1024, Texture.Decode(app.Files.Read("big")!)!.Width);
        // Two downloads serve all the entries of that name, not one for each entry.
        Assert.Equal(["/image/big", "/image/big"], server.Requests.Where(path => path.StartsWith("/image/")));
    }

    [Fact]
    public void Damaged_caches_are_fetched_again_and_a_lost_picture_keeps_the_window_shut()
    {
        Launch(NewYearsEve);
        foreach (var name in new[] { "adsMore.json", "adsFull.json", "a", "a.png" })
            app.Files.Write(name, [1, 2, 3]);

        // The date is unchanged, so it is the damage and not a new day that brings the files back.
        Launch(NewYearsEve);
        Assert.Equal(["a", "b", "c"], Listed);
        Assert.True(CrossPromoController.Instance!.CrossPromoLoaded());

        // The window needs this larger picture, and losing it after loading is enough to keep it
        // shut.
        app.Files.Delete("a");
        Assert.False(CrossPromoController.TryShow(() => { }));
    }

    public void Dispose()
    {
        app.Dispose();
        client?.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Makes the "Open" and "Games" buttons that the tests press to reach the pages.
    /// </summary>
    private static void Build()
    {
        var canvas = Canvas.Create();
        Promotion.AddMoreAppsPage(canvas, canvas.IconButton("Open", Spot.Center(0, 0, 80), Icons.Gift, Theme.Blue));
        Promotion.AddWindow();
        Promotion.AddMoreGamesPanel(
            canvas,
            canvas.IconButton("Games", Spot.Center(0, 120, 80), Icons.Gift, Theme.Blue)
        );
    }

    private IEnumerable<string> Cached() => app.Files.Names.Where(name => !name.StartsWith("preferences"));

    private void Launch(DateTime date)
    {
        // Made at the first launch and then kept, so Stalls must be set before that to get the
        // short timeout.
        client ??= new(server.Address, server.Stalls ? TimeSpan.FromMilliseconds(200) : null);
        // Requests then holds only what this launch asks for.
        server.Requests.Clear();
        app.Relaunch(Setup.Sandbox(Build) with { Date = date, Devices = host => host with { Web = client } });
        // Gives the downloads time to end and the lists time to fill.
        app.Frames(30);
    }
}
