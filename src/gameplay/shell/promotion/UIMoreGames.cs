namespace Blabbit.Gameplay.Shell;

/// <summary>A built-in panel of other apps, which asks before it opens one's store page. Its arrays are parallel.</summary>
public sealed class UIMoreGames : Component
{
    /// <summary>Store links.</summary>
    public required string[] moreApp;
    public required string[] moreAppName;
    public required Texture[] moreAppIconCanvas;

    public Entity MoreAppPanel = null!;
    public Entity DownLoadPane = null!;
    public Image DownIcon = null!;
    public Label DownName = null!;

    /// <summary>The banner comes back when the panel closes.</summary>
    public bool IsShowAds;

    public int CurrentIndex { get; private set; }

    public void ShowMoreApp()
    {
        Click();
        MoreAppPanel.SetActive(true);
    }

    public void CloseMoreApp()
    {
        Click();
        MoreAppPanel.SetActive(false);
        if (IsShowAds)
            Ads.ShowBanner();
    }

    public void ClickMoreAppNumber(int ButtonName)
    {
        Click();
        CurrentIndex = ButtonName;
        ShowDownLoad();
    }

    public void ShowDownLoad()
    {
        DownLoadPane.SetActive(true);
        DownIcon.Texture = moreAppIconCanvas[CurrentIndex];
        DownName.Text = moreAppName[CurrentIndex];
    }

    public void DownLoad()
    {
        DownLoadPane.SetActive(false);
        Links.Open(moreApp[CurrentIndex]);
    }

    public void CanCelDown() => DownLoadPane.SetActive(false);

    private static void Click() => AudioController.Instance?.PlaySound("ClickButton");
}
