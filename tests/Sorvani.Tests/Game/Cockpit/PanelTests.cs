/*
 * Drives the cockpit with simulated keys, clicks, drags and joystick buttons, then checks what the
 * panels, autopilot knobs, master caution and radio box show or command. A test first brings a
 * flight up, through FlyOn or through Launch and a wait for PLAYING, and then acts on it. Input
 * and state changes reach the widgets as frames run, so the order is act, run frames, read;
 * reading at once would find the state from before. Keys set on InputQueue stay down until they
 * are set up again. TurnTo and HoldFor work the knobs at a known pace, while OnScreen and Bottom
 * turn widget areas into screen pixels for the layout checks.
 */
using System.Text.RegularExpressions;

namespace Sorvani.Tests.Cockpit;

public class PanelTests : CockpitFixture
{
    [Theory]
    [InlineData("K340")]
    [InlineData("K320")]
    [InlineData("K600")]
    [InlineData("KN123")]
    [InlineData("KU145")]
    public void EveryPanelAndViewRunsAndItsControlsStayApartOnScreen(string aircraft)
    {
        FlyOn(0, aircraft: aircraft);
        for (var panel = 0; panel < Level.PanelCount; panel++)
        {
            ShowPanel(panel);
            Hold(Key.Space, 0.3f);
            // Shapes of 16:9, 4:3 and 5:4, so that controls are checked both with width to spare
            // and with little of it.
            foreach (var size in new[] { (1920, 1080), (1024, 768), (1280, 1024) })
            {
                Host.ScreenSize = size;
                // The layout follows a new screen size only as frames run; measured at once, the
                // rectangles would still be those of the size before.
                Frames(2);
                AssertApartOnScreen(Flight.ControlPanels[panel]);
            }
            Press(Key.C);
        }
        // Checked once at the end, so an error logged on one panel or view does not stop the walk
        // through the rest.
        Assert.Empty(Errors);
    }

    /// <summary>The master caution stays in the top left corner, clear of the crew's box, in a narrow window as in a wide one.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void TheMasterCautionKeepsToItsCornerBesideTheCrewsBox(int width, int height)
    {
        FlyOn(0);
        Host.ScreenSize = (width, height);
        var caution = Master.FindGO(Level.Views.Shown!, "Alarm")!.Require<SingleControlManager_Hider>();
        var radio = Manager.instance.GUIMessage.Object.Require<SingleControlManager_Hider>();
        (caution.isHide, radio.isHide) = (false, false);
        // Both boxes have just been told to show and need time to reach their places; measured
        // earlier they could be apart only because one is still on its way.
        Run(1);

        var (box, words) = (OnScreen(caution.target.getBoundWidget()), OnScreen(radio.target.getBoundWidget()));
        Assert.False(box.Overlaps(words), $"{box} over {words}");
        // Screen y grows upwards, so Max.Y is the top edge. Half a pixel is allowed for rounding.
        Assert.True(box.Min.X > -0.5f && box.Max.Y < height + 0.5f, $"{box} off the screen");
        // The gaps scale with the window: at 800 by 600 the box must begin within 40 pixels of the
        // left edge and end within 30 of the top.
        Assert.True(box.Min.X < 0.05f * width && height - box.Max.Y < 0.05f * height, $"{box} away from the top left corner");
    }

    [Fact]
    /// <summary>
    /// A hidden selector's key brings it out while the other shows, as a lesson that has not come to it yet leaves it; with both hidden
    /// the panels are held, and the key leaves them.
    /// </summary>
    public void SelectorsAnswerDragsAndCaptionsAndAHiddenOnesKeyBringsItOutUnlessBothAreHidden()
    {
        FlyOn(0);
        var knob = Control("SwitchL").Require<TouchArea>().ScreenCenter;
        DragThrough(knob, knob + new Vector2(0, -30));
        // The two selectors share one choice: once the left one picks panel 5, the right one must
        // hold no selection.
        Assert.Equal((5, SingleControlManager_Selector.NOSELECTION), (Flight.CurrentPanelIndex, Flight.SwitchR.SelectedIndex));
        Click(WidgetRoot.ToScreen(Control("SwitchR").Child("Label1").Transform, Vector2.Zero));
        Assert.Equal(1, Flight.CurrentPanelIndex);

        Manager.showPanelSelector(left: false, right: false);
        // Digit keys count from 1 and panels from 0, so this key asks for panel 4, which belongs
        // to the left selector. With both hidden, panel 1 stays.
        Press(Key.Digit5);
        Assert.Equal(1, Flight.CurrentPanelIndex);

        Manager.showPanelSelector(left: false, right: true);
        Press(Key.Digit5);
        Assert.Equal((4, true), (Flight.CurrentPanelIndex, Flight.SwitchL.Object.IsActive));
    }

