using System.Globalization;

namespace Sorvani.Challenges;

/// <summary>One challenge: what is measured, how the flight starts, the medals' thresholds and the player's record.</summary>
public partial class ChallengerBase : IPlayKind
{
    public enum ChallengerType
    {
        HitPoint, ShorterLand, FastLand, SoftLand, FastTimeTakeOff, FastTakeOff, HighPoint, FastSpeed, LateTakeOff, FlyPath,
        LowFly, Planing, TakeOffAndLanding, HedgeHopping, LandingCompetition, Airport2Airport, StopHere, Wheeling, Slalom, CloseCall,
    }

    /// <summary>Beyond anything that can be flown, in any challenge's unit.</summary>
    const float LargestRecord = 1e7f;

    static List<ChallengerBase>? challengerCache;

    public string aircraft = "";

    /// <summary>Two digits for the scenario and two for <see cref="index"/>.</summary>
    public string challengerID = "";

    public int index;
    public ChallengerType challengerType;

    /// <summary>Which of the type's courses or targets is used.</summary>
    public int subType;

    /// <summary>In seconds; 0 for none.</summary>
    public float timeLimit;

    public bool isOnline;

    /// <summary>The setting that holds the record.</summary>
    public string challengerSign = "";

    public string? googleLeaderboardId;
    public ChallengerAircraftState aircraftState = null!;
    public ChallengerScenario scenario = null!;
    public KW_Weather weatherCondition = null!;

    KW_Weather IPlayKind.Weather => weatherCondition;
    public ChallengerTargets targets = null!;
    public KW_Airport airport = null!;

    public ChallengerBase(ChallengerType type, float timeLimit, ChallengerAircraftState aircraftState, ChallengerScenario scenario,
        KW_Weather weatherCondition, ChallengerTargets targets, string id, int subtype = 0, bool isOnline = false, string aircraft = "K340") =>
        Init(type, timeLimit, aircraftState, scenario, weatherCondition, targets, id, subtype, isOnline, aircraft);

    float StoredRecord => SettingsStore.GetFloat(challengerSign, NoValue, -LargestRecord, LargestRecord);

    /// <summary>Every challenge, in one list that all callers share and none may change.</summary>
    public static List<ChallengerBase> getAllChallengers() => challengerCache ??= new ChallengeCatalogue().Build();

    public static List<ChallengerBase> getChallengers(int scenarioIndex) =>
        getAllChallengers().FindAll(challenge => challenge.challengerID.StartsWith($"{scenarioIndex:00}", StringComparison.Ordinal));

    public static ChallengerBase getChallenger(int scenarioIndex, int challengerIndex) =>
        getChallengers(scenarioIndex).First(challenge => challenge.index == challengerIndex);

    public static int getSumOfStarsOf(IEnumerable<ChallengerBase>? challenges) => challenges?.Sum(challenge => challenge.starsAcquired) ?? 0;

    /// <summary>The next use of the catalogue reads every record afresh.</summary>
    public static void ResetAll() => challengerCache = null;

    public void Init(ChallengerType type, float timeLimit, ChallengerAircraftState aircraftState, ChallengerScenario scenario,
        KW_Weather weatherCondition, ChallengerTargets targets, string id, int subtype, bool isOnline, string aircraft)
    {
        (challengerID, challengerType, subType) = (id, type, subtype);
        (this.aircraft, this.aircraftState, this.scenario, this.weatherCondition) = (aircraft, aircraftState, scenario, weatherCondition);
        (this.timeLimit, this.targets, this.isOnline) = (timeLimit, targets, isOnline);
        index = int.Parse(id[2..], CultureInfo.InvariantCulture);
        challengerSign = "grp.sorvani.challenge_" + id;
        targets.userRecord = targets.lastRecord = StoredRecord;
        airport = KW_Main.RequireAirport(scenario.airportIdent);
        googleLeaderboardId = isOnline ? LeaderboardOf(id) : null;
    }

    public void SaveLastValue(float finalValue)
    {
        Log.Info($"Saving record for {challengerSign} -> {finalValue} device:{App.DeviceModel}");
        SettingsStore.SetFloat(challengerSign, finalValue);
        SettingsStore.Save();
        targets.userRecord = finalValue;
    }

    /// <summary>A failed play leaves the record as it is stored.</summary>
    public void InvalidLastPlay() => targets.userRecord = StoredRecord;

    public void SendLastValueToLeaderboard(float finalValue)
    {
        // Results stay on this device.
    }

    static string? LeaderboardOf(string id) => id switch
    {
        "0100" => "highest_climb",
        "0200" => "top_speed",
        "0300" => "latest_takeoff",
        "0400" => "landing_contest",
        "0401" => "lowest_flight",
        "0402" => "longest_glide",
        _ => null,
    };
}
