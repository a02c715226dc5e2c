using Sorvani.Content.Scenes;
using static Sorvani.Missions.FlightSimulator;

namespace Sorvani.Tests.Missions;

public class FreeFlightTests : MissionFixture
{
    static void Plan(params string[] idents)
    {
        Launcher.RegisterContent();
        Master.SetUp();
        KW_Main.FlightPlan.Reset();
        foreach (var ident in idents)
            KW_Main.FlightPlan.AddTarget(KW_Main.getAirport(ident));
    }

    [Fact]
    public void TakeOffStartsColdAtTheFirstAirportAndApproachesEndAtTheLast()
    {
        Plan();
        Assert.Null(GetFlightSimulator(FlightSimulatorType.TakeOff, false));

        Plan("LIPX", "LICJ");
        var takeOff = GetFlightSimulator(FlightSimulatorType.TakeOff, reverse: true)!;
        Assert.Equal(("LIPX", true, false), (takeOff.airport.Ident, takeOff.scenario.reverse, takeOff.scenario.startFling));
        Assert.Equal(EngineState.Off, takeOff.AereoState.startEngine1State);

        var approach = GetFlightSimulator(FlightSimulatorType.Land, false)!;
        Assert.Equal("LICJ", approach.airport.Ident);
        Assert.InRange(approach.scenario.distance, 9000, 13000);
        Assert.Equal(5000, GetFlightSimulator(FlightSimulatorType.FastLand, false)!.scenario.distance);
    }

