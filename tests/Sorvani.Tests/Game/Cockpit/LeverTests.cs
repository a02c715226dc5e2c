/*
 * Checks that levers, keys, pointer and stick agree on power, reverse, brakes, flaps, rudder and
 * gear. Hub holds the commanded values and the levers are views that both set and follow them, so
 * tests change one side and read the other, often across a change of panel. Keys are held or
 * pressed for a given time and the flight runs on before the values are read, because levers move
 * and spring back gradually.
 */
namespace Sorvani.Tests.Cockpit;

public class LeverTests : CockpitFixture
{
    [Fact]
    public void PowerSetByKeysStaysAndEveryPanelsLeverShowsIt()
    {
        FlyOn(0);
        Hold(Key.Q, 3);
        Run(3);
        Assert.Equal(1, Hub.Potenza);

        ShowPanel(3);
        Hold(Key.A, 1);
        var power = Hub.Potenza;
        Assert.InRange(power, 0.5f, 0.7f);
        foreach (var (panel, lever) in new[] { (1, "1_Engine3"), (2, "2_Throttle"), (4, "4_Throttle"), (5, "5_Throttle") })
        {
            ShowPanel(panel);
            Run(1);
            var forward = Control(lever).Require<SingleControlManager_SliderZoneAutoReturn>().PrimaryZoneValue;
            // Opening a panel must not change the power, although its lever has to move to the
            // right place first.
            Assert.Equal(power, Hub.Potenza, 0.002f);
            // With an exponential throttle the power is the square of the lever's travel: a lever
            // at 0.8 gives 0.64.
            Assert.Equal(power, Plane.ExponentialThrottle ? forward * forward : forward, 0.002f);
        }
    }

    [Fact]
    public void ReverseAndFullBrakeCanBeHeldTogetherAndLeaveNoThrustBehind()
    {
        FlyOn(2, "takeoff:LIPX");
        Run(2);
        InputQueue.SetKey(Key.A, true);
        InputQueue.SetKey(Key.B, true);
        Run(3);
        Assert.Equal((1, 1), (Hub.Inversori, Hub.Airbrake));

        InputQueue.SetKey(Key.A, false);
        InputQueue.SetKey(Key.B, false);
        // The panel changes right after the release, so the levers must finish their return even
        // while they are out of view.
        ShowPanel(0);
        Run(1);
        Assert.Equal((0, 0, 0), (Hub.Potenza, Hub.Inversori, Hub.Airbrake));
    }

    [Fact]
    public void InFlightTheThrottleKeyReachesTheReverseZoneWithoutReversingAndTheLeverSpringsBackToIdle()
    {
        FlyOn(0);
        var lever = Control("0_Throttle").Require<SingleControlManager_SliderZoneAutoReturn>();
        InputQueue.SetKey(Key.A, true);
        Run(3);
        // The lever reaches the end of the reverse zone, but in flight neither reverse nor power
        // may follow from it.
        Assert.Equal((1, 0, 0), (lever.SecondaryZoneValue, Hub.Inversori, Hub.Potenza));

        InputQueue.SetKey(Key.A, false);
        Run(1);
        Assert.Equal((0, 0), (lever.SecondaryZoneValue, lever.PrimaryZoneValue));
    }

    [Fact]
    public void TheAutothrottleHandsBackThePowerItHad()
    {
        FlyOn(0);
        // Makes lever and power differ, so that handing one back as the other would show: a power
        // of 0.64 taken for the lever's travel would come back as about 0.41.
        Plane.ExponentialThrottle = true;
        ShowPanel(2);
        Hub.setAutoPilot_SPD_Value(Plane.Velocita);
        Hub.setAutoPilot_SPD_On(true);
        Run(6);
        var power = Hub.Potenza;
        Hub.setAutoPilot_SPD_On(false);
        Run(2);
        Assert.Equal(power, Hub.Potenza, 0.002f);
    }

    /// <summary>
    /// The nearest detent may lie on either side: 7 is 3 from 10 but 7 from 0, and 34 is 6 from 40
    /// but 9 from 25.
    /// </summary>
    [Theory]
    [InlineData(7, 10)]
    [InlineData(19, 15)]
    [InlineData(34, 40)]
    public void ShowingTheFlapLeverTakesTheNearestDetent(float angle, float detent)
    {
        FlyOn(1);
        Hub.Flaps = angle;
        ShowPanel(2);
        Assert.Equal(detent, Hub.Flaps);
    }

    /// <summary>
    /// Minus lowers the flaps to the next greater angle and Plus raises them to the next smaller
    /// one. From 39.5 Plus goes to 25 and does not first snap to 40; at 0 and 40 the keys that lead
    /// further out change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Minus, 10)]
    [InlineData(10, Key.Plus, 0)]
    [InlineData(5, Key.Minus, 10)]
    [InlineData(5, Key.Plus, 0)]
    [InlineData(20, Key.Minus, 25)]
    [InlineData(20, Key.Plus, 15)]
    [InlineData(39.5f, Key.Plus, 25)]
    [InlineData(40, Key.Minus, 40)]
    [InlineData(0, Key.Plus, 0)]
    public void OnAPanelWithoutAFlapLeverTheKeysGoToTheNextDetentFromAnyAngle(float angle, Key key, float detent)
    {
        FlyOn(1);
        Hub.Flaps = angle;
        // Lets the cockpit take in the new angle before the key asks for the step from it.
        Frame();
        Press(key);
        Assert.Equal(detent, Hub.Flaps);
    }

