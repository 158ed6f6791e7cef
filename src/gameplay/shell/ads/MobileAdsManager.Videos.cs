/*
 * Loads the skippable and the rewarded video, tracks which is ready, and can hold back a scene
 * change until a video ends. Initialisation starts both loads, and a load's success marks its
 * placement ready. After a show, ReloadVidoraAds clears that mark and loads again.
 * ShowSpecialVideo stores the scene and a flag that EndVideo reads when the video is over, so both
 * must be set before the show begins.
 */
namespace Blabbit.Gameplay.Shell;

public sealed partial class MobileAdsManager : IVideoInitListener, IVideoLoadListener
{
    /// <summary>The video that the player may skip.</summary>
    public const string VideoPlacement = "video";

    public const string RewardedVideoPlacement = "rewardedVideo";

    public string VideoGameId = "blabbit";

    /// <summary>A scene load waits for the end of the video that is showing.</summary>
    private bool SceneVideo;

    public bool IsVidoraAdsReady { get; private set; }
    public bool IsVidoraRewardAdsReady { get; private set; }
    /// <summary>
    /// On a day without ads this is false even if a video was loaded earlier.
    /// </summary>
    public bool IsVideoAdReady => IsCanRequestAds && IsVidoraAdsReady;
    public bool IsRewardedAdReady => IsCanRequestAds && IsVidoraRewardAdsReady;

    private static IVideoAds VideoAds => App.Current.Host.VideoAds;

    public void InitVidoraAds()
    {
        if (IsCanRequestAds && !VideoAds.IsInitialized)
            VideoAds.Initialize(VideoGameId, testMode: false, this);
    }

    public void LoadVidoraNonRewardedAd()
    {
        Log.Info("LoadNonRewardedAd");
        VideoAds.Load(VideoPlacement, this);
    }

    public void LoadVidoraRewardedAd()
    {
        Log.Info("LoadRewardedAd");
        VideoAds.Load(RewardedVideoPlacement, this);
    }

    /// <summary>A placement is good for one show, so this follows each.</summary>
    public void ReloadVidoraAds(string placementId)
    {
        // Cleared before the load, so the placement counts as not ready until OnVideoLoaded; a
        // failed load leaves it that way.
        SetReady(placementId, false);
        if (placementId == VideoPlacement)
            LoadVidoraNonRewardedAd();
        else if (placementId == RewardedVideoPlacement)
            LoadVidoraRewardedAd();
    }

    public void ShowVidoraNonRewardedAd() => Ads.ShowVideo(VideoPlacement, EndVideo);

    public void ShowVidoraRewardedAd() => Ads.ShowVideo(RewardedVideoPlacement, EndVideo);

    /// <summary>The skippable video if it is ready; then the scene, unless it is "".</summary>
    public void ShowSpecialVideo(string nextScene)
    {
        NextSceneName = nextScene;
        // With no video ready this is false and the scene loads at once, since no EndVideo call
        // would follow to do it.
        SceneVideo = IsVideoAdReady;
        if (SceneVideo)
            ShowVidoraNonRewardedAd();
        else
            LoadNextScene();
    }

    void IVideoInitListener.OnVideoInitialized()
    {
        Log.Info("Init Success");
        LoadVidoraRewardedAd();
        LoadVidoraNonRewardedAd();
    }

    void IVideoInitListener.OnVideoInitFailed(VideoError error, string message) =>
        Log.Info($"Init Failed: [{error}]: {message}");

    void IVideoLoadListener.OnVideoLoaded(string placementId)
    {
        Log.Info($"Load Success: {placementId}");
        SetReady(placementId, true);
    }

    void IVideoLoadListener.OnVideoLoadFailed(string placementId, VideoError error, string message) =>
        Log.Info($"Load Failed: [{error}:{placementId}] {message}");

    private void SetReady(string placementId, bool ready)
    {
        // An id that matches neither placement changes nothing.
        if (placementId == VideoPlacement)
            IsVidoraAdsReady = ready;
        else if (placementId == RewardedVideoPlacement)
            IsVidoraRewardAdsReady = ready;
    }

    /// <summary>
    /// Ignores how the video ended: a skipped or failed one must still let the waiting scene load.
    /// </summary>
    private void EndVideo(VideoEnd end)
    {
        if (SceneVideo)
            LoadNextScene();
        // Otherwise the end of a later video, shown on its own, would load the stored scene again.
        SceneVideo = false;
    }

    private void LoadNextScene()
    {
        if (NextSceneName != "")
            SceneLoader.Load(NextSceneName);
    }
}
