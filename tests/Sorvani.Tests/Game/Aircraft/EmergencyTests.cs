/*
 * Flies emergencies through to their end: gear-up and hard landings, ditching, engine fire, fuel
 * leak, stall and jammed legs. StartInFlight places the aircraft, the test then sets the fault or
 * steers badly, and Sortie lets the test pilot fly on frame by frame. The outcome is read from the
 * aircraft's state and collision name. Many of the tests then call Replay, which ends the flight
 * and must show the same outcome again, so checks on the live flight come before it.
 */
using static Sorvani.Aircrafts.Engine;

namespace Sorvani.Tests.Aircrafts;

public class EmergencyTests : AircraftFixture
{
    [Fact]
    public void AGearUpLandingIsACrash()
    {
        StartInFlight(distance: 4000, height: 350, speed: 95);
        // The pilot lands as usual but leaves the gear alone, so the belly meets the ground.
        Sortie.Pilot.WorksGear = false;
        Sortie.FlyUntil(pilot => pilot.Land(Marker), 200);
        AssertWrecked("", "runway");
        Assert.Contains(eAereoState.ESPLOSO, Replay());
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(18, true)]
    public void ATouchdownBeyondTheSinkLimitBreaksTheWheels(float sink, bool breaks)
    {
        // The start is 40 seconds out at a speed of 88 and 30 below the line flown later: a sink
        // of 8 starts at 290, one of 18 at 690.
        StartInFlight(distance: 40 * 88, height: 40 * sink - 30, speed: 88);
        // Clean, so that nothing but the pilot holds the sink.
        (Hub.Flaps, Plane.Flaps) = (0, 0);
        Sortie.FlyUntil(pilot =>
        {
            pilot.Land(Marker);
            // The two points lie one second of flight apart, 88 along and the sink down, so
            // following them gives that rate of descent. It comes after Land, whose steering it
            // must replace.
            pilot.FollowLine(Runway.Marker - Runway.Forward * 88 + Vector3.Up * sink, Runway.Marker, 88);
            return !pilot.IsFlying;
        }, 60);
        Sortie.FlyFor(4, pilot => pilot.Land(Marker));
        Assert.Equal(breaks, Plane.wheelFrontScript.broken);
        Assert.Equal(breaks, Plane.fuseSkidding);

        // Showing the gear again must not mend a broken wheel, whose radius stays 0.
        Plane.ShowLandingGears();
        Assert.Equal(breaks, Plane.wheelFront.Radius == 0);
        bool pieceSeen = false;
        // The broken piece exists during a part of the replay at most, so each frame is asked.
        Replay(() => pieceSeen |= Plane.wheelFrontScript.BrokenWheel != null);
        Assert.Equal(breaks, pieceSeen);
    }

