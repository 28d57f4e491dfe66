/*
 * Drains SDL's event queue once per call and turns each event into engine input or a change of
 * window state. Every event passes through HandleInput and then HandleWindow, which switch on
 * different event types, so at most one of them acts on it. Keys and pad controls are translated
 * by KeyMap, and pointer positions by ToPixels.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zelko.Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    public bool IsMinimised { get; private set; }

    /// <summary>Hands everything that the player has done to the running engine, in order. Closing the window quits it.</summary>
    public void PumpEvents()
    {
        Introduce();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            HandleInput(happened, InputQueue.Current);
            HandleWindow(happened, InputQueue.Current);
        }
    }

    private static void Change(InputQueue input, Key key, bool down)
    {
        // Controls that KeyMap does not know stop here and never reach the queue.
        if (key == Key.None)
            return;
        if (down)
            input.Press(key);
        else
            input.Release(key);
    }

    private void HandleInput(SDL_Event happened, InputQueue input)
    {
        switch (happened.Type)
        {
            // This must stand before the general key case, which would otherwise pass the press on
            // to the engine.
            case SDL_EVENT_KEY_DOWN when KeyMap.Of(happened.key.scancode) == Key.F11:
                // The exclusive or toggles on a fresh press and leaves the mode as it is on a
                // repeat, so holding the key does not flicker.
                FullScreen ^= !happened.key.repeat;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Change(input, KeyMap.Of(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MovePointer(ToPixels(happened.button.x, happened.button.y));
                // The pointer has been moved first, so the click lands at its own position and not
                // at that of the last motion.
                Change(input, Key.MouseLeft, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Change(input, KeyMap.Of(happened.gbutton.Button), happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when KeyMap.Of(happened.gaxis.Axis) is var (axis, sign):
                // A short reaches -32768, which divided by 32767 falls just below -1, hence the
                // limit. It applies before the sign, so a flipped axis stays within 1 too.
                input.MoveAxis(axis, sign * Math.Max(happened.gaxis.value / (float)short.MaxValue, -1f));
                break;
        }
    }

    private void HandleWindow(SDL_Event happened, InputQueue input)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Runtime.Current.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Both labels share one toggle, and their guards let it run only on a real change:
            // restoring a maximised window, for example, does not touch the pause.
            case SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                Runtime.Current.SetPaused(IsMinimised = !IsMinimised);
                break;
            // SDL sends button and axis events only for gamepads that have been opened.
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                break;
        }
    }

    private Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        // Window coordinates grow downwards and the engine's upwards. At density 2 in a window
        // 1440 pixels high, (100, 100) becomes (200, 1240).
        return new(x * density, Size.Height - y * density);
    }
}
