/*
 * Checks the map shown during a flight: whether it follows the aircraft, marks the chosen target
 * and puts places where they belong near longitudes 0 and 180 and near the poles. Tests start a
 * flight and open the map with the 4 key; ShowMapAt also moves the world to a given place. They
 * then compare pin pixels and map positions with the airport data, or with the navigation state
 * kept in static objects. The map and its pins can be read only once it has been opened.
 */
using Sorvani.Tests.UI;

namespace Sorvani.Tests.Map;

public class FlightMapTests : ScreenFixture
{
    static MapManager Map => MapActions.Map;

    /// <summary>
    /// Needs an open map with the aircraft's pin among the visible ones; otherwise the lookup gives
    /// null and this throws.
    /// </summary>
    static Vector2 AircraftPixel => Map.camera.WorldToScreen(ShownPin("me")!.Object!.Transform.Position).XY;

    [Fact]
    public void ThePilotFliesAPlannedRouteOfThreeAirportsInFastTimeWhileTheMapFollows()
    {
        Launch();
        this.TakeOffAlong("EHAM", "EDDV", "EDDW");
        HashSet<string> shown = [];
        List<string> marked = [];
        AfterFrame = () =>
        {
            // The checks run on every 60th frame and only in fast time.
            if (Clock.Scale <= 1 || Clock.Frame % 60 != 0)
                return;
            Assert.InRange(Vector2.Distance(AircraftPixel, Map.camera.PixelRect.Center), 0, Screen.Width / 4);
            Assert.True(MapInGame.instance!.FlightPlanRoute.Require<MeshView>().IsRunning);
            Assert.True(MapInGame.instance.WaypointRender.Require<MeshView>().IsRunning && MapInGame.instance.WaypointRender.vertices.Count > 0);
            shown.UnionWith(Map.VisiblePins.Select(pin => pin.Title));
            // The selection pin carries no ident, so its coordinate is matched with the plan's
            // points. An ident is added only when it differs from the last one, which leaves one
            // entry per target, in order.
            Vector2? marker = ShownPin("MISSIONPINSELECTION")?.Coordinate;
            if (KW_Main.FlightPlan.Points.FirstOrDefault(point => point.Coordinate == marker)?.Ident is { } ident && ident != marked.LastOrDefault())
                marked.Add(ident);
        };

        Assert.Equal(Outcome.Won, new Sortie(this).Fly());
        // The first point is the departure, so the marker must have passed through the remaining
        // points in plan order.
        Assert.Equal(KW_Main.FlightPlan.Points.Skip(1).Select(point => point.Ident), marked);
        // The second set may hold more than the first: other pins are allowed, but these three
        // must have appeared.
        Assert.Superset(new HashSet<string> { "Amsterdam", "Hannover", "EDDG" }, shown);
    }

    [Fact]
    public void TheMapRunsOnlyWhileOnScreenAndATapPicksTheCustomTarget()
    {
        Fly("land:LIPX");
        Assert.Null(MapInGame.instance);
        Keys(Key.Digit4);
        Click(MapActions.PixelOf(KW_Main.RequireAirport("LIMP")));
        Keys(Key.S);
        Assert.Equal("LIMP", KW_NavigationManager.instance!.NavigationState.Ident);
        Assert.Equal("LIMP", MapInGame.instance!.customNaviLabel.Text);

        // Leaving the view stops the map but keeps its instance, and the picked airport survives
        // until the view returns.
        Keys(Key.Digit1);
        Assert.False(MapInGame.instance.IsRunning);
        Keys(Key.Digit4);
        Assert.Equal(ShownPin("LIMP")!.Coordinate, ShownPin("PINSELECTION")!.Coordinate);
        Click(MapActions.PixelOf(KW_Main.RequireAirport("LIPZ")));
        Assert.Equal(StateManager.ActiveStateManager.CustomTarget!.Ident, KW_NavigationManager.instance.NavigationState.Ident);

        Keys(Key.P);
        Stage.Draw(static () => { });
        // After the P key, the map's camera must be gone and no camera may have a greater depth
        // than the widget camera.
        Assert.DoesNotContain(Camera.All, camera => camera == Map.camera || camera.Depth > MenuMaster.instance!.WidgetCamera!.Depth);
    }

    [Fact]
    public void AKeyPicksTheAirportsNearestFirstUnlessTheMapIsLocked()
    {
        Fly("takeoff:LIPX");
        Keys(Key.Digit4, Key.D);
        Assert.Equal("LIPX", MapInGame.instance!.customNaviLabel.Text);
        Keys(Key.D);
        var second = StateManager.ActiveStateManager.CustomTarget!.Ident;
        // The subtraction gives the distance between the airports. The lower bound rules out LIPX
        // being picked twice, and the upper one a jump to somewhere remote.
        Assert.InRange(KW_Main.RequireAirport(second) - KW_Main.RequireAirport("LIPX"), 1, 100);

        Map.MapMove.Frozen = true;
        Press(Key.D);
        Assert.Equal(second, MapInGame.instance.customNaviLabel.Text);
    }

