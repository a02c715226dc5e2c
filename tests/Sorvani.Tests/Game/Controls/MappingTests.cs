/*
 * Checks the layer that turns raw keys, axes and buttons into the player's named actions, and the
 * way its maps and calibrations are stored, restored and compared. The input tests set a device's
 * state, run a frame or more so that the player takes it in, and then read the action. The storage
 * tests change a map or a setting, reload it and compare the outcome with what went before.
 */
namespace Sorvani.Tests.Controls;

public class MappingTests : Harness
{
    static InputPlayer Player => JoypadBridge.player;

    [Fact]
    public void ArrowsRampAndRunBackToTheCentre()
    {
        InputQueue.SetKey(Key.DownArrow, true);
        // The ramp passes about -0.4 after 0.1 s and must then stop at exactly -1, not beyond.
        // Released, it has to be at exactly 0 within 0.3 s.
        Assert.InRange(AxisAfter("Vertical", 0.1f), -0.45f, -0.35f);
        Assert.Equal(-1, AxisAfter("Vertical", 0.5f));
        InputQueue.SetKey(Key.DownArrow, false);
        Assert.Equal(0, AxisAfter("Vertical", 0.3f));
    }

    [Theory]
    [InlineData(Key.Plus)]
    [InlineData(Key.Equals)]
    [InlineData(Key.KeypadPlus)]
    public void PlusGoesDownOnceAndUpOnceEvenWithShift(Key key)
    {
        InputQueue.SetKey(Key.LeftShift, true);
        // The whole tap is queued before any frame runs, yet the press and the release must be
        // seen in successive frames. The third frame proves that neither is reported twice.
        InputQueue.Tap(key);
        var seen = new List<(bool, bool)>();
        for (var i = 0; i < 3; i++)
        {
            Frame();
            seen.Add((Player.GetButtonDown("KeyFlapsUp"), Player.GetButtonUp("KeyFlapsUp")));
        }
        Assert.Equal([(true, false), (false, true), (false, false)], seen);
    }

    [Fact]
    public void ACombinationTakesItsKeyFromThePlainBinding()
    {
        // With the default binding gone, the name shown can come from nothing but the combination
        // bound next.
        Player.KeyboardMap.RemoveAction(ControllerActions.View);
        Assert.Equal("", JoypadBridge.getKeyCodeOf("KeyView"));
        Player.KeyboardMap.Bind(ControllerActions.View, ControllerElement.OfKey(Key.G, ModifierKeys.Control));
        Assert.Equal("G + Control", JoypadBridge.getKeyCodeOf("KeyView"));

        InputQueue.SetKey(Key.LeftControl, true);
        // G alone is the gear's default key, so holding Control must turn it into the view key and
        // keep it from the gear as well.
        InputQueue.SetKey(Key.G, true);
        Frame();
        Assert.Equal((true, false), (Player.GetButton("KeyView"), Player.GetButton("KeyGear")));
    }

    [Fact]
    public void AStickIsCalibratedAndItsThrottleCoversTheWholeLever()
    {
        var stick = new Joystick("Stick", "stick", 4, 8);
        Joysticks.Connect(stick);
        // The dead zone is taken off on both sides of the division: a raw 0.4 gives (0.4 - 0.1 -
        // 0.1) / (0.6 - 0.1 - 0.1) = 0.5.
        var roll = Player.Joysticks[0].Calibration.Axes[ControlScheme.StickRoll];
        (roll.Zero, roll.Max, roll.DeadZone) = (0.1f, 0.6f, 0.1f);
        stick.SetAxis(ControlScheme.StickRoll, 0.4f);
        stick.SetAxis(ControlScheme.StickPitch, 1);
        stick.SetAxis(ControlScheme.StickThrottle, -0.5f);
        Frame();
        Assert.Equal(0.5f, Player.GetAxis("Horizontal"), 3);
        // Pitch is reversed, so a raw 1 reads -1. The throttle maps -1..1 onto 1..0: a raw -0.5
        // gives (1 + 0.5) / 2 = 0.75.
        Assert.Equal((-1, 0.75f), (Player.GetAxis("Vertical"), Player.GetAxis("Throttle")));
    }

    /// <summary>Every action that the controls table of the read-me gives a pad.</summary>
    static readonly string[] PlayersActions =
    [
        "Horizontal", "Vertical", "KeyThrottleUp", "KeyThrottleDown", "KeyRudderLeft", "KeyRudderRight", "KeyFlapsDown", "KeyFlapsUp",
        "KeyGear", "KeyBrake", "PanelNext", "PanelPrevious", PanelCursor.Next, PanelCursor.Previous, PanelCursor.Up, PanelCursor.Down,
        PanelCursor.Press, "KeyHelp", "KeyView", "KeyResetView", "ViewHorizontal", "ViewVertical", EditorKeys.Action, "KeyPause",
        "KeyRestart", "MenuHorizontal", "MenuVertical", "Start", "Back",
    ];

    [Theory]
    [InlineData(4, 12, 1)]
    [InlineData(6, 12, 1)]
    [InlineData(4, 16, 0)]
    [InlineData(2, 16, 1)]
    public void APadOfUnknownLayoutReachesEveryActionAndKeepsTheThrottleOffItsAxes(int axes, int buttons, int hats)
    {
        Joysticks.Connect(new Joystick("Gamepad", "gamepad", axes, buttons, hatCount: hats, isFlightStick: false));
        var map = Player.Joysticks[0].Map;

        // A name that the player does not know fails here too, so the list above has to follow any
        // renaming of actions.
        Assert.All(PlayersActions, action => Assert.NotEmpty(map.BindingsOf(Player.FindAction(action)!.Id)));
        // A stick springs back to its centre, which on the lever's scale would ask for half
        // throttle, so levers must stay off the axes.
        Assert.DoesNotContain(map.Bindings, binding => binding.Element.Type == ElementType.Axis
            && Player.Actions.First(action => action.Id == binding.ActionId).Type == ActionType.Lever);
    }

