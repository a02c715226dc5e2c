namespace Sorvani.Platform.Input;

/// <summary>What a joystick's buttons and axes are called: in full, and in the few letters that fit a key cap.</summary>
static class ElementNames
{
    /// <summary>In the order of <see cref="PadButton"/>.</summary>
    static readonly (string Full, string Brief)[] PadButtons =
    [
        ("A", "A"), ("B", "B"), ("X", "X"), ("Y", "Y"), ("Back", "Back"), ("Guide", "Guide"), ("Start", "Start"),
        ("L-stick click", "LS"), ("R-stick click", "RS"), ("LB", "LB"), ("RB", "RB"),
        ("D-pad ↑", "D↑"), ("D-pad ↓", "D↓"), ("D-pad ←", "D←"), ("D-pad →", "D→"),
    ];

    /// <summary>In the order of <see cref="PadAxis"/>, with a sign for each <see cref="AxisRange"/>.</summary>
    static readonly (string Full, string Brief, string Signs)[] PadAxes =
    [
        ("L-stick ", "L", "↔→←"), ("L-stick ", "L", "↕↑↓"), ("R-stick ", "R", "↔→←"), ("R-stick ", "R", "↕↑↓"),
        ("LT", "LT", "  -"), ("RT", "RT", "  -"),
    ];

    public static (string Full, string Brief) Of(Joystick device, ControllerElement element) =>
        element.Type == ElementType.Button ? OfButton(device, element.Index) : OfAxis(device, element.Index, element.Range);

    static (string, string) OfButton(Joystick device, int button)
    {
        if (device.IsPad && button < PadButtons.Length)
            return PadButtons[button];
        if (button < device.FirstHatButton)
            return ($"Button {button + 1}", $"{button + 1}");
        var (hat, side) = Math.DivRem(button - device.FirstHatButton, 4);
        var arrow = "↑→↓←"[side];
        return (device.HatCount > 1 ? $"Hat {hat + 1} {arrow}" : $"Hat {arrow}", $"H{arrow}");
    }

    static (string, string) OfAxis(Joystick device, int axis, AxisRange range)
    {
        var (full, brief, signs) = device.IsPad && axis < PadAxes.Length ? PadAxes[axis] : ($"Axis {axis + 1} ", $"A{axis + 1}", " +-");
        return ((full + signs[(int)range]).TrimEnd(), (brief + signs[(int)range]).TrimEnd());
    }
}
