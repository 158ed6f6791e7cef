/*
 * Takes the scene from a death to a continue. GameOver locks the controls, puts the panels away
 * and schedules DelayGameOver, which tries to start an ad and otherwise goes straight to
 * GameOverCall, where the clock stops and the choice appears. When an ad does start, its callback,
 * OnInterstitialClosed or EndVideo, opens that panel instead. Coins or a completed rewarded video
 * then lead to ContinueGame, which revives the body and restores play through InitData.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

public sealed partial class UIWalkScene
{
    /// <summary>Seconds in which the player watches the dinosaur fall.</summary>
    private const float DyingTime = 5;

    /// <summary>From a death until the continue.</summary>
    public bool IsGameOver { get; private set; }

    /// <summary>The skippable video before the game-over panel is playing.</summary>
    public bool VidoraAdsShow { get; private set; }

    /// <summary>The video that pays for a continue is playing.</summary>
    public bool VidoraAdsShow2 { get; private set; }

    private Entity? QuestContent => QuestHudPanel.Transform.Find("Content Panel")?.Entity;

    public void GameOver()
    {
        // Thirst and wounds can both report a death; a second call before ContinueGame would
        // schedule the panel twice.
        if (IsGameOver)
            return;
        IsGameOver = true;
        VirtualController.Enabled = false;
        CommmonPanel.SetActive(false);
        foreach (var child in Transform.Children)
        {
            if (child.Entity.IsActive && child.Entity.Name.Contains("Panel"))
                PutAway(child.Entity);
        }
        CallAfter(DyingTime, DelayGameOver);
    }

    public void DelayGameOver()
    {
        if (PlayerPrefsKey.CanShowAds)
        {
            var videoFirst = Dice.Game.Range(0, 2) == 0;
            // True means that an ad has started and its callback will open the panel. A toss of 0
            // tries video, interstitial, then video again; a toss of 1 tries the interstitial,
            // then video.
            if ((videoFirst && TryVideo()) || Ads.TryInterstitial(OnInterstitialClosed) || TryVideo())
                return;
            MobileAdsManager.Instance?.RequestInterstitial();
        }
        GameOverCall();
    }

    public void OnInterstitialClosed() => GameOverCall();

    public void GameOverCall()
    {
        Clock.TimeScale = 0;
        GameOverPanel.SetActive(true);
    }

    public void BuyContinue()
    {
        if (PlayerPrefsKey.GetGameCoins() < PlayerPrefsKey.RestartCoin)
        {
            Play("ClickButton");
            GameOverPanel.SetActive(false);
            ShowPanel("NoCoinPanel");
            return;
        }
        PlayerPrefsKey.AddGameCoins(-PlayerPrefsKey.RestartCoin);
        ContinueGame();
    }

    /// <summary>Closes the not-enough-coins panel and goes back to the choice before it, so that there is always a way on.</summary>
    public void BackToGameOver()
    {
        // HidePanel sets the clock to 1, so GameOverCall has to come after it to stop time again.
        HidePanel("NoCoinPanel");
        GameOverCall();
    }

    public void WatchAdsToContinue()
    {
        Play("ClickButton");
        if (!Ads.IsRewardedReady)
            return;
        // Set before the video starts, because EndVideo reads it to tell which video has ended.
        VidoraAdsShow2 = true;
        Ads.ShowVideo(MobileAdsManager.RewardedVideoPlacement, EndVideo);
    }

    public void ContinueGame()
    {
        IsGameOver = false;
        Play("ClickButton");
        GameOverPanel.SetActive(false);
        Play("Revival");
        if (playerCreature.Exists())
            playerCreature.RevivalPlayer();
        else
            Player.Instance?.PlayerMove?.RevivalPlayer();
        QuestContent?.SetActive(true);
        InitData();
    }

    private void PutAway(Entity panel)
    {
        // The quest panel itself stays active; only its content is hidden, and ContinueGame shows
        // that again.
        if (panel.Name.Contains("Quest_HUD_Panel"))
            QuestContent?.SetActive(false);
        else if (panel.Name == "Panel_Weather")
        {
            foreach (var child in panel.Transform.Children)
                child.Entity.SetActive(false);
        }
        else
            panel.SetActive(false);
    }

    private bool TryVideo()
    {
        if (!Ads.IsVideoReady)
            return false;
        VidoraAdsShow = true;
        Ads.ShowVideo(MobileAdsManager.VideoPlacement, EndVideo);
        return true;
    }

    private void EndVideo(VideoEnd end)
    {
        // Only a completed video earns the continue, while the video before the panel leads to it
        // however it ends.
        if (VidoraAdsShow2 && end == VideoEnd.Completed)
        {
            HidePanel("NoCoinPanel");
            ContinueGame();
        }
        if (VidoraAdsShow)
            GameOverCall();
        (VidoraAdsShow, VidoraAdsShow2) = (false, false);
    }
}
