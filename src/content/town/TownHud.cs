/*
 * Builds the town's interface around one UIDestroyScene, which gets the panels and the timer and
 * supplies the handlers of the buttons. Add therefore works in two rounds: it makes empty panels,
 * creates the UIDestroyScene from their roots, and only then fills them with buttons that call it.
 * Timer colour, takings and win effects follow from watchers and mirrors on the game time, the
 * wallet and the showing of the panel. BuildCoinPopup stands apart and dresses a popup entity that
 * flies to the same spot as the wallet.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames.Destruction;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content.Town;

/// <summary>The town's interface: timer, wallet, controls, and the panels of the pause and the end.</summary>
internal static class TownHud
{
    /// <summary>Seconds from which the timer is red, and ticks.</summary>
    private const int Hurry = 10;

    /// <summary>
    /// Shared by the wallet and by the popups that fly to it, so that moving one moves the other.
    /// </summary>
    private static readonly Spot WalletSpot = Spot.TopRight(-76, -42, 132, 44);

    public static IBakeable[] Ingredients(Species species) =>
        [Likeness(species), Icons.Coin, Icons.Clock, Icons.Pause, Icons.Dash];

    public static UIDestroyScene Add(Species species)
    {
        var canvas = Canvas.Create();
        // Inactive when built, and handed to the UIDestroyScene as its CommonPanel.
        var common = canvas.Box("CommonPanel", Spot.Fill()).Inactive();
        AddControls(canvas.Controls());
        // On a canvas of their own, the panels lie over the coins that are still in the air.
        var panels = Canvas.Create("Panels", sortingOrder: 1);
        var pause = panels.Panel("PausePanel", "Paused", 400, 380, Theme.Blue);
        var over = panels.Panel("OverPanel", "Time's up!", 400, 420);
        var run = new Entity("Run").Add(
            new UIDestroyScene
            {
                CommonPanel = common,
                PausePanel = pause.Root,
                OverPanel = over.Root,
                TimeText = common.Counter("Time", Spot.Top(-22, -42, 190, 52), Icons.Clock, "02 : 00"),
                ClickAudio = InterfaceSounds.ClickButton,
            }
        );
        var pauseButton = common
            .IconButton("Pause", Spot.TopLeft(44, -44, 68), Icons.Pause, Theme.Blue, run.PauseMenu)
            .Silent();
        common.Wallet(WalletSpot);
        AddCountdown(run);
        var resume = FillPause(pause.Card, run, species);
        var leave = FillOver(over, run, species);
        // These are the buttons that FillOver and FillPause return, followed by the pause button
        // of the running game.
        common.Add(new BackKey(leave, resume, pauseButton));
        return run;
    }

    public static void BuildCoinPopup(Entity popup)
    {
        // Anchored to the top right corner, because CoinPopup.Wallet is measured from there as
        // well.
        popup.Add(new Widget()).MoveTo(Spot.TopRight(0, 0, 170, 56));
        popup.Picture("Coin", Spot.Left(28, 0, 54), Icons.Coin);
        // Room for the sum of a chain of explosions.
        var amount = popup.Text("Amount", Spot.Left(112, 0, 110, 50), $"+{MissionManager.Reward}", 40, Theme.Yellow);
        // Aligned left, so that a growing sum extends away from the coin instead of over it.
        amount.Align = TextAlign.Left;
        popup.Add(new CoinPopup { Wallet = WalletSpot.Position, Amount = amount });
        // Played for each popup that is built, even one that then joins a waiting sum and goes.
        AudioManager.PlayOnce(CommonSounds.Coin, 0.7f);
    }

    private static void AddControls(Entity controls)
    {
        // BannerRoom is added to the height of stick and button alike, which keeps both above the
        // strip at the bottom.
        controls.Stick(Spot.BottomLeft(100, Theme.BannerRoom + 76, 150));
        controls.ActionButton(
            PadAction.Action1,
            Spot.BottomRight(-82, Theme.BannerRoom + 66, 108),
            Icons.Dash,
            Theme.Orange
        );
    }

    private static void AddCountdown(UIDestroyScene run) =>
        run.Entity.OnChange(
            () => Math.Min(run.GameTime, Hurry),
            () =>
            {
                run.TimeText.Color = Theme.Red.Lighter(0.25f);
                run.TimeText.Transform.Punch(0.3f);
                AudioManager.PlayOnce(CommonSounds.Tick);
            }
        );

    /// <summary>Returns the button that resumes.</summary>
    private static Button FillPause(Entity card, UIDestroyScene run, Species species)
    {
        AddPortrait(card, Spot.Center(0, 36, 210), species);
        card.IconButton("Exit", Spot.Bottom(-122, 78, 84), Icons.Exit, Theme.Red, run.PauseExit).Silent();
        return card.TextButton("Resume", Spot.Bottom(50, 78, 228, 84), "Play", Theme.Green, run.PauseResume, Icons.Play)
            .Silent()
            .Pulsing();
    }

    /// <summary>Returns the button that leaves.</summary>
    private static Button FillOver(Panel panel, UIDestroyScene run, Species species)
    {
        // The wallet is read while the interface is built, before the town has paid anything. With
        // 340 then and 400 now, the panel shows +60.
        var (card, coinsAtStart) = (panel.Card, PlayerPrefsKey.GetGameCoins());
        card.Rays(Spot.Top(0, -130, 280), Theme.Yellow);
        AddPortrait(card, Spot.Top(0, -132, 185), species);
        var takings = card.Counter("Takings", Spot.Top(0, -252, 210, 60), Icons.Coin);
        // A building may still be sinking, and pay, behind the panel.
        takings.Mirroring(() => takings.SetNumber(PlayerPrefsKey.GetGameCoins() - coinsAtStart, "+{0}"));
        var leave = card.IconButton("Exit", Spot.Bottom(-122, 78, 84), Icons.Exit, Theme.Red, run.OverExit).Silent();
        card.TextButton("Restart", Spot.Bottom(50, 78, 228, 84), "Again", Theme.Green, run.OverRestart, Icons.Restart)
            .Silent()
            .Pulsing();
        // Fills the panel's root and not the card, so that the confetti is not confined to the
        // card's area.
        var sprinkles = panel.Root.Put("Flecks", Spot.Fill(), new Sprinkles());
        // The panel is built long before the end, so sound and confetti wait until it is shown,
        // and the title's position is read only then.
        panel.Root.Add(
            new WhenShown(() =>
            {
                AudioManager.PlayOnce(CommonSounds.Win);
                sprinkles.Confetti(panel.Title.ScreenPosition);
            })
        );
        return leave;
    }

    /// <summary>
    /// Reads Wardrobe.Chosen at each call, so the portrait wears the skin chosen at that moment.
    /// </summary>
    private static Baked<Texture> Likeness(Species species) =>
        new Portrait(species)
        {
            Framing = Framing.Whole,
            Yaw = 48,
            Skin = species.ShopSkin(Wardrobe.Chosen),
        }.Picture;

    private static void AddPortrait(Entity card, Spot spot, Species species) =>
        card.Picture("Dinosaur", spot, Likeness(species)).Entity.Add(new Sway { Rock = 4, Period = 2.4f });
}
