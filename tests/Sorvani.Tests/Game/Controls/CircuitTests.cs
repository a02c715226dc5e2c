/*
 * Flies a simulated pilot from a cold start through take-off and landing to a stop, passing its
 * wishes to the game as key, button and stick states. The test starts the engines, then FlyUntil
 * lets the pilot observe and decide on every frame, while Follow turns the wishes into held
 * controls on decision frames. The field pad chooses the device: while it is null input goes to
 * the keyboard, so StartByPad has to set it before any control is worked.
 */
using Sorvani.Tests.Cockpit;

namespace Sorvani.Tests.Controls;

/// <summary>
/// The test pilot decides, but a keyboard or a pad is all that it has, and it can change its grip only ten times a second, or, as
/// a novice does on the keyboard, four times.
/// </summary>
public class CircuitTests : CockpitFixture
{
    /// <summary>
    /// Number of frames for which a grip is kept. With frames of 1/60 s, ten decisions a second
    /// give 6 and four give 15.
    /// </summary>
    int framesPerDecision = 6;

    /// <summary>
    /// Set looks keys up here without a fallback, so a key newly passed to Set needs an entry. The
    /// arrows need none, because Deflect moves the pad's axis and returns before it reaches them.
    /// </summary>
    static readonly Dictionary<Key, PadButton> SameOnPad = new()
    {
        [Key.Q] = PadButton.RightShoulder,
        [Key.A] = PadButton.LeftShoulder,
        [Key.B] = PadButton.South,
        [Key.Minus] = PadButton.Down,
    };

    Joystick? pad;

    [Theory]
    [InlineData("K340", false, 10)]
    [InlineData("K320", false, 10)]
    [InlineData("K340", true, 10)]
    [InlineData("K320", true, 10)]
    [InlineData("K340", false, 4)]
    [InlineData("K320", false, 4)]
    public void FromColdRoundTheCircuitToAStop(string aircraft, bool byPad, int decisionsPerSecond)
    {
        framesPerDecision = Scalar.RoundToInt(1 / (decisionsPerSecond * FrameTime));
        FlyOn(0, "takeoff:LIPX", aircraft);
        var pilot = new TestPilot { WorksGear = false, WorksFlaps = false };
        Joysticks.Disconnect(Joysticks.All[0]);
        if (byPad)
            StartByPad();
        else
            StartByKeysAndMouse();
        // A failed start shows up here instead of as a flight that runs out of time.
        Assert.All(Plane.goEngineManager.engines, engine => Assert.Equal(EngineState.Started, engine.state));

        var runway = Flight.MissionReferencePoint!;
        Tap(Key.Minus, times: 3);
        FlyUntil(pilot, () => pilot.TakeOff(runway, climbTo: 200));
        Tap(Key.Minus);
        FlyUntil(pilot, () => pilot.Land(runway));
        Assert.Equal(("LIPX", eAereoState.ATTERRATOBASE), (Plane.AtterratoIn, Plane.Stato));
    }

    void StartByKeysAndMouse()
    {
        ShowPanel(1);
        // Take cuts the starter keys to the number of engines, so two engines use H and J.
        foreach (var (index, starter) in new[] { Key.H, Key.J, Key.K, Key.L }.Take(Plane.goEngineManager.engines.Length).Index())
        {
            Click(Control($"1_EngineSwitch{index + 1}"));
            Hold(starter, 2.5f);
        }
        ShowPanel(2);
    }

    void StartByPad()
    {
        Joysticks.Connect(pad = Joystick.Pad("Pad", "pad"));
        Push(pad, PadButton.Right);
        for (var engine = 1; engine <= Plane.goEngineManager.engines.Length; engine++)
        {
            Mark(pad, $"1_EngineSwitch{engine}");
            Push(pad, PadButton.West);
            Mark(pad, $"1_Starter{engine}");
            Push(pad, PadButton.West, 2.5f);
        }
        Push(pad, PadButton.Left);
    }

    /// <summary>
    /// Roll, pitch and brake are cleared each frame, so a wish lapses unless it is renewed, while
    /// the throttle wish carries over. An explosion ends the test at once instead of after 900
    /// seconds.
    /// </summary>
    void FlyUntil(TestPilot pilot, Func<bool> done) => RunUntil(() =>
    {
        Assert.NotEqual(eAereoState.ESPLOSO, Plane.Stato);
        var wishes = pilot.Controls;
        (wishes.Roll, wishes.Pitch, wishes.Brake) = (0, 0, false);
        pilot.Observe();
        var finished = done();
        if (Clock.Frame % framesPerDecision == 0)
            Follow(wishes);
        return finished;
    }, seconds: 900);

    void Follow(Pilot.Controls wishes)
    {
        var throttle = Control($"{Flight.CurrentPanelIndex}_Throttle").Require<SingleControlManager_SliderZoneAutoReturn>();
        var change = wishes.Throttle - throttle.PrimaryZoneValue;
        // Within 0.05 of the wish neither key is held, which stops the lever from hunting: at 0.50
        // a wish of 0.53 does nothing and 0.60 holds Q. The end positions are exempt, or the lever
        // could stop just short of full or idle.
        Set(Key.Q, change > 0.05f || wishes.Throttle == 1);
        Set(Key.A, change < -0.05f || (wishes.Throttle == 0 && throttle.PrimaryZoneValue > 0));
        Set(Key.B, wishes.Brake);
        Deflect("Horizontal", wishes.Roll, PadAxis.LeftX, Key.RightArrow, Key.LeftArrow);
        Deflect("Vertical", wishes.Pitch, PadAxis.LeftY, Key.UpArrow, Key.DownArrow);
    }

    void Deflect(string action, float wanted, PadAxis axis, Key positive, Key negative)
    {
        if (pad != null)
        {
            // The deflection starts at the edge of the dead zone, or small wishes would be lost:
            // with a zone of 0.2, a wish of 0.5 becomes 0.6. A wish of 0 has sign 0 and centres
            // the stick.
            pad.SetAxis((int)axis, MathF.Sign(wanted) * float.Lerp(ControlScheme.PadDeadZone, 1, MathF.Abs(wanted)));
            return;
        }
        var present = JoypadBridge.GetAxis(action);
        // A key can't hold a partial deflection, so it is pulsed: for a wish of 0.5 it is down at
        // 0.3 and let go at 0.6. Wishes within 0.1 of the centre release both keys.
        Set(positive, wanted > 0.1f && present <= wanted);
        Set(negative, wanted < -0.1f && present >= wanted);
    }

    void Tap(Key key, int times = 1)
    {
        // Even steps press and odd ones release, so three taps take six steps and end with the key
        // up.
        for (var i = 0; i < 2 * times; i++)
        {
            Set(key, i % 2 == 0);
            Frames(framesPerDecision);
        }
    }

    void Set(Key key, bool down)
    {
        if (pad == null)
            InputQueue.SetKey(key, down);
        else
            InputQueue.SetJoystickButton(pad, (int)SameOnPad[key], down);
    }
}