    [Fact]
    public void APadOfUnknownLayoutFliesOnItsSticksAndShoulders()
    {
        var pad = new Joystick("Gamepad", "gamepad", 4, 12, hatCount: 1, isFlightStick: false);
        Joysticks.Connect(pad);
        pad.SetAxis(ControlScheme.StickRoll, 0.6f);
        pad.SetAxis(ControlScheme.StickPitch, -0.6f);
        pad.SetAxis(ControlScheme.OtherPadLookX, -0.6f);
        InputQueue.SetJoystickButton(pad, 5, true);
        Frame();

        // Pitch changes sign on the way and the look axis does not. The limits lie below the raw
        // 0.6, so the exact response curve is left open.
        Assert.True(Player.GetAxis("Horizontal") > 0.4f && Player.GetAxis("Vertical") > 0.4f && Player.GetAxis("ViewHorizontal") < -0.4f);
        Assert.Equal((true, 0), (Player.GetButton("KeyThrottleUp"), Player.GetAxis("Throttle")));
    }

    [Fact]
    public void MapsAndCalibrationsComeBackFromTheirText()
    {
        Joysticks.Connect(Joystick.Pad("Pad", "pad"));
        var pad = Player.Joysticks[0];
        pad.Map.Bindings[0].Invert = true;
        pad.Calibration.Axes[1].Min = -0.7f;
        // Both texts are taken after the edits and before the defaults wipe them, so the edited
        // values can return only through the import.
        var (map, calibration) = (pad.Map.ToXml(), pad.Calibration.ToXml());
        Player.LoadDefaultMaps();
        pad.Calibration.Reset();

        Assert.True(pad.Map.ImportXml(map) && pad.Calibration.ImportXml(calibration) && Player.Behavior.ImportXml(Player.Behavior.ToXml()));
        Assert.Equal((true, -0.7f, map), (pad.Map.Bindings[0].Invert, pad.Calibration.Axes[1].Min, pad.Map.ToXml()));
    }

    /// <summary>
    /// The rows cover an unclosed document, another root name, an index too large for 32 bits, one
    /// that parses but is refused, and a number in place of a name. Each sound text must occur in
    /// the default map, or nothing is damaged and the import is not refused.
    /// </summary>
    [Theory]
    [InlineData("</KeyboardMap>", "")]
    [InlineData("KeyboardMap", "JoystickMap")]
    [InlineData("index=\"113\"", "index=\"99999999999\"")]
    [InlineData("index=\"113\"", "index=\"5\"")]
    [InlineData("\"Negative\"", "\"7\"")]
    public void ADamagedMapChangesNothing(string sound, string damaged)
    {
        // Comparing the whole text before and after also catches an import that fails halfway with
        // some bindings already replaced.
        var before = Player.KeyboardMap.ToXml();
        Assert.False(Player.KeyboardMap.ImportXml(before.Replace(sound, damaged)));
        Assert.Equal(before, Player.KeyboardMap.ToXml());
    }

    [Fact]
    public void OnlyOverlappingElementsConflict()
    {
        var map = new ControllerMap(ControllerType.Joystick);
        // The positive half of axis 2 overlaps the whole axis, but not the negative half, nor
        // button 2, which shares just the number. Passing replacedId leaves out the binding that
        // is being reassigned, so it can't conflict with itself.
        var half = map.Bind(1, ControllerElement.OfAxis(2, AxisRange.Positive));
        Assert.Equal([half], map.ConflictsWith(ControllerElement.OfAxis(2)));
        Assert.Empty(map.ConflictsWith(ControllerElement.OfAxis(2), replacedId: half.Id));
        Assert.Empty(map.ConflictsWith(ControllerElement.OfAxis(2, AxisRange.Negative)));
        Assert.Empty(map.ConflictsWith(ControllerElement.OfButton(2)));
    }

    [Fact]
    public void TheKeyboardTableKeepsAStoredKeyUntilItIsReset()
    {
        // The counts are fixed, so adding a key means changing them; 62 - 53 = 9 entries have no
        // name on the screen.
        Assert.Equal((62, 53), (InputKeys.Entries.Count, InputKeys.Entries.Count(entry => entry.ScreenName != null)));
        SettingsStore.SetInt("KeyGear", (int)Key.Z);
        // This number is not accepted as a key, so the brake falls back to B while the stored Z is
        // honoured.
        SettingsStore.SetInt("KeyBrake", 123456);
        InputKeys.Load();
        Assert.Equal(("Z", "B"), (JoypadBridge.getKeyCodeOf("KeyGear"), JoypadBridge.getKeyCodeOf("KeyBrake")));
        InputKeys.Load(forceDefault: true);
        Assert.Equal("G", JoypadBridge.getKeyCodeOf("KeyGear"));
    }

    float AxisAfter(string action, float seconds)
    {
        // The axis is read after every frame, as in play, and not just once at the end. The hook
        // stays in place after the return until another replaces it.
        AfterFrame = () => Player.GetAxis(action);
        Run(seconds);
        return Player.GetAxis(action);
    }
}
