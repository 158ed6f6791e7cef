/*
 * Sets the town up with the controller switched off and starts play through ShowUI, which runs
 * when an opening ad is over, or at once if neither ad can be shown. From then on a repeating call
 * counts GameTime down until the end panel appears. Pausing works through the clock's time scale,
 * and the ways out of the panels load a scene.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Runs a visit to the town: the opening ad, the timer, the pause and the end.</summary>
public sealed class UIDestroyScene : Component
{
    public const string Scene = "DestroyScene";

    private const float ShadowDistance = 40;

    public required Entity CommonPanel;
    public required Entity PausePanel;
    public required Entity OverPanel;
    public required Label TimeText;
    public required SoundClip ClickAudio;

    /// <summary>Seconds left.</summary>
    public int GameTime = 120;

    /// <summary>The opening interstitial has closed.</summary>
    public void DelayAdsCall() => ShowUI();

    public void ShowUI()
    {
        CommonPanel.SetActive(true);
        VirtualController.Enabled = true;
        CallRepeatedly(0, 1, SetGameTime);
    }

    public void SetGameTime()
    {
        // The test comes before the countdown, so zero is still shown: from 120 the label runs 02
        // : 00, 01 : 59 and so on to 00 : 00, and the next call finds -1 and ends the game.
        if (GameTime < 0)
        {
            CancelCalls();
            GameOver();
            return;
        }
        TimeText.Text = $"0{GameTime / 60} : {GameTime % 60:00}";
        GameTime--;
    }

    public void GameOver()
    {
        VirtualController.Enabled = false;
        OverPanel.SetActive(true);
    }

    public void PauseMenu() => SetPaused(true);

    public void PauseResume() => SetPaused(false);

    public void PauseExit()
    {
        // The pause left the time scale at 0, so it is put back before the next scene loads.
        Clock.TimeScale = 1;
        LeaveTo(UISelect.Scene);
    }

    public void OverRestart() => LeaveTo(Scene);

    public void OverExit() => LeaveTo(UISelect.Scene);

    protected override void OnCreate()
    {
        Lighting.Current.ShadowDistance = ShadowDistance;
        DestructibleManager.Initialize();
        AreaDamageManager.Initialize();
        MissionManager.Initialize();
        VirtualController.Enabled = false;
        // The video is tried only when the interstitial is refused.
        if (!Ads.TryInterstitial(DelayAdsCall) && !Ads.TryVideo(ShowUI))
            ShowUI();
    }

    private void SetPaused(bool isPaused)
    {
        AudioManager.PlayOnce(ClickAudio);
        VirtualController.Enabled = !isPaused;
        Clock.TimeScale = isPaused ? 0 : 1;
        PausePanel.SetActive(isPaused);
    }

    private void LeaveTo(string scene)
    {
        AudioManager.PlayOnce(ClickAudio);
        SceneLoader.Load(scene);
    }
}
