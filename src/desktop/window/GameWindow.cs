using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Blabbit.Engine.Texture;

namespace Blabbit.Desktop;

/// <summary>The desktop window and the renderer that draws into it.</summary>
public unsafe class GameWindow : IDisplay, IDisposable
{
    private const int SmallestSide = 120;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GlRenderer renderer;
    private readonly MemoryTrimmer memory = new();
    private (long Wall, double Worked) lastShown;

    /// <summary>Without a size it is a portrait that fits the desktop; without a quality, what the renderer can take.</summary>
    public GameWindow(string title, (int Width, int Height)? size = null, Quality? quality = null)
    {
        MemoryTrimmer.SettleNativeHeap();
        // The library's own mouse-to-touch sends a cancel and a second press; the engine makes that touch itself.
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Where there is no Wayland, merely asking for it makes its library print an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size ?? PortraitThatFits();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"The game needs a window with OpenGL 3.3: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);

        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new(gl, quality ?? Quality.For(gl.GetStringS(StringName.Renderer)));
        SDL_GL_SetSwapInterval(IsLightweight ? 0 : 1);
        Measure();
    }

    public (int Width, int Height) Size { get; private set; }
    public bool IsLightweight => renderer.Quality.IsLightweight;

    /// <summary>In the last frame, shadows included.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>Draw calls of surfaces in the last frame, shadows included.</summary>
    public int Draws => renderer.Draws;

    /// <summary>The share of its pixels that the world's picture is drawn with; see <see cref="PictureBudget"/>.</summary>
    public float PictureShare => IsLightweight ? renderer.Budget.Share : 1;

    /// <summary>Pixels for each unit of the positions that the mouse reports.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    public void Draw()
    {
        memory.TrimIfSceneChanged();
        renderer.DrawFrame();
        SDL_GL_SwapWindow(window);
        // The rasteriser's threads shade while this one hands them the frame's work and waits for them to be done.
        (long Wall, double Worked) shown = (Stopwatch.GetTimestamp(), ThreadClock.Seconds);
        if (lastShown.Wall != 0 && IsLightweight)
        {
            var seconds = Stopwatch.GetElapsedTime(lastShown.Wall, shown.Wall).TotalSeconds;
            renderer.Budget.Add(seconds, waiting: seconds - (shown.Worked - lastShown.Worked));
        }
        lastShown = shown;
    }

    public Texture Capture(Camera camera, int width, int height) => renderer.Capture(camera, width, height);

    public Texture CaptureScreen() => renderer.CaptureFrame(Size.Width, Size.Height);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        SDL_PumpEvents();
        Measure();
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        GC.SuppressFinalize(this);
    }

    internal void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Size = (width, height);
    }

    private static (int, int) PortraitThatFits()
    {
        const int TitleBar = 48;
        var display = SDL_GetPrimaryDisplay();
        var height = (int)(900 * MathF.Max(SDL_GetDisplayContentScale(display), 1));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h - TitleBar);
        return (height * 3 / 5, height);
    }
}
