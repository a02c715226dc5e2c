namespace Sorvani.Challenges;

/// <summary>Builds the list of all challenges, with the records as they are stored at that moment.</summary>
sealed partial class ChallengeCatalogue
{
    /// <summary>In metres.</summary>
    const float CloudBase = 3000;

    /// <exception cref="KeyNotFoundException">The world lacks an airport, which the message names.</exception>
    public List<ChallengerBase> Build() =>
    [
        .. FirstFlight(), .. BadState(), .. Storm(), .. Critical(), .. ExtremeChallenges(),
        .. SonicBang(), .. HeavyLoad(), .. BusinessJet(), .. OldGlory(),
    ];

    static ChallengerBase Row(
        string id, ChallengerBase.ChallengerType type, string ident, int runwayEnd, ChallengerRelativePosition start,
        ChallengerAircraftState state, Conditions day, ChallengerTargets targets, int variant = 0, float limit = 240)
    {
        var scenario = new ChallengerScenario(ident, reverse: runwayEnd == 1, start);
        var weather = new KW_Weather(day.Hour, day.Weather, day.Clouds, CloudBase, day.Wind.Speed, day.Wind.Direction, ident, day.RiskMap);
        bool online = id is "0100" or "0200" or "0300" or "0400" or "0401" or "0402";
        string aircraft = id[..2] switch { "05" => "KU145", "06" => "KN123", "07" => "KBJ30", "08" => "OG60", _ => "K340" };
        return new ChallengerBase(type, limit, state, scenario, weather, targets, id, variant, online, aircraft);
    }

    /// <param name="Hour">Local time.</param>
    /// <param name="Wind">In m/s, and degrees from the runway's direction.</param>
    readonly record struct Conditions(
        float Hour, KW_CloudType Clouds = KW_CloudType.None, KW_WeatherType Weather = KW_WeatherType.Clear,
        (float Speed, float Direction) Wind = default, int RiskMap = 0);
}