    /// <summary>
    /// Compared with exact runtime types, so a readout of a derived class would not count as one of
    /// these.
    /// </summary>
    static readonly HashSet<Type> FlightData = [typeof(GUI_CurrentSpeed_Label), typeof(GUI_CurrentAltidute_Label), typeof(GUI_CurrentHeading_Label)];

    /// <summary>The crew sends the pilot to any panel in flight, so every one shows the speed, the height and the heading.</summary>
    [Theory]
    [InlineData("K340")]
    [InlineData("KU145")]
    public void EveryPanelShowsSpeedHeightAndHeading(string aircraft)
    {
        FlyOn(0, aircraft: aircraft);
        for (var panel = 0; panel < Level.PanelCount; panel++)
        {
            ShowPanel(panel);
            Frames(2);
            // A readout counts only when its object is active and its label has text; one that is
            // present but blank is as good as missing.
            var shown = Flight.ControlPanels[panel].GetAllInChildren<GUI_UpdateEvery_Label>()
                .Where(reading => reading.Object.IsActive && reading.Require<Label>().Text.Length > 0).Select(reading => reading.GetType()).ToHashSet();
            // Superset lets a panel show further readouts, as long as these three are among them.
            Assert.Superset(FlightData, shown);
        }
    }

    [Fact]
    public void EnginesStartFromColdByKeysByPointerAndTheFireHandleNeedsTwoClicks()
    {
        FlyOn(1, "takeoff:LIPX");
        Click(Control("1_EngineSwitch1"));
        // One second of the key is too short and must leave the engine off; the three-second hold
        // below is what starts it.
        Hold(Key.H, 1);
        Assert.Equal(EngineState.Off, Plane.goEngineManager.engines[0].state);
        Hold(Key.H, 3);
        Assert.Equal(EngineState.Started, Plane.goEngineManager.engines[0].state);

        // After this click the fuel of engine 0 reads false, and it reads true only once key 7 has
        // followed. Controls are numbered from 1, engines from 0.
        Click(Control("1_Fire1"));
        Assert.False(Hub.getEngineFuel(0));
        Press(Key.Digit7);
        Assert.True(Hub.getEngineFuel(0));
    }

    [Fact]
    public void KnobsReachExactTargetsAndAltitudeAndClimbExcludeEachOther()
    {
        FlyOn(3);
        TurnTo("3_ALT", Key.I, Key.K, 5000);
        // The knob counts feet and the autopilot metres: 5000 * 0.3048 = 1524.
        Assert.Equal(1524, Plane.AutoPilot.altTarget, 0.01f);
        TurnTo("3_VS", Key.O, Key.L, 3000);
        // TurnTo ends only with the knob on, so climb is engaged by now and altitude must have
        // gone off. Going from 3000 to -700 also takes the knob through zero to a negative value,
        // which the label writes with a space after the sign.
        TurnTo("3_VS", Key.O, Key.L, -700);
        Run(0.3f);
        Assert.Equal(("- 700", false), (Knob("3_VS").ValueLabel.Text, Knob("3_ALT").isOn));
        TurnTo("3_HDG", Key.U, Key.J, 123);

        var centre = Knob("3_HDG").Require<TouchArea>().ScreenCenter;
        // Ten points at angles 0 to 90 on a circle about the knob. The sweep has to raise the
        // heading from 123 by 5 to 7, and the click on the centre then switches the heading hold
        // off.
        DragThrough([.. Enumerable.Range(0, 10).Select(step => centre + Shape.OnCircle(30, step * 10))]);
        Assert.InRange(Knob("3_HDG").currentValue, 128, 130);
        Click(centre);
        Assert.False(Hub.isAutoPilot_HDG_On);
    }

