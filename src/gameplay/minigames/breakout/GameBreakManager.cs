/*
 * A round runs as a small state machine whose changes all go through SwitchTo, which also sets off
 * each state's sound, text and panels. It waits in NotStarted for a press outside the UI, which
 * launches the balls, and then checks each frame whether the balls or the blocks have run out.
 * Both endings lead to ShowResult, which swaps the panels and pays the coins, though a lost round
 * may show an interstitial first.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.BreakOut;

public enum GameState
{
    NotStarted,
    Playing,
    Completed,
    Failed,
}

/// <summary>A round of break-out: its state, its panels and its exits. It sounds on its entity's source.</summary>
public sealed partial class GameBreakManager : Component
{
    /// <summary>How many lost rounds of a launch are followed by an interstitial.</summary>
    private const int MostFailureAds = 2;

    public required Label FeedbackText;
    public string GameNotStartedText = "";
    public string GameCompletedText = "";
    public string GameFailedText = "";
    public SoundClip? StartSound;
    public SoundClip? FailedSound;
    public required Entity _objresult;
    public required Entity _objmain;

    /// <summary>The exit question.</summary>
    public required Entity _objissure;

    public GameState currentState;
    public List<Block> allBlocks = [];

    /// <summary>Those that the scene began with.</summary>
    public List<Ball> allBalls = [];

    public static GameBreakManager? instance => Launch.Instance<GameBreakManager>();

    public bool IsMouseOverUI => HitTest.IsPointerOver(Toolkit.Both);

    public void SwitchTo(GameState newState)
    {
        currentState = newState;
        switch (newState)
        {
            case GameState.Playing:
                Play(StartSound);
                DisplayText("");
                break;
            case GameState.Completed:
                Play(StartSound);
                ShowResult(GameCompletedText);
                break;
            case GameState.Failed:
                Fail();
                break;
            default:
                DisplayText(GameNotStartedText);
                break;
        }
    }

    public void DisplayText(string text) => FeedbackText.Text = text;

    public void FailedCall() => ShowResult(GameFailedText);

    /// <summary>Follows the interstitial of a lost round.</summary>
    public void FailedAdsCall()
    {
        // The ad can end after this scene has gone or the state has changed, and then the result
        // must not be shown.
        if (IsAlive && currentState == GameState.Failed)
            FailedCall();
    }

    public void Restart() => SceneLoader.Reload();

    public IEnumerator<Wait> RestartAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Restart();
    }

    public void ButtonIsExitGame()
    {
        // With the result open, this leaves at once. In a failed round still waiting for its ad,
        // neither branch applies and the press does nothing.
        if (_objresult.IsActiveSelf)
            ExitLittleGame();
        else if (currentState is GameState.NotStarted or GameState.Playing)
        {
            _objissure.SetActive(true);
            Clock.TimeScale = 0;
        }
    }

    public void ButtonYes()
    {
        _objissure.SetActive(false);
        // Giving up counts as completing, so the coins collected so far are paid and the result is
        // shown.
        SwitchTo(GameState.Completed);
    }

    /// <summary>Time stands still until the next press, which aims the ball anew.</summary>
    public void ButtonNo()
    {
        _objissure.SetActive(false);
        SwitchTo(GameState.NotStarted);
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    /// <summary>It pays nothing: the coins were paid when the round ended.</summary>
    public void ExitLittleGame() => MinigameExit.Leave();

    protected override void OnCreate()
    {
        Launch.SetInstance(this);
        // The exit question stops the clock and ButtonYes does not restart it, so a reloaded round
        // has to.
        Clock.TimeScale = 1;
        (allBlocks, allBalls) = (World.FindAll<Block>(), World.FindAll<Ball>());
        SwitchTo(GameState.NotStarted);
        _objresult.SetActive(false);
        _objissure.SetActive(false);
        _objmain.SetActive(true);
        InitData();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ButtonIsExitGame();
        if (currentState == GameState.Playing)
            TestEnd();
        else if (currentState == GameState.NotStarted && Input.PointerPressed && !IsMouseOverUI)
            Serve();
    }

    private void Serve()
    {
        // The list dates from the scene's start, so it can hold balls that have since been lost.
        // Extra balls are not in it, as they launch when they spawn.
        foreach (var ball in allBalls.Where(ball => ball.IsAlive))
            ball.Launch();
        Clock.TimeScale = 1;
        SwitchTo(GameState.Playing);
    }

    private void TestEnd()
    {
        // This counts extra balls too, so losing the first ball does not end the round while
        // another is in play.
        if (Ball.All.Count == 0)
            SwitchTo(GameState.Failed);
        if (allBlocks.TrueForAll(static block => block.BlockIsDestroyed))
            SwitchTo(GameState.Completed);
    }

    private void Fail()
    {
        // The count rises only when an ad was accepted, and FailedAdsCall then brings the result.
        // After two such rounds, or with no ad ready, the result comes at once.
        if (LittleGameData.Game_BreakOut_Ads_Num < MostFailureAds && Ads.TryInterstitial(FailedAdsCall))
            LittleGameData.Game_BreakOut_Ads_Num++;
        else
            FailedCall();
        Play(FailedSound);
    }

    private void ShowResult(string status)
    {
        DisplayText(status);
        _objresult.SetActive(true);
        _objmain.SetActive(false);
        win_you_coin.SetNumber(coin);
        win_you_score.SetNumber(score);
        // This may run more than once in a round, but the payout pays only coins it has not paid
        // yet.
        EarnCoin();
    }

    private void Play(SoundClip? clip) => Entity.Require<SoundSource>().PlayOnce(clip);
}
