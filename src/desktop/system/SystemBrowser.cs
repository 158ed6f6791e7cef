/*
 * Asks SDL to open an address, and logs a warning if it fails.
 */
using static SDL.SDL3;

namespace Blabbit.Desktop;

internal static class SystemBrowser
{
    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address.AbsoluteUri}: {SDL_GetError()}");
    }
}
