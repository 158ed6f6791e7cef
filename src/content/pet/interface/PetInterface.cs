/*
 * Lays out the pet scene's canvas and connects its buttons to UIOutDoor, UIMixer and
 * ScreenShotControl, which all sit on the canvas itself. Add creates these three first, then the
 * buttons, then the panels, which therefore lie over the buttons. Buttons open most panels by name
 * through ui.ShowPanel. Ingredients lists the key colours and icons to be baked, so a new button's
 * colour and icon belong there too; the icons of the actions come from OutDoorScene.
 */
using Blabbit.Gameplay.Pet;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Content.Pet;

/// <summary>The pet scene's buttons, which keep to the edges of the screen, and the panels behind them.</summary>
internal static class PetInterface
{
    private const float ActionSize = 82;
    private const float ActionStep = 92;
    private const float ModeSize = 76;
    private const float SmallSize = 56;

    /// <summary>
    /// One for each action button by index, so a sixth icon would run past the end.
    /// </summary>
    private static readonly Color[] ActionColors = [Theme.Orange, Theme.Blue, Theme.Pink, Theme.Purple, Theme.Teal];

    public static IEnumerable<IBakeable> Ingredients(Edition edition) =>
        [
            Surfaces.Card,
            Surfaces.Rays,
            .. ActionColors.Concat([Theme.Green, Theme.Yellow, Theme.Red]).Select(Surfaces.Key.For),
            .. new[] { Theme.Blue, Theme.Purple, Theme.Teal, Theme.Red, Theme.Cream }.Select(Surfaces.RoundKey.For),
            .. new[]
            {
                Icons.Map,
                Icons.Gamepad,
                Icons.Town,
                Icons.Star,
                Icons.Share,
                Icons.Gift,
                Icons.Microphone,
                Icons.Camera,
            },
            .. PetPanels.Ingredients(edition),
            .. VoicePanel.Pictures,
        ];

    public static void Add(Edition edition, IEnumerable<Picture> actionIcons)
    {
        var canvas = Canvas.Create();
        var mixer = canvas.Add(new UIMixer { HideAds = true });
        var ui = canvas.Add(new UIOutDoor { MixerSet = mixer });
        // Must be set before AddTools and AddPreview, which read it straight away; the Camera
        // button binds to this very instance.
        ui.ScreenShot = canvas.Add(new ScreenShotControl());

        AddActions(canvas, ui, actionIcons);
        AddModes(canvas, ui);
        AddTools(canvas, ui, mixer);

        VoicePanel.Add(canvas, mixer);
        PetPanels.AddPreview(canvas, ui.ScreenShot);
        PetPanels.AddMapPicker(canvas, ui);
        PetPanels.AddRate(canvas, ui, edition);
        PetPanels.AddExit(canvas, ui, edition);
        AddPromotion(canvas, ui);
    }

    private static void AddActions(Entity canvas, UIOutDoor ui, IEnumerable<Picture> icons)
    {
        foreach (var (index, icon) in icons.Index())
        {
            // Subtracting 2 centres a row of five: the offsets are -184, -92, 0, 92 and 184, with
            // gaps of 10 between buttons. The action number is index + 1, the same as OutDoorScene
            // gives to the ShowSet.
            var spot = Spot.Bottom((index - 2) * ActionStep, Theme.BannerRoom + 28, ActionSize);
            canvas
                .BlankButton($"Action{index + 1}", spot, ActionColors[index], () => ui.ClickPlayerAni(index + 1))
                .WithIcon(icon, 0.74f)
                .Entity.Add(new PopIn { Delay = 0.07f * index });
        }
    }

    private static void AddModes(Entity canvas, UIOutDoor ui)
    {
        (string Name, string Scene, Picture Icon, Color Color, Action Go)[] modes =
        [
            ("Walk", UILoading.Map, Icons.Map, Theme.Green, () => ui.ShowPanel("SelectPanel")),
            ("Games", "Games", Icons.Gamepad, Theme.Yellow, ui.SmallGames),
            ("Town", "SelectScene", Icons.Town, Theme.Red, ui.GoDestroyModel),
        ];
        // Numbered after the filter, so the buttons close up when a scene is missing: without
        // Games, Town moves from 212 to 130.
        foreach (var (index, mode) in modes.Where(mode => SceneLoader.Exists(mode.Scene)).Index())
        {
            var spot = Spot.TopLeft(48 + index * (ModeSize + 6), -48, ModeSize);
            canvas.BlankButton(mode.Name, spot, mode.Color, mode.Go).WithIcon(mode.Icon, 0.72f);
        }
    }

    private static void AddTools(Entity canvas, UIOutDoor ui, UIMixer mixer)
    {
        // The row along the top right steps by 60, at -158, -98 and -38; the last place is taken
        // by the button from AddPromotion.
        canvas.RoundButton(
            "Rate",
            Spot.TopRight(-158, -42, SmallSize),
            Icons.Star,
            Theme.Blue,
            () => ui.ShowPanel("RatePanel")
        );
        canvas.RoundButton("Share", Spot.TopRight(-98, -42, SmallSize), Icons.Share, Theme.Blue, ui.Share);
        canvas.RoundButton("Voices", Spot.TopLeft(44, -130, 68), Icons.Microphone, Theme.Purple, mixer.ShowPanel);
        canvas.RoundButton(
            "Camera",
            Spot.TopRight(-44, -130, 68),
            Icons.Camera,
            Theme.Teal,
            ui.ScreenShot.CaptureRenderTexture
        );
    }

    private static void AddPromotion(Entity canvas, UIOutDoor ui)
    {
        var opener = canvas.RoundButton("More", Spot.TopRight(-38, -42, SmallSize), Icons.Gift, Theme.Blue);
        // Created after the panels, the button would lie on top of them, so it is moved behind
        // everything else on the canvas.
        opener.Transform.SetSiblingIndex(0);
        // The scene may refuse: not while a photo is being taken or looked at.
        ui.MoreAppPanel = Promotion.AddMoreAppsPage(canvas, opener, () => ui.ShowPanel("MorePanel"))._moreAppsPanel;
        Promotion.AddWindow();
    }
}
