/*
 * Tries the share sheet, store page, rewarded video, promotion window and app lists away from any
 * real scene. Build lays out the page with its six buttons, and the scenarios press those by name.
 * Callbacks write to the log, which is where the checks look for proof that an action or reward
 * came through. SheetsAndVideo runs in the default window and again in a wide one.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

/// <summary>The screens that any scene can open, on a bare page with a button for each.</summary>
internal sealed class PromotionScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios =>
        [
            new("shell-sheets-and-video", Setup.Sandbox(Build).WithAds(), SheetsAndVideo),
            new("shell-promotion", Setup.Sandbox(Build).WithAds(), Promotions),
            new("shell-sheets-sideways", Setup.Sandbox(Build).WithAds() with { Size = (1280, 720) }, SheetsAndVideo),
        ];

    private static void Build()
    {
        SceneSound.Add();
        var canvas = Canvas.Create();
        canvas.Put("Page", Spot.Fill(), new Image { Color = Theme.Teal });
        // Six places, 78 apart, are centred by the 195 taken off: place 0 lies at -195 and place 5
        // at 195.
        Button Key(int place, string name, Icon icon, Action? action = null) =>
            canvas.IconButton(name, Spot.Center(place * 78 - 195, 0, 72), icon, Theme.Blue, action);
        Key(0, "Share", Icons.Share, () => GameShare.Share(Editions.Default.Poster));
        Key(1, "Rate", Icons.Star, GameShare.OpenStorePage);
        Key(2, "Reward", Icons.Video, () => Ads.TryRewarded(end => Log.Info($"{end}")));
        Key(3, "Action", Icons.Ball, () => CrossPromoController.TryShow(() => Log.Info("action")));
        // These two get no action of their own; they are handed to the page and panel they belong
        // to.
        var (apps, games) = (Key(4, "MoreApps", Icons.Gift), Key(5, "Games", Icons.Gamepad));
        Promotion.AddMoreAppsPage(canvas, apps);
        Promotion.AddMoreGamesPanel(canvas, games);
        Promotion.AddWindow();
        Ads.ShowBanner();
    }

    private static void Open(Pilot pilot, string button, string shot)
    {
        pilot.Press(button);
        pilot.Seconds(0.8f);
        pilot.Shot(shot);
    }

    private static void Promotions(Pilot pilot)
    {
        var others = Editions.Default.Others;
        // The list of apps fills some time after the page is built, so wait until it holds the
        // other editions.
        pilot.WaitUntil(() => pilot.Find<MoreAppsScrollController>().ItemCount == others.Length);
        Open(pilot, "Action", "window");
        pilot.Expect(!pilot.IsBannerShown);
        pilot.Press("PromoWindow/Play");
        pilot.ExpectEqual(others[0].ProductName, pilot.Text("StorePage/Name"));
        // Back takes away only the store page on top; the promotion window beneath must still be
        // there to close.
        pilot.Back();
        pilot.Press("PromoWindow/Close");
        pilot.Expect(pilot.IsBannerShown && pilot.Log.Infos.Contains("action"));

        Open(pilot, "MoreApps", "more-apps");
        pilot.Drag(Screen.Size * new Vector2(0.5f, 0.2f), Screen.Size * new Vector2(0.5f, 0.8f));
        pilot.Seconds(1);
        pilot.Shot("scrolled");
        pilot.Press("MoreAppsPage/Close");

        Open(pilot, "Games", "more-games");
        // Needs at least five other editions, as the fifth is the one pressed.
        Open(pilot, others[4].Name, "question");
        pilot.Press("GetApp/No");
        pilot.Expect(!pilot.IsShown("GetApp") && pilot.App.HeldBy is null);
        pilot.Press(others[1].Name);
        Open(pilot, "GetApp/Yes", "store");
        pilot.ExpectEqual(others[1].ProductName, pilot.Text("StorePage/Name"));
        pilot.ExpectEqual(0, pilot.Log.Warnings.Count);
    }

    private static void SheetsAndVideo(Pilot pilot)
    {
        var clipboard = (MemoryClipboard)pilot.App.Host.Clipboard;
        Open(pilot, "Share", "share");
        // Taken once the sheet is open: the clock must read exactly the same after the copy, which
        // shows that the game stands still beneath it.
        var heldAt = Clock.Time;
        pilot.Press("ShareSheet/Copy");
        pilot.Expect(clipboard is { Picture: not null, Text: { } text } && text.Contains(GameShare.StoreLink));
        pilot.Expect(Clock.Time == heldAt && !pilot.CanPress("Rate"), "the game to be held");
        pilot.Back();

        Open(pilot, "Rate", "store");
        pilot.Press("StorePage/Copy");
        // The store page's copy replaces the text left by the share sheet, so this also shows that
        // the second copy took place.
        pilot.ExpectEqual("market://details?id=com.blabbit.tyrannosaurus", clipboard.Text);
        pilot.Press("StorePage/Close");
        pilot.Shot("banner");

        Open(pilot, "Reward", "rewarded");
        pilot.Expect(!pilot.IsShown("SkipAd") && !pilot.IsShown("CloseAd"), "no way to the reward but to watch");
        // With the 0.8 s spent in Open, about 5.1 s of video have passed before the ad is closed;
        // closing it then must report a completed view.
        pilot.Seconds(4.3f);
        pilot.Shot("watched");
        pilot.CloseAd();
        pilot.Expect(pilot.Log.Infos.Contains("Completed"));
    }
}
