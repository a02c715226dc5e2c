using static Sorvani.Challenges.ChallengerBase;

namespace Sorvani.Pilot;

/// <summary>What the plans for all types of challenge share: what the pilot knows of the play, and minding the systems.</summary>
public abstract class ChallengePlan : IFlightPlan
{
    protected static ChallengerBase Challenge => Master.currentPlayBox.challenge!;

    protected static Transform Marker => Level.ActiveLevel!.MissionReferencePoint!;

    protected static float SecondsLeft => Challenge.timeLimit - 1 - ((Level_StandardChallenger)Level.ActiveLevel!).challengerController.ElapsedTime;

    /// <summary>Metres as the rule counts them.</summary>
    protected static float Distance => StateManager.ActiveStateManager.distanceFlied;

    /// <summary>False while the plan itself needs another panel.</summary>
    protected virtual bool HandsFree => true;

    public static ChallengePlan For(ChallengerType type) => type switch
    {
        ChallengerType.HitPoint => new SpotLandingPlan(),
        ChallengerType.HedgeHopping => new SpotLandingPlan { PastTarget = 25, Sink = 0.7f },
        ChallengerType.SoftLand => new SoftLandingPlan(),
        ChallengerType.ShorterLand => new ShortLandingPlan(),
        ChallengerType.FastLand => new QuickLandingPlan(),
        ChallengerType.StopHere => new StopZonePlan(),
        ChallengerType.Wheeling => new WheeliePlan(),
        ChallengerType.FastTimeTakeOff or ChallengerType.FastTakeOff => new SteepClimbPlan(),
        ChallengerType.LateTakeOff => new LateTakeOffPlan(),
        ChallengerType.TakeOffAndLanding => new RoundTripPlan(),
        ChallengerType.Airport2Airport => new AirportDashPlan(),
        ChallengerType.HighPoint => new HighClimbPlan(),
        ChallengerType.FastSpeed or ChallengerType.Planing => new SpeedRunPlan(),
        ChallengerType.LowFly => new LowRunPlan(),
        ChallengerType.FlyPath or ChallengerType.LandingCompetition => new RingPlan(),
        ChallengerType.Slalom => new SlalomPlan(),
        _ => new CloseCallPlan(),
    };

    public void Fly(TestPilot pilot)
    {
        pilot.MaxThrottle = HarmlessThrottle(pilot.Aircraft);
        FlyChallenge(pilot);
        if (HandsFree)
            pilot.MindSystems();
    }

    protected abstract void FlyChallenge(TestPilot pilot);

    /// <summary>Metres from the marker to the landing target.</summary>
    protected static float TargetAlong() => ChallengerObjectTarget.instance is { } target ? new Runway(Marker).Along(target.Transform.Position) : 0;

    protected static IEnumerable<Transform> RunwayEnds(string ident) =>
        KW_ILS.AllILSs.Where(end => end.ILS_ID.StartsWith($"{ident}_0_", StringComparison.Ordinal)).Select(end => end.Transform);

    protected static Transform FarEnd() =>
        RunwayEnds(Challenge.scenario.airportIdent).MaxBy(end => Vector3.Distance(end.Position, Marker.Position))!;

    /// <summary>A worn engine runs at a higher pressure, and destroys itself as soon as that is over the limit.</summary>
    static float HarmlessThrottle(Aircraft aircraft)
    {
        float most = 1;
        foreach (Engine engine in aircraft.goEngineManager.engines)
        {
            if (engine.efficency is > 0 and < 1)
                most = MathF.Min(most, 0.99f - engine.minRPM / engine.maxRPM - 0.4f * (1 - engine.efficency) / Engine.maxPSI);
        }

        return most;
    }
}
