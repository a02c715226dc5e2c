using System.Globalization;
using static Sorvani.Missions.FlightSimulator;

namespace Sorvani.Content.Scenes;

/// <summary>Plays as the command line names them: mission:0203, challenge:0100, fastland:LEVEL, land:IDENT (the approach),
/// final:IDENT (the final approach) and takeoff:IDENT.</summary>
public static class PlayNames
{
    /// <summary>Makes it the current play, leaving everything as the menus would have.</summary>
    /// <exception cref="ArgumentException">There is no such play.</exception>
    public static void Choose(string name)
    {
        var play = name.Split(':') switch
        {
            ["mission", var id] => Mission(id),
            ["challenge", var id] => Challenge(id),
            ["fastland", var level] => Number(level) is >= 0 and < FastLandLevels.Count and var failures ? PlayBox.GetFastLand(failures) : null,
            ["land", var ident] => FreeFlight(FlightSimulatorType.Land, ident),
            ["final", var ident] => FreeFlight(FlightSimulatorType.FastLand, ident),
            ["takeoff", var ident] => FreeFlight(FlightSimulatorType.TakeOff, ident),
            _ => null,
        };

        Master.currentPlayBox = play ?? throw NoSuchPlay(name);
        Master.SimulationMode = play.isFlightSimulator;
        Master.ActiveMenu = play.isFlightSimulator ? "FlightSimulator" : play.isFastLand ? "Home" : "Campaign";
    }

    /// <summary>
    /// Refuses a name that is no play before the data folder is opened. The catalogues that it looks in are built from the
    /// stored progress, so they are thrown away again, to be built from the real progress once it is read.
    /// </summary>
    /// <exception cref="ArgumentException">There is no such play.</exception>
    public static void Check(string name)
    {
        bool known = name.Split(':') switch
        {
            ["mission", var id] => MissionSummary.getAllMissions().Exists(mission => IdOf(mission) == id),
            ["challenge", var id] => ChallengerBase.getAllChallengers().Exists(challenge => challenge.challengerID == id),
            ["fastland", var level] => Number(level) is >= 0 and < FastLandLevels.Count,
            ["land" or "final" or "takeoff", var ident] => Airport(ident) is not null,
            _ => false,
        };
        MissionSummary.ResetAll();
        ChallengerBase.ResetAll();
        if (!known)
            throw NoSuchPlay(name);
    }

    static ArgumentException NoSuchPlay(string name) => new(
        $"There is no play \"{name}\". Plays are named like mission:0203, challenge:0100, fastland:0, land:LIPX, final:LIPX or takeoff:LIPX.");

    static PlayBox? Mission(string id) =>
        MissionSummary.getAllMissions().Find(mission => IdOf(mission) == id) is { } found
            ? PlayBox.GetMission(found.scenarioIndex, found.missionIndex)
            : null;

    static string IdOf(MissionSummary mission) => $"{mission.scenarioIndex:00}{mission.missionIndex:00}";

    static PlayBox? Challenge(string id) =>
        ChallengerBase.getAllChallengers().Exists(challenge => challenge.challengerID == id)
            ? PlayBox.GetChallenger(Number(id[..2]), Number(id[2..]))
            : null;

    /// <summary>The flight plan becomes that one airport for this run; the stored plan stays.</summary>
    static PlayBox? FreeFlight(FlightSimulatorType type, string ident)
    {
        KW_Airport found = Airport(ident);
        KW_Main.FlightPlan.Reset();
        KW_Main.FlightPlan.AddTarget(found);
        return PlayBox.GetFlightSimulator(type, reverse: false);
    }

    /// <exception cref="ArgumentException">There is no such airport.</exception>
    static KW_Airport Airport(string ident) =>
        KW_Main.LoadAirports().Find(airport => airport.Ident.Equals(ident, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"There is no airport \"{ident}\". Airports go by their ICAO code, such as LIPX.");

    static int Number(string digits) => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : -1;
}
