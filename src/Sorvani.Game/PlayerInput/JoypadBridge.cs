namespace Sorvani.PlayerInput;

/// <summary>The game's one way to the controller mapping: actions by name, rumble, and the key that an action is on.</summary>
public static class JoypadBridge
{
    const float LeftMotorShare = 0.25f;

    static InputPlayer? first;

    public static InputPlayer player => first ??= new InputPlayer("Player0", new ControlScheme());

    public static float GetAxis(string action) => player.GetAxis(action);

    public static bool GetButton(string action) => player.GetButton(action);

    /// <summary>Read every frame, so by the actions' numbers rather than their names.</summary>
    public static MenuControls ReadMenuControls() => new(
        new Vector2(player.GetAxis(ControllerActions.Menu_Horizontal), player.GetAxis(ControllerActions.Menu_Vertical)),
        player.GetButton(ControllerActions.Start), player.GetButton(ControllerActions.Back));

    public static bool GetButtonDown(string action) => player.GetButtonDown(action);

    public static bool GetButtonUp(string action) => player.GetButtonUp(action);

    // By number, for the actions that are read every frame.
    public static float GetAxis(int action) => player.GetAxis(action);

    public static bool GetButton(int action) => player.GetButton(action);

    public static bool GetButtonDown(int action) => player.GetButtonDown(action);

    public static bool GetButtonUp(int action) => player.GetButtonUp(action);

    /// <summary>The number of the named action, or -1 when there is none.</summary>
    public static int ActionNumber(string action) => player.FindAction(action)?.Id ?? -1;

    /// <summary>The number of the help action, which has none fixed.</summary>
    public static int HelpAction => helpAction ??= ActionNumber("KeyHelp");

    static int? helpAction;

    /// <summary>Sets the right motor of every joystick to <paramref name="va"/> and the left to a share of <paramref name="vf"/>.</summary>
    public static void Vibrate(float va, float vf) => player.Vibrate(vf * LeftMotorShare, va);

    /// <summary>The name of the action's first key with its modifiers, or an empty text when it has none.</summary>
    public static string getKeyCodeOf(string actionName)
    {
        if (player.FindAction(actionName) is not { } action || player.KeyboardMap.BindingsOf(action.Id).FirstOrDefault() is not { } binding)
            return "";
        var modifiers = binding.Element.Modifiers.Each().Select(modifier => " + " + modifier);
        return binding.Element.Key + string.Concat(modifiers);
    }

    /// <summary>For a help key cap: the action's first element on the joystick in use, or else its key. It may be empty.</summary>
    public static string CapOf(string actionName) => player.JoystickInUse is { } joystick
        ? BoundOn(joystick.Map, actionName).Select(joystick.BriefNameOf).FirstOrDefault("")
        : KeyCaptions.Short(getKeyCodeOf(actionName));

    /// <summary>The names of the action's elements on the joystick in use, or else on the first one.</summary>
    public static IEnumerable<string> ElementsOf(string actionName) =>
        (player.JoystickInUse ?? player.Joysticks.FirstOrDefault()) is { } joystick
            ? BoundOn(joystick.Map, actionName).Select(joystick.NameOf)
            : [];

    /// <summary>Moves an action of the keyboard table to another key. A player made later finds the key in the table.</summary>
    internal static void Rebind(string actionName, Key key)
    {
        if (first?.FindAction(actionName) is { } action)
            ControlScheme.BindTableKey(first.KeyboardMap, action.Id, key);
    }

    static IEnumerable<ControllerElement> BoundOn(ControllerMap map, string actionName) =>
        map.BindingsOf(ActionNumber(actionName)).Select(binding => binding.Element);
}

/// <summary>
/// An action's number for a name that is read every frame: it is looked up again only when the name is no longer the very string it
/// was looked up for.
/// </summary>
public struct ActionNumberOf
{
    int number;
    string? name;

    public int For(string action)
    {
        if (!ReferenceEquals(name, action))
            (number, name) = (JoypadBridge.ActionNumber(action), action);
        return number;
    }
}
