/*
 * Builds the flight's heads-up display on the UI's canvas and hands the GUIManager the labels and
 * panels it drives. Add calls the builders in turn, and each attaches its widgets and wires their
 * buttons to the ship, the shop or the scene loader. Panels that come and go pass through Faded,
 * which returns the display that shows and hides them. The callbacks set up with the gauges read
 * panels that later builders assign, so Add has to finish before they first run.
 */
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.Rocket;
using Record = Blabbit.Gameplay.Minigames.Score;

namespace Blabbit.Content.Scenes;

/// <summary>The gauges and panels of a flight, from the lowest to the topmost.</summary>
internal sealed class RocketHud(MinigameUi ui, ShipController ship, Action openShop)
{
    /// <summary>The share of the tank below which its gauge warns.</summary>
    private const float LowGas = 0.25f;

    /// <summary>
    /// Sits on an entity of its own rather than on the canvas, because the shop switches the canvas
    /// off while it is open.
    /// </summary>
    private readonly GUIManager hud = new Entity("GUIManager").Add(new GUIManager { ship = ship });
    private readonly ButtonLoadScene exits = ui.Canvas.Add(new ButtonLoadScene());

    /// <summary>
    /// The bleeps must come last, since they are hooked only to the buttons that exist on the
    /// canvas by then.
    /// </summary>
    public void Add()
    {
        AddGauges();
        AddStart();
        AddOffer();
        hud.gameOverPanel = AddResult("GameOver", "Nice flight!");
        hud.winPanel = AddResult("Win", "To the moon!");
        AddPause();
        AddTutorial();
        AddBleeps();
    }

    /// <summary>A counter of the rocket's own coins.</summary>
    public static void AddPurse(Entity parent, Spot spot) =>
        parent.Counter("Money", spot, Icons.Coin).Hopping().Entity.Add(new MoneyUpdater());

    /// <summary>Puts a panel under a fader of that name, and keeps it switched on for as long as any of it shows.</summary>
    public static UIScreenDisplay Faded(Entity panel, string name, bool isShown = false)
    {
        // The panel needs a parent already: the holder is created there and the panel moves
        // beneath it, keeping its local layout. Fading and switching are split between the two, so
        // the callback lives on the holder and can still wake a panel that it has switched off.
        var holder = panel.Parent!.Child(name);
        panel.Transform.SetParent(holder.Transform, keepWorldPose: false);
        var group = holder.Add(
            new FadeGroup
            {
                Alpha = isShown ? 1 : 0,
                BlocksPointer = isShown,
                Interactable = isShown,
            }
        );
        return holder.Add(new UIScreenDisplay()).Mirroring(() => panel.SetActive(group.Alpha > 0));
    }

    private void AddGauges()
    {
        var bar = ui.Canvas.Box("Gauges", Spot.AcrossTop(-40, 80));
        var pause = bar.IconButton("PauseButton", Spot.Left(42, -2, 66), Icons.Pause, Theme.Blue, hud.ShowPause);

        hud.totalHeightHUDLabel = bar.Counter(
            "Height",
            Spot.Center(-32, 0, 220, 50),
            RocketCatalogue.Rocket,
            GUIManager.Metres(0)
        );
        AddPurse(bar, Spot.Right(-76, 0, 130, 44));
        var gas = ui.Canvas.FillBar("Gas", Spot.Bottom(16, 44, 300, 36), Theme.Green, RocketCatalogue.Fuel);
        // The gauge goes on the trough around the fill, so its pulse scales the whole bar and
        // hiding the trough hides everything in it.
        var trough = gas.Entity.Parent!;
        trough.Text("FillText", Spot.Fill(), "", 20);
        var gauge = hud.gasBar = trough.Add(new UIFillBarControl { fillAmount = 1 });
        // The test is strict, so a quarter tank is still green. At 0.2 the fill turns red and the
        // bar swings between 0.96 and 1.04 of its size, 2.5 times a second; "Empty!" appears only
        // at zero or less.
        gauge.Mirroring(() =>
        {
            gas.Texture = Surfaces.Liquid[gauge.fillAmount < LowGas ? Theme.Red : Theme.Green];
            gauge.label = gauge.fillAmount <= 0 ? "Empty!" : "";
            gauge.Entity.Scaled(gauge.fillAmount < LowGas ? 1 + 0.04f * Maths.Sin(Clock.Time * 900) : 1);
        });
        // The pause button is away while the start prompt is up, and the fuel bar is away once
        // either result panel shows. The three panels are still null at this point and are read
        // only when the callback runs.
        hud.Mirroring(() =>
        {
            pause.Entity.SetActive(!hud.tapAnywherePanel!.IsShown);
            trough.SetActive(!hud.gameOverPanel!.IsShown && !hud.winPanel!.IsShown);
        });
        AddJourney();
    }

