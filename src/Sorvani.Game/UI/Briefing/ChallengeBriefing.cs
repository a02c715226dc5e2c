namespace Sorvani.UI;

/// <summary>
/// What a challenge asks for, with a warning where its aircraft starts in a state that is easily mishandled, or where a quick landing
/// starts high above the runway, which nothing else on screen says how to come down from.
/// </summary>
public static class ChallengeBriefing
{
    public static string For(ChallengerBase challenge)
    {
        string task = Strings.Get("CHALLENGER_DESCR_" + challenge.challengerType);
        return WarningFor(challenge) is { } warning ? $"{task}\n{Strings.Get(warning)}" : task;
    }

    /// <summary>Metres above the runway from which a start straight over it counts as high.</summary>
    const float HighOverhead = 3000;

    static string? WarningFor(ChallengerBase challenge)
    {
        if (challenge is { challengerType: ChallengerBase.ChallengerType.FastLand, scenario: { startFling: true, distance: 0 } place }
            && place.altitude >= HighOverhead)
            return "challenge_warning_overhead";
        var start = challenge.aircraftState;
        if (start.EngineEfficencies.Any(left => left is > 0 and < 1))
            return "challenge_warning_worn";
        return start is { startTankLeft: 0, startTankRight: > 0 } or { startTankLeft: > 0, startTankRight: 0 }
            ? "challenge_warning_empty_tank"
            : null;
    }
}
