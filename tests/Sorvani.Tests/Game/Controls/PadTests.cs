/*
 * Checks that the cockpit can be worked from a pad: D-pad right turns to the next panel, the right
 * stick moves the mark or turns what is marked, and West presses it. FlyTo starts a flight on
 * panel 0 and pushes once per panel; Work marks a control and presses it, after which the tests
 * read the aircraft's state from Hub. The constructor connects the pad before any flight begins.
 * The last test adds a flight stick and works that instead.
 */
using Sorvani.Tests.Cockpit;

namespace Sorvani.Tests.Controls;

/// <summary>A standard pad with its default map, and nothing else.</summary>
public class PadTests : CockpitFixture
{
    readonly Joystick pad = Joystick.Pad("Pad", "pad");

    public PadTests() => Joysticks.Connect(pad);

    [Theory]
    [InlineData("K340")]
    [InlineData("K320")]
    [InlineData("KN123")]
    public void WhateverAKeyWorksHasAButtonOrIsReachedByTheMark(string aircraft)
    {
        FlyOn(0, aircraft: aircraft);
        // The push in the loop's step turns the panel, so the count and the game's own index must
        // advance together.
        for (var panel = 0; panel < 6; panel++, Push(pad, PadButton.Right))
        {
            Assert.Equal(panel, Flight.CurrentPanelIndex);
            var binder = Assert.Single(Stage.FindAll<KeyBinder>());
            HashSet<SceneObject?> marked = [];
            // One flick per stop visits the whole round. A panel without a cursor compares with
            // null, which is false, so nothing counts as marked and its keys need buttons of their
            // own.
            for (var flick = 0; flick < binder.Cursor?.Stops.Count; flick++, Tilt(pad, PadAxis.RightX, -1))
                marked.Add(binder.Cursor.Marked);
            // Keys whose target is inactive are excused, but a key with no target still counts.
            // The two rudder keys are looked up as the one axis that serves both.
            var unreached = binder.keyMapping.Where(key => key.target is not { IsActive: false } && !marked.Contains(key.target)
                && !JoypadBridge.ElementsOf(
                    key.KeyCodeString.StartsWith("KeyRudder", StringComparison.Ordinal) ? "Rudder" : key.KeyCodeString).Any());
            Assert.Empty(unreached);
        }
    }

    [Fact]
    public void OneEngineIsThrottledBackSwitchedOffAndItsFireBottleDischarged()
    {
        FlyTo(1);
        Mark(pad, "1_Engine3");
        Tilt(pad, PadAxis.RightY, -1, seconds: 2);
        Run(1);
        // Control names count engines from 1 and Hub from 0, so engine 3 is index 2.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(engine => Hub.getEngineRequestPower(engine) == 0));
        Work("1_EngineSwitch3");
        Work("1_Fire3");
        Work("1_Fire3");
        Assert.All(Enumerable.Range(0, 4),
            engine => Assert.Equal((engine != 2, engine == 2), (Hub.getEngineSwitch(engine), Hub.getEngineFuel(engine))));
        // The right stick has moved the marked lever and must not have turned the view as well.
        Assert.Equal(Vector2.Zero, Hub.PanAngle);
    }

    [Theory]
    [InlineData("SPD")]
    [InlineData("HDG")]
    [InlineData("ALT")]
    [InlineData("VS")]
    public void AKnobIsEngagedTurnedOneStepEachWayAndDisengaged(string mode)
    {
        FlyTo(3);
        var knob = Control("3_" + mode).GetInChildren<GUI_AutopilotRotor>()!;
        Work("3_" + mode);
        var engagedAt = knob.currentValue;
        // A tilt of 0.15 s must make exactly one step. The longer one has to repeat, since ending
        // below the start takes at least two steps down.
        Tilt(pad, PadAxis.RightY, 1, seconds: 0.15f);
        Assert.Equal(engagedAt + knob.stepValue, knob.currentValue);
        Tilt(pad, PadAxis.RightY, -1, seconds: 0.5f);
        Assert.True(knob.currentValue < engagedAt);
        // The mark still rests on the knob, so the button works it again without a new Mark.
        Push(pad, PadButton.West);
        Assert.False(knob.isOn);
    }

