/*
 * Holds the default keyboard layout and the one path by which a key is changed. Load walks the
 * table and passes its entries to prepareDefault, which calls Assign only where a default is due;
 * Assign writes the code to the settings, moves the binding through JoypadBridge and then raises
 * KeyChanged. An entry's name is at once its settings key, its action name and the event's
 * argument, so renaming one loses the stored key and must be matched wherever that name is used.
 */
namespace Sorvani.PlayerInput;

/// <summary>The keyboard table: one key code per cockpit action, kept in the settings under the action's name.</summary>
public static class InputKeys
{
    /// <summary>A key of the table. Only those with an English screen name are listed on the Keys screen.</summary>
    public record Entry(string Name, Key Default, ActionCategory Category, string? ScreenName = null);

    /// <summary>A key serves several entries where they belong to different panels.</summary>
    public static readonly IReadOnlyList<Entry> Entries =
    [
        new("KeyThrottleUp", Key.Q, ActionCategory.Flying, "THROTTLE UP"),
        new("KeyThrottleDown", Key.A, ActionCategory.Flying, "THROTTLE DOWN"),
        new("KeyThrottleUp2", Key.W, ActionCategory.Engines, "THROTTLE UP ENG.2"),
        new("KeyThrottleDown2", Key.S, ActionCategory.Engines, "THROTTLE DOWN ENG.2"),
        new("KeyThrottleUp3", Key.E, ActionCategory.Engines, "THROTTLE UP ENG.3"),
        new("KeyThrottleDown3", Key.D, ActionCategory.Engines, "THROTTLE DOWN ENG.3"),
        new("KeyThrottleUp4", Key.R, ActionCategory.Engines, "THROTTLE UP ENG.4"),
        new("KeyThrottleDown4", Key.F, ActionCategory.Engines, "THROTTLE DOWN ENG.4"),
        new("KeyFlapsUp", Key.Plus, ActionCategory.Flying, "FLAPS UP"),
        new("KeyFlapsDown", Key.Minus, ActionCategory.Flying, "FLAPS DOWN"),
        new("KeyGear", Key.G, ActionCategory.Flying, "LAND. GEAR"),
        new("KeyGearFront", Key.E, ActionCategory.GearLocks, "LAND. GEAR LOCK FRONT"),
        new("KeyGearBack", Key.D, ActionCategory.GearLocks, "LAND. GEAR LOCK BACK"),
        new("KeyGearLeft", Key.S, ActionCategory.GearLocks, "LAND. GEAR LOCK LEFT"),
        new("KeyGearRight", Key.F, ActionCategory.GearLocks, "LAND. GEAR LOCK RIGHT"),
        new("KeyBrake", Key.B, ActionCategory.Flying, "BRAKE"),
        new("KeyRudderLeft", Key.V, ActionCategory.Flying, "RUDDER LEFT"),
        new("KeyRudderRight", Key.N, ActionCategory.Flying, "RUDDER RIGHT"),
        .. PerEngine("KeyEngineSwitch", "SWITCH", Key.Y, Key.U, Key.I, Key.O),
        .. PerEngine("KeyEngineStart", "START", Key.H, Key.J, Key.K, Key.L),
        .. PerEngine("KeyEngineFire", "FIRE", Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0),
        new("KeyFuelMoveL", Key.E, ActionCategory.Systems, "FUEL MOVE LEFT"),
        new("KeyFuelMoveR", Key.R, ActionCategory.Systems, "FUEL MOVE RIGHT"),
        new("KeyFuelJetL", Key.W, ActionCategory.Systems, "FUEL JETTISON LEFT"),
        new("KeyFuelJetR", Key.T, ActionCategory.Systems, "FUEL JETTISON RIGHT"),
        new("KeyAPU", Key.I, ActionCategory.Systems, "APU"),
        new("KeyASM", Key.O, ActionCategory.Systems, "ASM"),
        new("KeyOptionA", Key.K, ActionCategory.Systems, "AIRCRAFT OPTION A"),
        new("KeyOptionB", Key.L, ActionCategory.Systems, "AIRCRAFT OPTION B"),
        new("KeyILSRunway", Key.I, ActionCategory.Navigation, "ILS RUNWAY SWITCH"),
        .. Knob("SPD", "SPD", Key.Y, Key.H, Key.Digit7),
        .. Knob("HDG", "HDG", Key.U, Key.J, Key.Digit8),
        .. Knob("ALT", "ALT", Key.I, Key.K, Key.Digit9),
        .. Knob("VS", "V/S", Key.O, Key.L, Key.Digit0),
        new("KeyAutoSelector", Key.S, ActionCategory.Autopilot, "NAV TARGET SELECTOR"),
        new("KeyAutoTime", Key.T, ActionCategory.Autopilot, "TIME ACCELERATION"),
        new("KeyHelp", Key.Space, ActionCategory.Panels),
        .. Enumerable.Range(0, 6).Select(panel => new Entry($"KeyPanel{panel}", Key.Digit1 + panel, ActionCategory.Panels)),
        new("KeyEngineSelect", Key.H, ActionCategory.Systems),
        new("KeyEngineStart", Key.J, ActionCategory.Systems),
    ];

