using SDL;
using static SDL.SDL3;

namespace Blabbit.Desktop;

internal static unsafe class AudioStreams
{
    /// <summary>Sound starts apart from the window, so that a machine with no sound library still gets its picture.</summary>
    public static bool AreAvailable =>
        SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    /// <summary>A running stream of floats, converted to or from what the device speaks; null without the device.</summary>
    public static SDL_AudioStream* Open(SDL_AudioDeviceID device, int channels, int rate)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = channels,
            freq = rate,
        };
        var stream = AreAvailable ? SDL_OpenAudioDeviceStream(device, &format, null, 0) : null;
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }
}
