namespace Sorvani.Platform.Input;

/// <summary>A game's actions and the bindings that they have until the player changes them.</summary>
public interface IControlScheme
{
    IReadOnlyList<InputAction> Actions { get; }

    InputBehavior CreateBehavior();

    void BindKeyboard(ControllerMap map);

    void BindJoystick(ControllerMap map, Joystick joystick);

    /// <summary>The raw travel around an axis's centre that reads as rest.</summary>
    float DeadZone(Joystick joystick, int axis);
}
