/*
 * Buttons name a panel by a string, which one lookup turns into its entity for opening, closing
 * and the back key alike. Opening and closing come in pairs: what a panel changes when it opens,
 * the ad banner or the clock, is put back when it closes, so panels should be closed through
 * HidePanel and not directly. Start-up fills in missing references, runs the clock and shows the
 * banner.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Pet;

/// <summary>The pet scene's buttons, panels and ways out.</summary>
public sealed class UIOutDoor : Component
{
    private const float ShadowDistance = 30;

    /// <summary>In the order in which the back key closes them.</summary>
    private static readonly string[] Panels = ["MorePanel", "RatePanel", "ExitPanel", "SelectPanel"];

    public PlayerAniController playerSet = null!;
    public ScreenShotControl ScreenShot = null!;
    public RepeatStateMachine repeatSet = null!;
    public UIMixer? MixerSet;
    public Entity MoreAppPanel = null!;
    public Entity RatePanel = null!;
    public Entity ExitPanel = null!;

    /// <summary>The picker of walk maps.</summary>
    public Entity SelectPanel = null!;

    public static UIOutDoor? instance => Launch.Instance<UIOutDoor>();

    public void ClickPlayerAni(int actionName) => playerSet.ClickAniButton(actionName);

    public void ShowPanel(string PanelName)
    {
        switch (PanelName)
        {
            // This guarded case must stand before the plain one, or the panel would open over a
            // picture being taken or previewed.
            case "MorePanel" when ScreenShot.IsTakeShot || ScreenShot.ScreenShotPanel.IsActiveSelf:
                return;
            case "MorePanel":
                Ads.HideBanner();
                break;
            case "RatePanel" or "ExitPanel":
                Clock.TimeScale = 0;
                break;
            // This edition skips the picker and loads at once. In others the guard fails, no case
            // matches, and the panel opens below.
            case "SelectPanel" when UILoading.IsSeaEdition:
                LeaveFor("LoadingScene");
                return;
        }
        PanelNamed(PanelName)?.SetActive(true);
    }

    public void HidePanel(string PanelName)
    {
        if (PanelNamed(PanelName) is not { } panel)
            return;
        panel.SetActive(false);
        // Only this panel hid the banner. The others set the clock to 1, which changes nothing for
        // "SelectPanel", since opening it never stopped the clock.
        if (panel == MoreAppPanel)
            Ads.ShowBanner();
        else
            Clock.TimeScale = 1;
    }

    public void Share() => GameShare.Share();

    public void Rate()
    {
        // Closing first restarts the clock that opening the panel stopped.
        HidePanel("RatePanel");
        GameShare.OpenStorePage();
        PlayerPrefsKey.HaveRate = true;
    }

    public void SmallGames()
    {
        Ads.HideBanner();
        Ads.LeaveTo("Games");
    }

    public void GoDestroyModel() => LeaveFor("SelectScene");

    public void Exit()
    {
        Clock.TimeScale = 1;
        MobileAdsManager.Instance?.DestroyBanner();
        App.Quit();
    }

    internal static void LeaveFor(string scene)
    {
        Ads.HideBanner();
        SceneLoader.Load(scene);
    }

    protected override void OnCreate() => Launch.SetInstance(this);

    protected override void OnStart()
    {
        Lighting.Current.ShadowDistance = ShadowDistance;
        playerSet ??= World.Find<PlayerAniController>()!;
        repeatSet ??= World.Find<RepeatStateMachine>()!;
        ScreenShot ??= World.Find<ScreenShotControl>()!;
        MixerSet?.Init();
        // LeaveFor does not touch the clock, so a scene left while it was stopped would otherwise
        // start frozen here.
        Clock.TimeScale = 1;
        Ads.ShowBanner();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            GoBack();
    }

    private void GoBack()
    {
        // One press closes one thing. With "MorePanel" and "RatePanel" both open, the first press
        // closes "MorePanel" and the second "RatePanel"; once nothing is open, the next press asks
        // about leaving.
        if (CrossPromoController.Instance is { PromoWindow.IsActiveSelf: true } promotion)
            promotion.HidePromoWindow();
        else if (Array.Find(Panels, name => PanelNamed(name)!.IsActiveSelf) is { } open)
            HidePanel(open);
        else if (ScreenShot.ScreenShotPanel.IsActiveSelf)
            ScreenShot.CloseScreenShot();
        else if (MixerSet is { MixerPanel.IsActiveSelf: true })
            MixerSet.HidePanel();
        else
            ShowPanel("ExitPanel");
    }

    /// <summary>
    /// Each name in Panels needs an arm here, because GoBack takes the result as not null.
    /// ShowPanel and HidePanel ignore unknown names.
    /// </summary>
    private Entity? PanelNamed(string name) =>
        name switch
        {
            "MorePanel" => MoreAppPanel,
            "RatePanel" => RatePanel,
            "ExitPanel" => ExitPanel,
            "SelectPanel" => SelectPanel,
            _ => null,
        };
}