    [Fact]
    public void FuelIsMovedAndDumpedForAsLongAsThePadAsks()
    {
        FlyTo(4);
        HashSet<(bool, bool, int)> seen = [];
        // The set keeps each state once however long it lasts, so a single frame in an unexpected
        // state, such as both sides dumping at once, adds an entry and fails the test.
        AfterFrame = () => seen.Add((Hub.isDefuelingLeft, Hub.isDefuelingRight, (int)MathF.Round(Hub.moveFuelValue)));
        Work("4_DefuelLeft");
        Mark(pad, "4_MoveFuel");
        Tilt(pad, PadAxis.RightY, 1, seconds: 0.5f);
        Tilt(pad, PadAxis.RightY, -1, seconds: 1);
        Run(2);
        Work("4_DefuelRight");
        Assert.Equal([(false, false, 0), (true, false, 0), (false, false, 1), (false, false, -1), (false, true, 0)], seen);
        Assert.False(Hub.isDefuelingRight);
    }

    [Fact]
    public void TheSystemSwitchesAndDoorsAreThrown()
    {
        FlyTo(4, "takeoff:LIPX", "KN123");
        foreach (var name in new[] { "APU", "ASM", "AntiICE", "Nose", "Pedana" })
            Work("4_" + name);
        Assert.Equal((true, false, true, true, true),
            (Hub.isApuOn, Hub.isAsmOn, Hub.isAntiIceOn, Hub.isAircraftOptionAOn, Hub.isAircraftOptionBOn));
    }

    [Fact]
    public void AGearLockIsPressed()
    {
        FlyTo(2);
        Mark(pad, "2_LockRight");
        // The button is still held when the locks are read, so this covers the pressed state and
        // not what follows the release.
        InputQueue.SetJoystickButton(pad, (int)PadButton.West, true);
        Frames(2);
        Assert.Equal(["Right"],
            new[] { "Front", "Left", "Right" }.Where(leg => Control("2_Lock" + leg).Require<SingleControlManager_Button>().Checked));
    }

    [Fact]
    public void HelpNamesThePadsButtonsAndTheMarkLeavesWithThePad()
    {
        FlyTo(3);
        InputQueue.SetJoystickButton(pad, (int)PadButton.Back, true);
        Frames(3);
        Assert.Superset(new HashSet<string> { "D-pad ← →", "R↑", "X" }, Stage.FindAll<Label>().Select(label => label.Text).ToHashSet());

        Joysticks.Disconnect(pad);
        Frames(2);
        Assert.Null(PanelCursor.Current!.Marked);
    }

    [Fact]
    public void UnpluggingLetsGoOfWhatWasHeld()
    {
        FlyTo(4);
        // There is no call to Mark here: the test relies on the mark resting on the left dump
        // control when panel 4 opens.
        InputQueue.SetJoystickButton(pad, (int)PadButton.West, true);
        InputQueue.SetJoystickButton(pad, (int)PadButton.South, true);
        pad.SetAxis((int)PadAxis.LeftX, 1);
        pad.SetAxis((int)PadAxis.LeftTrigger, 1);
        Run(0.5f);
        Assert.True(Hub.isDefuelingLeft && Hub.Airbrake > 0.9f && Hub.RudderValue < -0.9f);
        Joysticks.Disconnect(pad);
        // The brake and the rudder need time to run back, and the comparison below wants exact
        // zeros.
        Run(3);
        Assert.Equal((false, 0, 0, 0), (Hub.isDefuelingLeft, Hub.Airbrake, Hub.RudderValue, JoypadBridge.GetAxis("Horizontal")));
    }

    /// <summary>
    /// The stick has buttons 0 to 11, so 13 lies past them and is a direction of the hat; without a
    /// hat, button 8 does the same work.
    /// </summary>
    [Theory]
    [InlineData(1, 13)]
    [InlineData(0, 8)]
    public void AFlightStickMovesTheMarkWithItsHatOrASpareButton(int hats, int nextButton)
    {
        const int NextPanel = 5, PressControl = 6;
        var stick = new Joystick("Stick", "stick", 4, 12, hatCount: hats);
        Joysticks.Connect(stick);
        FlyOn(0);
        // The three presses open panel 1, move the mark one stop and work the control there. The
        // first two engine switches must then differ, which shows that one was thrown and not
        // both.
        foreach (var button in new[] { NextPanel, nextButton, PressControl })
            Push(stick, (PadButton)button);
        Assert.Equal((false, true), (Hub.getEngineSwitch(0), Hub.getEngineSwitch(1)));
    }

    void FlyTo(int panel, string play = "land:LIPX", string aircraft = "K340")
    {
        FlyOn(0, play, aircraft);
        for (var i = 0; i < panel; i++)
            Push(pad, PadButton.Right);
    }

    void Work(string control)
    {
        Mark(pad, control);
        Push(pad, PadButton.West);
    }
}
