namespace Blabbit.Gameplay.Shell;

/// <summary>The way home from the walk scene, through a video or an interstitial when one is ready.</summary>
public sealed class UILoadingBack : HeldLoading
{
    public required Image ProgressBar;

    /// <summary>A marker that walks along the bar.</summary>
    public required Transform DinoPos;

    public void CompleteLoad()
    {
        if (!Ads.TryEither(OnInterstitialClosed2))
            Activate();
    }

    /// <summary>The ad is over, whichever of the two it was.</summary>
    public void OnInterstitialClosed2() => Activate();

    protected override void OnStart()
    {
        // The walk scene may have been left from a panel that stops time.
        Clock.TimeScale = 1;
        StartRoutine(LoadAsynchronously(PetScene.Name, ProgressBar, CompleteLoad));
    }

    protected override void OnFrame()
    {
        Glide(ProgressBar, fillPerSecond: 1);
        DinoPos.LocalPosition = UILoading.MarkerPosition(ProgressBar.FillAmount);
    }
}