    [Theory]
    [InlineData("LIPX", 1)]
    [InlineData("YSNF", 2)]
    [InlineData("TNCM", 3)]
    [InlineData("KSEA", 4)]
    public void AFinalApproachStartsOnTheGlidePathWithTheFlapsOutAndLandsStraightIn(string ident, int seed)
    {
        Launcher.Start(new LaunchOptions { Play = "land:" + ident, Seed = seed });
        Master.currentPlayBox = PlayBox.GetFlightSimulator(FlightSimulatorType.FastLand, reverse: false);
        Frame();
        var sortie = new Sortie(this);

        var marker = Flight.MissionReferencePoint!;
        var local = marker.PointToLocal(Plane.Transform.Position);
        var glidePath = KW_AccurateILSCalculator.HeightOverMarker - local.Z * MathF.Tan(float.DegreesToRadians(KW_AccurateILSCalculator.GlideSlope));
        Assert.InRange(-local.Z, 4900, 5000);
        Assert.InRange(local.Y - glidePath, 0, 110);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(marker.Angles.Y, Plane.Transform.Angles.Y)), 0, 10);
        Assert.InRange(Plane.Velocita, 120, 130);
        Assert.True(Plane.Flaps >= 10, $"flaps {Plane.Flaps}");
        Assert.Equal(Outcome.Won, sortie.Fly(new LandingPlan()));
    }

    /// <summary>
    /// The height above the approach path reads true from the first moment of a final approach, and does not first climb up from
    /// zero over some seconds, which showed a start on the path as hundreds of feet too high.
    /// </summary>
    [Theory]
    [InlineData("LIPX", 1)]
    [InlineData("TNCM", 3)]
    public void AFinalApproachShowsItsHeightAboveThePathFromTheStart(string ident, int seed)
    {
        Launcher.Start(new LaunchOptions { Play = "land:" + ident, Seed = seed });
        Master.currentPlayBox = PlayBox.GetFlightSimulator(FlightSimulatorType.FastLand, reverse: false);
        Frame();
        RunUntil(() => Master.GameState == eGameState.PLAYING, 120);
        Frames(2);

        var local = Flight.MissionReferencePoint!.PointToLocal(Plane.Transform.Position);
        var glidePath = KW_AccurateILSCalculator.HeightOverMarker - local.Z * MathF.Tan(float.DegreesToRadians(KW_AccurateILSCalculator.GlideSlope));
        var shown = StateManager.ActiveStateManager.Altitude - KW_NavigationManager.instance!.NavigationState.targetAltitude;
        Assert.Equal(local.Y - glidePath, shown, 5f);
    }

    /// <summary>
    /// A final approach starts at cruise power and over 240 knots, and a new pilot who waits to see what happens is soon too fast
    /// and too high to land: the crew asks at once for idle, gear and full flaps, and takes the words back when all three are set.
    /// </summary>
    [Fact]
    public void AFinalApproachOpensWithTheCrewAskingToSlowDownUntilTheAircraftIsSetForLanding()
    {
        var heard = new RadioLog(this);
        Fly("final:LIPX");
        Run(1);
        var radio = Manager.instance.GUIMessage;
        var asked = radio.MessagesShown;
        Assert.Equal(RadioLog.Flat(Strings.Get("msg_fs_final_start")), heard.Lines.FirstOrDefault()?.Text);

        HoldUntil(Key.A, () => Hub.Potenza == 0, 5);
        Press(Key.G);
        Press(Key.Minus);
        Run(0.5f);
        Assert.True(radio.IsStillShowing(asked), "taken back before the flaps are full");

        Press(Key.Minus);
        RunUntil(() => !radio.IsStillShowing(asked), 5);
    }

    /// <summary>
    /// The crew's words at the start of a final approach take seconds to type, and the pause covers the radio box: a pilot who pauses
    /// at once reads all of them on the pause screen, at their size, until they are taken back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.Every), MemberType = typeof(Languages))]
    public void APauseAsAFinalApproachBeginsShowsAllThatTheCrewIsStillTyping(string language)
    {
        Launch("final:LIPX", language: language);
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        Run(0.5f);
        var advice = Strings.Get("msg_fs_final_start");
        Assert.True(Manager.instance.GUIMessage.Label!.Text.Length < advice.Length / 2, "typed already");

        Press(Key.P);
        Run(1);
        var pause = Stage.Find<MenuViewPause>()!;
        var words = pause.crewWords;
        Assert.Equal(Strings.Format("pause_crew_says", advice), words.Text);
        Assert.True(words.FittedFontSize >= 0.85f * words.FontSize, $"shrunk to {words.FittedFontSize / words.FontSize:0.00}");
        float KeysY() => pause.keyGuide.Transform.LocalPosition.Y;
        var underWords = KeysY();
        Assert.True(underWords <= words.Object.Transform.LocalPosition.Y - words.TextSize.Y, "the keys cover the words");

        Press(Key.P);
        HoldUntil(Key.A, () => Hub.Potenza == 0, 5);
        Press(Key.G);
        Press(Key.Minus);
        Press(Key.Minus);
        RunUntil(() => Manager.instance.GUIMessage.Saying == null, 5);
        Press(Key.P);
        Run(1);
        Assert.Equal("", words.Text);
        Assert.True(KeysY() > underWords, "the keys leave a blank where the words were");
    }

    [Fact]
    public void TheSetUpScreenDecidesFuelAndPayload()
    {
        SettingsStore.SetFloat("AircraftSetup_StartFuelK340", 0.8f);
        SettingsStore.SetFloat("AircraftSetup_PassengerK340", 0.5f);
        SettingsStore.SetFloat("AircraftSetup_LoadK340", 0.25f);
        Launch("takeoff:LIPX", "K340");
        RunUntil(() => Master.GameState == eGameState.PLAYING);

        var type = AircraftsData.Aircraft["K340"];
        Assert.Equal(type.maxPax * 35 + type.maxKgLoad * 0.25f, Plane.fuelManager.extraMass, 1f);
        Assert.Equal(0.8f, Plane.fuelManager.getTankRatio(), 0.01f);
    }

    [Fact]
    public void TheRouteAdvancesNearAPointButAnAirportNeedsALanding()
    {
        Fly("land:LIPX");
        Run(1);
        var here = StateManager.ActiveStateManager.getAircraftCoordinate();
        var route = KW_Main.FlightPlan.Points;
        route.InsertRange(0, [route[0], new KW_Waypoint("1", "NEAR", "F", new KW_Coordinate(here.Longitude, here.Latitude + 0.02f))]);
        var step = new LevelStep_FlightSimulator(FlightSimulatorType.TakeOff);
        Script(step);
        Assert.Equal("NEAR", step.nextTarget!.Ident);

        Run(5);
        Assert.Equal("LIPX", StateManager.ActiveStateManager.MissionTarget!.Ident);
        Assert.Same(step, Flight.CurrentStep);

        ParkOnRunway();
        RunUntil(() => Master.GameState == eGameState.WIN, 10);
    }

    /// <summary>
    /// A touchdown at the edge of the runway, before the aircraft knows the surface under it, leaves the airport of the touchdown
    /// unknown. Stopped on the runway in a crosswind, it used to stand there for good with the flight running; the stop counts by the
    /// runway under the wheels, and the pause key still answers.
    /// </summary>
    [Fact]
    public void AStopOnTheRunwayEndsTheFinalApproachWhateverTheTouchdownWasTakenFor()
    {
        Fly("final:LIPX");
        Flight.UpdateWindSetting(11 * StateManager.meterToKnotDivision, Flight.MissionReferencePoint!.Angles.Y + 90);
        RollOnRunway(speed: 3);
        Plane.AtterratoIn = "";
        RunUntil(() => Master.GameState == eGameState.WIN, 20);

        Press(Key.P);
        RunUntil(() => OpenView == "Win", 5);
    }

    [Fact]
    public void AParkedAircraftIsRefuelledUnderANoticeThatLeavesWhenTheTanksAreFull()
    {
        Fly("takeoff:LIPX");
        var notice = Manager.instance.AirplaneControls.GetInChildren<GUI_Refuel_Label>()!;
        RunUntil(() => notice.label.Text.StartsWith("Refuelling starts in") && !notice.hider.isHide, 10);
        RunUntil(() => notice.label.Text.EndsWith('%'));
        RunUntil(() => notice.label.Text == Strings.Get("REFUEL_COMPLETED"), 300);
        Run(1.5f);
        Assert.False(notice.hider.isHide);
        Run(1);
        Assert.True(notice.hider.isHide);
    }
}
