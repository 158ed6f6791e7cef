namespace Blabbit.Engine;

/// <summary>The part of the window that the game uses. Positions on it are pixels from its bottom left corner.</summary>
public static class Screen
{
    /// <summary>The widest that a portrait-only scene gets, as width over height.</summary>
    private const float WidestPortrait = 2f / 3;

    /// <summary>Where the screen lies in the window: all of it, or a column between side bars.</summary>
    public static Rect Viewport => Launch.State<State>().Viewport;

    public static int Width => (int)Viewport.Width;
    public static int Height => (int)Viewport.Height;
    public static Vector2 Size => Viewport.Size;
    public static bool IsLandscape => Width > Height;
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Set from each scene's recipe as it opens.</summary>
    public static bool AllowsLandscape
    {
        get => Launch.State<State>().AllowsLandscape;
        set
        {
            Launch.State<State>().AllowsLandscape = value;
            Fit();
        }
    }

    internal static void Fit()
    {
        var (width, height) = App.Current.Host.Display.Size;
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var used = AllowsLandscape || width <= height * WidestPortrait ? width : Math.Max(height * 3 / 5, 1);
        Launch.State<State>().Viewport = new((width - used) / 2, 0, used, height);
    }

    private sealed class State
    {
        public Rect Viewport;
        public bool AllowsLandscape;
    }
}
