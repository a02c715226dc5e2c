namespace Sorvani.Missions;

/// <summary>One career mission: where and in what weather it is flown, and how far the player has come with it.</summary>
public sealed partial class MissionSummary : IPlayKind
{
    static List<MissionSummary>? missionsCache;

    public readonly int scenarioIndex;
    public readonly int missionIndex;
    public readonly ChallengerScenario scenario;
    public readonly KW_Weather weatherCondition;

    KW_Weather IPlayKind.Weather => weatherCondition;
    public readonly string aircraft;
    public readonly KW_Airport airport;

    /// <summary>Scenario and mission as four digits, such as "0203".</summary>
    public readonly string missionId;

    /// <summary>The mission has been won.</summary>
    public bool success;

    /// <summary>The mission has been played to an end, won or lost.</summary>
    public bool triedAlmostOne;

    public MissionSummary(
        int scenarioIndex, int missionIndex, ChallengerScenario scenario, KW_Weather weatherCondition, string aircraft = "K340")
    {
        this.scenarioIndex = scenarioIndex;
        this.missionIndex = missionIndex;
        this.scenario = scenario;
        this.weatherCondition = weatherCondition;
        this.aircraft = aircraft;
        airport = KW_Main.getAirport(scenario.airportIdent)!;
        missionId = $"{scenarioIndex:00}{missionIndex:00}";
        success = SettingsStore.GetInt(keySuccess) == 1;
        triedAlmostOne = SettingsStore.GetInt(keyTriedAlmostOne) == 1;
    }

    /// <summary>The title, in the language of the moment.</summary>
    public string missionDescription => Strings.Get($"mission{missionId}_title");

    string key => "sv_mission_" + missionId;

    string keySuccess => key + "_Success";

    string keyTriedAlmostOne => key + "_keyTriedAlmostOne";

    public static List<MissionSummary> getAllMissions() => missionsCache ??= BuildCatalogue();

    public static List<MissionSummary> getMissions(int scenarioIndex) => getAllMissions().FindAll(m => m.scenarioIndex == scenarioIndex);

    public static MissionSummary? getMission(int scenario, int mission)
    {
        var found = getAllMissions().Find(m => m.scenarioIndex == scenario && m.missionIndex == mission);
        if (found == null)
            Log.Info($"Missione non trovata!:{scenario:00}{mission:00}");
        return found;
    }

    /// <summary>Forgets the catalogue, so that progress is read from the settings again.</summary>
    public static void ResetAll() => missionsCache = null;

    public void SaveSuccess()
    {
        success = true;
        SettingsStore.SetInt(keySuccess, 1);
        SaveTry();
    }

    public void SaveTry()
    {
        triedAlmostOne = true;
        SettingsStore.SetInt(keyTriedAlmostOne, 1);
        SettingsStore.Save();
    }
}
