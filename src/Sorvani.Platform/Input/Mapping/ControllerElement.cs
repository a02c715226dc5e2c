namespace Sorvani.Platform.Input;

/// <summary>A key, a button, or all or half of an axis. Keys are buttons numbered by their key code.</summary>
public readonly record struct ControllerElement(ElementType Type, int Index, AxisRange Range = AxisRange.Positive,
    ModifierKeys Modifiers = default)
{
    public Key Key => (Key)Index;

    public static ControllerElement OfKey(Key key, ModifierKeys modifiers = default) =>
        new(ElementType.Button, (int)key, Modifiers: modifiers);

    public static ControllerElement OfButton(int index) => new(ElementType.Button, index);

    public static ControllerElement OfAxis(int index, AxisRange range = AxisRange.Full) => new(ElementType.Axis, index, range);

    /// <summary>Whether working one of the two also works the other.</summary>
    public bool Overlaps(ControllerElement other) => Type == other.Type && Index == other.Index && Modifiers == other.Modifiers
        && (Range == other.Range || Range == AxisRange.Full || other.Range == AxisRange.Full);
}

public enum ElementType { Axis, Button }

public enum AxisRange { Full, Positive, Negative }
