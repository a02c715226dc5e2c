/*
 * Declares the actions once, in Actions, and fills controller maps with default bindings for them.
 * BindKeyboard and BindSystemKeys serve the keyboard, while BindJoystick picks one of three
 * layouts by the kind of device. The layouts name actions by string, and IdOf turns the name into
 * the stored identifier, so a name used in a binding must exist in Actions. Several actions may
 * share one button, and one action may have several bindings.
 */
namespace Sorvani.PlayerInput;

/// <summary>The game's actions, and where they are on a keyboard, a standard pad and a flight stick out of the box.</summary>
public sealed class ControlScheme : IControlScheme
{
    /// <summary>
    /// Axis numbers as the device reports them. Roll and pitch also serve pads of unknown layout,
    /// while axis 2 can be a twist, a throttle or a second stick, depending on the device.
    /// </summary>
    public const int StickRoll = 0, StickPitch = 1, StickTwist = 2, StickThrottle = 3;

    /// <summary>The second stick of a pad that the driver does not know.</summary>
    public const int OtherPadLookX = 2, OtherPadLookY = 3;
    public const float PadDeadZone = 0.12f, StickDeadZone = 0.02f;

    /// <summary>Identifiers are stored in the player's maps: new actions go at the end of their list.</summary>
    const int FirstExtraId = 40, FirstTableId = 100;

    /// <summary>
    /// Table keys that reuse a ControllerActions identifier instead of one counted from
    /// FirstTableId. A name missing here silently gets its table number.
    /// </summary>
    static readonly Dictionary<string, int> FixedIds = new()
    {
        ["KeyGear"] = ControllerActions.Gear,
        ["KeyBrake"] = ControllerActions.Brake_Digital,
        ["KeyAutoTime"] = ControllerActions.Time,
        ["KeyFlapsUp"] = ControllerActions.Flap_Digital_Up,
        ["KeyFlapsDown"] = ControllerActions.Flap_Digital_Down,
        ["KeyThrottleUp"] = ControllerActions.Throttle_Digital_Up,
        ["KeyThrottleDown"] = ControllerActions.Throttle_Digital_Down,
    };

    /// <summary>
    /// Bound as a group, so that one button works all four throttle actions at once.
    /// </summary>
    static readonly string[] ThrottleUp = ["KeyThrottleUp", "KeyThrottleUp2", "KeyThrottleUp3", "KeyThrottleUp4"];
    static readonly string[] ThrottleDown = ["KeyThrottleDown", "KeyThrottleDown2", "KeyThrottleDown3", "KeyThrottleDown4"];

    /// <summary>
    /// The extras use 40 to 50, the cursor names taking 44 to 48 in their written order. Table
    /// entries get 100 plus their index, so the eighth is 107 unless FixedIds names it; inserting
    /// or moving an entry of InputKeys would shift the identifiers after it.
    /// </summary>
    public IReadOnlyList<InputAction> Actions { get; } =
    [
        Axis(ControllerActions.Move_Horizontal, "Horizontal", ActionCategory.Flying),
        Axis(ControllerActions.Move_Vertical, "Vertical", ActionCategory.Flying),
        Axis(ControllerActions.Rudder, "Rudder", ActionCategory.Flying),
        Lever(ControllerActions.Throttle, "Throttle"),
        Lever(ControllerActions.Brake, "Brake"),
        Lever(ControllerActions.Flaps, "Flaps"),
        Axis(ControllerActions.Look_Horizontal, "ViewHorizontal", ActionCategory.View),
        Axis(ControllerActions.Look_Vertical, "ViewVertical", ActionCategory.View),
        Button(ControllerActions.View, "KeyView", ActionCategory.View),
        Button(ControllerActions.Reset_View, "KeyResetView", ActionCategory.View),
        Axis(ControllerActions.Menu_Horizontal, "MenuHorizontal", ActionCategory.System),
        Axis(ControllerActions.Menu_Vertical, "MenuVertical", ActionCategory.System),
        Button(ControllerActions.Start, "Start", ActionCategory.System) with { DescriptiveName = "action_Start" },
        Button(ControllerActions.Back, "Back", ActionCategory.System) with { DescriptiveName = "action_Back" },
        Button(ControllerActions.Pause, "KeyPause", ActionCategory.Menus),
        Button(FirstExtraId, "KeyRestart", ActionCategory.Menus),
        Button(FirstExtraId + 1, "PanelNext", ActionCategory.Panels),
        Button(FirstExtraId + 2, "PanelPrevious", ActionCategory.Panels),
        Button(FirstExtraId + 3, "KeyAntiIce", ActionCategory.Systems),
        .. new[] { PanelCursor.Next, PanelCursor.Previous, PanelCursor.Up, PanelCursor.Down, PanelCursor.Press }
            .Select((name, index) => Button(FirstExtraId + 4 + index, name, ActionCategory.Panels)),
        Button(FirstExtraId + 9, EditorKeys.Action, ActionCategory.View),
        Button(FirstExtraId + 10, "KeyNextAirport", ActionCategory.Autopilot),
        .. InputKeys.Entries.Select((entry, index) =>
            Button(FixedIds.GetValueOrDefault(entry.Name, FirstTableId + index), entry.Name, entry.Category)),
    ];

