/*
 * Builds on settings keys made of a prefix plus an aircraft's identifier, so each aircraft keeps
 * its own values. The failure level is stepped, read and shown here.
 */
namespace Sorvani.UI;

/// <summary>Free flight's setup, stored per aircraft under these keys followed by its identifier.</summary>
public static class AircraftSetup
{
    public const string AircraftSetup_StartFuel = nameof(AircraftSetup_StartFuel);
    public const string AircraftSetup_Passenger = nameof(AircraftSetup_Passenger);
    public const string AircraftSetup_Load = nameof(AircraftSetup_Load);
    public const string AircraftSetup_Damage = nameof(AircraftSetup_Damage);

    const int FailureLevels = 4;

    /// <summary>
    /// Reads the stored level, adds one and wraps: 2 becomes 3, and 3 becomes (3 + 1) % 4 = 0.
    /// </summary>
    public static void CycleFailureLevel(string aircraft) =>
        SettingsStore.SetInt(AircraftSetup_Damage + aircraft, (FailureLevel(aircraft) + 1) % FailureLevels);

    /// <summary>
    /// The level picks both the text key, such as FAILUREPROB2, and the colour, so colors needs an
    /// entry for each level.
    /// </summary>
    public static void ShowFailureLevel(string aircraft, Label description, Widget icon, Color[] colors)
    {
        description.Text = Strings.Get("FAILUREPROB" + FailureLevel(aircraft));
        icon.Color = colors[FailureLevel(aircraft)];
    }

    public static int FailureLevel(string aircraft) => SettingsStore.GetIndex(AircraftSetup_Damage + aircraft, FailureLevels);
}
