/*
 * Takes off, then cruises towards the destination's coordinates until one of its runway ends can
 * be found, and from then on lets Arrival fly a hurried landing there.
 */
namespace Sorvani.Pilot;

/// <summary>Heads for the other airport, and lands on whichever end of its runway is nearer.</summary>
sealed class AirportDashPlan : DeparturePlan
{
    const float CruiseSpeed = 330, CruiseHeight = 1500;

    readonly Arrival arrival = new();
    readonly KW_Airport destination = KW_Main.GetNearestAirport(Challenge.airport)!;
    Transform? runwayEnd;
    bool climbed;

    protected override void Depart(TestPilot pilot)
    {
        climbed = climbed || pilot.TakeOff(Marker, climbTo: 30);
        if (!climbed)
            return;

        // The nearest end is kept once chosen, and sought again only when Live() gives null; with
        // no ends to compare, MinBy gives null too.
        runwayEnd = runwayEnd.Live() ?? RunwayEnds(destination.Ident).MinBy(end => Vector3.Distance(end.Position, pilot.Position));
        Vector3 way = KW_WorldManager.instance!.WorldPositionFromCoords(destination.Latitude, destination.Longitude) - pilot.Position;
        if (runwayEnd == null)
            pilot.Cruise(TestPilot.Bearing(way), CruiseHeight, CruiseSpeed);
        else
            arrival.Hurry(pilot, runwayEnd, cruiseSpeed: CruiseSpeed);
    }
}