    /// <summary>Whether an action is heard on one panel only.</summary>
    public static bool BelongsToAPanel(InputAction action) => (ActionCategory)action.CategoryId
        is ActionCategory.Engines or ActionCategory.GearLocks or ActionCategory.Autopilot or ActionCategory.Systems or ActionCategory.Navigation;

    /// <summary>
    /// False only for two panel actions of different categories, such as Engines and Autopilot.
    /// Engines with Flying is true, because a flying action is heard whichever panel is open.
    /// </summary>
    public bool AreHeardTogether(InputAction one, InputAction other) =>
        one.CategoryId == other.CategoryId || !BelongsToAPanel(one) || !BelongsToAPanel(other);

    /// <summary>A tenth of a second on an arrow key is two fifths of the stick's travel, and about a degree of bank.</summary>
    public InputBehavior CreateBehavior() => new() { Sensitivity = 4, Gravity = 4 };

    public void BindKeyboard(ControllerMap map)
    {
        // The stored key wins over the entry's default. BindTableKey clears an action before
        // binding it, so running this loop later would wipe a fixed key given to the same action.
        foreach (var entry in InputKeys.Entries)
            BindTableKey(map, IdOf(entry.Name), (Key)SettingsStore.GetInt(entry.Name, (int)entry.Default));
        BindPair(map, "Horizontal", ControllerElement.OfKey(Key.RightArrow), ControllerElement.OfKey(Key.LeftArrow));
        BindPair(map, "Vertical", ControllerElement.OfKey(Key.UpArrow), ControllerElement.OfKey(Key.DownArrow));
        BindPair(map, "ViewHorizontal", ControllerElement.OfKey(Key.Keypad6), ControllerElement.OfKey(Key.Keypad4));
        BindPair(map, "ViewVertical", ControllerElement.OfKey(Key.Keypad8), ControllerElement.OfKey(Key.Keypad2));
        Bind(map, ControllerElement.OfKey(Key.C), "KeyView");
        Bind(map, ControllerElement.OfKey(Key.X), "KeyResetView");
        Bind(map, ControllerElement.OfKey(Key.Keypad5), "KeyResetView");
        Bind(map, ControllerElement.OfKey(Key.M), EditorKeys.Action);
        Bind(map, ControllerElement.OfKey(Key.P), "KeyPause");
        Bind(map, ControllerElement.OfKey(Key.F9), "KeyRestart");
        Bind(map, ControllerElement.OfKey(Key.U), "KeyAntiIce");
        Bind(map, ControllerElement.OfKey(Key.D), "KeyNextAirport");
    }

    public void BindSystemKeys(ControllerMap map)
    {
        Bind(map, ControllerElement.OfKey(Key.Return), "Start");
        Bind(map, ControllerElement.OfKey(Key.Escape), "Back");
    }

    public void BindJoystick(ControllerMap map, Joystick joystick)
    {
        // The first matching kind wins. A device that is neither kind still gets a usable layout,
        // by axis and button number.
        if (joystick.IsPad)
            BindPad(map);
        else if (joystick.IsFlightStick)
            BindFlightStick(map, joystick);
        else
            BindOtherPad(map, joystick);
    }

