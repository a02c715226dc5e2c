/*
 * Flies the aircraft with a test pilot or the autopilot and holds the measured speeds, times,
 * distances and heights to fixed bounds. A test first puts a plane on the runway or in the air
 * with one of the Start calls, then hands a function to the sortie, which calls it with the pilot
 * until it returns true or the time is up. Within puts a limit in game seconds on such a flight,
 * and Holds demands that a value stay near its target frame after frame. The Start call has to
 * come first, since the settings and checks that follow work on the flight it sets up.
 */
namespace Sorvani.Tests.Aircrafts;

/// <summary>The tuning, shown by flying it.</summary>
public class FlyingTests(Xunit.Abstractions.ITestOutputHelper output) : AircraftFixture
{
    /// <summary>
    /// 3,500 ft × 0.3048 = 1066.8 m.
    /// </summary>
    const float ThreeThousandFiveHundredFeet = 1066.8f;

    /// <summary>
    /// Taken from the keys of the aircraft table, so a type added there is tested here with no
    /// further edit.
    /// </summary>
    public static TheoryData<string> Types => [.. AircraftsData.Aircraft.Keys];

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryTypeFliesACircuitAtFullLoadInACrosswind(string type)
    {
        StartCold(type);
        AircraftsData.AircraftData row = AircraftsData.Aircraft[type];
        // Freight plus 70 for each seat: a type with 1,000 kg of freight and 10 seats carries
        // 1,700.
        Fuel.extraMass = row.maxKgLoad + 70 * row.maxPax;
        Fuel.SetInitialQuantity(1, 1);
        Flight.UpdateWindSetting(10, Runway.Heading + 90);
        Assert.Equal(Outcome.Won, Sortie.Fly());
        AssertUndamaged();
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void TheAutopilotSettlesOnItsTargets(string type)
    {
        StartInFlight(type, height: 3000, speed: 150, airport: "VRMM");
        Hub.setAutoPilot_HDG_Value(Runway.Heading + 60);
        Hub.setAutoPilot_SPD_Value(170);
        Hub.setAutoPilot_VS_Value(-5);
        Hub.setAutoPilot_HDG_On(true);
        Hub.setAutoPilot_SPD_On(true);
        Hub.setAutoPilot_VS_On(true);
        Run(40);
        // Adding 5 makes the error 0 at the ordered -5, so the sink rate has to stay between -5.3
        // and -4.7.
        Holds(() => Plane.Velocity.Y + 5, 0.3f);

        // Set from the present altitude, because the descent above has taken the plane well away
        // from 3,000 m. The target lies above it, so the autopilot must turn a descent into a
        // climb.
        Hub.setAutoPilot_ALT_Value(Plane.Altitude + 30);
        Hub.setAutoPilot_ALT_On(true);
        Run(120);
        Holds(() => Plane.Altitude - Plane.AutoPilot.altTarget, 10);
        Holds(() => Plane.Velocita - 170, 1);
        // An angle difference rather than a subtraction, so that 359 against 1 counts as 2 degrees
        // and not 358.
        Holds(() => Scalar.DeltaAngle(Plane.Transform.Angles.Y, Plane.AutoPilot.hdgTarget), 0.3f);
    }

    [Theory]
    [InlineData("K340", 309, 707, 117)]
    [InlineData("KU145", 515, 1100, 150)]
    public void TopSpeed(string type, float speed, float height, float seconds)
    {
        StartInFlight(type, height: height, airport: "VRMM");
        Sortie.Pilot.TerrainClearance = 0;
        Within(seconds, pilot =>
        {
            // The 1000 lies far above the speeds in the table, so the pilot does not settle before
            // the bound is passed.
            pilot.Cruise(pilot.Heading, height, 1000);
            return Plane.Velocita > speed;
        });
    }

    [Theory]
    [InlineData("KU145", 30)]
    [InlineData("KBJ30", 32)]
    [InlineData("OG60", 60)]
    public void TimeToClimbFromAStandstill(string type, float seconds)
    {
        StartOnRunway(type);
        Sortie.Pilot.MaxClimb = 60;
        // The 5 m on top make the climb end just above 3,500 ft and not just short of it.
        Within(seconds, pilot => pilot.TakeOff(Marker, climbTo: ThreeThousandFiveHundredFeet + 5));
    }

    [Fact]
    public void TheK340ClimbsToThirtyThousandFeet()
    {
        StartInFlight(airport: "VRMM");
        Within(117, pilot =>
        {
            pilot.HoldAttitude(38, 0);
            pilot.Controls.Throttle = 1;
            // 9,144 m is 30,000 ft.
            return Plane.Altitude > 9144;
        });
    }

    [Fact]
    public void TheK340CruisesAt160OnTwoThirdsThrottleAndOnOneSidesEngines()
    {
        StartInFlight(airport: "VRMM");
        // The cap stays on the pilot for the rest of the test, so the flight on half the engines
        // is held to it as well.
        Sortie.Pilot.MaxThrottle = 0.69f;
        Within(40, pilot => Cruising(pilot) > 160);

        Plane.goEngineManager[0].BrokeEngine(1);
        Plane.goEngineManager[1].BrokeEngine(1);
        Sortie.FlyFor(20, pilot => Cruising(pilot));
        Assert.InRange(Plane.Velocita, 160, 300);
        LandAndStop();

        static float Cruising(TestPilot pilot)
        {
            // Gives the pilot its orders and returns the speed, so the comparison in the first
            // flight also steers the plane.
            pilot.Cruise(Runway.Heading, 700, 200);
            return Plane.Velocita;
        }
    }

    [Theory]
    [InlineData("K340", 610, 0)]
    [InlineData("KN123", 610, 0)]
    [InlineData("KN123", 800, 3)]
    [InlineData("KBJ30", 274, 0)]
    [InlineData("OG60", 274, 0)]
    [InlineData("OG60", 274, 2)]
    public void LandingRoll(string type, float metres, int deadEngines)
    {
        StartInFlight(type);
        foreach (Engine engine in Plane.goEngineManager.engines[..deadEngines])
            engine.BrokeEngine(1);

        // Land stands first in the condition, so the pilot is still given its orders on the step
        // that finds the wheels down.
        Sortie.FlyUntil(pilot => pilot.Land(Marker) || !pilot.IsFlying, 200);
        float touchdown = Runway.Along(Plane.Transform.Position);
        LandAndStop();
        // Only the way from touchdown to standstill counts, not where the plane came down:
        // touching at 400 m and stopping at 900 m is a roll of 500 m, which passes a limit of 610
        // and fails one of 274.
        float roll = Runway.Along(Plane.Transform.Position) - touchdown;
        output.WriteLine($"{roll:0} m");
        Assert.InRange(roll, 100, metres);
    }

    [Fact]
    public void TheK340ComesFromNineKilometresOverheadToAStop()
    {
        StartInFlight(distance: 0, height: 9010);
        // Made once outside the function, so that one manoeuvre lasts through all the steps. It
        // already holds the pilot, hence the ignored argument.
        var plunge = new Plunge(Sortie.Pilot);
        Within(95, _ => plunge.Land(Marker) || Plane.Stato == eAereoState.ATTERRATOBASE);
        AssertUndamaged();
    }

    [Fact]
    public void TheKN123GlidesInWithNoEngine()
    {
        // 5,500 m out at 489 m up leaves about 11 m forward for each metre of height.
        StartInFlight("KN123", distance: 5500, height: 489);
        Array.ForEach(Plane.goEngineManager.engines, engine => engine.BrokeEngine(1));
        LandAndStop();
    }

    [Fact]
    public void TheKU145StallsUnder89AndItsSpeedKnobTurnsPast900Knots()
    {
        StartInFlight("KU145", height: 3000, speed: 120, airport: "VRMM");
        float lastFlyingSpeed = Plane.Velocita;
        Within(90, pilot =>
        {
            pilot.HoldAttitude(15, 0);
            pilot.Controls.Throttle = 0;
            if (Plane.Stallo)
                return true;

            // Reached only while the plane is not stalled, so the value kept is the last speed
            // before the stall.
            lastFlyingSpeed = Plane.Velocita;
            return false;
        });
        output.WriteLine($"stalls at {lastFlyingSpeed:0.0} m/s");
        Assert.InRange(lastFlyingSpeed, 50, 89);

        Press(Key.Digit4);
        Assert.InRange(Flight.SingleControls["3_SPD"].Object.GetInChildren<GUI_AutopilotRotor>()!.maxValue, 900, 2000);
    }

    [Fact]
    public void TheKU145BrakesFromAThousandKnotsToThreeHundredInAClimb()
    {
        StartInFlight("KU145", height: 1100, speed: 516, airport: "VRMM");
        Within(13, pilot =>
        {
            pilot.HoldAttitude(50, 0);
            (pilot.Controls.Throttle, pilot.Controls.Brake) = (Plane.Velocita > 480 ? -1 : 0, true);
            // 154 m/s is about 299 knots, down from 516 m/s or about 1,003 knots, and 915 m is
            // about 3,000 ft of climb.
            return Plane.Velocita < 154 && Height > 1100 + 915;
        });
    }

    [Fact]
    public void TheSameSeedFliesTheSameFlight()
    {
        Assert.Equal(Fly(), Fly());

        (Vector3, Quaternion, float) Fly()
        {
            // Each flight starts from a restart, so that nothing of the first reaches the second.
            // The results are compared exactly, with no tolerance.
            Restart();
            Launch("fastland:3", "K57", seed: 5);
            var sortie = new Sortie(this);
            sortie.Fly();
            return (Plane.Transform.Position, Plane.Transform.Rotation, sortie.GameSeconds);
        }
    }

    void Within(float seconds, Func<TestPilot, bool> fly)
    {
        // The sortie's clock may already have run, so the time reported is the difference.
        float start = Sortie.GameSeconds;
        bool done = Sortie.FlyUntil(fly, seconds);
        output.WriteLine($"{Sortie.GameSeconds - start:0.0} s");
        Assert.True(done, $"{Plane.Stato} at {Plane.Velocita:0} m/s, {Height:0} m");
    }

    /// <summary>
    /// Takes a function, not a number, so that the error is read anew in each of the 300 frames. A
    /// value that merely swings through its target fails.
    /// </summary>
    void Holds(Func<float> error, float tolerance)
    {
        for (int frame = 0; frame < 300; frame++)
        {
            Frame();
            Assert.InRange(error(), -tolerance, tolerance);
        }
    }
}
