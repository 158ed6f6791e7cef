/*
 * Records mono floats through one SDL stream, which Open creates, Read drains and Close destroys.
 * Permission is found by a trial opening, whose answer is remembered.
 */
using SDL;
using static SDL.SDL3;

namespace Blabbit.Desktop;

/// <summary>The system's default microphone. A desktop grants the permission by letting the device open.</summary>
internal sealed unsafe class RecordingDevice : IMicrophone, IDisposable
{
    /// <summary>Seconds. Older unread sound, as after a pause, is no longer worth repeating.</summary>
    private const float LongestBacklog = 1;

    private SDL_AudioStream* stream;
    private int rate = 44100;
    private bool? isPermitted;

    public bool IsPermitted => isPermitted ??= CanOpen();

    public bool IsPresent
    {
        get
        {
            var count = 0;
            // Only the count matters, but SDL hands over a list that the caller must free.
            if (AudioStreams.AreAvailable)
                SDL_free(SDL_GetAudioRecordingDevices(&count));
            return count > 0;
        }
    }

    public void RequestPermission()
    {
        // A refusal is tried again, a grant is not.
        if (isPermitted != true)
            isPermitted = CanOpen();
    }

    public bool Open(int rate)
    {
        Close();
        this.rate = rate;
        stream = AudioStreams.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1, rate);
        return stream is not null;
    }

    public int Read(Span<float> into)
    {
        // Counted in bytes: at 44100 Hz the limit is 176400.
        if (SDL_GetAudioStreamAvailable(stream) > LongestBacklog * rate * sizeof(float))
            SDL_ClearAudioStream(stream);
        // SDL returns bytes, or -1 on failure, which becomes 0 samples.
        fixed (float* first = into)
            return Math.Max(SDL_GetAudioStreamData(stream, (nint)first, into.Length * sizeof(float)), 0)
                / sizeof(float);
    }

    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose() => Close();

    /// <summary>
    /// Ends with the stream closed, so ask for permission before Open.
    /// </summary>
    private bool CanOpen()
    {
        var opened = Open(rate);
        Close();
        return opened;
    }
}
