using static Sorvani.Missions.Crew;

namespace Sorvani.Missions;

/// <summary>The Long Glide: all four engines break, 10 km above Bangkok.</summary>
public sealed class SV_Mission0103 : Level_BaseMission
{
    /// <summary>
    /// Where the glide's speed may be traded for the landing: on the final, between these metres before the runway's marker (about
    /// four miles to half a mile), within this share of that distance to either side, heading within this many degrees of it, and
    /// below this many metres over it (6000 ft): higher up, the glide still has height to lose before the speed may go.
    /// </summary>
    const float FarthestFinal = 7400, NearestFinal = 900, OffCentre = 0.2f, HeadingOff = 25, HighestFinal = 1830;

    readonly LevelPhase starting = new(0), stopping = new(2), finish = new(3), slowing = new(2);
    bool slowingDown;

    protected override void OnCreate()
    {
        PrepareK340(speed: 150, throttle: 1);
        airport = SetupForAirport("The Long Glide", "VTBD");
        base.OnCreate();
    }

    public override void StartMission()
    {
        setForFly(InstantiateNavigationManager(airport, reverse: true, showFlightPath: false), 8000, inverseDirection: true, altitude: 10000);
        Script(starting,
            "msg_mss_13_welcome", "msg_mss_13_welcome1",
            Wait(5), WeakenEngine(1, damage: 1), "msg_mss_13_broke", "msg_mss_13_engine",
            Wait(5), WeakenEngine(2, damage: 1), "msg_mss_13_brokeother",
            Wait(7), WeakenEngine(0, damage: 1),
            Wait(2), WeakenEngine(3, damage: 1),
            new LevelStep_ApuOn(Says("msg_mss_13_apu")),
            "msg_mss_13_noengine");
        Script(stopping, LandAndStop("msg_mss_13_stop"));
        Script(finish, Success("msg_mss_13_finish"), "msg_mss_13_finish1");
        Branch(slowing, LandAndStop("msg_mss_13_slow"));
        base.StartMission();
    }

    /// <summary>The crew keeps the speed up for the range until the runway is certain, then says to let it go.</summary>
    protected override void ApplyRules()
    {
        if (!slowingDown && IsIn(stopping) && ActiveAircraft.Stato == eAereoState.INVOLO && IsOnTheFinal())
        {
            slowingDown = true;
            Restart(slowing, finish);
        }
    }

    bool IsOnTheFinal()
    {
        if (MissionReferencePoint is not { } marker)
            return false;
        Vector3 forward = marker.Forward.WithY(0).Normalized;
        Vector3 offset = ActiveAircraft.Transform.Position - marker.Position;
        float before = -Vector3.Dot(offset, forward);
        float aside = MathF.Abs(Vector3.Dot(offset, new Vector3(forward.Z, 0, -forward.X)));
        Vector3 heading = ActiveAircraft.Transform.Forward.WithY(0).Normalized;
        return before is > NearestFinal and < FarthestFinal && aside < OffCentre * before && offset.Y < HighestFinal
            && Vector3.Dot(heading, forward) > Scalar.CosDegrees(HeadingOff);
    }
}
