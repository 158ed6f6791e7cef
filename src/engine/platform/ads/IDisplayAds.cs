namespace Blabbit.Engine;

/// <summary>The network that serves banners and interstitials. Its ads notify on the game's thread, later than the call.</summary>
public interface IDisplayAds
{
    void Configure(AdAudience audience);

    /// <summary><paramref name="done"/> may be called off the game's thread.</summary>
    void Initialize(Action done);

    void RunOnMainLoop(Action action);

    IBannerAd CreateBanner(string unitId, BannerSize size, BannerPosition position);

    IInterstitialAd CreateInterstitial(string unitId);
}

/// <summary>A strip along an edge of the screen. It appears as soon as it has loaded, unless it is hidden then.</summary>
public interface IBannerAd
{
    event Action? Loaded;

    void Load(AdRequest request);
    void Show();
    void Hide();
    void Destroy();
}

/// <summary>A full-screen ad that can be shown once.</summary>
public interface IInterstitialAd
{
    event Action? Loaded;
    event Action? FailedToLoad;
    event Action? FailedToShow;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);
    void Show();
    void Destroy();
}

public sealed record AdAudience(bool IsChildren, IReadOnlyList<string> TestDevices);

public sealed record AdRequest;

public enum BannerPosition
{
    Top,
    Bottom,
}

public enum BannerSize
{
    /// <summary>The network's choice for this screen.</summary>
    Smart,

    /// <summary>As wide as the screen is now.</summary>
    FullWidth,
}
