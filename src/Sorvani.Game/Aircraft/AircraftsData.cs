/*
 * Lists the aircraft types with their load, seats, title and menu flags, and works out which
 * failures each can suffer. Row builds each entry from one identifier, which also forms the icon
 * name and the text keys, so changing an identifier changes all of those lookups. The failure
 * rules name types by the same constants, so a new type needs a row and a check of each exclusion
 * list.
 */
using static Sorvani.Aircrafts.DamagesManager;

namespace Sorvani.Aircrafts;

/// <summary>The catalogue of aircraft types.</summary>
public static class AircraftsData
{
    public const string K340 = "K340";
    public const string KN123 = "KN123";
    public const string KU145 = "KU145";
    public const string KBJ30 = "KBJ30";
    public const string OG60 = "OG60";
    /// <summary>
    /// The constant's name differs from its value: the icon and text keys are built from K380.
    /// </summary>
    public const string K380JM = "K380";
    public const string K138 = "K138";
    public const string K47 = "K47";
    public const string K77 = "K77";
    public const string K320 = "K320";
    public const string K57 = "K57";
    public const string K50 = "K50";
    public const string K87 = "K87";
    public const string K30 = "K30";
    public const string F18 = "F18";
    public const string K600 = "K600";
    public const string K71 = "K71";

    /// <summary>The rows by identifier, in the order that the menus show them.</summary>
    [ProcessCache]
    public static readonly OrderedDictionary<string, AircraftData> Aircraft = new(new[]
    {
        Row(K340, "K-344P", 43000, 330, isHD: true),
        Row(KU145, "K-145S", 5000, 98),
        Row(KN123, "K-128C", 250000, 5, canSetupPassenger: false),
        Row(KBJ30, "KBJ-30A", 1225, 8),
        Row(OG60, "OG-60 VA", 8600, 104),
        Row(K380JM, "K-388JM", 94000, 550, isHD: true),
        Row(K138, "KS-138AP", 20000, 60, canSetupPassenger: false),
        Row(K47, "K-D47", 52000, 524),
        Row(K77, "K-WB77", 52000, 400),
        Row(K320, "K-NB320X", 268000, 310),
        Row(K57, "K-NB57", 32500, 250),
        Row(K30, "K-WB30", 268000, 310),
        Row(F18, "F/A-18", 7000, 2, canSetupPassenger: false),
        Row(K600, "K-A600B", 150000, 4, canSetupPassenger: false),
        Row(K50, "K-XWB50", 268000, 360),
        Row(K71, "K-SR71", 46510, 2, canSetupPassenger: false),
        Row(K87, "K-DRL87", 215900, 300, isNew: true),
    });

    /// <summary>
    /// Builds a new list on each call, so a caller may change it without touching the catalogue.
    /// </summary>
    public static List<string> getAvailableAircraft() => [.. Aircraft.Keys];

    /// <summary>The failures that can strike a type. A random index picks from the list, so its order matters.</summary>
    public static List<DamageMask> getDamagesAvailableForAircraft(string aircraft)
    {
        // Lists the types without engines 3 and 4, so an identifier that is not named here is
        // offered both. A new twin-engined type must be added to the list.
        bool fourEngines = aircraft is not (KBJ30 or K77 or K57 or K50 or K87 or K30 or K320 or F18 or K600 or K71);
        (DamageMask Kind, bool Offered)[] kinds =
        [
            (DamageMask.SpeedSensor, true),
            (DamageMask.AltitudeSensor, true),
            (DamageMask.ASM, true),
            (DamageMask.LeftTank, true),
            (DamageMask.RightTank, true),
            (DamageMask.AirBrake, true),
            (DamageMask.Gear, Aircraft.ContainsKey(aircraft) && aircraft is not (KU145 or KN123 or OG60 or K138)),
            (DamageMask.Engine1, true),
            (DamageMask.Engine2, true),
            (DamageMask.Engine3, fourEngines),
            (DamageMask.Engine4, fourEngines),
            (DamageMask.Flaps, aircraft is not (KU145 or K71)),
            (DamageMask.Inversor, aircraft is not (F18 or K71)),
            (DamageMask.Rudder, aircraft != OG60),
            (DamageMask.Brake, aircraft != K71),
            (DamageMask.Radar, true),
            (DamageMask.Deflate, true),
            (DamageMask.Turn, true),
        ];
        // The filter keeps the table's order, which is not the enum's: Turn comes last here. A
        // skipped kind moves the later ones up, so index 6 is Gear for K340 but Engine1 for OG60.
        // F18 loses Engine3, Engine4 and Inversor, which leaves 15 of 18.
        return [.. kinds.Where(entry => entry.Offered).Select(entry => entry.Kind)];
    }

    /// <summary>
    /// Takes the load before the seats, while the record takes the seats first. Both are int, so
    /// the compiler would not notice a swap: K340 is 43000 kg and 330 passengers.
    /// </summary>
    static KeyValuePair<string, AircraftData> Row(
        string id, string title, int maxKgLoad, int maxPax, bool isNew = false, bool isHD = false, bool canSetupPassenger = true) =>
        new(id, new AircraftData(id, maxPax, maxKgLoad, title, "FS_AIRPLANE_ICON_" + id, isNew, isHD, canSetupPassenger));

    /// <summary>One type. With <c>isHD</c> its model comes in quality variants; with <c>isNew</c> it wears a badge until flown.</summary>
    public sealed record AircraftData(
        string id, int maxPax, int maxKgLoad, string Title, string icon, bool isNew, bool isHD, bool canSetupPassenger)
    {
        /// <summary>
        /// Looked up on each read and not stored in the record; K340 uses the key K340_DESCRIPTION.
        /// </summary>
        public string Description => Strings.Get(id + "_DESCRIPTION");

        public string SubDescription => Strings.Get(id + "_SUBDESCRIPTION");
    }
}
