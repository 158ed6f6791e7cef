/*
 * Translates SDL's key positions and gamepad buttons into the engine's keys. Both overloads are
 * pure look-ups that return null for anything the game does not use, which EventPump takes as a
 * sign to ignore the event.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Blabbit.Desktop;

internal static class KeyMap
{
    /// <summary>
    /// Scancodes name places on the keyboard, not the letters printed there. In SDL's order 1 to 9
    /// follow Z and 0 comes last, so 1 is Key.A + 26 and 0 is Key.A + 35; the Key enum must keep
    /// that order.
    /// </summary>
    public static Key? Of(SDL_Scancode code) =>
        code switch
        {
            // Letters and then digits lie in the same order on both sides.
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_0 => Key.A + (code - SDL_SCANCODE_A),
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
            _ => null,
        };

    /// <summary>
    /// The D-pad and Back give the same keys as the arrows and Escape, so code that reads those
    /// serves both devices.
    /// </summary>
    public static Key? Of(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
            SDL_GAMEPAD_BUTTON_BACK => Key.Escape,
            _ => null,
        };
}