    /// <summary>
    /// A throttle has no centre to rest at, so a dead zone would only cost it travel. On a stick
    /// with three axes, axis 2 is the throttle and gets 0; with four, axis 2 is the twist and gets
    /// 0.02.
    /// </summary>
    public float DeadZone(Joystick joystick, int axis) => !joystick.IsFlightStick ? PadDeadZone : axis == ThrottleAxis(joystick) ? 0 : StickDeadZone;

    /// <summary>
    /// Makes a key the action's only one. Plus and minus are shifted or far away on many layouts, so their neighbours and the keypad answer too.
    /// </summary>
    internal static void BindTableKey(ControllerMap map, int actionId, Key key)
    {
        Key[] keys = key switch
        {
            Key.None => [],
            Key.Plus => [key, Key.Equals, Key.KeypadPlus],
            Key.Minus => [key, Key.KeypadMinus],
            _ => [key],
        };
        // Done even for Key.None, which thereby leaves the action without a key.
        map.RemoveAction(actionId);
        foreach (var each in keys)
            map.Bind(actionId, ControllerElement.OfKey(each));
    }

    void BindPad(ControllerMap map)
    {
        // One stick both flies and moves through the menus; the bindings are separate, so either
        // can be changed alone.
        Bind(map, Stick(PadAxis.LeftX), "Horizontal", "MenuHorizontal");
        Bind(map, Stick(PadAxis.LeftY), "Vertical", "MenuVertical");
        Bind(map, Stick(PadAxis.RightX), "ViewHorizontal");
        Bind(map, Stick(PadAxis.RightY), "ViewVertical");
        // The right stick is bound a second time, by halves, because the cursor needs four
        // directions that act as buttons while the view needs whole axes.
        BindCursor(map, Stick(PadAxis.RightY, AxisRange.Positive), Stick(PadAxis.RightX, AxisRange.Positive),
            Stick(PadAxis.RightY, AxisRange.Negative), Stick(PadAxis.RightX, AxisRange.Negative));
        // Each trigger gives only a positive half, so two of them make up one rudder axis, the
        // left one on the negative pole.
        BindPair(map, "Rudder", Stick(PadAxis.RightTrigger, AxisRange.Positive), Stick(PadAxis.LeftTrigger, AxisRange.Positive));
        Bind(map, Pad(PadButton.RightShoulder), ThrottleUp);
        Bind(map, Pad(PadButton.LeftShoulder), ThrottleDown);
        Bind(map, Pad(PadButton.South), "KeyBrake", "Start");
        Bind(map, Pad(PadButton.East), "KeyGear", "Back");
        Bind(map, Pad(PadButton.West), PanelCursor.Press);
        Bind(map, Pad(PadButton.North), "KeyView");
        Bind(map, Pad(PadButton.LeftStick), EditorKeys.Action);
        Bind(map, Pad(PadButton.RightStick), "KeyResetView");
        Bind(map, Pad(PadButton.Up), "KeyFlapsUp");
        Bind(map, Pad(PadButton.Down), "KeyFlapsDown");
        Bind(map, Pad(PadButton.Left), "PanelPrevious");
        Bind(map, Pad(PadButton.Right), "PanelNext");
        Bind(map, Pad(PadButton.Start), "KeyPause");
        Bind(map, Pad(PadButton.Back), "KeyHelp", "KeyRestart");
    }

