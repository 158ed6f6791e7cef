/*
 * Drains SDL's event queue and turns each event into window state or a call on the input queue.
 * Pump passes the events to Handle one by one, in order; keys and buttons are translated by
 * KeyMap, and positions are converted to pixels counted from the bottom left. Stick and trigger
 * state is kept between events, because SDL reports one axis at a time, and it is shared by all
 * gamepads.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Blabbit.Desktop;

/// <summary>Hands the window's events to the game.</summary>
internal sealed unsafe class EventPump
{
    private const float DeadZone = 0.2f;

    private readonly GameWindow window;
    private readonly InputQueue input;
    /// <summary>
    /// Triggers now past the halfway point, so that an axis that keeps moving presses its key only
    /// once.
    /// </summary>
    private readonly HashSet<Key> pulledTriggers = [];
    private Vector2 stick;

    public EventPump(GameWindow window, InputQueue input)
    {
        (this.window, this.input) = (window, input);
        // If this fails there are simply no gamepads.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public bool IsClosed { get; private set; }
    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Rescales what lies beyond the dead zone, so that the stick starts from 0 at its edge instead
    /// of jumping: 0.6 gives (0.6 - 0.2) / 0.8 = 0.5, and -0.6 gives -0.5.
    /// </summary>
    private static float Alive(float axis) => MathF.Sign(axis) * Maths.InverseLerp(DeadZone, 1, MathF.Abs(axis));

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            // The pointer is moved first, so that the press or release counts at the place where
            // it happened.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                MoveMouse(e.button.x, e.button.y);
                input.SetMouseButton(e.button.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_RIGHT:
                input.SetKey(Key.MouseRight, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // SDL gives fingers as shares of the window, with y from the top: on a height of
                // 800, a y of 0.25 becomes 600.
                var place = new Vector2(e.tfinger.x * window.Size.Width, (1 - e.tfinger.y) * window.Size.Height);
                input.SetFinger(
                    (long)e.tfinger.fingerID,
                    place,
                    e.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION
                );
                break;
            // Auto-repeats and keys without a mapping match no case and are dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyMap.Of(e.key.scancode) is { } key:
                input.SetKey(key, e.key.down);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when KeyMap.Of(e.gbutton.Button) is { } button:
                input.SetKey(button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MoveAxis(e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends buttons and axes only for gamepads that have been opened.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // The stick may have been held when its gamepad went, so it is centred here.
                input.PadStick = stick = Vector2.Zero;
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in window units from the top: at density 2 and a height of 1600 pixels,
    /// a y of 100 becomes 1600 - 200 = 1400.
    /// </summary>
    private void MoveMouse(float x, float y) =>
        input.MoveMouse(new(x * window.PixelDensity, window.Size.Height - y * window.PixelDensity));

    private void MoveAxis(SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                stick.X = Alive(value);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL's axis grows downward, so it is negated to make up positive.
                stick.Y = Alive(-value);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                PullTrigger(Key.PadLeftTrigger, value > 0.5f);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                PullTrigger(Key.PadRightTrigger, value > 0.5f);
                break;
        }
        input.PadStick = stick;
    }

    private void PullTrigger(Key trigger, bool pulled)
    {
        // Add and Remove return true only on a change: 0.4, 0.6, 0.8, 0.3 gives one press at 0.6
        // and one release at 0.3.
        if (pulled ? pulledTriggers.Add(trigger) : pulledTriggers.Remove(trigger))
            input.SetKey(trigger, pulled);
    }
}
