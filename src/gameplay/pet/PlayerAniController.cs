namespace Blabbit.Gameplay.Pet;

/// <summary>
/// The pet. It has no state machine of its own: it reads its animator's states and tags, and tells the scene's props
/// what it does through two events that carry <see cref="PetCodes"/>.
/// </summary>
public sealed partial class PlayerAniController : Component
{
    /// <summary>The layer of the colliders that can be touched.</summary>
    public static readonly Layer PlayerAni = new(24);

    private const int EntranceClip = 6;

    private static readonly AnimationName EntranceTag = "EnterGame";
    private static readonly AnimationName ActionTag = "BigAction";
    private static readonly AnimationName TouchTag = "PartsAni";
    private static readonly AnimationName IdleTag = "Idle";
    private static readonly AnimationName TalkTag = "Talk";

    public PlayerType CurrentPlayerType;

    /// <summary>What it says as each of the five big actions starts.</summary>
    public SoundClip?[] BigActions = [];

    /// <summary>What it says to the touch types 1 to 6, and then at its entrance.</summary>
    public SoundClip?[] TouchActions = [];

    /// <summary>Seconds from each touch type's reaction to its clip.</summary>
    public float[] TouchDelayTime = [];

    /// <summary>Its voice, which the props use too.</summary>
    public SoundSource AudioSet = null!;
    public SkinnedMeshRenderer BlendShapes = null!;

    /// <summary>Where it stands when idle.</summary>
    public Transform PlayerPos = null!;
    public EyeBlinker? EyeSet;

    private Vector3 startPosition;
    private Quaternion startRatate;
    private RepeatStateMachine repeatSet = null!;
    private NavAgent Agent = null!;

    /// <summary>It is walking under its navigation agent.</summary>
    private bool isMove;

    public delegate void EventHandler(object sender, int name);

    public event EventHandler? MoveComplete;
    public event EventHandler? MovePrologue;

    public Animator playerAni { get; private set; } = null!;

    public bool IsCanSpeak() =>
        !AudioSet.IsPlaying && (playerAni.Current.IsTag(IdleTag) || playerAni.Current.IsTag(TalkTag));

    public void SetSpeakState(bool IsTalk) => playerAni.SetBool("Speak", IsTalk);

    public void SetListenState(bool IsListen) => playerAni.SetBool("Listen", IsListen);

    /// <summary>Without <paramref name="Repeat"/>, a clip that is playing already is left to go on.</summary>
    public void PlayAudio(SoundClip? clip, bool Repeat)
    {
        if (clip is not null && (Repeat || AudioSet.Clip != clip || !AudioSet.IsPlaying))
            AudioSet.Play(clip);
    }

    public IEnumerator<Wait> DelayPlayAudio(SoundClip? clip, bool Repeat, float time)
    {
        yield return Wait.Seconds(time);
        PlayAudio(clip, Repeat);
    }

    public void ResetPlayerIdlePos() =>
        (Transform.Position, Transform.LocalRotation) = (PlayerPos.Position, PlayerPos.LocalRotation);

    public void ResetPlayerStartPos() =>
        (Transform.LocalPosition, Transform.LocalRotation) = (startPosition, startRatate);

    public void EnterSleep() => SetEyesShut(true);

    public void ExitSleep() => SetEyesShut(false);

    public void EnterScreen()
    {
        MoveComplete?.Invoke(this, PetCodes.Reset);
        ExitSleep();
        ResetPlayerStartPos();
        playerAni.SetTrigger("EnterGame");
        MovePrologue?.Invoke(this, PetCodes.Prologue);
        PlayAudio(TouchActions.ElementAtOrDefault(EntranceClip), Repeat: true);
        StopRepeating();
    }

    /// <summary>Ending a walk this way plays the entrance again.</summary>
    public void SetMoveState(bool state)
    {
        isMove = state;
        if (state)
            return;
        playerAni.SetBool("Move", false);
        EnterScreen();
    }

    /// <summary>The pet has no needs to fill, so this changes nothing.</summary>
    public void AddPlayerStateValue(float value) { }

    protected override void OnCreate()
    {
        playerAni = Entity.Require<Animator>();
        Agent = Entity.Require<NavAgent>();
        repeatSet = Entity.Require<RepeatStateMachine>();
        StopRepeating();
        (startPosition, startRatate) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    protected override void OnStart()
    {
        playerAni.Enabled = true;
        EnterScreen();
    }

    protected override void OnFrame()
    {
        if (IsPointerOnInterface())
            return;
        if (isMove && Agent.RemainingDistance == 0)
            EndWalk();
        if (Input.PointerPressed)
            Press();
        if (Input.PointerReleased)
            Release();
    }

    protected override void OnDisable() => playerAni.Enabled = false;

    private void StopRepeating() => repeatSet.currentState = RepeatStates.PlayAction;

    private bool IsInOrEntering(AnimationName tag) => playerAni.Current.IsTag(tag) || playerAni.Next.IsTag(tag);

    private void EndWalk()
    {
        Agent.IsStopped = true;
        playerAni.SetBool("Move", false);
        playerAni.SetFloat("MoveSpeed", 0);
        isMove = false;
        ResetPlayerStartPos();
    }

    private void SetEyesShut(bool shut)
    {
        if (CurrentPlayerType.EyelidShape() is not { } eyelids)
            return;
        EyeSet?.Blinks = !shut;
        BlendShapes.BlendWeights[eyelids] = shut ? EyeBlinker.Shut : 0;
    }
}
