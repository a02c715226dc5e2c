using System.Text;

namespace Sorvani.Missions;

/// <summary>One fast land: a random approach to a random airport with a chosen number of failures, and the points it earned.</summary>
public sealed class FastLand(
    ChallengerScenario scenario, KW_Weather weatherCondition, ChallengerAircraftState aircraftState, int damageLevel, string aircraft)
    : IPlayKind
{
    /// <summary>The score history as two columns of label text, newest first.</summary>
    public readonly record struct FastLandReportStrings(string col1, string col2);

    const int HistoryLength = 10;

    /// <summary>Far above what any landing earns.</summary>
    const int ScoreBound = 10_000_000;

    const string BestScoreKey = "StatBestScore";

    /// <summary>Seconds after which a landing earns no time bonus.</summary>
    const float BonusTime = 300;

    static readonly int[] LevelPoints = [10, 20, 40, 80, 160, 320, 640];

    /// <summary>The aircraft that the failures are drawn for.</summary>
    public readonly string aircraft = aircraft;

    public readonly ChallengerScenario scenario = scenario;
    public readonly KW_Weather weatherCondition = weatherCondition;

    KW_Weather IPlayKind.Weather => weatherCondition;
    public readonly KW_Airport airport = KW_Main.getAirport(scenario.airportIdent)!;

    public int levelPoint, timeBonus, totalPoint;

    /// <summary>The last score raised the best total.</summary>
    public bool NewRecord;

    ChallengerAircraftState aereoState = aircraftState;

    public ChallengerAircraftState AereoState => aereoState;

    /// <summary>The number of failures, 0 to 6. Setting it draws them anew; the approach stays as it is.</summary>
    public int DamageLevel
    {
        get;
        set
        {
            field = value;
            aereoState = new ChallengerAircraftState(value, aircraft);
        }
    } = damageLevel;

    /// <summary>The highest sum that the last ten scores have ever reached.</summary>
    public static int BestScore => SettingsStore.GetIndex(BestScoreKey, HistoryLength * ScoreBound);

    /// <summary>Draws an approach for the selected aircraft. Higher levels start further out, higher, and further off the centre line.</summary>
    public static FastLand GetRandomFastLand(int damageLevel)
    {
        var spread = 12 * damageLevel + 10;
        var bearing = Dice.Range(0, spread);
        var heading = bearing + Dice.Range(0, spread);
        var distance = 8000 - Dice.Range(0, 1000 - 1400 * damageLevel);
        var altitude = Dice.Range(0, 1600 * damageLevel);
        var airports = getAirportsList();
        var ident = airports[Dice.Range(0, airports.Length)];
        var reverse = Dice.Range(0, 100) > 50;

        var scenario = new ChallengerScenario(ident, reverse, true, bearing, distance, heading, altitude);
        var state = new ChallengerAircraftState(damageLevel, Master.Aircraft);
        var weather = KW_Weather.GetRandom();
        weather.PlaceAt(KW_Main.RequireAirport(ident));
        return new FastLand(scenario, weather, state, damageLevel, Master.Aircraft);
    }

    public static string[] getAirportsList() => [.. KW_Main.LoadAirports().Select(airport => airport.Ident).Distinct()];

    public static string formatPoint(int point) => string.Format(Master.AppCulture, "{0:N0} {1}", point, Strings.Get("unit_pt"));

    public static string getFormattedBestPoint() => formatPoint(BestScore);

    /// <summary>The level's points, and as many again for every minute under five.</summary>
    public int calculatePoint(float timeToComplete)
    {
        Log.Info($"Calculate Point for level:{DamageLevel} - timetocomplete:{timeToComplete}");
        levelPoint = LevelPoints[DamageLevel];
        timeBonus = (int)(Math.Clamp(BonusTime - timeToComplete, 0, BonusTime) / 60 * levelPoint);
        totalPoint = levelPoint + timeBonus;
        return totalPoint;
    }

    /// <summary>Adds a score to the history of the last ten, raises the best total if their sum beats it, and saves at once.</summary>
    public void updateLandsPoints(int totalPoint)
    {
        var scores = ReadHistory().Append(totalPoint).TakeLast(HistoryLength).ToList();
        for (var i = 0; i < scores.Count; i++)
            SettingsStore.SetInt(SlotKey(i + 1), scores[i]);

        NewRecord = scores.Sum() > BestScore;
        if (NewRecord)
            SettingsStore.SetInt(BestScoreKey, scores.Sum());
        SettingsStore.Save();
    }

    public FastLandReportStrings getLandsPointReports()
    {
        var scores = ReadHistory();
        StringBuilder left = new(), right = new();
        for (var line = 0; line < scores.Count; line++)
        {
            var slot = scores.Count - line;
            var (column, colour) = line switch
            {
                0 => (left, "[7CFC00]"),
                < HistoryLength / 2 => (left, "[FFFFFF]"),
                _ => (right, ""),
            };
            column.Append(colour)
                .AppendFormat(Master.AppCulture, "{0:00}: [b]{1:#,##0}[/b] {2}\n", slot, scores[slot - 1], Strings.Get("fastland_points"));
        }

        return new FastLandReportStrings(left.ToString(), right.ToString());
    }

    static string SlotKey(int slot) => "LandScore" + slot;

    /// <summary>Oldest first.</summary>
    static List<int> ReadHistory() =>
        [.. Enumerable.Range(1, HistoryLength).Select(SlotKey).TakeWhile(SettingsStore.Has).Select(key => SettingsStore.GetIndex(key, ScoreBound))];
}
