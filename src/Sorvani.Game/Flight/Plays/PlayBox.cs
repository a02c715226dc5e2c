/*
 * Holds one play and works out which one follows it. Four static factories each set the kind,
 * attach the matching data object and finish in Describe, which fills in the level template,
 * titles and airport. The weather is later read from the data object that the kind selects. After
 * a win, loadDataForNextPlay fills the next-play members, which carry no answer before that call;
 * the follow-up play comes from the same factories.
 */
using static Sorvani.Flight.CampaignInformation;

namespace Sorvani.Flight;

/// <summary>What the player chose to fly: a mission, a challenge, a fast land or a free flight, and what follows it.</summary>
public class PlayBox
{
    public enum PlayBoxType
    {
        Mission,
        Challenge,
        FastLand,
        FlightSimulator,
    }

    /// <summary>The scenario's index; for fast land the failure level; for free flight its kind.</summary>
    public int level = -1;

    public string levelTitle = "";

    /// <summary>The mission's or challenge's index in its scenario; for free flight the failure level.</summary>
    public int subLevel = -1;

    public PlayBoxType playBoxType;
    public MissionSummary? mission;
    public ChallengerBase? challenge;
    public FastLand? fastland;
    public FlightSimulator? flightSimulator;
    public string Title = "";
    public string TitleAndNumber = "";
    public string Airport = "";
    public string Nation = "";
    public int stars;
    public bool isOnline;

    /// <summary>The level's template under "Levels/"; null for a free flight without a flight plan.</summary>
    public string? SelectedLevelName;

    public bool hasNextLevel;
    public string? nextScenarioID;
    public int nextTabIndex;
    public int nextLevel;
    public int nextSubLevel;

    /// <summary>The next play's position on its tab, 0 to 5.</summary>
    public int nextButtonIndex;

    /// <summary>The next play is offered in the scenario menu and not started directly.</summary>
    public bool goToMenu;

    /// <summary>
    /// Stays null where a challenge leads to the menu; after the last mission the first challenge
    /// is ready here even though goToMenu is set.
    /// </summary>
    public PlayBox? nextPlayBox;

    public bool isMission => playBoxType == PlayBoxType.Mission;
    public bool isChallenge => playBoxType == PlayBoxType.Challenge;
    public bool isFastLand => playBoxType == PlayBoxType.FastLand;
    public bool isFlightSimulator => playBoxType == PlayBoxType.FlightSimulator;

    /// <summary>The name under which this play's counters are stored.</summary>
    public string PlayID => $"{SelectedLevelName}{level:00}{subLevel:00}";

    /// <summary>
    /// Needs the data object of the play's own kind, so a free flight without a flight plan has no
    /// weather to read.
    /// </summary>
    public KW_Weather weather => playBoxType switch
    {
        PlayBoxType.Mission => mission!.weatherCondition,
        PlayBoxType.Challenge => challenge!.weatherCondition,
        PlayBoxType.FastLand => fastland!.weatherCondition,
        PlayBoxType.FlightSimulator => flightSimulator!.weatherCondition,
        _ => throw new InvalidOperationException("Weather not valid for this playbox type"),
    };

    /// <summary>
    /// Indexes count from 0 and are padded to two digits: scenario 2, mission 5 loads
    /// "SV_MISSION0205" and is numbered "06" in its title.
    /// </summary>
    public static PlayBox GetMission(int scenarioIndex, int missionIndex)
    {
        var box = InCareer(PlayBoxType.Mission, scenarioIndex, missionIndex);
        box.mission = MissionSummary.getMission(scenarioIndex, missionIndex)!;
        return box.Describe($"SV_MISSION{scenarioIndex:00}{missionIndex:00}", box.mission.missionDescription, box.mission.airport);
    }

    /// <summary>
    /// Challenges share one level template, so PlayID tells them apart by its digits, as in
    /// "SV_StandardChallenger0107" for scenario 1, challenge 7. The stars are a snapshot taken
    /// here.
    /// </summary>
    public static PlayBox GetChallenger(int scenarioIndex, int challengerIndex)
    {
        var box = InCareer(PlayBoxType.Challenge, scenarioIndex, challengerIndex);
        var challenge = box.challenge = ChallengerBase.getChallenger(scenarioIndex, challengerIndex);
        box.stars = challenge.starsAcquired;
        box.isOnline = challenge.isOnline;
        return box.Describe("SV_StandardChallenger", Strings.Get($"CHALLENGER_TITLE_{challenge.challengerType}"), challenge.airport);
    }

