using static Sorvani.Plays.CampaignInformation;

namespace Sorvani.Plays;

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

    /// <summary>The mission, challenge, fast land or free flight that is played, as its type says; the missions and the challenges
    /// read it by its own type.</summary>
    public IPlayKind? played;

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

    public PlayBox? nextPlayBox;

    public bool isMission => playBoxType == PlayBoxType.Mission;
    public bool isChallenge => playBoxType == PlayBoxType.Challenge;
    public bool isFastLand => playBoxType == PlayBoxType.FastLand;
    public bool isFlightSimulator => playBoxType == PlayBoxType.FlightSimulator;

    /// <summary>The name under which this play's counters are stored.</summary>
    public string PlayID => $"{SelectedLevelName}{level:00}{subLevel:00}";

    public KW_Weather weather => played?.Weather ?? throw new InvalidOperationException("Weather not valid for this playbox type");

    internal static CampaignInformation Scenario(int index) => ProductScenarioInformations.getCampaignInformations()[index];

    internal static PlayBox InCareer(PlayBoxType type, int scenarioIndex, int index) =>
        new() { playBoxType = type, level = scenarioIndex, subLevel = index, levelTitle = Scenario(scenarioIndex).scenarioTitle };

    internal PlayBox Describe(string levelName, string title, KW_Airport airport)
    {
        SelectedLevelName = levelName;
        Title = title;
        TitleAndNumber = isMission || isChallenge ? $"{subLevel + 1:00} - {title}" : title;
        Airport = airport.LocalName;
        Nation = airport.LocalCountry;
        return this;
    }

    internal void PointAt(int scenarioIndex, int tab, int index, PlayBox? ready)
    {
        nextLevel = scenarioIndex;
        nextScenarioID = Scenario(scenarioIndex).scenarioID;
        nextTabIndex = tab;
        nextSubLevel = index;
        nextButtonIndex = index % PlaysPerTab;
        nextPlayBox = ready;
    }
}
