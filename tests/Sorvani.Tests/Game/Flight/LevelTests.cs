/*
 * Flies real levels frame by frame and checks how the script, the failures, the panels and the end
 * of a flight behave. A test usually calls Fly, replaces the script or sets up a state, lets time
 * run and then reads the level, the aircraft and the open view. Time passes only through the
 * inherited Run, Frame, Hold and RunUntil calls, so the order of those calls is part of each test.
 * The helpers at the end advance the flight as well.
 */
namespace Sorvani.Tests.Flight;

public sealed class LevelTests : FlightFixture
{
    [Fact]
    public void APlayRunsFromLoadingThroughItsStepsAndAPauseToAWin()
    {
        Launch("land:LIPX");
        Assert.Equal((eGameState.INTRO, 0f, "LoadingTerrain", true), (Master.GameState, Clock.Scale, OpenView, Rendering.SceneCovered));
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        // Play has begun, but the scene stays covered for one more frame, in which it is drawn
        // unseen; the frame after that uncovers it.
        Assert.Equal(("InGame", true), (OpenView, Rendering.SceneCovered));
        Frame();
        Assert.Equal((true, true, true), (Rendering.SceneCovered, Rendering.SceneDrawnUnseen, Rendering.HoldsPicture));
        Frame();
        Assert.Equal((false, false), (Rendering.SceneCovered, Rendering.HoldsPicture));

        Script(Say("First", 2), Say("Second", 20));
        Run(1);
        Assert.True(Manager.instance.GUIMessage.isProcessingAMessage());

        Press(Key.P);
        var (time, position) = (Flight.LevelTime, Plane.Transform.Position);
        // Five seconds would be more than enough to end the first message, so an unchanged step
        // index shows that the script is paused too.
        Run(5);
        Assert.Equal(("Pause", time, position, 0), (OpenView, Flight.LevelTime, Plane.Transform.Position, Flight.CurrentStepIndex));

        Press(Key.P);
        // One of the first message's two seconds passed before the pause, so about one is left and
        // a limit of 2 is enough.
        RunUntil(() => Flight.CurrentStepIndex == 1, 2);
        // The second message would last 20 seconds, so only the skip can end it within one.
        Flight.ifCanSkipCurrentMessage();
        RunUntil(() => Flight.CurrentStep == null, 1);
        float stepsEnded = Flight.LevelTime;
        RunUntil(() => Master.GameState == eGameState.WIN, 4);
        Assert.Equal(3, Flight.LevelTime - stepsEnded, 0.05f);
        AssertOrbits();

        // The level is already won. Winning again must not add the flight time to the stored total
        // a second time.
        Flight.Win();
        Flight.ShowWinSummary();
        Assert.Equal("Win", OpenView);
        Assert.Equal(Flight.FlightTime, SettingsStore.GetFloat("flighttime"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void ACrashWaitsForSkipAndThenFails()
    {
        Fly();
        // The head-up display, the tutorial and a message are all put up before the crash, so that
        // the test can see the crash take each of them away.
        Flight.SwitchToView(Level.NoseView);
        Frame();
        var hud = Stage.Find<GUI_HUD_View>()!.Transform.Children[0].Object;
        Assert.True(hud.ActiveSelf);
        var lesson = Flight.InstantiateTutorial("Tutorial_Direction");
        lesson.Object.SetActive(true);
        Manager.instance.GUIMessage.DisplayMessage("Stay level until we meet the frames.", 0);
        Run(3);
        DiveIntoTheGround();
        AssertOrbits();
        Assert.False(hud.ActiveSelf);
        // The crash alone does not end the game; it stays in PLAYING until the key press below
        // skips the wait.
        Assert.Equal(eGameState.PLAYING, Master.GameState);
        Assert.Equal(("", false), (Manager.instance.GUIMessage.Label!.Text, lesson.Object.ActiveSelf));

        Press(Key.P);
        Run(0.1f);
        Assert.Equal((eGameState.GAMEOVER, "End"), (Master.GameState, OpenView));
        Assert.StartsWith(Strings.Get("mission_fail_collision") + "\n\n", Flight.EndMessage);

        // A second game over must neither empty the end message nor count the flight time twice.
        Flight.GameOver();
        Assert.NotEmpty(Flight.EndMessage);
        Assert.Equal(Flight.FlightTime, SettingsStore.GetFloat("flighttime"));
    }

    [Fact]
    public void ASecondStallInterruptsTheCurrentStepAndDoesNotRewind()
    {
        Fly();
        Run(11);
        // A thousand seconds keeps this step from ending by itself, so only a stall can displace
        // it from index 1.
        var interrupted = Say("Hold on", 1000);
        Script(Say("Done", 0), interrupted);
        RunUntil(() => Flight.CurrentStep == interrupted);

        // The second stall comes during the "well done" of the first, whose step is then in the list twice.
        foreach (int expectedIndex in (int[])[1, 2, 4])
        {
            StallAndRecover(expectedIndex);
            if (expectedIndex == 2)
                RunUntil(() => Flight.CurrentStepIndex == 4);
        }

        // The same step object becomes current again once the inserted ones are done, although its
        // index has moved.
        RunUntil(() => Flight.CurrentStep == interrupted, 60);
    }

    [Fact]
    public void TheFadeStepHoldsBlackAndEndsAfterSixFadeTimes()
    {
        Fly();
        Script(new LevelStep_FadeOutFadeIn(null, 1), Say("After", 10));
        var fader = Stage.Find<FadeOutFadeInStepSupport>()!;

        // With a fade time of 1 the checks fall at 1.9, 2.5, 4.0 and 5.5 seconds. The picture is
        // clear until 2, darkens until 3, stays black until 5 and is clear again at 6.
        foreach (var (seconds, blackness) in new[] { (1.9f, 0f), (0.6f, 0.5f), (1.5f, 1f), (1.5f, 0.5f) })
        {
            Run(seconds);
            Assert.Equal(blackness, fader.Blackness, 0.06f);
        }

        // The limit takes the total to 6.1 seconds, just past six fade times.
        RunUntil(() => Flight.CurrentStepIndex == 1, 0.6f);
    }

    [Fact]
    public void AGateStepWaitsForItsOwnGate()
    {
        Fly();
        GateAhead(200);
        Script(new LevelStep_Gate { TargetGO = GateAhead(700) }, Say("Through", 100));

        // After about 400 metres the aircraft has passed the gate at 200, which is not the step's
        // target. The next 400 take it past the one at 700.
        Run(400 / Plane.Velocita);
        Assert.Equal(0, Flight.CurrentStepIndex);
        RunUntil(() => Flight.CurrentStepIndex == 1, 400 / Plane.Velocita);

        // The gate stands square to the present flight path. It is 300 wide and high, so a small
        // drift still leads through it, and only 5 deep.
        static SceneObject GateAhead(float metres) => SceneObject.Build("Gate", KW_WorldManager.instance!.Airs.Object, gate =>
        {
            gate.Tag = "Trajectory";
            gate.Transform.Place(Plane.Transform.Position + Plane.Transform.Forward * metres, Plane.Transform.Rotation);
            gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(300, 300, 5) });
            gate.Add<Gate>();
        });
    }

    [Fact]
    public void AMessageThatIsStillWaitingIsDroppedWithItsStep()
    {
        Fly();
        Manager.instance.GUIMessage.Stop();
        Script(Say("Too late", 10));
        // The script is replaced before any frame has run, so the first message has not yet been
        // shown when its step goes.
        Script(new LevelStep { delayFromStart = 10 });
        Run(1);

        Assert.False(Manager.instance.GUIMessage.isProcessingAMessage());
    }

    [Fact]
    public void WithAutoFlapsTheFlapsGlideAfterTheGear()
    {
        Fly();
        Flight.AutoFlaps = true;
        float before = Plane.Flaps;
        Hub.AnimLandingGearDown();

        Run(1);
        // After one second the flaps must have left their old position without having arrived,
        // which rules out a jump straight to 40.
        Assert.InRange(Plane.Flaps, before + 5, 35);
        Run(3);
        Assert.Equal(40, Plane.Flaps);
    }

    [Fact]
    public void FailedPartsKeepTheirLeversButDoNotMove()
    {
        Fly();
        var failures = Plane.damageManager;
        float flapsBefore = Plane.Flaps;
        failures.airBrake.isCurrentyDamaged = failures.flaps.isCurrentyDamaged = failures.rudder.isCurrentyDamaged = true;

        (Hub.Airbrake, Hub.Flaps, Hub.RudderValue) = (1, 25, 0.5f);

        Assert.Equal((1f, 25f, 0.5f), (Hub.Airbrake, Hub.Flaps, Hub.RudderValue));
        // The airbrake lever also works the wheel brakes, which have not failed: GearBrake follows
        // to 1 while AirBrake stays at 0.
        Assert.Equal((0f, 1f, flapsBefore, 0f), (Plane.AirBrake, Plane.GearBrake, Plane.Flaps, Plane.RudderValue));
    }

    [Fact]
    public void SwitchingPanelsReleasesHeldControlsAndMakesRoomForThePanel()
    {
        Fly();
        Hub.setDefuelLeft(true);
        Flight.CurrentPanelIndex = 4;

        // Nothing set the control back to false; changing the panel did.
        Assert.False(Plane.DefuelLeft);
        Assert.Equal((SingleControlManager_Selector.NOSELECTION, 1), (Flight.SwitchR.SelectedIndex, Flight.SwitchL.SelectedIndex));
        Assert.Equal([4], Enumerable.Range(0, Level.PanelCount).Where(index => Flight.ControlPanels[index].ActiveSelf));
        Assert.Equal(Flight.CameraTabletHeight, Flight.MainCameraComponent.Viewport.Y);
    }

    [Fact]
    public void AStartInTheAirLiesOnAFiveDegreeSlopeFacingTheRunway()
    {
        Fly();
        var approach = Flight.InstantiateNavigationManager(KW_Main.getAirport("LIPX")!, reverse: false, showFlightPath: false);
        Flight.setChallengerPosition(approach, new ChallengerRelativePosition(true, 0, 8000, 0, 50));

        var fromRunway = Plane.Transform.Position - Flight.MissionReferencePoint!.Position;
        // 697 is 8000 times the sine of five degrees, so the distance is measured along the slope,
        // not over the ground. The 50 is the last argument given above.
        Assert.Equal(697 + 10 + 50, fromRunway.Y, 1f);
        Assert.Equal(0, Vector3.Angle(Plane.RigidBody.Velocity, -fromRunway.WithY(0)), 0.1f);
    }

    [Fact]
    public void NeitherFailuresNorSwitchesReachTheNextFlight()
    {
        Fly("fastland:0");
        // The failure is written into the stored start state, and the wait shows it reaching the
        // aircraft from there.
        var start = Master.currentPlayBox.fastland!.AereoState;
        start.damageStatus.radar.isCurrentyDamaged = true;
        RunUntil(() => Plane.damageManager.radar.isCurrentyDamaged);
        // The aircraft's own copy is now changed in both directions. If it shared its data with
        // the start state, the radar would stay whole after the reload and the second wait would
        // not end.
        Plane.damageManager.radar.isCurrentyDamaged = false;
        Plane.damageManager.flaps.isCurrentyDamaged = true;
        Hub.setApu(true);

        Stage.LoadScene("level1");
        Frame();
        RunUntil(() => Plane.damageManager.radar.isCurrentyDamaged);

        Assert.Equal((false, false), (Plane.damageManager.flaps.isCurrentyDamaged, Hub.isApuOn));
    }

    [Fact]
    public void TheSameSeedAndInputsEndInTheSameState()
    {
        Assert.Equal(FlyForAWhile(seed: 5), FlyForAWhile(seed: 5));
        // Guards the line above: if the seed had no effect, or the text held too little, two
        // different seeds would agree as well.
        Assert.NotEqual(FlyForAWhile(seed: 5), FlyForAWhile(seed: 6));
    }

    /// <summary>
    /// Restarts, flies a fixed series of key presses into the ground and writes the final state as
    /// text. The R format keeps floats exact, so even a tiny difference between two runs shows.
    /// </summary>
    string FlyForAWhile(int seed)
    {
        Restart();
        Fly("fastland:3", seed);
        foreach (var key in (Key[])[Key.LeftArrow, Key.G, Key.DownArrow, Key.Q, Key.C, Key.RightArrow, Key.UpArrow])
        {
            Hold(key, 1);
            Run(2);
        }

        DiveIntoTheGround();
        Run(3);
        var poses = Stage.FindAll<ReplayObject>().Select(part => part.Transform).Concat(Stage.FindAll<RigidBody>().Select(body => body.Transform));
        return $"{Flight.LevelTime:R} {Plane.FuelLeft:R} {Dice.Value:R} " + string.Join(' ', poses.Select(pose => $"{pose.Position:R}{pose.Rotation}"));
    }

    /// <summary>
    /// Lets one second pass, which callers must allow for. In that time the camera has to move more
    /// than 5 units and still point within one degree of its target.
    /// </summary>
    void AssertOrbits()
    {
        var before = Flight.MainCamera.Transform.Position;
        Run(1);
        var camera = Flight.MainCamera.Transform;
        Assert.True(Vector3.Distance(before, camera.Position) > 5);
        Assert.Equal(0, Vector3.Angle(camera.Forward, Flight.OrbitCamera.target!.Position - camera.Position), 1f);
    }

    /// <summary>
    /// The slow phase lasts until the stall step is current and the fast one until it no longer is,
    /// so the next call may begin during the step that follows.
    /// </summary>
    void StallAndRecover(int expectedIndex)
    {
        HoldSpeedUntil(30, () => Flight.isStallInProgress() && Flight.CurrentStep is LevelStep_Stall);
        Assert.Equal(expectedIndex, Flight.CurrentStepIndex);
        HoldSpeedUntil(150, () => Flight.CurrentStep is not LevelStep_Stall);
    }

    /// <summary>
    /// The condition itself puts the aircraft back at height 3000, level and at the given speed
    /// each time it is checked, so a slow aircraft cannot sink to the ground meanwhile.
    /// </summary>
    void HoldSpeedUntil(float speed, Func<bool> condition) => RunUntil(() =>
    {
        Plane.Transform.Place(Plane.Transform.Position.WithY(3000), Quaternion.Identity);
        Plane.RigidBody.Velocity = Vector3.Forward * speed;
        return condition();
    });
}
