/*
 * Keeps a failure level from 0 to 3 for each aircraft in the settings store, steps it and shows it
 * in a menu.
 */
namespace Sorvani.Core;

/// <summary>Free flight's setup, stored per aircraft under these keys followed by its identifier.</summary>
public static class AircraftSetup
{
    public const string AircraftSetup_StartFuel = nameof(AircraftSetup_StartFuel);
    public const string AircraftSetup_Passenger = nameof(AircraftSetup_Passenger);
    public const string AircraftSetup_Load = nameof(AircraftSetup_Load);
    public const string AircraftSetup_Damage = nameof(AircraftSetup_Damage);

    const int FailureLevels = 4;

    /// <summary>The last aircraft's failure key: a free flight reads it every step.</summary>
    static (string Aircraft, string Key) damageKey = ("", AircraftSetup_Damage);

    /// <summary>
    /// Goes round the levels and stores the result at once: from 3, (3 + 1) % 4 gives 0. The
    /// widgets change only when ShowFailureLevel is called again.
    /// </summary>
    public static void CycleFailureLevel(string aircraft) =>
        SettingsStore.SetInt(DamageKey(aircraft), (FailureLevel(aircraft) + 1) % FailureLevels);

    /// <summary>
    /// The colors need an entry for each of the four levels, since the level is the index.
    /// </summary>
    public static void ShowFailureLevel(string aircraft, Label description, Widget icon, Color[] colors)
    {
        description.Text = Strings.Get("FAILUREPROB" + FailureLevel(aircraft));
        icon.Color = colors[FailureLevel(aircraft)];
    }

    public static int FailureLevel(string aircraft) => SettingsStore.GetIndex(DamageKey(aircraft), FailureLevels);

    static string DamageKey(string aircraft)
    {
        // Only one key is kept, so the string is built again only when the aircraft changes.
        if (damageKey.Aircraft != aircraft)
            damageKey = (aircraft, AircraftSetup_Damage + aircraft);
        return damageKey.Key;
    }
}
