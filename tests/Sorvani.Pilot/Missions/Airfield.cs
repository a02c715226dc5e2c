namespace Sorvani.Pilot;

/// <summary>What the pilot knows of a mission's airport from the briefing and from looking out.</summary>
sealed class Airfield
{
    /// <summary>Metres from the centre line within which an aircraft is on the runway.</summary>
    const float OnRunway = 30;

    readonly string ident = Master.currentPlayBox.mission!.airport.Ident;
    Transform? departureEnd;

    public Transform Marker => Level.ActiveLevel!.MissionReferencePoint!;

    public bool HasWreck { get; } = Stage.Find("Crash") != null || Stage.Find<AircraftSimulate>() != null;

    /// <summary>The runway with the net once the brakes have failed, and else the mission's own.</summary>
    public Transform ArrivalEnd(TestPilot pilot)
    {
        var net = pilot.Aircraft.damageManager.brake.isCurrentyDamaged ? Level.ActiveLevel!.worldAdditionalObjects.FirstOrDefault() : null;
        return net == null ? Marker : Ends(net.runway)[net.reverse ? 0 : 1];
    }

    /// <summary>On the runway, the end that the nose points along; beside it, the one with more runway ahead.</summary>
    public Transform DepartureEnd(TestPilot pilot) => departureEnd = departureEnd.Live() ?? Ends(0).MaxBy(end =>
        IsOnRunway(pilot) || pilot.IsFlying
            ? Vector3.Dot(end.Forward, pilot.Aircraft.Transform.Forward)
            : -new Runway(end).Along(pilot.Position))!;

    /// <summary>Taxis to the runway; true once the aircraft points along it.</summary>
    public bool LineUp(TestPilot pilot)
    {
        var runway = new Runway(DepartureEnd(pilot));
        if (IsOnRunway(pilot) && MathF.Abs(Scalar.DeltaAngle(pilot.Heading, runway.Heading)) < 10)
            return true;

        if (MathF.Abs(runway.Right(pilot.Position)) < 2 * OnRunway)
            pilot.RollAlong(runway);
        else
            pilot.Steer(runway.Heading - 90 * MathF.Sign(runway.Right(pilot.Position)));
        pilot.HoldGroundSpeed(6);
        return false;
    }

    /// <summary>Where the aircraft stands when its nose is in the middle of the stop zone.</summary>
    public Vector3 ParkingSpot(TestPilot pilot)
    {
        var nose = pilot.Aircraft.Object.FindDescendant("NoseTrigger")!.Transform.Position;
        return Stage.Find<StopZoneDetector>()!.Transform.Position - (nose - pilot.Position);
    }

    bool IsOnRunway(TestPilot pilot) => MathF.Abs(new Runway(Marker).Right(pilot.Position)) < OnRunway;

    Transform[] Ends(int runway) =>
    [
        .. KW_ILS.AllILSs.Where(end => end.ILS_ID.StartsWith(ident, StringComparison.Ordinal) && end.runwayIndex == runway)
            .OrderBy(end => end.runwayOrder).Select(end => end.Transform),
    ];
}