    [Fact]
    public void ADitchingIsACrashIntoTheSea()
    {
        StartInFlight(height: 60, speed: 100, airport: "TNCM");
        Sortie.FlyFor(60, pilot => pilot.HoldAttitude(-2, 0));
        AssertWrecked("Ocean", "");
        Assert.Contains(eAereoState.ESPLOSO, Replay());
        // Short of the sea, the aircraft meets the shore on its belly.
        Assert.Equal(Strings.Get(Plane.CollisionName == "Ocean" ? "collision_ocean" : "crash_reason_gear"), Plane.CollisionDescription);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEngineFireExplodesUnlessItIsPutOut(bool putOut)
    {
        StartInFlight(height: 1500);
        Sortie.FlyFor(3, Cruise);
        Engine engine = Plane.goEngineManager[1];
        engine.FireEngine();
        // The fire may burn for 17 seconds without ending the flight, and goes off within the next
        // 6 unless the pilot sees to it. Putting it out this late must still work.
        Sortie.FlyFor(17, Cruise);
        Assert.Equal(eAereoState.INVOLO, Plane.Stato);
        Sortie.FlyFor(6, pilot =>
        {
            Cruise(pilot);
            if (putOut)
                pilot.MindSystems();
        });

        if (putOut)
            Assert.Equal((EngineState.Broken, eAereoState.INVOLO), (engine.state, Plane.Stato));
        else
            AssertWrecked("Engine");

        bool burned = false;
        // The replay must show the fire in both cases, but the explosion only where there was one.
        Assert.Equal(!putOut, Replay(() => burned |= engine.FireEffect.Require<Particles>().IsEmitting).Contains(eAereoState.ESPLOSO));
        Assert.True(burned);
    }

    [Fact]
    public void AFireThatOutlastsACrashLeavesTheWreckAlone()
    {
        StartInFlight(height: 60, speed: 100);
        Plane.goEngineManager[0].FireEngine();
        Plane.Collisione("Tower");
        // These 15 seconds and the 8 in AssertWrecked outlast the time in which a fire explodes,
        // and the cause must still be the tower, not the engine.
        Run(15);
        AssertWrecked("Tower");
    }

    [Fact]
    public void ALeakEmptiesItsTankAndStopsThatSidesEngines()
    {
        StartInFlight();
        Plane.damageManager.leftTank.isCurrentyDamaged = true;
        Sortie.FlyFor(20, Cruise);
        Assert.Equal(0.368f, Fuel.leftPSI, 0.001f);
        Assert.Equal(0, Fuel.leftQuantity);
        // With the left tank empty the right side is heavier, so the centre of mass moves toward
        // positive X.
        Assert.True(Fuel.isAsyState && Plane.RigidBody.CenterOfMass.X > 0);
        Assert.Equal([EngineState.Off, EngineState.Off, EngineState.Started, EngineState.Started],
            Plane.goEngineManager.engines.Select(engine => engine.state));
        LandAndStop();
        Assert.Contains(eAereoState.ATERRA, Replay());
    }

    [Fact]
    public void AStallLastsFiveSecondsAtLeastAndEndsWithSpeed()
    {
        StartInFlight(height: 2000, speed: 100);
        // Nose up without thrust, the aircraft loses speed until it stalls.
        Assert.True(Sortie.FlyUntil(pilot =>
        {
            pilot.HoldAttitude(30, 0);
            pilot.Controls.Throttle = 0;
            return Plane.Stallo;
        }, 30));
        float stalledAt = Sortie.GameSeconds;
        Assert.True(Sortie.FlyUntil(pilot =>
        {
            Cruise(pilot);
            return !Plane.Stallo;
        }, 30));
        // Measured in game time: speed alone does not end a stall before 5 seconds, and the pilot
        // must be out of it by 15.
        Assert.InRange(Sortie.GameSeconds - stalledAt, 5, 15);
        Sortie.FlyFor(30, Cruise);
        Assert.InRange(Plane.Velocita, 110, 140);
        // The recording may hold no other state than flying, so a stall must not pass for a
        // landing or a crash.
        Assert.Equal([eAereoState.INVOLO], Replay());
    }

    [Theory]
    [InlineData("K340", DamagesManager.GearInvolved.Left)]
    [InlineData("K320", DamagesManager.GearInvolved.Right)]
    [InlineData("K340", DamagesManager.GearInvolved.Front)]
    [InlineData("KBJ30", DamagesManager.GearInvolved.Front)]
    public void ALandingOnAJammedLegIsSurvived(string type, DamagesManager.GearInvolved leg)
    {
        StartInFlight(type);
        (Plane.damageManager.gear.isCurrentyDamaged, Plane.damageManager.gearInvolved) = (true, leg);
        Assert.True(Sortie.FlyUntil(pilot => pilot.Land(Marker), 200), $"{Plane.Stato} {Plane.CollisionName}");
        // Without its front leg the aircraft must end up skidding on the fuselage; with a side leg
        // jammed it may but need not.
        Assert.True(Plane.fuseSkidding || leg != DamagesManager.GearInvolved.Front);
    }

    static void Cruise(TestPilot pilot) => pilot.Cruise(Runway.Heading, Marker.Position.Y + 1000, 125);

    /// <summary>Also that the wreck stays one, whatever its skids touch, and that it does not fall through the world.</summary>
    void AssertWrecked(params string[] causes)
    {
        // The wait gives a wreck time to change its state, or to fall, before it is checked.
        Run(8);
        Assert.Equal(eAereoState.ESPLOSO, Plane.Stato);
        Assert.Contains(Plane.CollisionName, causes);
        Assert.True(Plane.goModelDestroyed.IsActive && !Plane.goModel.IsActive);
        // The height is taken from the runway's marker and leaves room for a wreck that lies
        // somewhat lower.
        Assert.InRange(Plane.crashLookTarget.Transform.Position.Y - Marker.Position.Y, -30, 2000);
    }
}
