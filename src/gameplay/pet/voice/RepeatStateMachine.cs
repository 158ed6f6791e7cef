namespace Blabbit.Gameplay.Pet;

public enum RepeatStates
{
    Idle,
    Listen,
    Speak,

    /// <summary>The pet is busy with something else.</summary>
    PlayAction,
    Stop,
}

/// <summary>
/// Makes the pet repeat what the player says. The microphone records into a loop without end; a sound that stands out
/// starts a phrase, silence ends it, and the phrase is cut out of the loop and played.
/// </summary>
public sealed partial class RepeatStateMachine : Component
{
    private const int LoopSeconds = 20;

    /// <summary>Holds the microphone's clip, and never plays it.</summary>
    public SoundSource AudioSouceListen = null!;

    /// <summary>Plays the phrase, through the chosen voice effect.</summary>
    public SoundSource AudioSoucePlay = null!;

    /// <summary>The microphone's samples per second.</summary>
    public int _Mic_Rec_Freq = 10000;

    private PlayerAniController? PlayerAni;
    private RepeatStates state = RepeatStates.Stop;
    private bool IsPaused;

    /// <summary>Writing another state leaves the old one and enters the new.</summary>
    public RepeatStates currentState
    {
        get => state;
        set
        {
            if (value == state)
                return;
            Leave();
            state = value;
            Enter();
        }
    }

    public bool IsActive { get; private set; }

    /// <summary>Drops the phrase, and starts recording if that is allowed and not yet going on.</summary>
    public void StopReset()
    {
        _AvgVol = 0;
        Empty(AudioSoucePlay);
        AudioSouceListen.Stop();
        if (Microphone.HasPermission && Microphone.IsPresent && !Microphone.IsRecording)
            AudioSouceListen.Clip = Microphone.Start(LoopSeconds, _Mic_Rec_Freq);
    }

    /// <summary>Stops everything, the microphone too, without leaving or entering a state.</summary>
    public void StopRecord()
    {
        state = RepeatStates.Stop;
        StopRoutines();
        Empty(AudioSoucePlay);
        Empty(AudioSouceListen);
        if (!Microphone.IsRecording)
            return;
        Log.Info("End Reocrd");
        Microphone.Stop();
    }

    protected override void OnEnable() => IsActive = true;

    protected override void OnStart()
    {
        currentState = RepeatStates.PlayAction;
        PlayerAni = World.Find<PlayerAniController>();
    }

    protected override void OnFrame()
    {
        if (state == RepeatStates.Idle)
            AwaitSound();
        else if (state == RepeatStates.Listen)
            FollowPhrase();
        else if (state == RepeatStates.Speak)
            FollowPlayback();
        else if (state == RepeatStates.PlayAction && PlayerAni?.IsCanSpeak() == true)
            currentState = RepeatStates.Idle;
    }

    protected override void OnAppPause()
    {
        IsPaused = true;
        Log.Info(" ======= Enter Pause");
        StopRecord();
    }

    protected override void OnAppResume()
    {
        if (!IsPaused)
            return;
        Log.Info(" ======= Exit Pause");
        IsPaused = false;
        currentState = RepeatStates.Idle;
    }

    protected override void OnDisable()
    {
        Log.Info(" ======= Enter OnDisable");
        IsActive = false;
        StopRecord();
    }

    private static void Empty(SoundSource? source)
    {
        source?.Stop();
        source?.Clip = null;
    }

    private void Enter()
    {
        switch (state)
        {
            case RepeatStates.Idle:
                EnterIdle();
                break;
            case RepeatStates.Listen:
                BeginPhrase();
                break;
            case RepeatStates.Speak:
                speaking = StartRoutine(PlayPhrase());
                break;
            case RepeatStates.PlayAction:
                ReleasePet();
                AudioSoucePlay.Stop();
                break;
            case RepeatStates.Stop:
                StopReset();
                break;
        }
    }

    private void Leave()
    {
        if (state == RepeatStates.Listen)
        {
            m_rec_end_pos = Microphone.Position;
            PlayerAni?.SetListenState(false);
        }
        else if (state == RepeatStates.Speak)
        {
            speaking?.Stop();
            PlayerAni?.SetSpeakState(false);
            _AvgVol = 0;
        }
    }

    private void EnterIdle()
    {
        ReleasePet();
        if (!Microphone.HasPermission)
        {
            currentState = RepeatStates.Stop;
            return;
        }
        StopReset();
        IdleStartTime = Clock.Time;
    }

    private void ReleasePet()
    {
        PlayerAni?.SetListenState(false);
        PlayerAni?.SetSpeakState(false);
    }
}
