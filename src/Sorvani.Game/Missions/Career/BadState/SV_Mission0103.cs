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

    /// <summary>
    /// The glide's floors until it is lined up, as the crew names them: 250 knots, in m/s, down to the 2000 ft at which it levels off,
    /// in metres over the ground. The crew warns of the speed only this many metres (500 ft) above that height, where a lower nose
    /// has height to take it from, and of the height once the aircraft is this many metres (300 ft) under it.
    /// </summary>
    const float GlideSpeed = 250 * StateManager.meterToKnotDivision, LevelOff = 2000 * StateManager.meterToFeetDivision,
        AboveTheLevelOff = 150, UnderTheLevelOff = 90;

    /// <summary>
    /// Metres before the marker inside which the gear and flaps are called for whatever the height and speed: the gear takes some
    /// seconds to come down, and the runway is there.
    /// </summary>
    const float LastCall = 1800;

    /// <summary>Seconds that the aircraft flies lined up before the crew counts it as on the final, rather than turning across it.</summary>
    const float Settling = 5;

    /// <summary>
    /// The slowest speed that a glide with the gear and flaps out is flown at, over the stall speed with full flaps; and how many times
    /// the way still to go that glide must reach before the crew counts on the runway.
    /// </summary>
    const float SlowestGlide = 1.15f, ReachToSpare = 1.1f;

    /// <summary>
    /// The speed, over the stall speed as the flaps stand, under which the crew no longer speaks of the floors: so near a stall, only
    /// the stall's own advice holds, and the radio is left free for it.
    /// </summary>
    const float NearTheStall = 1.1f;

    /// <summary>Seconds between two reminders of the same kind.</summary>
    const float ReminderGap = 20;

    /// <summary>
    /// Where the crew says which side of the centre line the glider is: headed within this many degrees of the runway, between these
    /// metres before its marker, and off the line by more than these metres plus this share of the distance (50 m half a kilometre
    /// out, some 330 m at four miles) but by less than this share of it, unless it already closes on the line at this many degrees or
    /// more. Farther off to the side, the glider has a turn for the runway to make first.
    /// </summary>
    const float SideHeading = HeadingOff, SideFarthest = FarthestFinal, SideNearest = 300, SideOff = 30, SideOffShare = 0.04f,
        SideWidest = 0.35f, Closing = 8;

    readonly LevelPhase starting = new(0), stopping = new(2), finish = new(3), slowing = new(2);
    readonly TextMessagePool tooSlow = Reminds(ReminderGap, "msg_mss_13_tooslow"), tooLow = Reminds(ReminderGap, "msg_mss_13_toolow"),
        keepClean = Reminds(ReminderGap, "msg_mss_13_clean"), rightOf = Reminds(ReminderGap, "msg_mss_13_rightof"),
        leftOf = Reminds(ReminderGap, "msg_mss_13_leftof");
    bool slowingDown;
    float linedUpFor;

    public SV_Mission0103()
    {
        tooSlow.messages[0].holds = () => IsGliding && !IsLinedUp && !IsNearTheStall && Snapshot.WheelsHeight > LevelOff + AboveTheLevelOff
            && Snapshot.Speed < GlideSpeed;
        tooLow.messages[0].holds = () => IsGliding && !IsLinedUp && !IsNearTheStall && Snapshot.WheelsHeight < LevelOff - UnderTheLevelOff;
        keepClean.messages[0].holds = () => IsGliding && IsLinedUp && !MayGoDirty;
        rightOf.messages[0].holds = () => IsGliding && !IsNearTheStall && OffTheLine() > 0;
        leftOf.messages[0].holds = () => IsGliding && !IsNearTheStall && OffTheLine() < 0;
    }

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

    /// <summary>
    /// The crew keeps the speed up for the range until the runway is certain, then says to let it go. On the way it says so whenever
    /// the glide is under the speed or the height that it named, and, lined up with too little height and speed to glide on with the
    /// gear and flaps out, it says to keep them in a while longer. Along the final, well off the centre line, it says to which side.
    /// </summary>
    protected override void ApplyRules()
    {
        if (!IsGliding || !(IsIn(stopping) || slowingDown))
            return;
        // The side of the centre line comes first, and also once the gear and flaps are out: a glider beside it lands beside the runway.
        if (rightOf.ShowIfCan() || leftOf.ShowIfCan() || slowingDown)
            return;
        if (IsLinedUp && MayGoDirty)
        {
            slowingDown = true;
            Restart(slowing, finish);
        }
        else if (!keepClean.ShowIfCan() && !tooLow.ShowIfCan())
        {
            tooSlow.ShowIfCan();
        }
    }

    /// <summary>Times the flight along the final in every frame, also while the crew speaks.</summary>
    protected override void ApplyUrgentRules() => linedUpFor = IsGliding && IsOnTheFinal ? linedUpFor + Clock.DeltaTime : 0;

    bool IsGliding => ActiveAircraft.Stato == eAereoState.INVOLO;

    bool IsLinedUp => linedUpFor > Settling;

    bool IsNearTheStall => Snapshot.Speed < NearTheStall * ActiveAircraft.StallSpeed;

    /// <summary>Close in, or with the height and speed for the rest of the way with the gear and full flaps out.</summary>
    bool MayGoDirty => MetresBefore() < LastCall || DirtyReach() > ReachToSpare * MetresBefore();

    bool IsOnTheFinal
    {
        get
        {
            if (MissionReferencePoint is not { } marker)
                return false;
            float before = MetresBefore();
            float above = ActiveAircraft.Transform.Position.Y - marker.Position.Y;
            Vector3 heading = Flat(ActiveAircraft.Transform.Forward);
            return before is > NearestFinal and < FarthestFinal && MathF.Abs(MetresRight()) < OffCentre * before && above < HighestFinal
                && Vector3.Dot(heading, Flat(marker.Forward)) > Scalar.CosDegrees(HeadingOff);
        }
    }

    /// <summary>
    /// Metres to the right of the centre line (negative: to the left) where the crew would say so, else 0: nearly along the final,
    /// well off the line, and not already turning onto it.
    /// </summary>
    float OffTheLine()
    {
        if (MissionReferencePoint is not { } marker)
            return 0;
        float before = MetresBefore(), right = MetresRight();
        float towards = Scalar.DeltaAngle(marker.Angles.Y, Snapshot.AircraftEulerAngles.Y) * -MathF.Sign(right);
        bool wellOff = MathF.Abs(right) > SideOff + SideOffShare * before && MathF.Abs(right) < SideWidest * before;
        return before is > SideNearest and < SideFarthest && wellOff && MathF.Abs(towards) < SideHeading && towards < Closing
            ? right
            : 0;
    }

    /// <summary>Metres before the runway's marker along the final.</summary>
    float MetresBefore() => MissionReferencePoint is { } marker
        ? -Vector3.Dot(ActiveAircraft.Transform.Position - marker.Position, Flat(marker.Forward))
        : float.PositiveInfinity;

    /// <summary>Metres to the right of the final's centre line, looking along the landing direction (negative: to the left).</summary>
    float MetresRight()
    {
        if (MissionReferencePoint is not { } marker)
            return 0;
        Vector3 forward = Flat(marker.Forward);
        return Vector3.Dot(ActiveAircraft.Transform.Position - marker.Position, new Vector3(forward.Z, 0, -forward.X));
    }

    static Vector3 Flat(Vector3 direction) => direction.WithY(0).Normalized;

    /// <summary>
    /// Metres that the aircraft still glides with the gear and full flaps out, from its height and speed. The drag takes the same share
    /// of the speed over every metre, so it flies on at its height until it is down to the slowest speed of the glide, and then goes
    /// down at that speed, on the slope whose gain, g sin² of it, makes up for the drag.
    /// </summary>
    float DirtyReach()
    {
        var (stall, flapsDrag) = ((AircraftType)ActiveAircraft).FullFlaps;
        float share = Aircraft.DragShare * (flapsDrag + ActiveAircraft.CoefficienteAerodinamicaCarrello) / ActiveAircraft.RigidBody.Mass;
        float slowest = SlowestGlide * stall;
        float onLevel = MathF.Log(MathF.Max(Snapshot.Speed / slowest, 1)) / share;
        float sine = MathF.Min(slowest * MathF.Sqrt(share / Physics.Gravity), 0.99f);
        return onLevel + Snapshot.WheelsHeight * MathF.Sqrt(1 - sine * sine) / sine;
    }
}
