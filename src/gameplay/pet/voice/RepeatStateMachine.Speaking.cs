namespace Blabbit.Gameplay.Pet;

public sealed partial class RepeatStateMachine
{
    private const int PhraseRate = 10000;

    /// <summary>Seconds between the steps in which a phrase that wraps around the loop is put together.</summary>
    private const float JoinPause = 0.1f;

    /// <summary>Seconds after the phrase for which the voice effect may ring untested.</summary>
    private const float RingTime = 1;

    /// <summary>The output is silent when so many bins at each end of its spectrum sum to less than so much.</summary>
    private const int EdgeBins = 4;
    private const float Silence = 0.01f;

    /// <summary>
    /// The loudest that a reply comes out, well below the output's ceiling: a shout is turned down as a whole, so that
    /// the output never has to squash it.
    /// </summary>
    private const float LoudestReply = 0.7f;

    private readonly float[] spectrum = new float[64];
    private Routine? speaking;

    /// <summary>Seconds into the phrase, and then beyond its cut.</summary>
    private float _Had_Ply_Secs;

    /// <summary>Where playback stops: a third of the closing silence is left out.</summary>
    private float Cut => _Had_Rec_Secs - _AvgVol_DurationStart / 3;

    private IEnumerator<Wait> PlayPhrase()
    {
        PlayerAni?.SetSpeakState(true);
        (_Had_Ply_Secs, _AvgVol) = (0, 0);
        AudioSouceListen.Stop();
        (AudioSouceListen.Loop, AudioSouceListen.Mute) = (false, false);
        AudioSoucePlay.Clip = null;
        if (!Microphone.IsRecording || AudioSouceListen.Clip is not { } loop)
            yield break;

        var samples = new float[loop.SampleCount];
        if (m_rec_end_pos >= m_rec_start_pos)
            loop.Read(samples.AsSpan(0, m_rec_end_pos - m_rec_start_pos), m_rec_start_pos);
        else
        {
            var tail = loop.SampleCount - m_rec_start_pos;
            loop.Read(samples.AsSpan(0, tail), m_rec_start_pos);
            yield return Wait.Seconds(JoinPause);
            loop.Read(samples.AsSpan(tail, m_rec_end_pos), 0);
            yield return Wait.Seconds(2 * JoinPause);
        }
        AudioSoucePlay.Volume = ReplyVolume(samples.AsSpan(0, PhraseLength(loop.SampleCount)));
        AudioSoucePlay.Play(new SoundClip("audio", samples, PhraseRate));
    }

    private int PhraseLength(int loopLength) => (m_rec_end_pos - m_rec_start_pos + loopLength) % loopLength;

    private float ReplyVolume(ReadOnlySpan<float> phrase)
    {
        var peak = 0f;
        foreach (var sample in phrase)
            peak = MathF.Max(peak, MathF.Abs(sample));
        var loudest = peak * (AudioSoucePlay.Output?.PeakGain ?? 1);
        return loudest > LoudestReply ? LoudestReply / loudest : 1;
    }

    private void FollowPlayback()
    {
        if (_Had_Ply_Secs < Cut)
        {
            _Had_Ply_Secs = AudioSoucePlay.Time;
            var hasNothingToPlay = !AudioSoucePlay.IsPlaying && speaking is not { IsRunning: true };
            if (hasNothingToPlay)
                currentState = RepeatStates.Idle;
            return;
        }

        AudioSoucePlay.Stop();
        _Had_Ply_Secs += Clock.DeltaTime;
        if (_Had_Ply_Secs - RingTime >= Cut && IsOutputSilent())
            currentState = RepeatStates.Idle;
    }

    private bool IsOutputSilent()
    {
        Listener.ReadSpectrum(spectrum);
        var sum = 0f;
        for (var i = 0; i < EdgeBins; i++)
            sum += spectrum[i] + spectrum[^(i + 1)];
        return !(sum >= Silence);
    }
}
