/*
 * Translates one SDL event at a time into calls on InputQueue, and keeps no state of its own.
 * Handle picks the case by the event's type; KeyOf and ButtonOf map SDL's codes to the platform's,
 * and events that match no case are dropped. Positions are turned from SDL's origin at the top
 * left to the platform's at the bottom left.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Sorvani.Desktop.Devices;

/// <summary>Turns keyboard, mouse and touch events into the platform's input.</summary>
static class KeysAndPointer
{
    /// <summary>
    /// <paramref name="density"/> is pixels per window unit; <paramref name="pumpedAt"/> is when the events were fetched, on the
    /// clock that stamps them, in nanoseconds.
    /// </summary>
    public static void Handle(in SDL_Event happening, float density, ulong pumpedAt)
    {
        // Scales window units to pixels and flips the vertical axis. With a density of 2 and a
        // screen 1200 pixels high, y = 100 becomes 1199 - 200 = 999.
        Vector2 Pixel(float x, float y) => new(x * density, Screen.Height - 1 - y * density);

        switch (happening.Type)
        {
            // The condition covers both types. Repeats of a held key are dropped here, though the
            // text they type still arrives as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                // The last argument is the event's age at the fetch: a stamp 3,000,000 ns before
                // pumpedAt gives 0.003 seconds.
                InputQueue.SetKey(KeyOf(happening.key.key), happening.key.down, SecondsBetween(happening.key.timestamp, pumpedAt));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.MoveMouse(Pixel(happening.motion.x, happening.motion.y));
                break;
            // A button that ButtonOf does not know gives null, which fails the pattern, so the
            // event is ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happening.button.Button) is { } button:
                // The pointer is moved before the press is queued, so that the press lands where
                // it was made even if no motion event came first.
                if (happening.button.down)
                    InputQueue.MoveMouse(Pixel(happening.button.x, happening.button.y));
                InputQueue.SetMouseButton(button, happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(happening.wheel.y);
                break;
            // A finger that moves is reported as down again at its new place; a cancelled one ends
            // like a lifted one.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(happening.tfinger, down: true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger, down: false);
                break;
        }
    }

    /// <summary>Negative for an event stamped after the fetch, which the queue takes as happening at the frame's end.</summary>
    static double SecondsBetween(ulong stamp, ulong now) => ((double)now - stamp) / 1e9;

    /// <summary>
    /// SDL gives a finger's place as fractions of the window from 0 to 1, so it needs no density:
    /// (0.25, 0.25) becomes a quarter across and three quarters up the screen.
    /// </summary>
    static void Touch(in SDL_TouchFingerEvent finger, bool down) =>
        InputQueue.SetTouch((int)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Screen.Size, down);

    static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Codes up to SDLK_DELETE are cast directly, so Key must give those keys SDL's values; ones it
    /// does not define become Key.None. F1 to F12 and keypad 1 to 9 are mapped by their distance
    /// from the first, so Key must keep each run unbroken: keypad 3 is Keypad1 + 2. Keypad 0
    /// follows 9 in SDL's order and so has its own arm.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        <= SDLK_DELETE => Enum.IsDefined((Key)code) ? (Key)code : Key.None,
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Keypad1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Keypad0,
        SDLK_KP_PERIOD => Key.KeypadPeriod,
        SDLK_KP_DIVIDE => Key.KeypadDivide,
        SDLK_KP_MULTIPLY => Key.KeypadMultiply,
        SDLK_KP_MINUS => Key.KeypadMinus,
        SDLK_KP_PLUS => Key.KeypadPlus,
        SDLK_KP_ENTER => Key.KeypadEnter,
        SDLK_KP_EQUALS => Key.KeypadEquals,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_INSERT => Key.Insert,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_PAUSE => Key.Pause,
        SDLK_CAPSLOCK => Key.CapsLock,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RALT => Key.RightAlt,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RGUI => Key.RightCommand,
        SDLK_LGUI => Key.LeftCommand,
        _ => Key.None,
    };
}
