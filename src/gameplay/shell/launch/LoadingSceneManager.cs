namespace Blabbit.Gameplay.Shell;

/// <summary>The first loading scene: it fills its bar, waits for Enter, and shows at most one interstitial in a run.</summary>
public sealed class LoadingSceneManager : HeldLoading
{
    /// <summary>Without it nothing happens.</summary>
    public bool autoLoading;

    /// <summary>Whole bars per second.</summary>
    public float ProgressBarSpeed = 2;

    public required Entity Progerss_Obj;
    public required Image LoadingImage;
    public Entity Button_Obj = null!;

    public static ref string _sceneToLoad => ref Launch.State<RunState>().SceneToLoad;

    public void LoadCompleted()
    {
        Progerss_Obj.SetActive(false);
        Button_Obj.SetActive(true);
    }

    public void ClickEnter()
    {
        Button_Obj.SetActive(false);
        var isAdDue = !PlayerPrefsKey.IsShowAdsBefore && MobileAdsManager.Instance is { IsCanRequestLoadingAds: true };
        if (isAdDue && Ads.TryInterstitial(OnInterstitialClosed))
            PlayerPrefsKey.IsShowAdsBefore = true;
        else
            Activate();
    }

    public void OnInterstitialClosed() => Activate();

    protected override void OnStart()
    {
        if (autoLoading && _sceneToLoad != "")
            StartRoutine(LoadAsynchronously(_sceneToLoad, LoadingImage, LoadCompleted));
    }

    protected override void OnFrame()
    {
        if (autoLoading)
            Glide(LoadingImage, ProgressBarSpeed);
    }

    private sealed class RunState
    {
        public string SceneToLoad = PetScene.Name;
    }
}
