using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>The rocket's heads-up display. Tap-the-block has an empty one, for its back key.</summary>
public sealed class GUIManager : Component
{
    /// <summary>Seconds for which the win is celebrated before its panel covers it.</summary>
    private const float CelebrationTime = 2;

    public ShipController? ship;
    public Label? totalHeightHUDLabel;
    public UIFillBarControl? gasBar;
    public UIScreenDisplay? tapAnywherePanel;
    public UIScreenDisplay? adsPanel;
    public UIScreenDisplay? PausePanel;

    /// <summary>It and <see cref="winPanel"/> hold the labels "CurrentScore", "BestScore" and "CurrentCoin".</summary>
    public UIScreenDisplay? gameOverPanel;

    public UIScreenDisplay? winPanel;

    private float shownHeight = -1;
    private bool hasWon;
    private bool isPaid;

    public static string Metres(float height) => $"{height:###0.00}m";

    public void UpdateHUD()
    {
        if (ship is null)
            return;
        if (ship.currentHeight != shownHeight)
            totalHeightHUDLabel?.Text = Metres(shownHeight = ship.currentHeight);
        gasBar?.fillAmount = ship.currentGas / ship.totalGas;
    }

    public void HideTapAnywhere() => tapAnywherePanel?.Hide();

    public void ShowAds() => adsPanel?.Show();

    public void HideAds() => adsPanel?.Hide();

    public void ShowPause()
    {
        Clock.TimeScale = 0;
        PausePanel?.Show();
    }

    /// <summary>Pays the purse as it stands, once in a flight, and shows the result.</summary>
    public void ShowGameOver()
    {
        if (!isPaid)
        {
            isPaid = true;
            PlayerPrefsKey.AddGameCoins(Economy.Instance.WholeFM);
        }
        (hasWon ? winPanel : gameOverPanel)?.Show();
    }

    public void HideGameOver() => gameOverPanel?.Hide();

    public void ShowWinGame()
    {
        hasWon = true;
        UpdateHUD();
        CallAfter(CelebrationTime, ShowGameOver);
    }

    public void TotalScoreGameOver(string height) => Write(gameOverPanel, "CurrentScore", height);

    /// <summary>The first payment of a flight, won or lost: twice the purse before the flight's coins are added again.</summary>
    public void TotalScoreWin(string height)
    {
        var coins = 2 * Economy.Instance.WholeFM;
        PlayerPrefsKey.AddGameCoins(coins);
        Write(winPanel, "CurrentScore", height);
        Write(winPanel, "CurrentCoin", $"{coins}");
        Write(gameOverPanel, "CurrentCoin", $"{coins}");
    }

    public void BestScore(string height) => Write(gameOverPanel, "BestScore", height);

    public void BestScoreWin(string height) => Write(winPanel, "BestScore", height);

    // The ship and the pickups also report these; this display has no use for them.
    public void ShowTutorial() { }

    public void ShowEconomy() { }

    public void SetGasPercent(float share) { }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            SceneLoader.Load(MinigameExit.Hub);
    }

    private static void Write(UIScreenDisplay? panel, string name, string text) =>
        panel?.Entity.AllInChildren<Label>().First(label => label.Entity.Name == name).Text = text;
}
