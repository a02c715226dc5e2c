/*
 * Turns a Key's name into a short caption, by fixed symbols or else a text lookup with a trimmed
 * name as fallback.
 */
namespace Sorvani.PlayerInput;

/// <summary>Key names as they are printed on the keys.</summary>
public static class KeyCaptions
{
    /// <summary>
    /// A name with modifiers matches no symbol and takes the last arm, where "Digit7" falls back to
    /// "7".
    /// </summary>
    public static string Short(string keyName) => keyName switch
    {
        nameof(Key.Plus) => "+",
        nameof(Key.Minus) => "−",
        nameof(Key.Equals) => "=",
        nameof(Key.UpArrow) => "↑",
        nameof(Key.DownArrow) => "↓",
        nameof(Key.LeftArrow) => "←",
        nameof(Key.RightArrow) => "→",
        nameof(Key.KeypadPlus) => "Num +",
        nameof(Key.KeypadMinus) => "Num −",
        _ => Strings.GetOr("keycap_" + keyName, keyName.Replace("Digit", "").Replace("Keypad", "Num ")),
    };
}
