/*
 * Flies a planned flight from one airport to another, with a Sortie pilot who steers by what
 * KW_NavigationManager reports. The stages run in order, and each must end within its time limit
 * before the next begins.
 */
namespace Sorvani.Tests.World;

public class RouteTests : WorldFixture
{
    /// <summary>Verona lies on streamed terrain and Nice in a zone, with a navaid between them.</summary>
    [Theory]
    [InlineData("LIPX", "LFMN")]
    [InlineData("LFMN", "LIPX")]
    public void APlannedFlightIsWonByFollowingTheGuidanceFromTakeOffToLanding(string origin, string destination)
    {
        Launch("takeoff:" + origin);
        KW_Main.FlightPlan.AddTarget(KW_Main.RequireAirport(destination));
        var sortie = new Sortie(this);
        var guide = KW_NavigationManager.instance!;

        Assert.True(sortie.FlyUntil(pilot => pilot.Controls.StartEngines() && pilot.MindSystems(), 20));
        Assert.True(sortie.FlyUntil(pilot => pilot.TakeOff(Flight.MissionReferencePoint!), 200));
        Assert.True(sortie.FlyUntil(pilot =>
        {
            // Nearing the destination brings the cruise down from 7000 to 3000. The stage ends
            // only once the ILS exists as well, since the landing needs its marker.
            bool arriving = guide.CurrentIdent == destination && guide.NavigationState.Distance < 60000;
            pilot.Cruise(guide.NavigationState.Heading, arriving ? 3000 : 7000, 280);
            return arriving && guide.CurrentILS != null && guide.NavigationState.Distance < 15000;
        }, 2000));
        Transform marker = guide.CurrentILS!.Transform;
        sortie.FlyFor(600, pilot => pilot.Land(marker));

        Assert.Equal((eGameState.WIN, destination), (Master.GameState, Plane.AtterratoIn));
        // The distance flown may be 0.97 to 1.07 times the plan's.
        Assert.Equal(1.02f, StateManager.ActiveStateManager.distanceFlied / 1000 / KW_Main.FlightPlan.TotalDistance, 0.05f);
    }
}
