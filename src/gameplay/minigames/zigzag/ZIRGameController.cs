/*
 * Runs a zigzag round. OnCreate loads the best score, lays the road and pauses; Unpause starts the
 * run, taps reach the active ZIRPlayer through TurnPlayer, and touched blocks reach ChangeScore or
 * GameOver through Receive. GameOver starts EndRun, which shows the results after a delay, and
 * RewardResumeGame can put the fallen runner back into the same run. gameSpeed holds the running
 * time scale, which SetPaused swaps for 0 and LevelUp raises.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.Zigzag;

/// <summary>The zigzag runner: its taps, score and speed, and the ways in which a run stops and goes on.</summary>
public sealed partial class ZIRGameController : Component, ITouchTarget
{
    public List<Transform> playerObjects = [];
    public int currentPlayer;

    /// <summary>The headings that taps cycle through, in degrees.</summary>
    public List<float> turnDirections = [0, 90];

    public int levelUpEveryScore = 500;
    public float levelUpSpeedIncrease = 0.1f;
    public List<string> levelUpMessages = [];

    /// <summary>Follows the runner; its child "Base/Text" shows the messages.</summary>
    public Transform? messageObject;

    public Entity? gameCanvas;
    public Entity? canvesgame;
    public Entity? pauseCanvas;
    public Entity? gameresultCanvas;
    public Entity? gameisexitCanvas;
    public Entity? adsCanvase;
    public required Label label_score;
    public required Label label_bestscore;
    public required Label label_coin;
    public required Label youscore;
    public required Label youbestcoin;
    public required Label youcoin;
    public string mainMenuLevelName = "MainMenu";
    public SoundClip? soundLevelUp;
    public SoundClip? soundGameOver;
    public string soundSourceTag = ZigzagTags.Controller;

    /// <summary>
    /// Goes together with turnDirectionIndex: NextHeading moves both, and BackOnTheRoad sets both
    /// after it turns the runner, so that the next tap picks the other heading.
    /// </summary>
    public float turnDirection;
    public int turnDirectionIndex;
    public int score;
    public int highScore;
    public int coin;

    /// <summary>The time scale while running.</summary>
    public float gameSpeed = 1;

    /// <summary>Score gathered toward the next speed step.</summary>
    public int increaseCount;

    public bool isPaused;
    public bool gameStart;

    private readonly Payout payout = new();

    /// <summary>
    /// The scene's name is part of the key, so each scene keeps its own best score.
    /// </summary>
    private static string BestKey => $"{SceneLoader.ActiveName}_HighScore";

    /// <summary>
    /// Looked up anew at each use, so it follows currentPlayer. It is null when the index is past
    /// the list or the entity has no ZIRPlayer, and callers then skip the runner.
    /// </summary>
    private ZIRPlayer? Runner =>
        currentPlayer < playerObjects.Count ? playerObjects[currentPlayer].OrNull()?.Entity.Get<ZIRPlayer>() : null;

    /// <summary>A fallen runner takes no taps: the continue relies on the heading that it fell with.</summary>
    public void TurnPlayer()
    {
        if (gameStart && !isPaused && Runner is { Entity.IsActive: true } runner)
            runner.SetTurn(NextHeading());
    }

    public void Pause() => SetPaused(true);

    /// <summary>
    /// The first call also starts the run: it plays the level-up effect and sets gameStart, without
    /// which TurnPlayer ignores taps. Later calls only resume.
    /// </summary>
    public void Unpause()
    {
        SetPaused(false);
        if (!gameStart)
            LevelUpEffect();
        gameStart = true;
    }

    /// <summary>Every call is worth a coin, whatever it scores.</summary>
    public void ChangeScore(int changeValue)
    {
        (score, coin) = (score + changeValue, coin + 1);
        if (score > highScore)
            Prefs.SetInt(BestKey, highScore = score);
        ShowScore();
        if ((increaseCount += changeValue) < levelUpEveryScore)
            return;
        // The surplus carries over: 450 gathered plus 100 leaves 50. One call gives at most one
        // speed step, however much it scores.
        increaseCount -= levelUpEveryScore;
        LevelUp();
    }

    public void LevelUp()
    {
        // Speeds up whatever runs on scaled time, not just the runner; with the defaults the first
        // step goes from 1 to 1.1.
        Clock.TimeScale = gameSpeed += levelUpSpeedIncrease;
        LevelUpEffect();
    }

    public void GameOver(float delay) => StartRoutine(EndRun(delay));

    public void ShowRewardedAd() => Ads.TryContinue(RewardResumeGame);

    public void VedioAdsClose()
    {
        adsCanvase?.SetActive(false);
        gameresultCanvas?.SetActive(true);
    }

    public void RewardResumeGame()
    {
        // An ending that is still waiting would cut the new run short.
        StopRoutines();
        // The next heading leads off the line that the runner fell on. After a fall at 90 it is 0,
        // from which SetRestartposition tells that it must step back along x.
        var heading = NextHeading();
        Runner?.Entity.SetActive(true);
        Runner?.SetRestartposition(heading);
        World.FindTagged(MinigameTags.GameTag1)?.Remove();
        gameresultCanvas?.SetActive(false);
        // The clock stands still until Unpause, which skips the start effect because gameStart is
        // still true.
        Pause();
    }

    public void ButtonIsExitGame()
    {
        if (gameresultCanvas is { IsActive: true })
        {
            ExitLittleGame();
            return;
        }
        gameisexitCanvas?.SetActive(true);
        Pause();
    }

    public void ButtonYes()
    {
        gameisexitCanvas?.SetActive(false);
        // Ends the run by way of the results, where a second exit pays the coins and leaves.
        GameOver(0);
    }

    public void ButtonNo()
    {
        Unpause();
        gameisexitCanvas?.SetActive(false);
    }

    public void GameMainRestart()
    {
        Restart();
        EarnCoin();
    }

    public void Restart() => SceneLoader.Reload();

    public void EarnCoin() => payout.Pay(coin);

    public void ExitLittleGame()
    {
        EarnCoin();
        MinigameExit.Leave();
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    public void MainMenu() => SceneLoader.Load(mainMenuLevelName);

    /// <summary>
    /// Only switches the entities on and off. Runner goes by currentPlayer, which this leaves as it
    /// is.
    /// </summary>
    public void SetPlayer(int playerNumber)
    {
        foreach (var (index, runner) in playerObjects.Index())
            runner.Entity.SetActive(index == playerNumber);
    }

    public void Receive(string functionName, float parameter)
    {
        if (functionName == nameof(ChangeScore))
            ChangeScore((int)parameter);
        else if (functionName == nameof(GameOver))
            GameOver(parameter);
    }

    protected override void OnCreate()
    {
        highScore = Prefs.GetInt(BestKey, 0);
        // Adding 0 fills the labels, so highScore has to be loaded first. It counts as a call, so
        // coin begins at 1.
        ChangeScore(0);
        gameresultCanvas?.SetActive(false);
        SetPlayer(currentPlayer);
        BeginRoad();
        Pause();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ButtonIsExitGame();
    }

    private float NextHeading()
    {
        if (turnDirections.Count == 0)
            return turnDirection = turnDirection == 0 ? AlongX : 0;
        // The index wraps round: with two headings and index 1, (1 + 1) % 2 leads back to 0.
        turnDirectionIndex = (turnDirectionIndex + 1) % turnDirections.Count;
        return turnDirection = turnDirections[turnDirectionIndex];
    }

    private void SetPaused(bool paused)
    {
        (isPaused, Clock.TimeScale) = (paused, paused ? 0 : gameSpeed);
        pauseCanvas?.SetActive(paused);
        gameCanvas?.SetActive(!paused);
        canvesgame?.SetActive(!paused);
        if (paused)
            adsCanvase?.SetActive(false);
    }

    private void ShowScore()
    {
        label_score.SetNumber(score);
        label_bestscore.SetNumber(highScore);
        youbestcoin.SetNumber(highScore);
        label_coin.SetNumber(coin);
    }

    private void LevelUpEffect()
    {
        messageObject?.Entity.Get<ClipPlayer>()?.Play();
        if (levelUpMessages.Count > 0)
            messageObject?.Find("Base/Text")?.Entity.Get<TextRenderer>()?.Text = Dice.Cosmetic.Pick(levelUpMessages);
        ZigzagTags.PlayOn(soundSourceTag, soundLevelUp);
    }

    /// <summary>
    /// Runs as a routine of this component, so StopRoutines in RewardResumeGame can end it during
    /// the wait, before the results appear.
    /// </summary>
    private IEnumerator<Wait> EndRun(float delay)
    {
        if (MobileAdsManager.Instance is { IsVideoAdReady: true } ads)
            ads.ShowVidoraNonRewardedAd();
        yield return Wait.Seconds(delay);
        canvesgame?.SetActive(false);
        if (gameresultCanvas is not null)
        {
            youscore.SetNumber(score);
            youcoin.SetNumber(coin);
            gameresultCanvas.SetActive(true);
            gameCanvas?.SetActive(false);
        }
        ZigzagTags.PlayOn(soundSourceTag, soundGameOver);
    }
}
