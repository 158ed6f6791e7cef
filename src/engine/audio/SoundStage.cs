namespace Blabbit.Engine;

/// <summary>All that is sounding. It moves on every frame, but mixes only when somebody needs the samples.</summary>
internal sealed class SoundStage
{
    /// <summary>Seconds. Making a longer clip on the spot would make the game stutter.</summary>
    private const float LongClip = 3;

    private readonly List<Playback> playing = [];
    private readonly Stack<Playback> spare = [];
    private readonly List<MixerGroup> ringing = [];
    private readonly Vector2[] block = new Vector2[Listener.BlockLength];
    private readonly Limiter limiter = new();
    private float mixedVolume = 1;
    private bool isMixed;
    private long frames;
    private long lastMixed;

    public event Action<SoundSource, SoundClip>? Started;

    /// <summary>0..1. Anything that is not a number leaves it as it was.</summary>
    public float Volume
    {
        get;
        set => field = float.IsFinite(value) ? Maths.Clamp01(value) : field;
    } = 1;
    public bool IsPaused { get; set; }
    public Transform? Ear { get; set; }

    /// <summary>The output of the latest frame.</summary>
    public ReadOnlySpan<Vector2> Block
    {
        get
        {
            Mix();
            return block;
        }
    }

    public Playback Start(SoundSource source, SoundClip clip, float volume, float delay)
    {
        var playback = spare.Count > 0 ? spare.Pop() : new();
        playback.Begin(source, clip, volume, delay);
        playing.Add(playback);
        Started?.Invoke(source, clip);
        return playback;
    }

    public void EndFrame()
    {
        var ear = Ear is { Entity.IsAlive: true } ? Ear : Camera.MainOrNull?.Transform;
        var kept = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            var playback = playing[i];
            if (!playback.Advance(ear, IsPaused))
            {
                playback.Release();
                spare.Push(playback);
                continue;
            }
            playing[kept++] = playback;
            if (playback is { IsAudible: true, Source.Output: { } group } && !ringing.Contains(group))
                ringing.Add(group);
        }
        playing.RemoveRange(kept, playing.Count - kept);

        (isMixed, frames) = (false, frames + 1);
        if (App.Current.Host.Speaker is { IsListening: true } speaker)
            speaker.Play(Block);
        else if (ringing.Count > 0)
            Mix(); // Effects remember: a later reading of the spectrum must find their echoes.
    }

    private static bool IsReady(SoundClip clip)
    {
        if (clip.IsBaked || clip.Seconds < LongClip || App.Current.Host.Lockstep)
            return true;
        clip.BakeInBackground();
        return false;
    }

    private void Mix()
    {
        if (isMixed)
            return;
        isMixed = true;
        // What the limiter holds back is from before a gap, such as a speaker that was away, and is not heard late.
        if (lastMixed != frames - 1)
            limiter.Clear();
        lastMixed = frames;
        Array.Clear(block);
        foreach (var playback in playing)
        {
            if (playback.IsAudible && IsReady(playback.Clip))
                playback.AddTo(playback.Source.Output?.Input ?? block);
        }
        for (var i = ringing.Count - 1; i >= 0; i--)
        {
            if (!ringing[i].PourInto(block))
                ringing.RemoveAt(i);
        }

        var (from, to) = (mixedVolume, Volume * SoundLevel.Gain);
        for (var i = 0; i < block.Length; i++)
            block[i] *= float.Lerp(from, to, (float)i / block.Length);
        mixedVolume = to;
        limiter.Process(block);
    }
}
