/*
 * Checks editing a route in the planner by mouse, keys and gamepad, and how the map draws routes,
 * labels and pins. Each test opens the planner, works it through simulated input and reads the
 * result from the route text, the pins or the stored setting. The route text is a list of idents,
 * each ended by a semicolon. Edits count only once confirmed: leaving by the Back button brings
 * back the earlier route.
 */
namespace Sorvani.Tests.Map;

public class PlannerTests : PlannerFixture
{
    [Fact]
    public void AConfirmedRouteSurvivesARestartAndAnAbandonedEditDoesNot()
    {
        using var folder = new TemporaryFolder();
        // Both restarts use the same folder, which is what carries the confirmed route over to the
        // second run.
        Restart(folder.Path);
        OpenMap();
        this.AddToRoute("EGLL");
        this.AddToRoute("LEMD");
        Assert.Equal("fp_land", Shown<AirportPopUp>().pointType.SpriteName);
        // EGLL is in the middle because the route already began with LIPX. Once that is removed,
        // EGLL becomes the start.
        Assert.Equal("RoutePointMiddle", ShownPin("ROUTEEGLL")!.ResourceName);

        this.SelectAirport("LIPX");
        this.ClickOn("Remove");
        Assert.Null(ShownPin("ROUTELIPX"));
        Assert.Equal("RoutePointStart", ShownPin("ROUTEEGLL")!.ResourceName);
        Assert.Matches(@"^67\d\.\d nm$", Shown<MenuViewWorld>().LblTotalDistance.Text);
        this.ClickOn("Confirm", opens: "FlightSimulator");

        Restart(folder.Path);
        OpenMap();
        Assert.Equal("EGLL;LEMD;", Route);
        // The planner opens centred on the first airport of the route.
        Assert.InRange(Vector2.Distance(PixelOf("EGLL"), Screen.Size / 2), 0, 1);
        // Reset empties the route on screen, which leaves nothing to confirm, and going back must
        // undo it.
        this.ClickOn("Reset");
        Assert.Null(ScreenActions.FindControl("Confirm"));
        this.ClickOn("Back", opens: "FlightSimulator");
        Assert.Equal("EGLL;LEMD;", Route);
        Assert.Null(Stage.Find<MapManager>());
    }

    [Fact]
    public void KeysAlonePickAnAirportAndSaveTheRoute()
    {
        OpenMap();
        // After zooming in, the map moves south and then east until LMML has just crossed the
        // middle of the screen, so that Return picks it. Pixel Y grows upwards, so LMML rises as
        // the map moves south.
        HoldUntil(Key.Equals, () => Move.Size < 0.05f);
        HoldUntil(Key.DownArrow, () => PixelOf("LMML").Y > Screen.Height / 2);
        HoldUntil(Key.RightArrow, () => PixelOf("LMML").X < Screen.Width / 2);
        Frames(3);
        // The first Return selects the airport, the second adds it, and Escape closes the panel
        // without leaving the planner.
        Keys(Key.Return, Key.Return, Key.Escape);
        Assert.Null(ShownPin("PINSELECTION"));
        Assert.Equal("World", ScreenActions.OpenView);

        Keys(Key.Tab, Key.UpArrow, Key.Tab, Key.Return);
        Assert.Equal(("FlightSimulator", "LIPX;LMML;"), (ScreenActions.OpenView, SettingsStore.GetText("FlyPlan", "")));
    }