    /// <summary>An entry has been given a key; the argument is its name.</summary>
    public static event Action<string>? KeyChanged;

    /// <summary>Gives the entries that are missing their default key, or all of them when forced.</summary>
    public static void Load(bool forceDefault = false)
    {
        // An entry that gets its default goes through Assign and so raises KeyChanged; one that
        // already holds a valid key is left alone and raises nothing.
        foreach (var entry in Entries)
            prepareDefault(entry.Name, (int)entry.Default, forceDefault);
    }

    /// <summary>The stored key code; 0 when there is none.</summary>
    public static int getKeyCodeOf(string key) => SettingsStore.GetInt(key, 0);

    /// <summary>
    /// The code is cast to Key without a check, so callers must pass the number of a real key, as
    /// Load does with (int)entry.Default.
    /// </summary>
    public static void prepareDefault(string name, int keyCode, bool forceDefault = false)
    {
        // A missing setting reads as -1 and is judged like a stored number: if it names no Key,
        // the default replaces it. A stored code that is a defined Key is kept, so the player's
        // choice survives a plain Load. When forced, the stored value is not even read.
        if (forceDefault || !Enum.IsDefined((Key)SettingsStore.GetInt(name, -1)))
            Assign(name, (Key)keyCode);
    }

    /// <summary>Stores a key, which works in flight from then on.</summary>
    public static void Assign(string name, Key key)
    {
        // Stored first, because a player that does not exist yet cannot be rebound and takes its
        // key from the table later.
        SettingsStore.SetInt(name, (int)key);
        // Does nothing while no player has been made or when it has no action of this name; the
        // stored key stands either way.
        JoypadBridge.Rebind(name, key);
        // Raised last, so that a handler reading the settings or the binding back finds the new
        // key.
        KeyChanged?.Invoke(name);
    }

    /// <summary>
    /// Engines are numbered from 1 by the keys' order: for "KeyEngineFire" the third key, Digit9,
    /// gives the entry "KeyEngineFire3", shown as "ENGINE 3 FIRE". Reordering the keys moves them
    /// to other engines.
    /// </summary>
    static IEnumerable<Entry> PerEngine(string name, string screenName, params Key[] keys) =>
        keys.Select((key, index) => new Entry($"{name}{index + 1}", key, ActionCategory.Engines, $"ENGINE {index + 1} {screenName}"));

    /// <summary>
    /// The mode goes into the stored name and the screen name only into the text: "VS" with "V/S"
    /// gives "KeyAutoVSUp", shown as "AUTOPILOT V/S UP".
    /// </summary>
    static Entry[] Knob(string mode, string screenName, Key up, Key down, Key onOff) =>
    [
        new($"KeyAuto{mode}Up", up, ActionCategory.Autopilot, $"AUTOPILOT {screenName} UP"),
        new($"KeyAuto{mode}Down", down, ActionCategory.Autopilot, $"AUTOPILOT {screenName} DOWN"),
        new($"KeyAuto{mode}On", onOff, ActionCategory.Autopilot, $"AUTOPILOT {screenName} ON/OFF"),
    ];
}
