namespace Sorvani.Platform.Input;

/// <summary>A game's actions and the bindings that they have until the player changes them.</summary>
public interface IControlScheme
{
    IReadOnlyList<InputAction> Actions { get; }

    InputBehavior CreateBehavior();

    void BindKeyboard(ControllerMap map);

    /// <summary>The keys that the game keeps for itself, whatever else the player puts on them.</summary>
    void BindSystemKeys(ControllerMap map);

    /// <summary>False for two actions that can share a key, because the game never listens for both at once.</summary>
    bool AreHeardTogether(InputAction one, InputAction other);

    void BindJoystick(ControllerMap map, Joystick joystick);

    /// <summary>The raw travel around an axis's centre that reads as rest.</summary>
    float DeadZone(Joystick joystick, int axis);
}
