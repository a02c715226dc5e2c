namespace Sorvani.Missions;

public sealed class MissionSummary
{
    public int scenarioIndex, missionIndex;
    public ChallengerScenario scenario = null!;
    public KW_Weather weatherCondition = null!;
    public KW_Airport airport = null!;
    public string aircraft = "K340", missionId = "";
    public bool success, triedAlmostOne;

    public string missionDescription => missionId;

    public static List<MissionSummary> getAllMissions() => [];

    public static List<MissionSummary> getMissions(int scenarioIndex) => [];

    public static MissionSummary? getMission(int scenario, int mission) => null;

    public static void ResetAll() { }

    public void SaveSuccess() { }

    public void SaveTry() { }
}
