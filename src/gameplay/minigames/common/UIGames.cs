using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames;

/// <summary>The hub: it opens the mini-games, and leads back to the pet.</summary>
public sealed class UIGames : Component
{
    public required Entity LoadingPanel;
    public required SoundSource AudioSet;
    public required SoundClip ClickClip;

    /// <summary><paramref name="number"/> is the name of the game's scene.</summary>
    public void SelectGames(string number)
    {
        if (!AcceptPress())
            return;
        LoadingPanel.SetActive(true);
        SceneLoader.LoadInBackground(number);
    }

    public void ExitGames()
    {
        if (!AcceptPress() || Ads.TryEither(DelayCall))
            return;
        MobileAdsManager.Instance?.RequestInterstitial();
        DelayCall();
    }

    /// <summary>Goes home once the ad is over.</summary>
    public void DelayCall() => SceneLoader.Load(PetScene.Name);

    protected override void OnCreate()
    {
        Ads.ShowBanner();
        Clock.TimeScale = 1;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ExitGames();
    }

    private bool AcceptPress()
    {
        if (PlayerPrefsKey.IsMouseOverCanvas)
            return false;
        Ads.HideBanner();
        AudioSet.PlayOnce(ClickClip);
        return true;
    }
}
