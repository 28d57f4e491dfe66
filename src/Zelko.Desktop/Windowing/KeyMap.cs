/*
 * Translates SDL's codes into the engine's for GameWindow's event handling. Codes without a
 * counterpart give Key.None, or null for an axis, and the caller then drops the event.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Zelko.Desktop.Windowing;

/// <summary>The engine's names for keys, by their place on the keyboard, and for gamepad controls.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Scancodes name positions, so the key marked A on a French keyboard gives Key.Q. Letters are
    /// mapped by their distance from A, C being 2 further on, which needs Key to list its letters
    /// consecutively in alphabetical order. Left and right modifiers share one key, and the GUI
    /// keys count as Control, so Command works for shortcuts on a Mac.
    /// </summary>
    public static Key Of(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
            SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_LEFT => Key.LeftArrow,
            SDL_SCANCODE_RIGHT => Key.RightArrow,
            SDL_SCANCODE_UP => Key.UpArrow,
            SDL_SCANCODE_DOWN => Key.DownArrow,
            SDL_SCANCODE_F11 => Key.F11,
            _ => Key.None,
        };

    /// <summary>
    /// Face buttons also go by position: South is the lowest one, whatever is printed on it.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
            SDL_GAMEPAD_BUTTON_START => Key.PadStart,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
            _ => Key.None,
        };

    /// <summary>
    /// The sign is multiplied into the reading. SDL reports a stick pushed up as negative, so the
    /// -1 on both Y axes makes up positive, in line with the pointer. A null makes the caller's
    /// deconstructing pattern fail, so an unlisted axis matches no case there.
    /// </summary>
    public static (PadAxis Axis, float Sign)? Of(SDL_GamepadAxis axis) =>
        axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.LeftX, 1f),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => (PadAxis.LeftY, -1f),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.RightX, 1f),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.RightY, -1f),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadAxis.LeftTrigger, 1f),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadAxis.RightTrigger, 1f),
            _ => null,
        };
}
