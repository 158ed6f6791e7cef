using SDL;
using static SDL.SDL3;

namespace Blabbit.Desktop;

/// <summary>The system's default playback device. Without one the game goes on silently.</summary>
internal sealed unsafe class SoundCard : ISpeaker, IDisposable
{
    /// <summary>Game frames of sound kept ahead of the device, since a slow machine makes them in bursts.</summary>
    private const int Cushion = 4;

    /// <summary>The device's clock is not the game's. Beyond this many frames of delay, sound is dropped.</summary>
    private const int LongestQueue = 15;

    private static readonly Vector2[] Silence = new Vector2[Listener.BlockLength * Cushion];

    private readonly SDL_AudioStream* stream = AudioStreams.Open(
        SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
        channels: 2,
        Listener.Rate
    );

    public bool IsListening => stream is not null;

    public void Play(ReadOnlySpan<Vector2> block)
    {
        var queued = SDL_GetAudioStreamQueued(stream) / sizeof(Vector2);
        if (queued == 0)
            Queue(Silence);
        if (queued < LongestQueue * block.Length)
            Queue(block);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    private void Queue(ReadOnlySpan<Vector2> samples)
    {
        fixed (Vector2* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(Vector2));
    }
}
