namespace Blabbit.Gameplay.Shell;

/// <summary>
/// The ways in which scenes show ads. All are safe without a <see cref="MobileAdsManager"/>, as in a scene started on
/// its own. A <c>Try</c> that answers false has shown nothing and will not call back.
/// </summary>
public static class Ads
{
    public static bool IsInterstitialReady => Manager is { IsInterstitialReady: true };
    public static bool IsVideoReady => Manager is { IsVideoAdReady: true };
    public static bool IsRewardedReady => Manager is { IsRewardedAdReady: true };

    private static MobileAdsManager? Manager => MobileAdsManager.Instance;

    public static void ShowBanner() => Manager?.ShowBannerAds(BannerAnchor.LowerCenter);

    public static void HideBanner() => Manager?.HideBannerAds();

    /// <summary>Calls back once, in the frame after the interstitial has closed or failed to show.</summary>
    public static bool TryInterstitial(Action then)
    {
        if (Manager is not { IsInterstitialReady: true } manager)
            return false;
        manager.InterstitialClosed += Closed;
        manager.ShowInterstitial();
        return true;

        void Closed()
        {
            manager.InterstitialClosed -= Closed;
            then();
        }
    }

    /// <summary>The skippable video; calls back however it ends.</summary>
    public static bool TryVideo(Action then)
    {
        if (!IsVideoReady)
            return false;
        ShowVideo(MobileAdsManager.VideoPlacement, _ => then());
        return true;
    }

    public static bool TryRewarded(Action<VideoEnd> then)
    {
        if (!IsRewardedReady)
            return false;
        ShowVideo(MobileAdsManager.RewardedVideoPlacement, then);
        return true;
    }

    /// <summary>A mini-game's continue. A skipped video earns nothing, but one that fails is not the player's fault.</summary>
    public static bool TryContinue(Action granted) =>
        TryRewarded(end =>
        {
            if (end is VideoEnd.Completed or VideoEnd.Failed)
                granted();
        });

    /// <summary>Flips a coin for the video or the interstitial; each stands in when the other is not ready.</summary>
    public static bool TryEither(Action then) =>
        Dice.Game.Range(0, 2) == 0 ? TryVideo(then) || TryInterstitial(then) : TryInterstitial(then) || TryVideo(then);

    /// <summary>Asks for a show whether or not the placement is ready; one that is not ends as failed.</summary>
    public static void ShowVideo(string placementId, Action<VideoEnd> then) =>
        App.Current.Host.VideoAds.Show(placementId, new VideoListener(then));

    /// <summary>Goes to a scene by way of whichever ad is ready.</summary>
    public static void LeaveTo(string scene)
    {
        if (Manager is { } manager)
            manager.ShowInterstitialAds(scene);
        else
            SceneLoader.Load(scene);
    }
}
