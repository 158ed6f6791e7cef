/*
 * Stands in for both networks by dropping the start callbacks and turning down every request for
 * an ad. Video calls report failure to the listener before they return, while the display
 * factories throw.
 */
namespace Blabbit.Engine;

/// <summary>Both networks switched off: they never finish starting, so no ad is ever ready.</summary>
public sealed class NoAds : IDisplayAds, IVideoAds
{
    public bool IsInitialized => false;

    public void Configure(AdAudience audience) { }

    public void Initialize(Action done) { }

    public void Initialize(string gameId, bool testMode, IVideoInitListener listener) { }

    /// <summary>
    /// Runs at once on the caller's thread, as there is no queue here.
    /// </summary>
    public void RunOnMainLoop(Action action) => action();

    /// <summary>
    /// A caller that waits for Initialize to call back never gets here.
    /// </summary>
    public IBannerAd CreateBanner(string unitId, BannerSize size, BannerPosition position) => throw NotStarted();

    public IInterstitialAd CreateInterstitial(string unitId) => throw NotStarted();

    public void Load(string placementId, IVideoLoadListener listener) =>
        listener.OnVideoLoadFailed(placementId, VideoError.Unavailable, "Ads are switched off");

    public void Show(string placementId, IVideoShowListener listener) =>
        listener.OnVideoShowFailed(placementId, VideoError.Unavailable, "Ads are switched off");

    private static InvalidOperationException NotStarted() => new("The ad network has not started.");
}
