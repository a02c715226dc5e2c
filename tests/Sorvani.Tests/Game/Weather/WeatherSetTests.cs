/*
 * Loads weather into the shared KW_WeatherSet.instance during a flight, then reads back the sky,
 * fog, rain, lights and clock it should produce. Each test that touches the weather set calls Fly
 * first, since the set is reached through a static instance. Most go on through Load, which
 * applies the weather at once, so results that need no frames are checked straight away. The
 * editor tests work through the mouse instead, with TurnClockwise dragging a dial.
 */
using System.Globalization;
using Sorvani.Tests.Flight;
using static Sorvani.World.KW_CloudType;
using static Sorvani.World.KW_WeatherType;

namespace Sorvani.Tests.Weather;

public class WeatherSetTests : FlightFixture
{
    /// <summary>
    /// Looked up on each use and not stored, so it follows whichever instance the current flight
    /// has; a null instance would throw at the first member access.
    /// </summary>
    static KW_WeatherSet Set => KW_WeatherSet.instance!;

    /// <summary>
    /// With immediate set, callers can assert on the next line without running a frame.
    /// </summary>
    static void Load(KW_WeatherType kind, KW_CloudType cover, float cloudBase = 6000, float hour = 12) =>
        Set.LoadWeather(new KW_Weather(hour, kind, cover, cloudBase, 5, 0), immediate: true);

    [Fact]
    public void KindAndCoverSetTheSky()
    {
        Fly();
        // Each look is brightness, fogginess, density and sharpness, in the order of the tuple
        // asserted below. Kind and cover are mixed to show that each has its own share: snow
        // without cover still has a density of 0.
        foreach (var (kind, cover, look) in new[] { (Clear, Overcast, (0.5f, 0.5f, 1f, 0.1f)), (Snow, None, (0.4f, 1f, 0f, 1f)), (Rain, Few, (0.3f, 0.4f, 0.3f, 3f)) })
        {
            Load(kind, cover);

            Assert.Equal(look, (Set.sky.CloudBrightness, Set.sky.Fogginess, Set.sky.CloudDensity, Set.sky.CloudSharpness));
            // Fogginess 0.5 gives 0.00005 + 0.00007 = 0.00012. The comparison is exact, so both
            // sides must do the same float arithmetic.
            Assert.Equal(look.Item2 / 10000 + 0.00007f, Rendering.FogDensity);
            Assert.Equal((kind == Rain, kind == Snow), (Set.isRaining(), Set.WeatherEvents.IsSnowing));
        }
    }

    [Fact]
    public void RainStopsWellAboveTheCloudBaseAndReturnsBelowIt()
    {
        Fly();
        // A negative argument puts the cloud base below the aircraft. Both copies of the base are
        // written so that they agree when RefreshWeather reads the situation again.
        bool RainsWithBaseAt(float aboveAircraft)
        {
            Set.currentWeather!.CloudsBase = Set.cloudBase = Plane.Altitude + aboveAircraft;
            Set.RefreshWeather();
            return Set.WeatherEvents.IsRaining;
        }

        Load(Rain, Overcast);

        // The order matters, because each step starts from the state that the last one left. At
        // -50 rain goes on, at -101 it stops, back at -50 it stays off, and only at 1, with the
        // base above the aircraft again, does it return.
        Assert.Equal([true, false, false, true], new[] { -50f, -101, -50, 1 }.Select(RainsWithBaseAt));
        Assert.Equal(1, Set.cloudDensity);
    }

    [Fact]
    public void TheRainThatFollowsTheAircraftFallsOnlyInRainAndStorm()
    {
        Fly();
        bool RainsOnTheAircraft(KW_WeatherType kind)
        {
            Load(kind, Overcast);
            Run(0.5f);
            return RainFollow.instance is { IsRaining: true, Enabled: true };
        }

        // The kinds are loaded one after another in the same flight, so snow and fog also prove
        // that the rain before them was switched off.
        Assert.Equal([false, true, false, true, false],
            new[] { Clear, Rain, Snow, Storm, Fog }.Select(RainsOnTheAircraft));
    }

    [Fact]
    public void AFlashStandsStillInAPauseAndAStormThatEndsInOneGivesTheAmbientLightBack()
    {
        Fly();
        Load(Storm, Overcast);
        // Taken before any frame runs, so the first ambient colour that differs from it counts as
        // the flash.
        Color calm = Rendering.Ambient;
        RunUntil(() => Rendering.Ambient != calm, seconds: 15);
        Color flash = Rendering.Ambient;
        Flight.SetPaused();
        Frames(5);
        Assert.Equal(flash, Rendering.Ambient);

        // Still paused, and no frame follows, so EventsEnd itself has to restore the light.
        Set.WeatherEvents.EventsEnd();

        Assert.Equal(calm, Rendering.Ambient);
    }

    [Theory]
    [InlineData("land:LIPX", true)]
    [InlineData("mission:0000", false)]
    public void RealWeatherReplacesOnlyThatOfFreeFlight(string play, bool replaced)
    {
        Fly(play);
        Master.WeatherEngine = "real";
        Load(Snow, Overcast);
        // Taken after Load, so any later difference means that the engine put other weather in its
        // place during the 3.2 seconds.
        KW_Weather scripted = Set.currentWeather!;

        Run(3.2f);

        Assert.Equal(replaced, Set.currentWeather != scripted);
    }

