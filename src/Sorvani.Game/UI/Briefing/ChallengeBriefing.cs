namespace Sorvani.UI;

/// <summary>What a challenge asks for, with a warning where its aircraft starts in a state that is easily mishandled.</summary>
public static class ChallengeBriefing
{
    public static string For(ChallengerBase challenge)
    {
        string task = Strings.Get("CHALLENGER_DESCR_" + challenge.challengerType);
        return WarningFor(challenge.aircraftState) is { } warning ? $"{task}\n{Strings.Get(warning)}" : task;
    }

    static string? WarningFor(ChallengerAircraftState start)
    {
        if (start.EngineEfficencies.Any(left => left is > 0 and < 1))
            return "challenge_warning_worn";
        return start is { startTankLeft: 0, startTankRight: > 0 } or { startTankLeft: > 0, startTankRight: 0 }
            ? "challenge_warning_empty_tank"
            : null;
    }
}