    [Theory]
    [InlineData(51.5f, -0.4f, 0.4f)]
    [InlineData(51.5f, 0.4f, -0.4f)]
    [InlineData(-17, 179.6f, -179.6f)]
    [InlineData(-17, -179.6f, 179.6f)]
    public void TheAircraftStaysOnTheMapOnBothSidesOfLongitudes0And180(float latitude, float longitude, float across)
    {
        ShowMapAt(latitude, longitude);
        Vector3 here = Map.CalculatePosition(latitude, longitude), there = Map.CalculatePosition(latitude, across);

        Assert.InRange(Vector2.Distance(AircraftPixel, Map.camera.PixelRect.Center), 0, 1);
        // The expected gap follows the short way round: from 179.6 to -179.6 it is +0.8 degrees,
        // not -359.2, so both places stay side by side on the map.
        Assert.Equal(Scalar.DeltaAngle(longitude, across) / WorldPixels.QuadrantDegrees, there.X - here.X, 0.001f);
    }

    [Theory]
    [InlineData(-17, 179.6f)]
    [InlineData(-17, -179.6f)]
    public void AMapAtTheDateLineShowsTheAirportsOnBothSidesInTheirPlaces(float latitude, float longitude)
    {
        ShowMapAt(latitude, longitude);
        string[] west = ["NFFN", "NFNA"], east = ["NFTF", "NLWW"];

        Assert.All(west.Concat(east), ident => Assert.Contains(Map.Pins, pin => pin.Id == ident));
        float Across(string ident) => Map.CalculatePosition(KW_Main.RequireAirport(ident).Latitude, KW_Main.RequireAirport(ident).Longitude).X;
        // The longitudes of the west group are positive and those of the east group negative, so
        // comparing raw longitudes would give the opposite order.
        Assert.True(west.Max(Across) < east.Min(Across));
    }

    [Theory]
    [InlineData(82, 40)]
    [InlineData(-84, -110)]
    public void APolarMapTurnsTapsBackIntoPlacesAndIsNotMirrored(float latitude, float longitude)
    {
        ShowMapAt(latitude, longitude);
        // One degree of longitude shrinks with the cosine of the latitude, to about 0.14 degrees
        // of arc at 82 and 0.10 at -84. The larger step east therefore covers about as many pixels
        // as the 0.1 degree step north.
        Vector2 here = PixelAt(0, 0), north = PixelAt(0.1f, 0) - here, east = PixelAt(0, 1) - here;

        Assert.True(Map.Polar);
        Assert.InRange(Vector2.Distance(new Vector2(longitude, latitude), Map.CalculateCoordinates(here)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(north.Normalized, Shape.OnCircle(1, -Map.NorthAt(longitude))), 0, 0.01f);
        // East must lie a quarter turn from north in one fixed sense, which a mirrored map would
        // reverse. The tolerance is wider because the chord of a one degree arc is already turned
        // by half a degree, about 0.009.
        Assert.InRange(Vector2.Distance(east.Normalized, Shape.OnCircle(1, 90 - Map.NorthAt(longitude))), 0, 0.02f);

        Vector2 PixelAt(float toNorth, float toEast) => MapActions.PixelOf(new KW_Coordinate(longitude + toEast, latitude + toNorth));
    }

    [Fact]
    public void ADragStopsTheFollowingAndTheButtonResumesIt()
    {
        Fly("land:LIPX");
        Keys(Key.Digit4);
        this.Drag(Screen.Size * 0.6f, new Vector2(200, 0));
        Run(1);
        // The aircraft was centred, so a drag of 200 pixels must leave it about 200 right of the
        // middle even after more flying.
        Assert.InRange(AircraftPixel.X - Screen.Width / 2, 195, 205);

        this.ClickOn("Follow");
        Run(1);
        Assert.False(Map.FirstMoved);
        Assert.InRange(Vector2.Distance(AircraftPixel, Map.camera.PixelRect.Center), 0, 1);
    }

    static MapPin? ShownPin(string id) => Map.VisiblePins.Find(pin => pin.Id == id);

    void ShowMapAt(float latitude, float longitude)
    {
        Fly("land:LIPX");
        Keys(Key.Digit4);
        // The world is loaded with the map already open, so the map has to catch up with the
        // aircraft's new place; the wait and the extra run give it time.
        KW_WorldManager.instance!.LoadWorld(latitude, longitude);
        this.AwaitView("InGame");
        Run(0.5f);
    }
}