    [Fact]
    public void NightGroupsNeedTheirTierAndDayGroupsDoNot()
    {
        Fly();
        // The group sits on the parent and the lamp is its child, so the lamp's ActiveSelf shows
        // what the group switched.
        SceneObject Lamp(LightsGroup group) => new SceneObject("Group").Add(group).Object.AddChild("Lamp");
        // With quality 2, the plain lamp lights at night and the one that needs 9 does not. The
        // inverted lamp also asks for 9, yet lights by day.
        SceneObject[] lamps = [Lamp(new()), Lamp(new() { LightQualityLevel = 9 }), Lamp(new() { inverted = true, ison = false, LightQualityLevel = 9 })];
        QualitySet.Lights = 2;
        Frame();

        // No frame runs between Load and the assertion, so the groups must switch during Load.
        Load(Clear, None, hour: 0);
        Assert.Equal([true, false, false], lamps.Select(lamp => lamp.ActiveSelf));
        Assert.True(Rendering.HasKeyword("NIGHT_ON"));

        Load(Clear, None, hour: 12);
        Assert.Equal([false, false, true], lamps.Select(lamp => lamp.ActiveSelf));
    }

    [Fact]
    public void TheEditorsChangeWeatherWindAndTimeByMouseAndCloseThemselves()
    {
        Fly();
        this.ClickOn("MeteoButton/Button");
        InGameMeteoEditor editor = Stage.Find<InGameMeteoEditor>()!;
        float wind = Flight.WindForce;
        TurnClockwise(radius: 96, degrees: 90);
        Run(13);
        // A quarter turn of the dial is worth 7.5 of wind force, read after 13 seconds of flight.
        Assert.Equal(wind + 7.5f, Flight.WindForce, 0.2f);

        Vector2 snow = editor.MeteoButtonHandle[6].Object.GetInChildren<TouchArea>()!.ScreenCenter;
        // The first click must leave the weather as it is; only the second chooses snow.
        Click(snow);
        Assert.NotEqual(Snow, Set.currentWeather!.WeatherType);
        Click(snow);
        Assert.Equal(Snow, Set.currentWeather!.WeatherType);
        Run(2.6f);
        Assert.False(editor.Object.ActiveSelf);

        this.ClickOn("TimeButton/Button");
        DateTime before = Set.sky.Date;
        TurnClockwise(radius: 140, degrees: 360);
        // One full turn moves the date on by a little over an hour.
        Assert.InRange((Set.sky.Date - before).TotalMinutes, 60.5, 70);
        Run(2.6f);
        Assert.Null(Stage.Find<InGameTimeEditor>());
    }

    [Fact]
    public void TheClocksHandsTellTheLocalTimeThatItsLargeFigureShows()
    {
        Fly("land:TNCM");
        this.ClickOn("TimeButton/Button");
        InGameTimeEditor editor = Stage.Find<InGameTimeEditor>()!;
        static int Hours(string text) => int.Parse(text[..2], CultureInfo.InvariantCulture);
        // Clockwise turns are negative about Z, hence the minus sign. An angle of -90 gives 90 /
        // 30 = 3 o'clock, and 350 rounds to 12, which the remainder makes 0.
        static int HandHours(Transform hand) => (int)MathF.Round(Scalar.Repeat(-hand.LocalAngles.Z, 360) / 30) % 12;
        static int HandMinutes(Transform hand) => (int)MathF.Round(Scalar.Repeat(-hand.LocalAngles.Z, 360) / 6) % 60;

        // Local time here is four hours behind UTC. Adding 24 first keeps the remainder from going
        // negative: 01 UTC gives 21.
        Assert.Equal((Hours(editor.utcLabel.Text) + 24 - 4) % 24, Hours(editor.lclLabel.Text));
        Assert.Equal((Hours(editor.lclLabel.Text) % 12, int.Parse(editor.lclLabel.Text[3..], CultureInfo.InvariantCulture)),
            (HandHours(editor.HourPivot), HandMinutes(editor.MinutePivot)));
    }

    [Fact]
    public void CloudsStayPutWhenTheOriginMoves()
    {
        Fly();
        SkyCloudAnimation clouds = Set.sky.Require<SkyCloudAnimation>();
        Vector4 before = clouds.OffsetUV;

        clouds.SetOffset2(clouds.Transform.Position + Vector3.Left * 4000);

        Assert.Equal(before, clouds.OffsetUV);
    }

    [Fact]
    public void TheRisingSeaFloodsNoCoast()
    {
        OpenWindow(320, 240);
        Fly("land:TNCM");
        Run(1);
        var sea = (KovaltWater)Flight.Ocean!;
        Assert.True(sea.Transform.Position.Y > 20, "The plane has risen well above the runway.");

        // No frame runs between the two captures, only the sea's height changes, so a coast
        // covered by the risen sea would show as a change in blue. Of 76,800 pixels, 50 may differ
        // by more than 8.
        Texture risen = Rendering.Device!.Capture();
        sea.Transform.Position = sea.Transform.Position.WithY(0);
        Texture level = Rendering.Device.Capture();

        Assert.Equal(KovaltWater.WaterMode.Reflective, sea.GetWaterMode());
        Assert.InRange(risen.Pixels.Zip(level.Pixels).Count(pair => Math.Abs(pair.First.B - pair.Second.B) > 8), 0, 50);
    }

    /// <summary>
    /// Drags round the screen's centre from +Y towards +X in steps of 10 degrees, both ends
    /// included: 90 degrees makes ten positions. The button stays down until the end, and each
    /// position gets two frames to be noticed.
    /// </summary>
    void TurnClockwise(float radius, int degrees)
    {
        for (int angle = 0; angle <= degrees; angle += 10)
        {
            InputQueue.MoveMouse(Screen.Size / 2 + new Vector2(Scalar.SinDegrees(angle), Scalar.CosDegrees(angle)) * radius);
            InputQueue.SetMouseButton(MouseButton.Left, true);
            Frames(2);
        }
        InputQueue.SetMouseButton(MouseButton.Left, false);
        Frames(2);
    }
}
