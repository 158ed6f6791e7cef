namespace Blabbit.Gameplay.Shell;

/// <summary>
/// The one front to both ad networks. It keeps an interstitial and the two videos loaded, and lives as long as the
/// app. Scenes mostly reach it through <see cref="Ads"/>.
/// </summary>
public sealed partial class MobileAdsManager : Component
{
    /// <summary>Seconds for which a load that never answers keeps the next from starting.</summary>
    private const float LoadPatience = 600;

    public string InterstitalId = "blabbit/interstitial";
    public string TestDeviceId = "blabbit-test-device";

    /// <summary>What to load when the ad is over; "" for nothing.</summary>
    public string NextSceneName = "";

    private IInterstitialAd? interstitial;
    private float beforeTime;
    private bool IsInterstitialLoading;

    /// <summary>A close that <see cref="InterstitialClosed"/> has yet to tell of.</summary>
    private bool IsInterstitialClosed;

    public delegate void EventHandler();

    /// <summary>Once for each interstitial that was closed or failed to show, in the frame after.</summary>
    public event EventHandler? InterstitialClosed;

    public static MobileAdsManager? Instance => Launch.Instance<MobileAdsManager>();

    public bool AdsInitComplete { get; private set; }
    public bool IsInterstitialReady => IsCanRequestAds && interstitial is { IsLoaded: true };

    /// <summary>False on the days without any ads.</summary>
    public bool IsCanRequestAds => Clock.Date is not { Year: 2022, Month: 7, Day: >= 21 and <= 25 };

    /// <summary>False on the days without the first loading scene's interstitial.</summary>
    public bool IsCanRequestLoadingAds => Clock.Date is not { Year: 2022, Month: 9, Day: >= 14 and <= 24 };

    private static IDisplayAds DisplayAds => App.Current.Host.DisplayAds;

    private bool CanRequest => IsCanRequestAds && AdsInitComplete;

    public AdRequest CreateAdRequest() => new();

    public void RequestInterstitial()
    {
        if (!CanRequest)
            return;
        if (IsInterstitialLoading && Clock.Time - beforeTime < LoadPatience)
        {
            Log.Info("Interstitial Is Loading");
            return;
        }

        Log.Info("RequestInterstitial");
        IsInterstitialLoading = true;
        beforeTime = Clock.Time;
        interstitial?.Destroy();
        interstitial = DisplayAds.CreateInterstitial(InterstitalId);
        interstitial.Loaded += HandleInterstitialLoaded;
        interstitial.FailedToLoad += HandleInterstitialFailedLoaded;
        interstitial.Closed += HandleInterstitialClosed;
        // Callers wait for the close, so an ad that never opens has to close too.
        interstitial.FailedToShow += HandleInterstitialClosed;
        interstitial.Load(CreateAdRequest());
    }

    public void ShowInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            RequestInterstitial();
    }

    /// <summary>The interstitial, or else the skippable video, or else nothing; then the scene, unless it is "".</summary>
    public void ShowInterstitialAds(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsInterstitialReady)
        {
            InterstitialClosed += OnInterstitialClosed;
            ShowInterstitial();
            return;
        }

        RequestInterstitial();
        if (IsVideoAdReady)
            ShowSpecialVideo(nextScene);
        else
            LoadNextSceneInBackground();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Entity.Remove();
            return;
        }
        Entity.IsPersistent = true;
        Launch.SetInstance(this);

        DisplayAds.Configure(new(IsChildren: true, TestDevices: ["SIMULATOR", TestDeviceId]));
        // The network may answer on a thread of its own, from which the app is out of reach.
        var network = DisplayAds;
        network.Initialize(() => network.RunOnMainLoop(HandleInitCompleteAction));
        InitVidoraAds();
    }

    protected override void OnFrame()
    {
        if (!IsInterstitialClosed)
            return;
        IsInterstitialClosed = false;
        InterstitialClosed?.Invoke();
    }

    private void HandleInitCompleteAction()
    {
        AdsInitComplete = true;
        RequestBannerDown();
        RequestInterstitial();
    }

    private void HandleInterstitialLoaded() => Log.Info("HandleInterstitialLoaded event received");

    private void HandleInterstitialFailedLoaded()
    {
        Log.Info("HandleInterstitialFailedLoaded event received");
        IsInterstitialLoading = false;
    }

    private void HandleInterstitialClosed()
    {
        Log.Info("HandleInterstitialClosed event received");
        IsInterstitialLoading = false;
        RequestInterstitial();
        IsInterstitialClosed = true;
    }

    private void OnInterstitialClosed()
    {
        InterstitialClosed -= OnInterstitialClosed;
        LoadNextSceneInBackground();
    }

    private void LoadNextSceneInBackground()
    {
        if (NextSceneName != "")
            SceneLoader.LoadInBackground(NextSceneName);
    }
}
