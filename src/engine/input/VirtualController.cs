namespace Blabbit.Engine;

public enum PadAction
{
    Action1,
    Action2,
    Action3,
    Action4,
    Action5,
    Action6,
    Action7,
}

/// <summary>A stick and seven buttons, worked on the screen, on the keyboard or on a gamepad.</summary>
public static class VirtualController
{
    /// <summary>In the order of <see cref="PadAction"/>.</summary>
    private static readonly (Key Keyboard, Key Gamepad)[] Bindings =
    [
        (Key.Space, Key.PadSouth),
        (Key.Q, Key.PadWest),
        (Key.F, Key.PadEast),
        (Key.X, Key.PadNorth),
        (Key.Z, Key.PadLeftShoulder),
        (Key.R, Key.PadRightShoulder),
        (Key.C, Key.PadRightTrigger),
    ];

    /// <summary>Off hides the on-screen controls and silences the keys and the gamepad too. Each scene starts with it on.</summary>
    public static bool Enabled
    {
        get => Now.DisabledInScene != SceneLoader.OpenedCount;
        set => Now.DisabledInScene = value ? null : SceneLoader.OpenedCount;
    }

    /// <summary>Right and forward are positive; never longer than 1, and exactly zero at rest.</summary>
    public static Vector2 Stick => Enabled ? Now.Stick : Vector2.Zero;

    private static State Now => Launch.State<State>();

    public static bool IsHeld(PadAction action) => Enabled && (Now.Held & Bit(action)) != 0;

    public static bool WasPressed(PadAction action) => IsHeld(action) && (Now.HeldBefore & Bit(action)) == 0;

    public static bool WasReleased(PadAction action) => (~Now.Held & Now.HeldBefore & Bit(action)) != 0;

    public static Key KeyOf(PadAction action) => Bindings[(int)action].Keyboard;

    internal static void Touch(PadAction action, bool down) =>
        Now.Touched = down ? Now.Touched | Bit(action) : Now.Touched & ~Bit(action);

    internal static void TouchStick(Vector2 tilt) => Now.TouchedStick = tilt;

    internal static void Update()
    {
        var now = Now;
        (now.HeldBefore, now.Held, now.Stick) = (now.Held, 0, Vector2.Zero);
        if (!Enabled)
            return;
        now.Held = now.Touched;
        for (var i = 0; i < Bindings.Length; i++)
        {
            if (Input.IsHeld(Bindings[i].Keyboard) || Input.IsHeld(Bindings[i].Gamepad))
                now.Held |= Bit((PadAction)i);
        }
        var keys = new Vector2(
            Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            Either(Key.W, Key.Up) - Either(Key.S, Key.Down)
        );
        var tilt = now.TouchedStick + keys + Input.PadStick;
        now.Stick = tilt.Length() > 1 ? tilt.Normalized : tilt;
    }

    private static int Bit(PadAction action) => 1 << (int)action;

    private static int Either(Key one, Key other) => Input.IsHeld(one) || Input.IsHeld(other) ? 1 : 0;

    private sealed class State
    {
        public int? DisabledInScene;
        public int Touched;
        public int Held;
        public int HeldBefore;
        public Vector2 TouchedStick;
        public Vector2 Stick;
    }
}
