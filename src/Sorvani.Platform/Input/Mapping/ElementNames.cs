using Sorvani.Platform.Widgets;

namespace Sorvani.Platform.Input;

/// <summary>What a joystick's buttons and axes are called: in full, and in the few letters that fit a key cap.</summary>
static class ElementNames
{
    /// <summary>In the order of <see cref="PadButton"/>.</summary>
    static readonly string[] PadButtons = ["A", "B", "X", "Y", "Back", "Guide", "Start", "LS", "RS", "LB", "RB", "D↑", "D↓", "D←", "D→"];

    /// <summary>In the order of <see cref="PadAxis"/>, with a sign for each <see cref="AxisRange"/>.</summary>
    static readonly (string Brief, string Signs)[] PadAxes =
        [("L", "↔→←"), ("L", "↕↑↓"), ("R", "↔→←"), ("R", "↕↑↓"), ("LT", "  -"), ("RT", "  -")];

    public static (string Full, string Brief) Of(Joystick device, ControllerElement element) =>
        element.Type == ElementType.Button ? OfButton(device, element.Index) : OfAxis(device, element.Index, element.Range);

    static (string, string) OfButton(Joystick device, int button)
    {
        if (device.IsPad && button < PadButtons.Length)
            return (InFull(PadButtons[button]), PadButtons[button]);
        if (button < device.FirstHatButton)
            return (Strings.Format("element_button", button + 1), $"{button + 1}");
        var (hat, side) = Math.DivRem(button - device.FirstHatButton, 4);
        var (name, arrow) = (Strings.Get("element_hat"), "↑→↓←"[side]);
        return (device.HatCount > 1 ? $"{name} {hat + 1} {arrow}" : $"{name} {arrow}", $"H{arrow}");
    }

    static (string, string) OfAxis(Joystick device, int axis, AxisRange range)
    {
        var onPad = device.IsPad && axis < PadAxes.Length;
        var (brief, signs) = onPad ? PadAxes[axis] : ($"A{axis + 1}", " +-");
        var full = onPad ? InFull(brief) : Strings.Format("element_axis", axis + 1);
        return ($"{full} {signs[(int)range]}".TrimEnd(), (brief + signs[(int)range]).TrimEnd());
    }

    /// <summary>A part of a pad in words, unless its brief name is printed on it.</summary>
    static string InFull(string brief) => brief switch
    {
        "L" => Strings.Get("element_leftstick"),
        "R" => Strings.Get("element_rightstick"),
        [var side, 'S'] => Strings.Format("element_click", InFull($"{side}")),
        ['D', var arrow] => $"{Strings.Get("element_dpad")} {arrow}",
        _ => brief,
    };
}