    [Fact]
    public void APadAloneRemovesAnAirportAndReachesEveryButton()
    {
        var pad = Joystick.Pad("Pad", "pad");
        Joysticks.Connect(pad);
        OpenMap("LIPX;LIRF;");
        // The map opens on LIPX, so the first press selects it and the second removes it.
        Push(PadButton.South, PadButton.South);
        Assert.Equal("LIRF;", Route);

        Push(PadButton.East, PadButton.North, PadButton.Left);
        Assert.Equal("Reset", WidgetInput.Selected!.Name);
        Push(PadButton.Left, PadButton.South);
        // Leaving through the button next to Reset drops the edit, so LIPX is back.
        Assert.Equal(("FlightSimulator", "LIPX;LIRF;"), (ScreenActions.OpenView, Route));

        void Push(params PadButton[] buttons)
        {
            foreach (var button in buttons)
            {
                // The button stays down for two frames so that the press is seen, and the run
                // after the release lets its effect finish.
                InputQueue.SetJoystickButton(pad, (int)button, true);
                Frames(2);
                InputQueue.SetJoystickButton(pad, (int)button, false);
                Run(1);
            }
        }
    }

    [Theory]
    [InlineData("english", "CHOOSE AIRPORT")]
    [InlineData("chinese", "选择机场")]
    public void ThePopupSpeaksTheLanguageAndASecondTapClosesIt(string language, string heading)
    {
        OpenMap(language: language);
        this.SelectAirport("LMML");
        Assert.Equal(heading, Shown<AirportPopUp>().description.Text);

        Click(PixelOf("LMML"));
        Run(1);
        Assert.Null(ScreenActions.FindControl("Add"));
        Assert.Null(ShownPin("PINSELECTION"));
    }

    [Fact]
    public void ARouteAcrossTheDateLineHasNoPieceThatSpansTheWorld()
    {
        OpenMap("NZAA;NFFN;NSFA;");
        GoTo(-20, 178, 0.3f);
        var line = Map.Require<MapRoute>().lineRendererMap1;

        Assert.NotEmpty(line.triangles);
        // Three indices make one triangle. A segment drawn the long way round would have corners
        // almost a world apart in X.
        Assert.All(line.triangles.Chunk(3), corners =>
            Assert.InRange(corners.Max(i => line.vertices[i].X) - corners.Min(i => line.vertices[i].X), 0, 0.1f));
        // The map is centred on 178 and NSFA lies near -172, ten degrees further east, so its pin
        // belongs a little right of the middle.
        Assert.InRange(ShownPin("ROUTENSFA")!.Object!.Transform.Position.X, 0.1f, 0.2f);
    }

    [Fact]
    public void AirportLabelsKeepApartAndTheLongerRunwayIsNamed()
    {
        OpenMap();
        GoTo(45.55f, 8.9f, 0.03f);
        Assert.NotNull(ShownPin("LIMC"));
        Assert.Null(ShownPin("LIMN"));

        var labels = Map.VisiblePins.FindAll(pin => pin.ResourceName == "AirportLabel").ConvertAll(pin => pin.Id);
        Assert.Contains("LIML", labels);
        // The smallest gap is 0.09 of half the screen height, less one pixel of slack: 26 pixels
        // at a height of 600.
        float least = 0.09f * Screen.Height / 2 - 1;
        // Skipping the first i + 1 labels pairs each label only with later ones, so no pair is
        // tested twice.
        foreach (var (first, second) in labels.SelectMany((id, i) => labels.Skip(i + 1).Select(other => (id, other))))
            Assert.True(Vector2.Distance(PixelOf(first), PixelOf(second)) >= least, $"{first} and {second} crowd each other.");
    }

    [Fact]
    public void APooledPinTakesTheRunwayDirectionOfEachAirportItShows()
    {
        OpenMap();
        foreach (var airport in new[] { "EGLL", "LIRF", "LEMD" }.Select(KW_Main.RequireAirport))
        {
            GoTo(airport.Latitude, airport.Longitude, 0.02f);
            var pin = ShownPin(airport.Ident)!.Object!.Require<PinBase>();
            // A pin reused from the previous airport must be turned again, while its title stays
            // upright. DeltaAngle treats 270 and -90 as equal.
            Assert.Equal(0, Scalar.DeltaAngle(pin.Main.Transform.Angles.Z, -airport.Orientation), 0.1f);
            Assert.Equal(0, Scalar.DeltaAngle(pin.Title!.Transform.Angles.Z, 0), 0.1f);
        }
    }
}
