using Sorvani.Content.Scenes;

namespace Sorvani.Tests.Missions;

/// <summary>Where the missions lead a pilot who leaves the script.</summary>
public class WrongTurnTests : MissionFixture
{
    [Theory]
    [InlineData("0000", "msg_mss_00_brake", "msg_mss_00_takeoff")]
    [InlineData("0002", "msg_mss_02_landed", "msg_mss_02_takeoff")]
    [InlineData("0003", "msg_mss_03_stop", "msg_mss_03_newland")]
    [InlineData("0004", "msg_mss_04_stop", "msg_mss_04_newland")]
    [InlineData("0005", "msg_mss_05_stop", "msg_mss_05_newland")]
    public void AGoAroundLeadsToANewApproach(string id, string stopping, string advice)
    {
        FlyMission(id);
        Plane.damageManager.gear.isCurrentyDamaged = false;
        LeapIntoTheAir(50);
        RollOnRunway(speed: 40, past: 0);
        SkipTo(stopping);
        Run(0.5f);
        Assert.True(Hears(stopping));
        LeapIntoTheAir(700);
        Run(0.5f);
        Assert.False(Hears(stopping), "Words for the roll-out are still on the radio in the climb.");
        Expect(advice, within: 3);
    }

    /// <summary>Where the step that waits for the stop also talks the pilot down, its words hold in the air until the wheels touch.</summary>
    [Fact]
    public void TheWordsForTheApproachStayOnTheRadioUntilTheTouchdown()
    {
        FlyMission("0100");
        SkipTo("msg_mss_10_land");
        Run(3);
        Assert.True(Hears("msg_mss_10_land"));
    }

    [Theory]
    [InlineData("0105", "msg_mss_15_finish")]
    [InlineData("0202", "msg_mss_22_finish")]
    [InlineData("0304", "msg_mss_34_finish1")]
    [InlineData("0602", "msg_mss_62_finish")]
    [InlineData("0603", "msg_mss_63_finish")]
    [InlineData("0604", "msg_mss_64_finish")]
    public void LandingDuringTheBriefingSkipsToTheEnd(string id, string closing)
    {
        FlyMission(id);
        ParkOnRunway();
        Expect(closing, within: 25);
    }

    [Fact]
    public void StrayingFromTheFirstApproachStartsItAgain()
    {
        FlyMission("0000");
        SkipTo("msg_mss_00_geardown");
        Put(-25000, 1500, 125);
        Expect("msg_mss_00_flyto_new");
    }

    [Fact]
    public void TakingOffEarlyGoesOnWithTheGear()
    {
        FlyMission("0001");
        Run(1);
        SkipTo("msg_mss_01_engineon");
        LeapIntoTheAir(900);
        Expect("msg_mss_01_selftakeoff");
        InputQueue.Tap(Key.Digit3);
        Expect("msg_mss_01_gear");
    }

    [Fact]
    public void AnEngineFireComesFirstAndABrokenEngineIsAnnouncedOnce()
    {
        FlyMission("0002");
        SkipTo("msg_mss_02_engine_ok2");
        Plane.goEngineManager[2].FireEngine(0);
        Expect("msg_mss_02_fire");

        Restart();
        FlyMission("0002");
        Hub.setAntiFire(2, true);
        Expect("msg_mss_02_brokeengine", within: 1);
        Expect("msg_mss_02_panel2", within: 10);
    }

    [Fact]
    public void LandingOnTheJammedLegIsAnnouncedOnce()
    {
        FlyMission("0003");
        Plane.damageManager.gear.isCurrentyDamaged = false;
        RollOnRunway(speed: 30, past: 0);
        Expect("msg_mss_03_landnogear");
        RunUntil(() => !IsSaying("msg_mss_03_landnogear"), 8);
    }

    [Fact]
    public void ResettingTheStabilitySystemChangesTheEnding()
    {
        FlyMission("0102");
        SkipTo("msg_mss_12_choice");
        Expect("msg_mss_12_repair");
        ParkOnRunway();
        Expect("msg_mss_12_finish");
    }

    [Fact]
    public void PumpingTheLastFuelIntoTheLeakLeadsToAGlide()
    {
        FlyMission("0201");
        SkipTo("msg_mss_21_land");
        Plane.fuelManager.leftQuantity = Plane.fuelManager.rightQuantity = 0;
        Expect("msg_mss_21_empty");
        ParkOnRunway();
        Expect("msg_mss_21_finish_b_1");
    }