    /// <summary>
    /// Every tap of a knob's key is one step, also at a labouring frame rate; held, the key steps once, waits, then steps faster and
    /// faster up to a top rate.
    /// </summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 10)]
    public void EachTapOfAKnobsKeyIsOneStepAndAHeldKeySpeedsUpToATopRate(float frame)
    {
        FlyOn(3);
        var knob = Knob("3_ALT");
        Press(Key.Digit9);
        // Counts in whole steps; rounding keeps float error in the knob's value from losing one.
        int Steps() => Scalar.RoundToInt(knob.currentValue / knob.stepValue);
        // Taken after key 9, so whatever that press does to the value is not counted among the
        // taps.
        var engaged = Steps();
        for (var tap = 0; tap < 10; tap++)
        {
            // At 60 frames a second a tap is 6 frames down and 12 up; at 10 it is a single frame
            // down and 2 up, and must still give exactly one step.
            HoldFor(Key.I, 0.1f, frame);
            HoldFor(null, 0.2f, frame);
        }
        Assert.Equal(engaged + 10, Steps());

        // Set down here and not through HoldFor, which would release it after each second; the six
        // samples need one unbroken hold.
        InputQueue.SetKey(Key.I, true);
        List<int> steps = [];
        for (var second = 0; second < 6; second++)
        {
            var before = Steps();
            HoldFor(null, 1, frame);
            steps.Add(Steps() - before);
        }
        InputQueue.SetKey(Key.I, false);
        Frame(frame);
        Assert.InRange(steps[0], 3, 8);
        Assert.True(steps[1] > steps[0] && steps[2] > steps[1], string.Join(" ", steps));
        // The top rate is about 30 steps a second. At 10 frames a second that takes three steps in
        // a frame, so the repeat must follow time and not the frame count.
        Assert.All(steps[3..], each => Assert.InRange(each, 29, 31));
    }

    [Fact]
    public void TheSpeedKnobReachesTheFastestTypesTargets()
    {
        FlyOn(3, aircraft: "KU145");
        TurnTo("3_SPD", Key.Y, Key.H, 900);
        // The knob is set in knots; multiplied by this constant, its value becomes the autopilot's
        // own unit.
        Assert.Equal(900 * StateManager.meterToKnotDivision, Plane.AutoPilot.spdTarget, 0.01f);
    }

