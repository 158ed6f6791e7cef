/*
 * Takes a round from START through PLAY to GAMEOVER and shows its outcome. The first press starts
 * the moles and the music, CountDown then runs each frame until the limit is passed, and
 * ShowResult stores the best score and pays the coins. Score and coins are read from ScoreManager,
 * which HummerController fills. The panel methods also set the global time scale.
 */
namespace Blabbit.Gameplay.Minigames.WhackMole;

/// <summary>A round of whack-a-mole, and its panels. The round's music is on its entity's sound source.</summary>
public sealed class GameManager : Component
{
    private const string BestKey = "WhackMoleScore";

    /// <summary>Seconds.</summary>
    public float timeLimit = 30;

    public required SoundSource audioSet2;
    public required SoundClip ClickClip;
    public required Entity PanelPause;
    public required Entity PanelResult;
    public required Label ScoreText;
    public required Label CoinText;
    public required Label HighScoreText;

    public State state;

    /// <summary>Seconds played.</summary>
    public float timer;

    private readonly Payout payout = new();
    private Animator anim = null!;
    private MoleManager moleManager = null!;
    private Label remainingTIme = null!;
    private SoundSource audioSet = null!;

    public enum State
    {
        START,
        PLAY,
        GAMEOVER,
    }

    /// <summary>The share of the round that has been played.</summary>
    public static ref float time => ref Launch.State<Progress>().Share;

    public static int Best => Prefs.GetInt(BestKey);

    public void ShowResult()
    {
        audioSet2.PlayOnce(ClickClip);
        PanelPause.SetActive(false);
        PanelResult.SetActive(true);
        // Stored before HighScoreText is set below, so a new record shows at once.
        if (ScoreManager.score >= Best)
            Prefs.SetInt(BestKey, ScoreManager.score);
        ScoreText.SetNumber(ScoreManager.score);
        CoinText.SetNumber(ScoreManager.coin);
        HighScoreText.SetNumber(Best);
        // Runs with each call of ShowResult. CountDown calls it once a round, having already left
        // PLAY.
        payout.Pay(ScoreManager.coin);
    }

    public void Pause()
    {
        Click(timeScale: 0);
        PanelPause.SetActive(true);
    }

    public void UnPause()
    {
        Click(timeScale: 1);
        PanelPause.SetActive(false);
    }

    public void Restart()
    {
        // Pause may have left the scale at 0, so it goes back to 1 before the scene is loaded
        // again.
        Click(timeScale: 1);
        SceneLoader.Reload();
    }

    public void Exit()
    {
        Click(timeScale: 1);
        MinigameExit.Leave();
    }

    protected override void OnCreate()
    {
        // These are looked up by name, so the scene must keep entities with these names and
        // components.
        anim = World.Find("Canvas")!.Require<Animator>();
        moleManager = World.Find("GameManager")!.Require<MoleManager>();
        remainingTIme = World.Find("RemainingTime")!.Require<Label>();
        audioSet = Entity.Require<SoundSource>();
        ShowTime(timeLimit);
    }

    protected override void OnFrame()
    {
        // GAMEOVER matches neither branch, so a finished round stays finished until the scene is
        // reloaded.
        if (state == State.PLAY)
            CountDown();
        else if (state == State.START && Input.PointerPressed)
            StartRound();
    }

    private void StartRound()
    {
        state = State.PLAY;
        anim.SetTrigger("StartTrigger");
        moleManager.StartGenerate();
        audioSet.Play();
    }

    private void CountDown()
    {
        timer += Clock.DeltaTime;
        // Writes through the reference into Progress: 15 of 30 seconds gives 0.5. Setting timer to
        // 0 at the end leaves this share at its last value.
        time = timer / timeLimit;
        ShowTime(timeLimit - timer);
        if (timer <= timeLimit)
            return;
        state = State.GAMEOVER;
        anim.SetTrigger("GameOverTrigger");
        moleManager.StopGenerate();
        timer = 0;
        // The music is not stopped here; it only ceases to repeat.
        audioSet.Loop = false;
        ShowResult();
    }

    /// <summary>
    /// The cast cuts towards zero: 29.9 shows 29, and the slightly negative rest of the last frame
    /// shows 00.
    /// </summary>
    private void ShowTime(float secondsLeft) => remainingTIme.SetNumber((int)secondsLeft, "Time: {0:00}");

    private void Click(float timeScale)
    {
        audioSet2.PlayOnce(ClickClip);
        Clock.TimeScale = timeScale;
    }

    private sealed class Progress
    {
        /// <summary>
        /// A field, because time returns a reference to it, which a property could not give.
        /// </summary>
        public float Share;
    }
}
