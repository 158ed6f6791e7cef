namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>The rocket, and the states that one flight goes through. It shares its entity with a <see cref="Body"/>.</summary>
public sealed partial class ShipController : Component
{
    public const string PickupTag = "GameTag1";

    /// <summary>Seconds that the ship may glide on an empty tank, in all, over one flight.</summary>
    private const float GraceTime = 5;

    private const float BlastSeconds = 5;
    private const float SecondsToResult = 2;
    private const float MusicFadePerFrame = 0.1f;

    /// <summary>How far under the ship the blast of its launch goes off.</summary>
    private const float NozzleDepth = 0.3f;

    /// <summary>A flight that goes on does so from no lower than this: the ground cannot be cleared away.</summary>
    private const float LowestResume = 5;

    /// <summary>Metres.</summary>
    public int heightToWin = 1000;

    public required Prefab explosion;

    /// <summary>Takes the ship's place when it has won.</summary>
    public required Prefab celebration;

    /// <summary>
    /// The ground that the ship starts from. Until the ship has once climbed <see cref="padClearance"/> units above
    /// where it stood, it lands on it unharmed: a flight does not end before it has begun.
    /// </summary>
    public Collider? pad;

    public float padClearance;

    public required SoundSource audioSource;
    public required SoundClip thrustle;
    public required SoundClip Coin;
    public required SoundClip Bomb;

    /// <summary>The highest point so far, in metres.</summary>
    public float currentHeight;

    public float currentCoins;
    public int astronauts;
    public readonly StateMachine stateMachine = new();

    private GUIManager hud = null!;
    private ObstacleCreator course = null!;
    private SoundSource music = null!;
    private Transform graphics = null!;
    private Body body = null!;
    private bool destroyed;
    private bool isSettled;
    private float launchY;
    private bool hasLeftPad;

    /// <summary>What is left of the grace time.</summary>
    private float timer;

    /// <summary>Null once it has won.</summary>
    public static ShipController? Instance => Launch.Instance<ShipController>();

    public void PlayerGetCoinSound() => audioSource.PlayOnce(Coin);

    /// <summary>Settles the flight: its texts, its records and its pay. Only the first call counts.</summary>
    public void SaveScore()
    {
        if (isSettled)
            return;
        (isSettled, canPlay) = (true, false);
        var height = GUIManager.Metres(currentHeight);
        hud.TotalScoreGameOver(height);
        hud.TotalScoreWin(height);
        Score.Write("astronauts", Score.Read("astronauts") + astronauts);
        hud.SetGasPercent(currentGas / totalGas);
        var best = GUIManager.Metres(Score.KeepBest(currentHeight));
        hud.BestScore(best);
        hud.BestScoreWin(best);
        Economy.Instance.AddFM(currentCoins);
    }

    protected override void OnCreate()
    {
        Launch.SetInstance(this);
        Clock.TimeScale = 1;
        BuildStates();
        currentGas = totalGas;
        launchY = Transform.Position.Y;
    }

    protected override void OnStart()
    {
        hud = World.Find<GUIManager>()!;
        course = World.Find<ObstacleCreator>()!;
        music = Camera.Main.Entity.Require<SoundSource>();
        sky = Camera.Main.Entity.Require<BackgroundColors>();
        graphics = Transform.Find("Graphics")!;
        body = Entity.Require<Body>();
    }

    protected override void OnFrame() => stateMachine.Update();

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Entity.Tag == PickupTag || (contact.Other == pad && !hasLeftPad))
            return;
        audioSource.PlayOnce(Bomb);
        stateMachine.ProcessTriggerEvent("COLLISION");
    }

    private void BuildStates()
    {
        stateMachine.CreateState("WAITING", OnWaiting);
        stateMachine.CreateState("PLAYING", OnPlaying);
        stateMachine.CreateState("ADS_SHOW", OnAds);
        stateMachine.CreateState("GAME_OVER_KILL", OnGameOverKill);
        stateMachine.CreateState("WINNING", OnGameWin);
        stateMachine.CreateTransition("WAITING", "PLAYING", "TAP", onTransiteIn: OnPlayingIn);
        stateMachine.CreateTransition("PLAYING", "ADS_SHOW", "COLLISION", onTransiteIn: OnAdsCollisionIn);
        stateMachine.CreateTransition("PLAYING", "ADS_SHOW", "NO_GAS", onTransiteIn: OnAdsNoGasIn);
        stateMachine.CreateTransition("ADS_SHOW", "PLAYING", "CONTINUE", onTransiteOut: OnPlayingInFromAds);
        stateMachine.CreateTransition("ADS_SHOW", "GAME_OVER_KILL", "NO_ADS", onTransiteOut: OnNoAds);
        stateMachine.CreateTransition("PLAYING", "WINNING", "WIN", onTransiteIn: OnGameWinIn);
        stateMachine.SetCurrentState("WAITING");
    }

    private void OnWaiting() => CheckControl();

    private void OnAds() => body.IsKinematic = true;

    private void OnGameOverKill() => music.Volume = Maths.Lerp(music.Volume, 0, MusicFadePerFrame);

    private void OnGameWin()
    {
        hud.ShowWinGame();
        celebration.Spawn(Transform.Position);
        Entity.Remove();
    }

    private void OnPlayingIn()
    {
        hud.ShowTutorial();
        timer = GraceTime;
        explosion.Spawn(Transform.Position + Vector3.Down * NozzleDepth, Transform.Rotation).Remove(BlastSeconds);
        music.Play();
        Consume();
        currentGas = totalGas;
    }

    private void OnAdsCollisionIn() => hud.ShowAds();

    private void OnAdsNoGasIn() => hud.ShowAds();

    private void OnPlayingInFromAds()
    {
        Transform.Position = Transform.Position with { Y = MathF.Max(Transform.Position.Y, LowestResume) };
        course.DestroyObstaclesAt(Transform.Position);
        body.IsKinematic = false;
        hud.HideAds();
        currentGas = totalGas;
    }

    private void OnNoAds()
    {
        if (!destroyed)
        {
            explosion.Spawn(Transform.Position, Transform.Rotation).Remove(BlastSeconds);
            graphics.Entity.Remove();
            destroyed = true;
        }
        hud.HideAds();
        SaveScore();
        StartRoutine(GameOverShow(SecondsToResult));
    }

    private void OnGameWinIn() => SaveScore();

    private IEnumerator<Wait> GameOverShow(float time)
    {
        yield return Wait.Seconds(time);
        hud.ShowGameOver();
    }
}