    [Fact]
    public void APauseEndsFastTimeAndFastTimeCannotEndAPause()
    {
        FlyOn(3);
        Press(Key.T);
        // Fast time comes with both the altitude and the heading hold on, which is why the pause
        // below must clear all three.
        Assert.True(Clock.Scale > 1 && Hub.isAutoPilot_ALT_On && Hub.isAutoPilot_HDG_On);
        Hub.SetPaused();
        // Calls the handler itself while the clock stands at 0: it must neither start time again
        // nor engage the holds.
        Flight.ControlPanels[3].GetInChildren<GUI_Timer_Controller>()!.OnAutoPilotClick();
        Assert.Equal((0, false, false), (Clock.Scale, Hub.isAutoPilot_ALT_On, Hub.isAutoPilot_HDG_On));
        Hub.SetResumed();
        // Resuming gives normal speed, not the fast rate from before the pause.
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>The panel that one flies by shows the bank as the flight display does: its pointer stays with the horizon.</summary>
    [Theory]
    [InlineData(20, -20)]
    [InlineData(340, 20)]
    [InlineData(300, 45)]
    public void TheFlyPanelsBankPointerTurnsWithTheBank(float bank, float pointer)
    {
        FlyOn(0);
        var shown = Flight.ControlPanels[0].GetInChildren<GUI_HUD_Bank>()!;
        Plane.Transform.Angles = Plane.Transform.Angles with { Z = bank };
        Frame();
        Assert.True(shown.Object.IsActive);
        // DeltaAngle folds the angle into -180 to 180. The pointer turns against the bank: 20
        // gives -20, and 340, which is -20, gives 20. A bank of 300 is -60 and would give 60, but
        // the pointer stops at 45.
        Assert.Equal(pointer, Scalar.DeltaAngle(0, shown.Transform.LocalAngles.Z), 0.5f);
    }

    /// <summary>
    /// Put beside the final, the fly panel's localiser diamond stands on the side to turn to, clearly so from 60 m off, a runway's
    /// width and a half, and in the middle on it.
    /// </summary>
    [Theory]
    [InlineData(-300, 1)]
    [InlineData(-60, 1)]
    [InlineData(0, 0)]
    [InlineData(60, -1)]
    [InlineData(300, -1)]
    public void TheFlyPanelsLocaliserDiamondStandsOnTheSideToTurnTo(float metresRight, int side)
    {
        FlyOn(0);
        const float OutOnTheFinal = 3000;
        var localiser = Flight.ControlPanels[0].GetInChildren<GUI_PFD_ILS>()!;
        // The approach is seen from the runway, so its right hand is the pilot's left.
        var approach = KW_NavigationManager.instance!.AccurateILSCalculator!.Transform;
        Plane.Transform.Position = approach.Position + approach.Forward * OutOnTheFinal - approach.Right * metresRight;
        // The approach's forward points from the runway out along the final, so half a turn faces
        // the aircraft towards the runway.
        Plane.Transform.Angles = new Vector3(0, approach.Angles.Y + 180, 0);
        Run(3);
        // Judged as a share of the line's travel: within an eighth is centred, beyond a quarter is
        // clearly to one side. At 60 m right the line must stand left, with a negative x.
        float x = localiser.vLine.LocalPosition.X, reach = localiser.vLineMoveAmount;
        Assert.True(localiser.vLine.Object.IsActive);
        if (side == 0)
            Assert.InRange(x, -reach / 8, reach / 8);
        else
            Assert.True(Math.Sign(x) == side && Math.Abs(x) > reach / 4, $"{x}");
    }

    [Fact]
    public void ACargoDoorRefusedInFlightThrowsItsSwitchBack()
    {
        FlyOn(4, aircraft: "KN123");
        Press(Key.L);
        Run(0.5f);
        // Both must be off: the aircraft's option and the switch that asked for it.
        Assert.False(Hub.isAircraftOptionBOn || Control("4_Pedana").Require<SingleControlManager_Switch>().Checked);
    }

    [Theory]
    [InlineData("russian")]
    [InlineData("chinese")]
    public void EveryPanelSpeaksTheLanguageShownAndNoEnglishBesideIt(string language)
    {
        // Matches whole words in capitals, apart from nm, so these letters inside a longer word do
        // not count.
        var words = new Regex(@"\b(nm|ILS|TO|FROM|ALIGN|DEG|OIL|TEMP|ENG|MAX|IDLE|REV|UP|DN|KNOTS|RWY)\b");
        Launch("land:TNCM", language: language);
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        // Waits for live landing guidance, so that the labels are read while the aircraft is in
        // range and aligned.
        RunUntil(() => KW_NavigationManager.instance!.NavigationState is { isInRange: true, isAlignedForLanding: true }, 60);
        var english = new List<string>();
        for (var panel = 0; panel < Level.PanelCount; panel++)
        {
            ShowPanel(panel);
            Run(0.5f);
            english.AddRange(Flight.ControlPanels[panel].GetAllInChildren<Label>().Select(label => label.Text).Where(text => words.IsMatch(text)));
        }
        Assert.Empty(english);
    }

    [Theory]
    [MemberData(nameof(Languages.Every), MemberType = typeof(Languages))]
    public void WordsInTheCockpitItsHelpAndThePauseKeepTheSizeOfTheirNeighbours(string language)
    {
        const float Smallest = 0.85f;
        var shrunk = new List<string>();
        // Collects instead of asserting, so one run reports the shrunken labels of all three
        // looks. A label of size 20 fitted to 16 is listed at 0.80; fitted to 18 it passes.
        void Look() => shrunk.AddRange(Stage.FindAll<Label>().Where(label => label.Text != "" && label.FittedFontSize < Smallest * label.FontSize)
            .Select(label => $"{label.Text} at {label.FittedFontSize / label.FontSize:0.00}"));
        Launch("land:LIPX", language: language);
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        Run(0.5f);

        InputQueue.SetKey(Key.Space, true);
        // The key is still down during the look, as is the pad's button in the next one; letting
        // go first would change what is on screen.
        Run(0.2f);
        Look();
        InputQueue.SetKey(Key.Space, false);
        var pad = Joystick.Pad("Gamepad", "gamepad");
        Joysticks.Connect(pad);
        InputQueue.SetJoystickButton(pad, (int)PadButton.Back, true);
        Run(0.2f);
        Look();
        InputQueue.SetJoystickButton(pad, (int)PadButton.Back, false);
        Joysticks.Disconnect(pad);
        Run(0.2f);
        Press(Key.P);
        Run(1);
        Look();

        // A label can be shrunk in more than one look; Distinct lists it once.
        Assert.Empty(shrunk.Distinct());
    }

    [Fact]
    public void TheMasterCautionNamesAnAlarmInTheLanguageAndLeadsToItsPanel()
    {
        FlyOn(0);
        // Lets the alarm manager's opening seconds pass before the icing is set.
        Run(GUI_Alarm_Manager.alarmFromSecond);
        var caution = GUI_Alarm_Manager.instance!;
        Plane.damageManager.IceCondition = true;
        RunUntil(() => caution.label.Text == "ICE", 2);
        Assert.True(caution.isAlarmOn && caution.isInAlarm(GUI_Alarm_Manager.ALR_ICE));
        Click(caution.Object.Child("Box"));
        // The click does two things: it silences the alarm and moves the pilot to panel 4.
        Assert.Equal((false, 4), (caution.isAlarmOn, Flight.CurrentPanelIndex));
    }

    [Fact]
    public void TheRadioPausesAtPunctuationAndAStoppedMessageStaysGone()
    {
        FlyOn(0);
        var radio = Manager.instance.GUIMessage;
        radio.DisplayMessage("Roger. Cleared to land", 2);
        Run(1);
        // A second would be enough to type further, but the full stop holds the text there.
        Assert.Equal("Roger.", radio.Label!.Text);
        radio.Stop();
        Run(1.8f);
        // Stop empties the text at once, yet the message counts as being processed until some 2 s
        // later, between 1.8 and 2.2.
        Assert.Equal(("", true), (radio.Label.Text, radio.isProcessingAMessage()));
        Run(0.4f);
        Assert.False(radio.isProcessingAMessage());
    }

    [Fact]
    public void AMessageThatTypesForLongerThanItsDurationStaysInTheBoxToBeRead()
    {
        FlyOn(0);
        var radio = Manager.instance.GUIMessage;
        var box = radio.Require<SingleControlManager_Hider>();
        // 25 words and 24 spaces make 149 characters with no punctuation to pause at, which take
        // longer to type than the 2 s given.
        var text = string.Join(' ', Enumerable.Repeat("roger", 25));
        radio.DisplayMessage(text, 2);
        RunUntil(() => radio.Label!.Text.Length == text.Length, 10);

        // Time is counted from the last typed character: the box is still there after 3 s and
        // hidden by 4.5 s.
        Run(3);
        Assert.Equal((text.Length, false), (radio.Label!.Text.Length, box.isHide));
        Run(1.5f);
        Assert.True(box.isHide);
    }

    [Fact]
    public void TheCrewsBoxIsOutOfSightAQuarterOfASecondAfterItStartsToHide()
    {
        FlyOn(0);
        var radio = Manager.instance.GUIMessage;
        var box = radio.PositionManager!.getBoundWidget();
        radio.DisplayMessage("Roger.", 0.5f);
        Run(1);
        Assert.True(Bottom(box) < Screen.Height);

        radio.Stop();
        // Waits for the moment hiding starts, so that the 0.3 s below measures only the slide out
        // of sight.
        RunUntil(() => radio.Require<SingleControlManager_Hider>().isHide, 2);
        Run(0.3f);
        Assert.True(Bottom(box) >= Screen.Height, $"{Bottom(box)}");
    }

    /// <summary>
    /// The height of the widget's lower edge. The crew's box leaves over the top, so it is wholly
    /// gone once this reaches the screen's height.
    /// </summary>
    static float Bottom(Widget widget) => WidgetRoot.ToScreen(widget.Transform, widget.Area.Min).Y;

    [Fact]
    public void ReadoutsShowPilotsUnitsAndBlinkWhenTheirSensorFails()
    {
        FlyOn(5);
        Flight.WindForce = 10;
        Run(1);
        var panel = Flight.ControlPanels[5];
        // The wind is set in m/s and shown in whole knots: 10 / 0.514444 = 19.4.
        Assert.Equal("19 KNOTS", panel.GetInChildren<GUI_Wind_Amount>()!.Require<Label>().Text);
        var speed = panel.GetInChildren<GUI_CurrentSpeed_Label>()!.label;
        Assert.Equal(Plane.Velocita / 0.514444f, float.Parse(speed.Text), 3f);
        Plane.damageManager.speedSensor.isCurrentyDamaged = true;
        // The two waits in turn prove the blinking: ERR must appear and then give way to an empty
        // label.
        RunUntil(() => speed.Text == "ERR", 2);
        RunUntil(() => speed.Text == "", 2);
    }

    /// <summary>Runs frames of one length for some seconds with the key down, or with none.</summary>
    void HoldFor(Key? key, float seconds, float frame)
    {
        if (key is { } pressed)
            InputQueue.SetKey(pressed, true);
        // Rounds because the division may land just under a whole number, and cutting it off would
        // lose a frame.
        for (var frames = Scalar.RoundToInt(seconds / frame); frames > 0; frames--)
            Frame(frame);
        if (key is { } held)
            InputQueue.SetKey(held, false);
    }

    static GUI_AutopilotRotor Knob(string key) => Control(key).GetInChildren<GUI_AutopilotRotor>()!;

    /// <summary>
    /// Taps the knob's keys until it is engaged and exactly on target. A tap of 0.1 s is short
    /// enough to be one step, and the gap lets the key's repeat start afresh. The target must lie a
    /// whole number of steps away, or the loop swings around it until the 400 taps are spent and
    /// the assertion fails.
    /// </summary>
    void TurnTo(string key, Key up, Key down, float target)
    {
        for (var taps = 0; taps < 400 && !(Knob(key).isOn && Knob(key).currentValue == target); taps++)
        {
            Hold(Knob(key).currentValue < target ? up : down, 0.1f);
            Run(0.25f);
        }
        Assert.Equal(target, Knob(key).currentValue);
    }

    /// <summary>Where a widget lies on the screen, in pixels.</summary>
    static Rect OnScreen(Widget bound)
    {
        var (min, max) = (WidgetRoot.ToScreen(bound.Transform, bound.Area.Min), WidgetRoot.ToScreen(bound.Transform, bound.Area.Max));
        return Rect.FromEdges(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// Each control is compared with those placed before it, which covers every pair once. Controls
    /// that do not manage their own size and position are left out, and a failure names the
    /// control's path.
    /// </summary>
    static void AssertApartOnScreen(SceneObject panel)
    {
        var placed = new List<Rect>();
        foreach (var control in panel.GetAllInChildren<SingleControlManager>().Where(control => control.manageSizeAndPos))
        {
            var rect = OnScreen(control.getBoundWidget());
            Assert.True(Screen.SafeArea.Contains(rect.Min) && Screen.SafeArea.Contains(rect.Max) && !placed.Exists(rect.Overlaps),
                control.Object.Path);
            placed.Add(rect);
        }
    }
}
