using static Sorvani.Challenges.ChallengerBase.ChallengerType;

namespace Sorvani.Challenges;

public partial class ChallengerBase
{
    /// <summary>The value of a play or a record that does not exist.</summary>
    public const float NoValue = -1;

    public int starsAcquired => StarsFor(targets.userRecord);

    public int startsAcquiredForLastPlay => StarsFor(targets.lastPlay);

    public bool triedAlmostOne => targets.userRecord != NoValue;

    public static bool IsLowerBetter(ChallengerType type) =>
        type is not (HighPoint or FastSpeed or LateTakeOff or FlyPath or LowFly or Planing or LandingCompetition or Wheeling);

    /// <summary>The best record over all challenges of a type, formatted.</summary>
    public static string getBestOf(ChallengerType type)
    {
        var records = getAllChallengers().Where(challenge => challenge.challengerType == type && challenge.triedAlmostOne)
            .Select(challenge => challenge.targets.userRecord).DefaultIfEmpty(NoValue);
        return formatValue(IsLowerBetter(type) ? records.Min() : records.Max(), type);
    }

    public static string formatValue(float value, ChallengerType type) => type switch
    {
        ChallengerType.FastLand or FastTimeTakeOff or TakeOffAndLanding or Airport2Airport or StopHere or Slalom =>
            value == NoValue ? "--:--.--" : $"{(int)(value / 60):00}:{(int)value % 60:00}.{(int)(value % 1 * 1000):000}",
        FlyPath or LandingCompetition => value == NoValue ? "------ " + Strings.Get("unit_pt")
            : string.Format(Master.AppCulture, "{0:N0} {1}", value, Strings.Get("unit_pt")),
        > CloseCall => value.ToString("N2", Master.AppCulture),
        _ => InUnit(value, UnitOf(type)),
    };

    /// <summary>A value as a leaderboard keeps it: whole points, whole seconds x 100, or hundredths of the unit shown.</summary>
    public static long scoredValue(float value, ChallengerType type) => type switch
    {
        ChallengerType.FastLand or FastTimeTakeOff or TakeOffAndLanding or Airport2Airport or StopHere or Slalom or > CloseCall =>
            (long)value * 100,
        _ when value == NoValue => 0,
        FlyPath or LandingCompetition => (long)value,
        _ => (long)(value / UnitOf(type).Size * 100),
    };

    public string formatValue(float value) => formatValue(value, challengerType);

    /// <summary>Positive when <paramref name="a"/> is the better value.</summary>
    public int compareValue(float a, float b) =>
        a == NoValue ? -1 : b == NoValue ? 1 : IsLowerBetter(challengerType) ? b.CompareTo(a) : a.CompareTo(b);

    public bool hasGold(float last) => compareValue(last, targets.gold) > 0;

    public bool hasSilver(float last) => compareValue(last, targets.silver) > 0;

    public bool hasBronze(float last) => compareValue(last, targets.bronze) > 0;

    public bool hasGold() => hasGold(targets.userRecord);

    public bool hasSilver() => hasSilver(targets.userRecord);

    public bool hasBronze() => hasBronze(targets.userRecord);

    int StarsFor(float value) => hasGold(value) ? 3 : hasSilver(value) ? 2 : hasBronze(value) ? 1 : 0;

    /// <summary>
    /// The unit of a type's values, and how they are written: heights and distances in feet in whole feet, as the altimeter shows
    /// them; sink rates, speeds and nautical miles with hundredths, which tell such values apart.
    /// </summary>
    static (float Size, string Key, string Format, string None) UnitOf(ChallengerType type) => type switch
    {
        SoftLand => (StateManager.meterToFeetDivision, "unit_ft_s", "N2", "--.--"),
        FastSpeed => (StateManager.meterToKnotDivision, "unit_kn", "N2", "--.--"),
        LowFly or Planing => (StateManager.meterToNauticMileDivision, "unit_nm", "N2", "--.--"),
        _ => (StateManager.meterToFeetDivision, "unit_ft", "N0", "---"),
    };

    static string InUnit(float value, (float Size, string Key, string Format, string None) unit) =>
        (value == NoValue ? unit.None : (value / unit.Size).ToString(unit.Format, Master.AppCulture)) + " " + Strings.Get(unit.Key);
}
