namespace Blabbit.Playthrough;

/// <summary>A microphone in a silent room, in which a scenario can speak. It runs on game frames.</summary>
public sealed class ScriptedMicrophone : IMicrophone
{
    private SoundClip? speech;
    private int speechFrame;
    private int rate;

    public bool IsPermitted { get; set; } = true;
    public bool IsPresent { get; set; } = true;
    public bool IsOpen { get; private set; }
    public int PermissionRequests { get; private set; }

    /// <summary>The clip starts with the next frame, whether or not the game records.</summary>
    public void Say(SoundClip clip) => (speech, speechFrame) = (clip, Clock.FrameCount + 1);

    public void RequestPermission() => PermissionRequests++;

    public bool Open(int rate)
    {
        this.rate = rate;
        return IsOpen = IsPresent;
    }

    public int Read(Span<float> into)
    {
        long frame = Clock.FrameCount - speechFrame;
        var first = frame * rate / 60;
        var count = (int)((frame + 1) * rate / 60 - first);
        for (var i = 0; i < count; i++)
        {
            var index = (first + i) * (speech?.Rate ?? 0) / rate;
            into[i] = index < speech?.SampleCount ? speech.Samples[(int)index] : 0;
        }
        return count;
    }

    public void Close() => IsOpen = false;
}
