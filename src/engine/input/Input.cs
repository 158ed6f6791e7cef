namespace Blabbit.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen. <paramref name="FingerId"/> is the lowest number that was free when it landed.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>The player's input in this frame. The left mouse button is a touch, and the first touch is the pointer.</summary>
public static class Input
{
    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.Pointer;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed => State.Touches is [{ Phase: TouchPhase.Began }, ..];

    public static bool PointerHeld => State.Touches is [{ Phase: not TouchPhase.Ended }, ..];
    public static bool PointerReleased => State.Touches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>Oldest first. A lifted finger stays for one frame, as <see cref="TouchPhase.Ended"/>.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Notches turned in this frame, away from the player positive.</summary>
    public static float Wheel => State.Wheel;

    public static Vector2 PadStick => App.Current.Host.Input.PadStick;

    private static InputState State => Launch.State<InputState>();

    public static bool IsHeld(Key key) => (State.Keys & InputState.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (State.Keys & ~State.KeysBefore & InputState.Bit(key)) != 0;

    public static bool WasReleased(Key key) => (~State.Keys & State.KeysBefore & InputState.Bit(key)) != 0;

    internal static void BeginFrame() => State.Read(App.Current.Host.Input.Events);
}