    /// <summary>
    /// From 15 the same key goes to 25 on the K340 and to 10 on the KU145, whose scale runs the
    /// other way.
    /// </summary>
    [Theory]
    [InlineData("K340", 2, 25)]
    [InlineData("K340", 4, 25)]
    [InlineData("KU145", 2, 10)]
    [InlineData("KU145", 4, 10)]
    public void FlapsDownMovesTheLeverDownWhichOnTheDroopNoseIsTowardZero(string aircraft, int panel, float flaps)
    {
        FlyOn(panel, aircraft: aircraft);
        Hub.Flaps = 15;
        Frame();
        Press(Key.Minus);
        Assert.Equal(flaps, Hub.Flaps);
    }

    [Fact]
    public void TheGearSwitchShowsTheGearWhoeverMovedItAndRefusesAtSpeed()
    {
        FlyOn(2);
        var lever = Control("2_GearSwitch").Require<SingleControlManager_Switch>();
        // The gear is moved through Hub and not by the switch, which has to follow it.
        foreach (var (move, end) in
            new (Action, eGearState)[] { (Hub.AnimLandingGearDown, eGearState.DOWN), (Hub.AnimLandingGearUp, eGearState.UP) })
        {
            move();
            RunUntil(() => Hub.StatoLandingGear == end);
            Assert.Equal(end == eGearState.DOWN, lever.Checked);
        }

        Plane.RigidBody.Velocity = Plane.Transform.Forward * 200;
        Frames(3);
        Press(Key.G);
        // At a speed of 200 the key is refused: switch and gear stay up, and a notice appears for
        // less than five seconds.
        Assert.Equal((false, eGearState.UP), (lever.Checked, Hub.StatoLandingGear));
        var notice = Flight.genericInfoEvidence!.Object.Child("GearLimit");
        Assert.True(notice.IsActive);
        RunUntil(() => !notice.IsActive, 5);

        Plane.RigidBody.Velocity = Plane.Transform.Forward * 110;
        Frames(3);
        Click(lever.Object);
        // At 110 the click is taken; the gear is only on its way down, while the switch already
        // shows the new position.
        Assert.Equal((true, eGearState.TODOWN), (lever.Checked, Plane.LandingGearState));
    }

    [Fact]
    public void ThePointerMovesLeversAndTheSprungOnesReturn()
    {
        FlyOn(2);
        DragLever("2_Flaps", 0.25f);
        DragLever("2_Throttle", 1);
        DragLever("2_Rudder", 0);
        // Checked at once, because the rudder lever springs back to the middle as soon as it is
        // let go; the brake below does the same.
        Assert.True(Hub.RudderValue < -0.5f);
        DragLever("2_SimpleBrakeBR", 0);
        Assert.True(Hub.Airbrake > 0.2f);
        Run(3);
        Assert.Equal((25, 1, 0, 0), (Hub.Flaps, Hub.Potenza, Hub.RudderValue, Hub.Airbrake));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AStickCommandsOnlyOnceMovedAndUnpluggingItHarmsNothing(int panel)
    {
        var stick = new Joystick("Stick", "stick", 4, 8);
        // Set before the stick is plugged in, so the throttle axis already stands at one end. That
        // must not count as a command until the axis moves.
        stick.SetAxis(ControlScheme.StickThrottle, 1);
        Joysticks.Connect(stick);
        FlyOn(panel);
        var power = Hub.Potenza;
        Run(1);
        Assert.Equal(power, Hub.Potenza);

        stick.SetAxis(ControlScheme.StickThrottle, -1);
        stick.SetAxis(ControlScheme.StickTwist, -1);
        Run(3);
        // The throttle axis is reversed: -1 is full power.
        Assert.Equal((1, -1), (Hub.Potenza, Hub.RudderValue));
        stick.SetAxis(ControlScheme.StickTwist, 0);
        Frames(2);
        // The rudder lever runs from 0 to 1, so its middle of 0.5 is a rudder of 0.
        Assert.Equal((0, 0.5f), (Hub.RudderValue, Lever("2_Rudder").Value));

        stick.SetAxis(ControlScheme.StickTwist, 0.5f);
        Frames(2);
        // Pulled out with the rudder half deflected: the rudder must return to the middle, while
        // the power stays as last set.
        Joysticks.Disconnect(stick);
        Run(1);
        Assert.Equal((1, 0, 0), (Hub.Potenza, Hub.RudderValue, Hub.Inversori));
    }
}
