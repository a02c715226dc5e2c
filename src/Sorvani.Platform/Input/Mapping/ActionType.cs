namespace Sorvani.Platform.Input;

/// <summary>How an action is read.</summary>
public enum ActionType
{
    Button,

    /// <summary>From -1 to 1, resting at 0.</summary>
    Axis,

    /// <summary>From 0 to 1. A whole joystick axis bound to it covers that range from one end of its travel to the other.</summary>
    Lever,
}

/// <summary>Something that the player can ask for, whatever key, button or axis it is on. The descriptive names are text keys.</summary>
public sealed record InputAction(int Id, string Name, ActionType Type, int CategoryId)
{
    public string DescriptiveName { get; init; } = Name;

    public string PositiveDescriptiveName { get; init; } = "";

    public string NegativeDescriptiveName { get; init; } = "";
}