    /// <summary>A stick or a throttle pushed forward reads negative.</summary>
    void BindFlightStick(ControllerMap map, Joystick stick)
    {
        Bind(map, ControllerElement.OfAxis(StickRoll), "Horizontal");
        map.Bind(ControllerActions.Move_Vertical, ControllerElement.OfAxis(StickPitch), invert: true);
        // Four axes or more give twist and throttle. With three, the test below finds the throttle
        // on axis 2 and there is no rudder axis; with two, neither is bound.
        if (stick.AxisCount > StickThrottle)
            Bind(map, ControllerElement.OfAxis(StickTwist), "Rudder");
        if (stick.AxisCount > ThrottleAxis(stick))
            map.Bind(ControllerActions.Throttle, ControllerElement.OfAxis(ThrottleAxis(stick)), invert: true);

        // Without a hat the cursor needs buttons, and these three are inserted after the eighth.
        // That moves the later entries: "KeyHelp" is button 8 with a hat and 11 without.
        string[][] withoutHat = stick.HatCount > 0 ? [] : [[PanelCursor.Next], [PanelCursor.Up], [PanelCursor.Down]];
        // The position in the list is the button number, so an entry added in the middle moves
        // those after it.
        string[][] buttons =
        [
            ["KeyBrake", "Start"], ["KeyGear", "Back"], ["KeyFlapsDown"], ["KeyView"], ["KeyFlapsUp"], ["PanelNext"], [PanelCursor.Press],
            ["KeyPause"], .. withoutHat, ["KeyHelp"], ["PanelPrevious"], ["KeyResetView"], [EditorKeys.Action],
        ];
        // The hat's sides are reported as buttons from FirstHatButton on, so the loop stops there.
        // With FirstHatButton at 8, buttons 0 to 7 are bound and the remaining entries are
        // dropped.
        for (var button = 0; button < Math.Min(buttons.Length, stick.FirstHatButton); button++)
            Bind(map, ControllerElement.OfButton(button), buttons[button]);
        if (stick.HatCount == 0)
            return;
        // Sides run clockwise from the top: 0 up, 1 right, 2 down, 3 left.
        ControllerElement Hat(int side) => ControllerElement.OfButton(stick.FirstHatButton + side);
        BindPair(map, "ViewVertical", Hat(0), Hat(2));
        BindPair(map, "ViewHorizontal", Hat(1), Hat(3));
        BindCursor(map, Hat(0), Hat(1), Hat(2), Hat(3));
    }

    /// <summary>
    /// A pad of a layout that the driver does not know, with its buttons in the usual order: four faces, the shoulders, the triggers,
    /// back and start, and the stick clicks. It has no lever, so its shoulders work the throttle and its triggers the rudder.
    /// The second stick looks around and moves the mark; without one, the hat does, and the buttons after the clicks take its place.
    /// </summary>
    void BindOtherPad(ControllerMap map, Joystick pad)
    {
        Bind(map, ControllerElement.OfAxis(StickRoll), "Horizontal", "MenuHorizontal");
        // Inverted for flying and for the menus alike, as this stick's pitch axis is read the same
        // way as a flight stick's.
        map.Bind(ControllerActions.Move_Vertical, ControllerElement.OfAxis(StickPitch), invert: true);
        map.Bind(ControllerActions.Menu_Vertical, ControllerElement.OfAxis(StickPitch), invert: true);

        string[][] buttons =
        [
            ["KeyBrake", "Start"], ["KeyGear", "Back"], [PanelCursor.Press], ["KeyView"], ThrottleDown, ThrottleUp, ["KeyRudderLeft"],
            ["KeyRudderRight"], ["KeyHelp", "KeyRestart"], ["KeyPause"], [EditorKeys.Action], ["KeyResetView"],
        ];
        for (var button = 0; button < Math.Min(buttons.Length, pad.FirstHatButton); button++)
            Bind(map, ControllerElement.OfButton(button), buttons[button]);

        // Axis 3 must exist, so at least four axes are needed.
        var hasSecondStick = pad.AxisCount > OtherPadLookY;
        if (hasSecondStick)
        {
            Bind(map, ControllerElement.OfAxis(OtherPadLookX), "ViewHorizontal");
            map.Bind(IdOf("ViewVertical"), ControllerElement.OfAxis(OtherPadLookY), invert: true);
            // The halves are not inverted as the view axis is, so up is the negative half here.
            BindCursor(map, ControllerElement.OfAxis(OtherPadLookY, AxisRange.Negative), ControllerElement.OfAxis(OtherPadLookX, AxisRange.Positive),
                ControllerElement.OfAxis(OtherPadLookY, AxisRange.Positive), ControllerElement.OfAxis(OtherPadLookX, AxisRange.Negative));
        }

        ControllerElement Hat(int side) => ControllerElement.OfButton(pad.FirstHatButton + side);
        // The order must match crossActions: up, down, left, right. A hat is free for this only
        // when the second stick looks around; otherwise buttons 12 to 15 are used, as far as they
        // exist. A pad whose FirstHatButton is 14 gets the two flap actions and no panel buttons.
        var cross = pad.HatCount > 0 && hasSecondStick
            ? [Hat(0), Hat(2), Hat(3), Hat(1)]
            : Enumerable.Range(buttons.Length, 4).Where(button => button < pad.FirstHatButton).Select(ControllerElement.OfButton).ToArray();
        string[] crossActions = ["KeyFlapsUp", "KeyFlapsDown", "PanelPrevious", "PanelNext"];
        for (var i = 0; i < cross.Length; i++)
            Bind(map, cross[i], crossActions[i]);
        // Only a pad with a hat and no second stick goes on; its hat then both looks around and
        // moves the cursor.
        if (pad.HatCount == 0 || hasSecondStick)
            return;
        BindPair(map, "ViewVertical", Hat(0), Hat(2));
        BindPair(map, "ViewHorizontal", Hat(1), Hat(3));
        BindCursor(map, Hat(0), Hat(1), Hat(2), Hat(3));
    }

