/*
 * Works the controller mapping screen as a player would and checks what becomes of bindings,
 * conflicts, calibrations and stored maps. The base class finds controls by their text, and its
 * helpers wait 0.4 s after a click or key so that a dialog can take input. An empty Dialog means
 * that none is open, and an empty key name that the action has no key. StartAgain restarts on the
 * same settings folder, so it separates what was saved from what was merely edited; the tests then
 * plug their sticks in again.
 */
namespace Sorvani.Tests.Controls;

public class RemappingTests : RemappingFixture
{
    [Fact]
    public void KeysAloneScrollTheListAndRebindThroughItsDialogs()
    {
        Open();
        // These keys bring the focus to the brake's present key, which the next check confirms by
        // its text.
        Answer(Key.DownArrow, Key.DownArrow, Key.RightArrow);
        Assert.Equal("B", Page.Focused!.Text);

        // The first Return opens the binding's dialog, the second takes the choice in focus, which
        // is to reassign, and Z answers it.
        Answer(Key.Return, Key.Return, Key.Z);
        Assert.Equal(("", "Z"), (Dialog, JoypadBridge.getKeyCodeOf("KeyBrake")));
        // Right moves on to the choice that removes the binding, and the last Return confirms it.
        Answer(Key.Return, Key.RightArrow, Key.Return, Key.Return);
        Assert.Equal(("", ""), (Dialog, JoypadBridge.getKeyCodeOf("KeyBrake")));

        // Fifteen seconds is enough to reach the end of the list, where the scrolling must have
        // kept up with the focus.
        Hold(Key.DownArrow, 15);
        Assert.True(Page.Focused!.IsInSight && Page.Items.Last(item => item.Text == "Add...").IsInSight);

        InputQueue.SetKey(Key.UpArrow, true);
        // Holding Up must lead out of the list to the buttons, or keys alone could never save.
        RunUntil(() => WidgetInput.Selected!.Name == "Save");
    }

    [Fact]
    public void SavedBindingsWorkInFlightAfterARestartEvenOnAStickPluggedInLate()
    {
        var stick = PlugIn();
        Open("Settings");
        this.ClickOn("Controls");
        this.ClickOn("Joymapping", opens: "Joymapping");
        ChooseInRow("Landing gear", "G");
        Choose("Reassign");
        Answer(Key.Z);
        ChooseController(1);
        ChooseInRow("Brake lever");
        // The twist already works the rudder, so assigning it to the brake raises a conflict,
        // which Replace settles.
        stick.SetAxis(ControlScheme.StickTwist, -0.9f);
        Run(0.4f);
        Choose("Replace");
        // Inverted, a full twist to -1 gives a brake of 1, as the last check expects.
        ChooseInRow("Brake lever", "Invert");
        this.ClickOn("Save", opens: "Settings");
        Assert.Empty(Page.Items.Skip(1));

        StartAgain();
        Launch("land:LIPX");
        RunUntil(() => Master.GameState == eGameState.PLAYING);
        // The stick arrives when the flight is already running, so its saved map has to be applied
        // on connection.
        stick = PlugIn();
        Run(0.5f);
        var aircraft = Level.ActiveLevel!.ActiveAircraft;
        var gear = aircraft.LandingGearState;
        // The old key is tried first: the gear must not move until Z is pressed.
        Press(Key.G);
        Assert.Equal(gear, aircraft.LandingGearState);
        stick.SetAxis(ControlScheme.StickTwist, -1);
        Press(Key.Z);
        Assert.NotEqual(gear, aircraft.LandingGearState);
        // The rudder stays at 0 because Replace took the twist away from it.
        Assert.Equal((1, 0), (InputManager.ActiveInputManager.Airbrake, InputManager.ActiveInputManager.RudderValue));
    }

    /// <summary>
    /// P starts out as the pause key: Replace moves it to the new action, Add lets both have it,
    /// and Cancel leaves things as they were.
    /// </summary>
    [Theory]
    [InlineData("Replace", "", "P")]
    [InlineData("Add", "P", "P")]
    [InlineData("Cancel", "P", "")]
    public void AConflictEndsAsThePlayerAnswers(string answer, string pauseKey, string newKey)
    {
        Open();
        ChooseInRow("Next panel");
        Answer(Key.P);
        Assert.Equal("Assignment Conflict", Dialog);
        Choose(answer);
        Assert.Equal(("", pauseKey, newKey), (Dialog, JoypadBridge.getKeyCodeOf("KeyPause"), JoypadBridge.getKeyCodeOf("PanelNext")));
    }

