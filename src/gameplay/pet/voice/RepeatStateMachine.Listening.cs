namespace Blabbit.Gameplay.Pet;

public sealed partial class RepeatStateMachine
{
    /// <summary>Seconds after speaking in which nothing is measured, so that the pet doesn't answer itself.</summary>
    private const float DeafTime = 0.5f;

    /// <summary>Seconds of which each slot of the ring keeps the peak.</summary>
    private const float SlotTime = 0.5f;

    /// <summary>Seconds from before the sound that started a phrase, which belong to it.</summary>
    private const float PreRoll = 0.5f;

    /// <summary>Seconds by which a phrase stays short of the longest.</summary>
    private const float LengthMargin = 0.6f;
    private const int TooFewSamples = 100;

    /// <summary>The least peak that the ring keeps.</summary>
    public float _RecLowLimit = 0.05f;

    /// <summary>Seconds of the longest phrase.</summary>
    public int _Mic_Max_Rec_Sec = 15;

    /// <summary>Seconds of silence that end a phrase.</summary>
    public float _AvgVol_DurationStart = 0.8f;

    // The ring of recent peaks, from which the threshold follows, and the slot that is being filled.
    private readonly float[] _RecArray = [0.04f, 0.04f, 0.04f, 0.04f, 0.04f];
    private int ArrayIndex;
    private float ArrayTime;
    private float MaxAvgVol = 0.05f;

    private readonly float[] m_dataForCalAvgVol = new float[256];
    private float _AvgVol;
    private float IdleStartTime;

    // The phrase: its seconds, the silence it may still have, and its place in the loop, which it may wrap around.
    private float _Had_Rec_Secs;
    private float _AvgVol_Duration = 1;
    private int m_rec_start_pos;
    private int m_rec_end_pos;

    /// <summary>The peak above which a sound starts a phrase. It rises in a noisy room.</summary>
    public float _RecCurrent { get; private set; } = 0.05f;

    /// <summary>The peak of the newest samples, or 0 when there is no measurement.</summary>
    public float CalAvgVol(bool setCurrent)
    {
        if (setCurrent && Clock.Time - IdleStartTime < DeafTime)
            return 0;
        var count = Math.Min(Microphone.Position, m_dataForCalAvgVol.Length);
        if (count <= TooFewSamples || AudioSouceListen.Clip is not { } loop)
            return 0;

        var window = m_dataForCalAvgVol.AsSpan(0, count);
        loop.Read(window, Microphone.Position - count);
        _AvgVol = 0;
        foreach (var sample in window)
            _AvgVol = MathF.Max(_AvgVol, MathF.Abs(sample));
        FillRing(setCurrent);
        return _AvgVol;
    }

    public void SetRecCurrent()
    {
        // Not the library's mean, which was compiled at its first call and held up that frame by a few milliseconds.
        var sum = 0d;
        foreach (var peak in _RecArray)
            sum += peak;
        _RecCurrent = (float)(sum / _RecArray.Length);
    }

    private void FillRing(bool setCurrent)
    {
        if (ArrayTime < SlotTime)
        {
            ArrayTime += Clock.DeltaTime;
            if (_AvgVol >= _RecLowLimit && _AvgVol > MaxAvgVol)
                MaxAvgVol = _AvgVol;
            return;
        }

        ArrayIndex = (ArrayIndex + 1) % _RecArray.Length;
        _RecArray[ArrayIndex] = MaxAvgVol;
        (ArrayTime, MaxAvgVol) = (0, _RecLowLimit);
        if (setCurrent)
            SetRecCurrent();
    }

    private void AwaitSound()
    {
        if (!Microphone.HasPermission || !Microphone.IsRecording)
            return;
        CalAvgVol(setCurrent: true);
        if (_RecCurrent < _AvgVol)
            currentState = RepeatStates.Listen;
    }

    private void BeginPhrase()
    {
        PlayerAni?.SetListenState(true);
        AudioSoucePlay.Stop();
        (_Had_Rec_Secs, _AvgVol, _AvgVol_Duration) = (PreRoll, 0, _AvgVol_DurationStart);
        m_rec_start_pos = Microphone.Position - (int)(_Mic_Rec_Freq * PreRoll);
        if (m_rec_start_pos < 0)
            m_rec_start_pos += LoopSeconds * _Mic_Rec_Freq;
    }

    private void FollowPhrase()
    {
        if (PlayerAni?.IsCanSpeak() == false)
        {
            currentState = RepeatStates.PlayAction;
            return;
        }

        CalAvgVol(setCurrent: false);
        _Had_Rec_Secs += Clock.DeltaTime;
        _AvgVol_Duration = _AvgVol >= _RecCurrent ? _AvgVol_DurationStart : _AvgVol_Duration - Clock.DeltaTime;
        if (_AvgVol_Duration <= 0 || _Had_Rec_Secs + LengthMargin >= _Mic_Max_Rec_Sec || !Microphone.IsRecording)
            currentState = RepeatStates.Speak;
    }
}