    [Fact]
    public void LightningKillsTheScreensAndTheMapStaysLocked()
    {
        FlyMission("0203");
        SkipTo("msg_mss_23_welcome4");
        Expect("msg_mss_23_thunder");
        Press(Key.Digit4);
        Assert.Equal(5, Flight.CurrentPanelIndex);
        Assert.False(Manager.getControl("5_02_PFD_MaskAndInfo")!.Object.IsActive);
        Assert.True(Manager.getControl("5_00_PFD_LCD_Panel")!.Transform.Children[1].Object.IsActive);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheLightningIsSeenAgainstTheNightSky()
    {
        OpenWindow(320, 240);
        FlyMission("0203");
        Run(0.5f);
        float night = Rendering.Ambient.R, brightest = 0;
        AfterFrame = () => brightest = MathF.Max(brightest, Rendering.Ambient.R);
        Script(new LevelStep_Thunder(), new LevelStep_NeverEnd());
        Frame();
        brightest = 0;
        Run(1.5f);
        Assert.True(brightest > 0.8f);
        Assert.Equal(night, Rendering.Ambient.R, 0.01f);
    }

    [Fact]
    public void AStallInterruptsTheScriptWhichThenGoesOn()
    {
        GlideUntilTheCrewSaysThePlan();
        Run(12);
        Put(-8000, 5000, 30);
        Expect("msg_mss_stall");
        HoldUntil(Key.UpArrow, () => Plane.Velocita > 100, 60);
        Expect("msg_mss_13_stop");
    }

    /// <summary>Neither high above the final nor crossing it in a turn is the glider told to let the speed go; settled on it low enough, it is.</summary>
    [Fact]
    public void TheGliderIsToldToLetTheSpeedGoOnlyWhenLinedUpLowEnough()
    {
        GlideUntilTheCrewSaysThePlan();
        Put(-6000, 4000, 140);
        Run(12);
        Assert.True(IsSaying("msg_mss_13_stop"));

        Put(-6000, 1400, 140);
        Run(3);
        Put(-6000, 1400, 140, right: 3000);
        Run(1);
        Put(-6000, 1400, 140);
        Run(3);
        Assert.True(IsSaying("msg_mss_13_stop"));
        Expect("msg_mss_13_slow", within: 5);
    }

    /// <summary>
    /// Until the glider is lined up, the crew says so when it is under the speed or the height that they named; lined up with too
    /// little of both to glide on with the gear and flaps out, they keep those in, and call for them once the runway is in reach. Off
    /// the centre line along the final, they say to which side.
    /// </summary>
    [Theory]
    [InlineData(3000, 110, 4000, "msg_mss_13_tooslow")]
    [InlineData(400, 130, 4000, "msg_mss_13_toolow")]
    [InlineData(400, 95, 0, "msg_mss_13_clean")]
    [InlineData(400, 130, 600, "msg_mss_13_rightof")]
    [InlineData(400, 130, -600, "msg_mss_13_leftof")]
    public void TheGlidersCrewSaysWhenItIsShortOfSpeedOrHeight(float height, float speed, float right, string advice)
    {
        GlideUntilTheCrewSaysThePlan();
        Run(12);
        Put(-6000, height, speed, right);
        RunUntil(() => Hears(advice), 8, advice);
        Assert.True(IsSaying("msg_mss_13_stop"));

        Put(-2200, 150, 90);
        Expect("msg_mss_13_slow", within: 8);
    }

    /// <summary>So near a stall, low and off the final, the glider's crew takes back its call for a turn with the flaps up.</summary>
    [Fact]
    public void TheGlidersCrewStopsAskingForATurnNearTheStall()
    {
        GlideUntilTheCrewSaysThePlan();
        Run(12);
        Put(-6000, 400, 130, right: 4000);
        RunUntil(() => Hears("msg_mss_13_toolow"), 8, "msg_mss_13_toolow");

        Put(-6000, 400, 80, right: 4000);
        Run(0.5f);
        Assert.False(Hears("msg_mss_13_toolow"));
    }

    /// <summary>The glider told that it is right of the centre line hears no more of it once it turns towards the line.</summary>
    [Fact]
    public void TheGlidersCrewTakesBackTheSideOnceItTurnsOntoTheLine()
    {
        GlideUntilTheCrewSaysThePlan();
        Run(12);
        Put(-5000, 400, 130, right: 600);
        RunUntil(() => Hears("msg_mss_13_rightof"), 8, "msg_mss_13_rightof");

        Plane.Transform.Rotation = Quaternion.FromAngles(new Vector3(0, Flight.MissionReferencePoint!.Angles.Y - 20, 0));
        Plane.RigidBody.Velocity = Plane.Transform.Forward * 130;
        Run(0.5f);
        Assert.False(Hears("msg_mss_13_rightof"));
    }

    /// <summary>The Long Glide, from its start to the crew's plan for the way down, which all its rules wait for.</summary>
    void GlideUntilTheCrewSaysThePlan()
    {
        FlyMission("0103");
        Run(10);
        SkipTo("msg_mss_13_stop");
    }

    static bool Hears(string key) => Manager.instance.GUIMessage.Saying == Strings.Get(key);

    [Fact]
    public void TheEvacuationWarnsTwiceThenFailsAndStoresOnlyATry()
    {
        FlyMission("0301");
        Expect("msg_mss_31_engineon", within: 60);
        Flight.missionTimer!.missionTime -= 200;
        Expect("msg_mss_31_timeout_sol_60", within: 60);
        Expect("msg_mss_31_timeout_sol_10", within: 60);
        RunUntil(() => Master.GameState == eGameState.GAMEOVER, 12);

        Assert.Equal(Strings.Get("msg_mss_31_timeout"), Flight.EndMessage);
        Assert.Equal((1, 0), (SettingsStore.GetInt("sv_mission_0301_keyTriedAlmostOne"), SettingsStore.GetInt("sv_mission_0301_Success")));
    }

    [Fact]
    public void TheCabinFireDestroysTheAircraftAfterTwoMinutes()
    {
        FlyMission("0303");
        RunUntil(() => Flight.timerEnabled, 40);
        Run(118);
        Assert.Equal(eAereoState.INVOLO, Plane.Stato);
        Run(1.5f);
        Assert.Equal((eAereoState.ESPLOSO, "fuococabina"), (Plane.Stato, Plane.CollisionName));
    }

    [Theory]
    [InlineData("0501", "msg_mss_51_inversori", 300, "msg_mss_51_power_redo")]
    [InlineData("0505", "msg_mss_55_up", 130, "msg_mss_55_up_ko")]
    [InlineData("0500", "msg_mss_50_gear", 130, "msg_mss_50_fly")]
    public void AMissedExerciseStartsOver(string id, string exercise, float speed, string advice)
    {
        FlyMission(id);
        Put(0, 1500, speed);
        Run(1);
        SkipTo(exercise);
        Expect(advice, within: 12);
    }

    [Fact]
    public void SlowingWithoutBrakesAndSpeedingUpAgainSwitchesBetweenTheTwoEndings()
    {
        FlyMission("0602");
        RollOnRunway(speed: 20);
        SkipTo("msg_mss_62_brake");
        Run(0.2f);
        Assert.IsType<LevelStep_SVLandingStopTutorial>(Flight.CurrentStep);
        RollOnRunway(speed: 40);
        Expect("msg_mss_62_brake", within: 1);
        RollOnRunway(speed: 20);
        Run(0.2f);
        ParkOnRunway();
        Expect("msg_mss_62_finish2");
    }

    [Fact]
    public void AWreckAndItsReplayAreNotToldToGoAround()
    {
        FlyMission("0005");
        Run(5);
        RollOnRunway(speed: 40, past: 0);
        SkipTo("msg_mss_05_stop");
        Plane.Collisione("Hangar");
        Run(20);
        Assert.True(IsSaying("msg_mss_05_stop"));

        Press(Key.P);
        RunUntil(() => OpenView == "End", 2);
        Assert.StartsWith(Strings.Get("mission_fail_collision"), Flight.EndMessage);

        // The replay flies the approach again, out of reach of the runway, with the stop still the current step.
        this.ClickOn("Replay", opens: "Replay");
        RunUntil(() => Plane.Stato == eAereoState.INVOLO, 5);
        Run(2);
        Assert.True(IsSaying("msg_mss_05_stop"));
    }

    [Fact]
    public void LeavingTheLoadingZoneStartsTheTaxiAgainAndTheNextFlightForgetsTheZone()
    {
        FlyMission("0600");
        Run(1);
        var start = Plane.Transform.Position;
        var inZone = Stage.Find("ZonaA")!.Transform.Position.WithY(start.Y) - Plane.Transform.Forward * 30;
        Plane.SetPosition(inZone);
        Expect("msg_mss_60_engoff", within: 40);
        Plane.SetPosition(start);
        Expect("msg_mss_60_move", within: 1);

        Plane.SetPosition(inZone);
        RunUntil(() => StopZoneDetector.aircraftIsInside, 1);
        Stage.LoadScene(GameScenes.Flight);
        Frames(2);
        Assert.False(StopZoneDetector.aircraftIsInside);
    }
}