    [Fact]
    public void EscapeIsProtectedAndKeysOfOtherPanelsAreNoConflict()
    {
        Open();
        ChooseInRow("Brake");
        // While an assignment waits, Escape counts as an answer and does not leave the screen. It
        // raises a conflict that offers no Replace.
        Answer(Key.Escape);
        Assert.Equal(("Joymapping", "Assignment Conflict", false), (ScreenActions.OpenView, Dialog, Shows("Replace")));
        Assert.Null(ScreenActions.FindControl("Save"));
        Choose("Cancel");

        ChooseInRow("APU");
        Answer(Key.Digit7);
        // Two bindings, the default and the new one, and no dialog: the same key on another panel
        // is not a conflict.
        Assert.Equal(("", 2), (Dialog, Player.KeyboardMap.BindingsOf(Player.FindAction("KeyAPU")!.Id).Count()));
    }

    [Fact]
    public void RemovingAsksTwiceAndAssigningGivesUpAfterFiveSeconds()
    {
        Open();
        ChooseInRow("Brake", "B");
        Choose("Remove");
        // Remove merely asks; the key stays bound until Okay.
        Assert.Equal(("Remove Assignment", "B"), (Dialog, JoypadBridge.getKeyCodeOf("KeyBrake")));
        Choose("Okay");

        ChooseInRow("Brake");
        Assert.True(Shows("Assignment will be canceled in 5..."));
        // After four of the five seconds the count shows 1, and one second more closes the dialog,
        // so the Z that follows comes too late to be bound.
        Run(4);
        Assert.True(Shows("Assignment will be canceled in 1..."));
        Run(1);
        Answer(Key.Z);
        Assert.Equal(("", ""), (Dialog, JoypadBridge.getKeyCodeOf("KeyBrake")));
    }

    [Fact]
    public void ModifiersCombineWithAKeyAndOneHeldAloneIsBoundItself()
    {
        Open();
        ChooseInRow("Next panel");
        InputQueue.SetKey(Key.LeftControl, true);
        InputQueue.SetKey(Key.LeftShift, true);
        // Six seconds is longer than the time limit, so the dialog must wait while modifiers are
        // held.
        Run(6);
        Assert.True(Shows("Control + Shift"));
        // Shift is up again before G goes down, so Control alone joins the combination.
        InputQueue.SetKey(Key.LeftShift, false);
        Answer(Key.G);
        Assert.Equal("G + Control", JoypadBridge.getKeyCodeOf("PanelNext"));

        ChooseInRow("Previous panel");
        // Left Control is still down from above. Held by itself for a second it is bound as that
        // very key, whereas a combination names just Control.
        Run(1);
        Assert.Equal("LeftControl", JoypadBridge.getKeyCodeOf("PanelPrevious"));
    }

    [Fact]
    public void ACalibrationIsRecordedSavedAndReset()
    {
        var stick = PlugIn();
        Open();
        ChooseController(1);
        Choose("Calibrate Stick");
        Choose("Axis 1");
        Choose("Record Min/Max");
        // The first two values set the range and the last is where the stick stays, to be taken as
        // zero. The frame after each lets it be recorded.
        foreach (var raw in new[] { -0.6f, 0.7f, 0.1f })
        {
            stick.SetAxis(ControlScheme.StickRoll, raw);
            Frame();
        }
        Choose("Close");
        // The second recording sees a stick at rest on 0.1, and must not shrink the range from
        // -0.6 to 0.7 that the check below still expects.
        Choose("Record Min/Max");
        Choose("Set Zero");
        Choose("Close");
        this.ClickOn("Save", opens: "Settings");

        StartAgain();
        stick = PlugIn();
        Open();
        Assert.Equal([-1, 0, 1], new[] { -0.6f, 0.1f, 0.7f }.Select(RollAt));
        this.ClickOn("Reset");
        // With the calibration gone, a raw 0.7 reads about itself and no longer 1.
        Assert.InRange(RollAt(0.7f), 0.65f, 0.7f);
        Assert.DoesNotContain(SettingsStore.Keys, key => key.StartsWith("UserJoypadRemapping", StringComparison.Ordinal));

        float RollAt(float raw)
        {
            stick.SetAxis(ControlScheme.StickRoll, raw);
            Frame();
            return Player.GetAxis("Horizontal");
        }
    }