    /// <summary>How far it still is to the moon.</summary>
    private void AddJourney()
    {
        var track = ui
            .Canvas.Sliced("Journey", Spot.Right(-22, 30, 7, 440), Surfaces.Round, 7, Color.White.WithAlpha(0.45f))
            .Entity;
        track.Picture("Goal", Spot.Top(0, 10, 40), RocketCatalogue.Moon);
        var marker = track.Picture("Marker", Spot.Bottom(0, 0, 32), RocketCatalogue.Rocket);
        // The anchor is the share of the way flown: 0 puts the marker at the foot of the track,
        // 0.5 halfway up and 1 at the moon. This needs a heightToWin above zero.
        marker.Mirroring(() => marker.Anchor = Anchor.At(0.5f, ship.currentHeight / ship.heightToWin));
    }

    private void AddStart()
    {
        var start = ui.Canvas.Child("Panel");
        // Only the sky, since the ship flies toward the tap that launches it.
        var sky = start.Box("Sky", new(new(new(0, 0.42f), Vector2.One), default, default));
        sky.Add(new Button()).Pressed += ship.CanPlay;
        ui.TapHint("Tap the sky to fly!", 150, start);
        start.IconButton("Back", Spot.TopLeft(42, -42, 66), Icons.Back, Theme.Blue, exits.LoadScene);
        start.TextButton("OpenShop", Spot.Bottom(110, 122, 200, 80), "Shop", Theme.Orange, openShop, Icons.Shop);
        start.Counter("Record", Spot.Bottom(-110, 124, 200, 50), Icons.Trophy, GUIManager.Metres(Record.Best));
        // Starts shown, so it takes the pointer from the first frame until something hides it.
        hud.tapAnywherePanel = Faded(start, "TapAnywhere", isShown: true);
    }

    private void AddOffer()
    {
        var offer = ui.ContinueOffer("Watch a video and fly on!");
        hud.adsPanel = Faded(offer.Root, "Ads");
        // The ad handlers live on the holder that Faded makes, so the offer can be bound only
        // after the panel has been wrapped.
        var buttons = hud.adsPanel.Entity.Add(new VidoraAdsShow());
        offer.Bind(buttons.OnShowAds, buttons.OnCancelAds);
    }

    /// <summary>
    /// Serves both endings, which differ in name and title alone. The score, best and coin texts
    /// are renamed to the same three names under either panel, and the display is returned for the
    /// caller to store in the manager.
    /// </summary>
    private UIScreenDisplay AddResult(string name, string title)
    {
        var result = ui.ResultPanel(title, RocketCatalogue.Rocket);
        (result.Score.Entity.Name, result.Best.Entity.Name, result.Coins.Entity.Name) = (
            "CurrentScore",
            "BestScore",
            "CurrentCoin"
        );
        result.Bind(exits.Restart, exits.LoadScene);
        result.AddButton("OpenShop", "Shop", Icons.Shop, Theme.Orange, openShop);
        return Faded(result.Root, name);
    }

    private void AddPause()
    {
        var panel = ui.PausePanel();
        hud.PausePanel = Faded(panel.Root, "PausePanel");
        // Pause sits beside the fader, and its Cancel and Exit can be bound only once it exists.
        var pause = hud.PausePanel.Entity.Add(new Pause());
        panel.Bind(pause.Cancel, exits.Restart, pause.Exit);
    }

    private void AddTutorial()
    {
        var panel = ui.Canvas.Panel("Lesson", "How to fly", 420, 580, Theme.Blue);
        MinigameUi.Lesson(panel.Card, 0, Icons.Hand, RocketCatalogue.Rocket, "Tap where you want to go");
        MinigameUi.Lesson(panel.Card, 1, RocketCatalogue.Fuel, Icons.Coin, "Catch fuel and coins");
        MinigameUi.Lesson(panel.Card, 2, RocketCatalogue.Rock, Icons.Close, "Keep off the rocks!");
        // Shown from the start and added after the start panel, so it lies over the prompt and
        // blocks taps to it until dismissed.
        var overlay = Faded(panel.Root, "Tutorial", isShown: true);
        var memory = overlay.Entity.Child("Memory");
        var (tutorial, seen) = (memory.Add(new TutorialShow()), memory.Add(new SetUI()));
        panel.AddClose(tutorial.DontShow, "Dismiss");
        var button = panel.Card.TextButton(
            "Seen",
            Spot.Bottom(0, 78, 260, 84),
            "Got it!",
            Theme.Green,
            seen.SetTutorialState,
            Icons.Check
        );
        // The button has two handlers: the one given at its creation records the tutorial's state,
        // and this one hides the overlay.
        button.Pulsing().Clicked += overlay.Hide;
    }

    /// <summary>
    /// One ClickRocketButton with one sound source serves all the buttons found, in place of their
    /// own click sounds.
    /// </summary>
    private void AddBleeps()
    {
        var entity = new Entity("Bleeps");
        var bleep = entity.Add(
            new ClickRocketButton
            {
                audioSet = entity.Add(new SoundSource { RingsOut = true }),
                click = RocketSounds.Bleep,
            }
        );
        // Each ButtonLook must have a Button beside it, or Require fails. The shop's buttons are
        // on another canvas and are not reached from here.
        foreach (var look in ui.Canvas.AllInChildren<ButtonLook>())
            look.Entity.Require<Button>().Silent().Clicked += bleep.ClickButton;
    }
}