    /// <summary>
    /// The directions are passed clockwise from the top. Right means the next control and left the
    /// previous one.
    /// </summary>
    void BindCursor(ControllerMap map, ControllerElement up, ControllerElement right, ControllerElement down, ControllerElement left)
    {
        Bind(map, up, PanelCursor.Up);
        Bind(map, right, PanelCursor.Next);
        Bind(map, down, PanelCursor.Down);
        Bind(map, left, PanelCursor.Previous);
    }

    /// <summary>
    /// Adds to the map without clearing, so calling it twice with different elements gives the
    /// action both, as "KeyResetView" has on the keyboard.
    /// </summary>
    void Bind(ControllerMap map, ControllerElement element, params string[] actions)
    {
        foreach (var action in actions)
            map.Bind(IdOf(action), element);
    }

    /// <summary>
    /// Builds one axis from two elements: the second pushes the same action towards its negative
    /// pole.
    /// </summary>
    void BindPair(ControllerMap map, string action, ControllerElement positive, ControllerElement negative)
    {
        map.Bind(IdOf(action), positive);
        map.Bind(IdOf(action), negative, Pole.Negative);
    }

    /// <summary>
    /// Searches the list on each call and takes the first match. An unknown name throws, so a
    /// misspelt binding fails when the map is filled instead of being lost.
    /// </summary>
    int IdOf(string name) => Actions.First(action => action.Name == name).Id;

    /// <summary>A stick without a twist has its throttle in the twist's place.</summary>
    static int ThrottleAxis(Joystick stick) => stick.AxisCount > StickThrottle ? StickThrottle : StickTwist;

    /// <summary>
    /// The enum's numeric value is used directly as the button number, so the members of PadButton
    /// must keep their values.
    /// </summary>
    static ControllerElement Pad(PadButton button) => ControllerElement.OfButton((int)button);

    static ControllerElement Stick(PadAxis axis, AxisRange range = AxisRange.Full) => ControllerElement.OfAxis((int)axis, range);

    static InputAction Button(int id, string name, ActionCategory category) => new(id, name, ActionType.Button, (int)category);

    /// <summary>
    /// The descriptive names are built from the action's name: "Rudder" gives "action_Rudder",
    /// "action_Rudder_positive" and "action_Rudder_negative". Renaming an action therefore changes
    /// these too.
    /// </summary>
    static InputAction Axis(int id, string name, ActionCategory category) => new(id, name, ActionType.Axis, (int)category)
    {
        DescriptiveName = "action_" + name,
        PositiveDescriptiveName = $"action_{name}_positive",
        NegativeDescriptiveName = $"action_{name}_negative",
    };

    /// <summary>A lever is bound to a whole axis, or to a trigger as its positive half; it has no negative side to list.</summary>
    static InputAction Lever(int id, string name) =>
        Axis(id, name, ActionCategory.Flying) with { Type = ActionType.Lever, NegativeDescriptiveName = "DISABLE_" };
}
