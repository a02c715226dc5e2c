/*
 * Numbers the keys both for the live keyboard state, where the number is an index, and for
 * exported keyboard bindings, which store it; renumbering a member would make a saved binding load
 * as another key or be refused.
 */
namespace Sorvani.Platform.Input;

/// <summary>Keys by the numbers that the settings store holds: a printable key is its lower-case character code.</summary>
public enum Key
{
    None = 0,
    Backspace = 8, Tab = 9, Return = 13, Pause = 19, Escape = 27, Space = 32,
    Quote = 39, Plus = 43, Comma = 44, Minus = 45, Period = 46, Slash = 47,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon = 59, Less = 60, Equals = 61,
    LeftBracket = 91, Backslash = 92, RightBracket = 93, BackQuote = 96,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Keypad0 = 256, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter, KeypadEquals,
    UpArrow = 273, DownArrow, RightArrow, LeftArrow, Insert, Home, End, PageUp, PageDown,
    F1 = 282, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    /// <summary>
    /// Counting on from 303, LeftCommand is 310. It has to stay the greatest, since Keyboard sizes
    /// its button set as LeftCommand plus one.
    /// </summary>
    CapsLock = 301, RightShift = 303, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt, RightCommand, LeftCommand,
}
