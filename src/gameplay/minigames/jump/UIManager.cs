/*
 * Switches the jump game's panels and pays the run's coins into the wallet. Play shows the main
 * panel and clears firstLoad, which the player's drop waits for. The frame update copies the
 * tallies to the labels and, once the manager reports the game over, schedules the result panel.
 * Restart and exit both go through EarnCoin before they leave the scene.
 */
using Blabbit.Gameplay.Minigames.GameJump.Tessaro;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.GameJump;

/// <summary>The jump game's three panels, of which at most one shows, and its ways out.</summary>
public sealed class UIManager : Component
{
    private const float SecondsToResult = 1;
    private const float SecondsToRestart = 0.2f;

    public required Label score;
    public required Label bestScore;
    public required Label gold;
    public required Label youscore;
    public required Label youcoin;

    /// <summary>The start menu.</summary>
    public required Entity panelpause;

    public required Entity panelmain;
    public required Entity panelgameover;

    private bool hasCheckedGameOver;

    /// <summary>The player has yet to press play.</summary>
    public bool firstLoad { get; private set; } = true;

    /// <summary>
    /// No panel equals null, so all three are hidden.
    /// </summary>
    public void ShowLoading() => ShowOnly(null);

    public void FinishLoading() => ShowButtons();

    public void ShowButtons() => ShowOnly(panelpause);

    public void HandlePlayButton()
    {
        ShowOnly(panelmain);
        firstLoad = false;
    }

    public void ShowGameOver()
    {
        youscore.SetNumber(ScoreManager.Instance.Score);
        youcoin.SetNumber(CoinManager.Instance.Coins);
        ShowOnly(panelgameover);
    }

    public void GameMainClose() => GameJumpManager.Instance.SetGameOver();

    public void GameMainRestart()
    {
        // Paying also empties the tally, so a second press within the restart delay adds nothing
        // more to the wallet.
        EarnCoin();
        CallAfter(SecondsToRestart, Reload);
    }

    public void ExitLittleGame()
    {
        EarnCoin();
        MinigameExit.Leave();
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    public void EarnCoin()
    {
        PlayerPrefsKey.AddGameCoins(CoinManager.Instance.Coins);
        // The reset has to follow the payment, which reads the same tally.
        CoinManager.Instance.Reset();
    }

    protected override void OnFrame()
    {
        score.SetNumber(ScoreManager.Instance.Score);
        bestScore.SetNumber(ScoreManager.Instance.HighScore);
        gold.SetNumber(CoinManager.Instance.Coins);
        if (hasCheckedGameOver || !GameJumpManager.Instance.gameOver)
            return;
        // gameOver is looked at each frame, and this flag lets the result be scheduled only once.
        hasCheckedGameOver = true;
        CallAfter(SecondsToResult, ShowGameOver);
    }

    private static void Reload()
    {
        // The player may have chosen to exit during the delay, and then the reload is dropped.
        if (!MinigameExit.IsLeaving)
            SceneLoader.Reload();
    }

    private void ShowOnly(Entity? panel)
    {
        foreach (var each in new[] { panelpause, panelmain, panelgameover })
            each.SetActive(each == panel);
    }
}