    /// <summary>
    /// Draws at random, so two calls with one level can differ in airport yet share a PlayID: level
    /// 3 gives "SV_FastLand0300".
    /// </summary>
    public static PlayBox GetFastLand(int level)
    {
        var box = new PlayBox { playBoxType = PlayBoxType.FastLand, level = level, subLevel = 0, fastland = FastLand.GetRandomFastLand(level) };
        return box.Describe("SV_FastLand", Strings.Get("FASTLAND"), box.fastland.airport);
    }

    public static PlayBox GetFlightSimulator(FlightSimulator.FlightSimulatorType type, bool reverse)
    {
        var box = new PlayBox
        {
            playBoxType = PlayBoxType.FlightSimulator,
            level = (int)type,
            levelTitle = "FLIGHT SIMULATOR",
            subLevel = Master.FlightSimulatorFailureProbability,
            flightSimulator = FlightSimulator.GetFlightSimulator(type, reverse),
        };
        // Without a flight plan Describe is skipped, which leaves SelectedLevelName null and the
        // title, airport and nation empty.
        return box.flightSimulator == null
            ? box
            : box.Describe("SV_FlightSimulator", Strings.Get("FLIGHT_SIMULATOR"), box.flightSimulator.airport);
    }

    /// <summary>Works out what the player is offered after winning this play.</summary>
    public void loadDataForNextPlay()
    {
        hasNextLevel = !isFlightSimulator;
        if (isMission)
            FindPlayAfterMission();
        else if (isChallenge)
            FindPlayAfterChallenge();
        else if (isFastLand)
            DrawNextFastLand();
    }

    static CampaignInformation Scenario(int index) => ProductScenarioInformations.getCampaignInformations()[index];

    static PlayBox InCareer(PlayBoxType type, int scenarioIndex, int index) =>
        new() { playBoxType = type, level = scenarioIndex, subLevel = index, levelTitle = Scenario(scenarioIndex).scenarioTitle };

    /// <summary>
    /// Call it after the kind and subLevel are set, because TitleAndNumber is built from them.
    /// </summary>
    PlayBox Describe(string levelName, string title, KW_Airport airport)
    {
        SelectedLevelName = levelName;
        Title = title;
        TitleAndNumber = isMission || isChallenge ? $"{subLevel + 1:00} - {title}" : title;
        Airport = airport.LocalName;
        Nation = airport.LocalCountry;
        return this;
    }

    void FindPlayAfterMission()
    {
        // With six plays to a tab, mission 5 is the last and leads to challenge 0 on tab 1, while
        // mission 4 leads straight to mission 5.
        goToMenu = subLevel == PlaysPerTab - 1;
        if (goToMenu)
            PointAt(level, tab: 1, index: 0, GetChallenger(level, 0));
        else
            PointAt(level, tab: 0, subLevel + 1, GetMission(level, subLevel + 1));
    }

    void FindPlayAfterChallenge()
    {
        var scenario = Scenario(level);
        if (subLevel != scenario.lastChallengeIndex)
        {
            int next = subLevel + 1;
            // A next index that divides evenly opens a new tab: with six to a tab, 6 goes through
            // the menu and 7 can start directly.
            goToMenu = next % PlaysPerTab == 0;
            PointAt(level, scenario.TabOfChallenge(next), next, goToMenu ? null : GetChallenger(level, next));
            return;
        }

        goToMenu = true;
        // With four scenarios, level 2 leads on to scenario 3, but level 3 has no successor, so
        // the menu points back at this same challenge.
        hasNextLevel = level + 1 < ProductScenarioInformations.getCampaignInformations().Length;
        if (hasNextLevel)
            PointAt(level + 1, tab: 0, index: 0, null);
        else
            PointAt(level, scenario.TabOfChallenge(subLevel), subLevel, null);
    }

    void PointAt(int scenarioIndex, int tab, int index, PlayBox? ready)
    {
        nextLevel = scenarioIndex;
        nextScenarioID = Scenario(scenarioIndex).scenarioID;
        nextTabIndex = tab;
        nextSubLevel = index;
        // The index counts through the whole scenario, the button only within its tab: with six to
        // a tab, index 8 is button 2.
        nextButtonIndex = index % PlaysPerTab;
        nextPlayBox = ready;
    }

    void DrawNextFastLand()
    {
        nextScenarioID = null;
        // Fast land has no place on the scenario tabs, hence -1; nextLevel is left as it was.
        nextTabIndex = nextSubLevel = nextButtonIndex = -1;
        goToMenu = false;
        nextPlayBox = GetFastLand(level);
    }
}
