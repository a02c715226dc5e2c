namespace Sorvani.Platform.Input;

/// <summary>One element feeding one action. A button or half an axis pushes the action toward one pole; a whole axis can be inverted.</summary>
public sealed class Binding(int id, int actionId, ControllerElement element, Pole contribution, bool invert)
{
    public int Id { get; } = id;

    public int ActionId { get; } = actionId;

    public ControllerElement Element { get; } = element;

    public Pole Contribution { get; } = contribution;

    public bool Invert { get; set; } = invert;

    internal int Sign => Contribution == Pole.Positive ? 1 : -1;

    public bool IsFullAxis => Element is { Type: ElementType.Axis, Range: AxisRange.Full };
}

public enum Pole { Positive, Negative }