    [Theory]
    [InlineData("Back", "Z")]
    [InlineData("Cancel", "")]
    public void AnUnsavedEditOutlastsBackButNotCancelOrARestart(string button, string key)
    {
        Open();
        ChooseInRow("Next panel");
        Answer(Key.Z);
        this.ClickOn(button, opens: "Settings");
        // Back keeps the edit in memory and Cancel drops it, but neither stores it, so both rows
        // end with no key after the restart.
        Assert.Equal(key, JoypadBridge.getKeyCodeOf("PanelNext"));
        StartAgain();
        Open();
        Assert.Equal("", JoypadBridge.getKeyCodeOf("PanelNext"));
    }

    [Fact]
    public void AStoredKeyboardMapHidesNoLaterChangeOnTheKeysScreen()
    {
        Open();
        ChooseInRow("Landing gear", "G");
        Choose("Reassign");
        Answer(Key.Z);
        this.ClickOn("Save", opens: "Settings");
        Open("Keys");
        Assert.Equal("[ Z ]", this.AwaitControl("KeyGear").Require<InputKeyText>().LblKey.Text);
        // These changes are made on the other screen after a keyboard map was saved; the restart
        // must not let that older map override them.
        foreach (var (row, key) in new[] { ("KeyGear", Key.G), ("KeyFlapsUp", Key.M) })
        {
            this.ClickOn(row);
            Press(key);
        }

        StartAgain();
        Open();
        Assert.Equal(("G", "M"), (JoypadBridge.getKeyCodeOf("KeyGear"), JoypadBridge.getKeyCodeOf("KeyFlapsUp")));
    }

    [Fact]
    public void EachModelKeepsItsOwnMapAndADamagedOneFallsBackToTheDefault()
    {
        string[] models = ["first", "second", "damaged"];
        Array.ForEach(models, model => PlugIn(model));
        Open();
        var standard = Player.Joysticks[0].Map.Bindings.Count;
        // The sticks lose one, two and three bindings, so their maps can be told apart by count.
        // ToList takes a copy first, because Remove changes the list being read.
        foreach (var (index, joystick) in Player.Joysticks.Index())
            joystick.Map.Bindings.Take(index + 1).ToList().ForEach(binding => joystick.Map.Remove(binding.Id));
        Page.SaveAllMaps();
        // Written after SaveAllMaps, which would otherwise replace the broken text with a good
        // map. The name must match the stored one exactly, down to the hardware's identifier.
        SettingsStore.SetText("UserJoypadRemapping|playerName=Player0|dataType=ControllerMap|controllerMapType=JoystickMap|categoryId=0|layoutId=0"
            + $"|hardwareIdentifier=damaged|hardwareGuid={Player.Joysticks[2].HardwareGuid}", "<JoystickMap><Binding");

        StartAgain();
        Open();
        Array.ForEach([.. models, "unknown"], model => PlugIn(model));
        // The first two models lack one and two bindings again; the damaged and the unknown one
        // have the full default map.
        Assert.Equal([1, 2, 0, 0], Player.Joysticks.Select(joystick => standard - joystick.Map.Bindings.Count));
    }

    [Fact]
    public void UnpluggingUnderADialogReturnsToTheKeyboardWhoseRowsFollowTheLanguage()
    {
        var stick = PlugIn();
        Open();
        ChooseController(1);
        Assert.True(Shows("Roll"));
        ChooseInRow("Brake");
        Joysticks.Disconnect(stick);
        Frames(2);
        // The page is back on the keyboard, where roll has a row for each direction instead of one
        // for the axis, and the menu keys are no longer held back by the dialog that vanished.
        Assert.Equal(("", false, true, false), (Dialog, Shows("Roll"), Shows("Roll left"), WidgetInput.KeysSuspended));

        Master.SwitchLanguage("chinese");
        Frames(2);
        Assert.True(Shows("所有面板") && !Shows("Roll left"));
    }

    [Fact]
    public void JoysticksThatTheHostCannotTellApartAreIdentifiedByAPress()
    {
        Open("Settings");
        // Set before two sticks of the same model are plugged in, so that they have to be
        // identified.
        Joysticks.NeedIdentification = true;
        var (one, other) = (PlugIn(), PlugIn());
        Run(0.5f);
        InputQueue.SetJoystickButton(one, 3, true);
        Run(1);
        Assert.Equal("Joystick Identification Required", Dialog);
        InputQueue.SetJoystickButton(other, 3, true);
        Run(0.3f);
        Choose("Skip");
        // They were plugged in the other way round, so the changed order shows that the presses
        // decided it.
        Assert.Equal([other, one], Player.Joysticks.Select(joystick => joystick.Device));
        Assert.False(Page.showMenu);
    }
}
