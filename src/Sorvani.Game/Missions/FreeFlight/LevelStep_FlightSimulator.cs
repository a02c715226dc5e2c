using static Sorvani.Missions.FlightSimulator;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>The whole of a free flight: walks the route, draws random failures, and refuels the aircraft wherever it is parked.</summary>
public sealed class LevelStep_FlightSimulator : LevelStep
{
    /// <summary>Seconds between two looks at the distance to a route point.</summary>
    const float DistanceCheckInterval = 0.33f;

    /// <summary>A route point counts as passed within five nautical miles.</summary>
    const float PassingKilometres = 5 * 1.852f;

    /// <summary>In m/s.</summary>
    const float ParkedSpeed = 1;

    FlightSimulatorType type;
    int nextTargetIndex = -1;
    float checkDistanceTimeThreshold;

    public LevelStep_FlightSimulator(
        FlightSimulatorType type, TextMessageEntity? message = null, string? tutorialTarget = null, string? tutorialVerb = null,
        TextMessagePool? solicit = null)
        : base(message, tutorialTarget, tutorialVerb, solicit)
    {
        Init(type);
    }

    /// <summary>The route point to reach next; none after a take-off on a plan of one airport.</summary>
    public KW_Waypoint? nextTarget { get; private set; }

    public bool Atterrato => ActiveAircraft.Stato is eAereoState.ATTERRATOBASE or eAereoState.ATTERRATOHANGAR;

    static List<KW_Waypoint> Route => KW_Main.FlightPlan.Points;

    public void Init(FlightSimulatorType type)
    {
        this.type = type;
        if (type != FlightSimulatorType.TakeOff)
            selectTarget(Route.Count - 1);
        else if (Route.Count > 1)
            selectTarget(1);
    }

    public void selectTarget(int index)
    {
        Log.Info($"Select point {index} {nextTarget} ({type})");
        nextTargetIndex = index;
        nextTarget = Route[index];

        var target = new KW_NavigationTarget(nextTarget);
        Snapshot.SetMissionTarget(target);
        Snapshot.CustomTarget = target;
    }

    public override bool isAccomplished()
    {
        ActiveAircraft.damageManager.DamagePool();
        ActiveAircraft.fuelManager.NotifyRefuelZone(Atterrato && Snapshot.Speed < ParkedSpeed);

        if (nextTarget == null || !HasReached(nextTarget))
            return false;
        if (nextTargetIndex == Route.Count - 1)
            return true;

        Log.Info("CAMBIO TARGET!");
        selectTarget(nextTargetIndex + 1);
        return false;
    }

    bool HasReached(KW_Waypoint point)
    {
        if (point.isAirport)
            return IsStoppedAt(point.Ident);

        checkDistanceTimeThreshold += Clock.Step;
        if (checkDistanceTimeThreshold <= DistanceCheckInterval)
            return false;

        checkDistanceTimeThreshold = 0;
        return Snapshot.getAircraftCoordinate() - point < PassingKilometres;
    }
}
