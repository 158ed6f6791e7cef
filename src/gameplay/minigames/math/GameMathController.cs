/*
 * Runs a round of the quiz from menu to result. StartPlay resets the tallies and asks the first
 * question; then the frame update drains the bar and calls GameOver when it is empty. isPlaying
 * gates that update, so clearing it pauses the bar and the tick while the exit question is open.
 * The other part of the class changes the same bar, score and level as answers come in.
 */
namespace Blabbit.Gameplay.Minigames.GameMath;

/// <summary>The math quiz: its windows, its timer bar and its exits. Its entity's sound source holds the tick.</summary>
public sealed partial class GameMathController : Component
{
    private const string BestKey = "bestScore";

    /// <summary>Seconds that a full bar lasts.</summary>
    private const float BarSeconds = 10;

    /// <summary>Seconds between ticks at an empty bar; a full one adds a second.</summary>
    private const float FastestTick = 0.06f;

    public required Entity menuWindow;
    public required Entity gameWindow;

    /// <summary>The result.</summary>
    public required Entity failWindow;

    public required Entity isexitWindow;
    public required Slider slider;
    public required Label scoreValue;
    public required Label coinValue;
    public required Label bestScoreValue;
    public required Label ResultScoreValue;
    public required Label ResultCoinValue;
    public required Label ResultHigthScoreValue;

    public int currentLevel = 1;
    public int score;
    public int coin;
    public int bestScore;
    public bool isPlaying;
    public bool inMenu = true;

    private Payout payout = new();

    /// <summary>Seconds since the last tick.</summary>
    private float timer = 1;

    public static int Best => Prefs.GetInt(BestKey);

    private static SoundController? Sounds => SoundController.sound;

    public void StartPlay()
    {
        ShowOnly(gameWindow);
        (isPlaying, inMenu) = (true, false);
        // The level must be back at 1 before Generate, which draws the question from it.
        slider.Value = 1;
        (score, coin, currentLevel, bestScore, payout) = (0, 0, 1, Best, new());
        RefreshLabels();
        Generate();
    }

    public void GameOver()
    {
        ShowOnly(failWindow);
        isPlaying = false;
        ResultScoreValue.SetNumber(score);
        ResultCoinValue.SetNumber(coin);
        // The coins are paid here because neither Restart nor the exits pay them.
        EarnCoin();
        Sounds?.playGameOver();
    }

    public void EarnCoin() => payout.Pay(coin);

    public void ButtonIsExitGame()
    {
        // With no round under way there is nothing to confirm. Otherwise the round is paused and
        // the player is asked.
        if (inMenu || failWindow.IsActiveSelf)
        {
            ExitLittleGame();
            return;
        }
        isPlaying = false;
        isexitWindow.SetActive(true);
    }

    public void ButtonYes()
    {
        isexitWindow.SetActive(false);
        // Yes ends the round with its result and payment; it does not leave the quiz yet.
        GameOver();
    }

    public void ButtonNo()
    {
        isexitWindow.SetActive(false);
        // The same question stands, and the bar goes on from where it stopped.
        isPlaying = true;
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    public void ExitLittleGame() => MinigameExit.Leave();

    public void Restart() => SceneLoader.Reload();

    public void gotoMenu()
    {
        (isPlaying, inMenu) = (false, true);
        ShowOnly(menuWindow);
    }

    /// <summary>Only web and store links are opened.</summary>
    public void goToUrl(string url) => Links.Open(url);

    protected override void OnCreate() => gotoMenu();

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        // The bar loses 0.1 a second, so a right answer at level 1, worth 0.17, buys 1.7 seconds
        // and a wrong one costs 0.75.
        slider.Value -= Clock.DeltaTime / BarSeconds;
        if (slider.Value <= 0)
            GameOver();
        timer += Clock.DeltaTime;
        // The tick quickens as the bar drains: about every 1.06 seconds when full, every 0.56 at
        // half.
        if (timer <= slider.Value + FastestTick)
            return;
        timer = 0;
        Entity.Require<SoundSource>().Play();
    }

    private void ShowOnly(Entity shown)
    {
        // isexitWindow is left out because it opens over the game window, so its own buttons have
        // to close it.
        foreach (var window in (Entity[])[menuWindow, gameWindow, failWindow])
            window.SetActive(window == shown);
    }

    private void RefreshLabels()
    {
        scoreValue.SetNumber(score);
        coinValue.SetNumber(coin);
        bestScoreValue.SetNumber(bestScore);
        // The result's best score is kept current here, so GameOver need not set it.
        ResultHigthScoreValue.SetNumber(bestScore);
    }
}
