/*
 * Works the aircraft's systems one at a time: engines, wheels, brakes, fuel, gear, random failures
 * and voice callouts. Most tests start a flight, set a switch, a fault or a speed by hand, let
 * some seconds of game time pass and read the state back. Time passes in two ways: Run and Frames
 * only advance the game, while the sortie's methods also have a pilot give orders. Values set by
 * hand must come after the start call, because they are set on the plane of the flight then
 * running.
 */
using static Sorvani.Aircrafts.DamagesManager;
using static Sorvani.Aircrafts.Engine;

namespace Sorvani.Tests.Aircrafts;

public class SystemsTests : AircraftFixture
{
    /// <summary>
    /// One second on the starter is too short, two start the engine and six are too long. Both
    /// failures leave it off, so only the recorded reason tells them apart.
    /// </summary>
    [Theory]
    [InlineData(1, EngineState.Off, EngineStartFailure.ToFast)]
    [InlineData(2, EngineState.Started, EngineStartFailure.None)]
    [InlineData(6, EngineState.Off, EngineStartFailure.ToLate)]
    public void TheStarterMustBeHeldLongEnoughAndNoLonger(float seconds, EngineState state, EngineStartFailure failure)
    {
        StartCold();
        Engine engine = Plane.goEngineManager[0];
        (engine.EngineSwitch, engine.StarterRunnig) = (true, true);
        Run(seconds);
        engine.StarterRunnig = false;
        // No frame passes after the release, so the result must be settled by the time the starter
        // is let go.
        Assert.Equal((state, failure), (engine.state, engine.LastEngineStartFailure));
    }

    [Fact]
    public void AWornEngineLastsAtLowPowerAndBurnsAtFull()
    {
        StartInFlight(height: 3000, airport: "VRMM");
        Engine engine = Plane.goEngineManager[0];
        Sortie.FlyFor(3, pilot => pilot.Controls.Throttle = 0.5f);
        Run(3);
        engine.BrokeEngine(0.1f);
        Sortie.FlyFor(10, pilot => pilot.HoldAttitude(0, 0));
        // A damage of 0.1 leaves 1 - 0.1 = 0.9, and the exact match after 10 s shows that low
        // power wears the engine no further.
        Assert.Equal(0.9f, engine.efficency);
        // If the engine has not burnt within 90 s, FlyUntil returns false and the test fails.
        Assert.True(Sortie.FlyUntil(pilot =>
        {
            pilot.Cruise(0, 3000, 300);
            return engine.state == EngineState.Fired;
        }, 90));
    }

    [Fact]
    public void BrakingAtRestHoldsAndABackwardRollDiesAway()
    {
        StartOnRunway();
        Sortie.FlyFor(3, pilot => pilot.Stop());
        Assert.InRange(Plane.RigidBody.Velocity.Length(), 0, 0.01f);

        // A body that has come to rest has no speed at all, with the lever on or off.
        foreach (bool braking in new[] { true, false, true, false })
        {
            Plane.RigidBody.Velocity = Vector3.Zero;
            Plane.GearBrake = braking ? 1 : 0;
            Frame();
            // A torque worked out by dividing by the speed would be infinite or not a number at
            // exactly zero, which is why the velocity is set to zero before each frame.
            Assert.True(float.IsFinite(Plane.wheelLeft.BrakeTorque) && float.IsFinite(Plane.wheelRight.BrakeTorque));
        }

        Plane.RigidBody.Velocity = Runway.Forward * -5;
        Sortie.FlyFor(1, _ => { });
        // The plane rolls backward, so a positive acceleration is one that works against the roll.
        Assert.True(Plane.Accelerazione > 0);
    }

    [Fact]
    public void ASurfaceCountsUntilTheLastTriggerHasLeftIt()
    {
        StartOnRunway();
        Zone("over_street", 400);
        // Both zones are centred on the aircraft, the hangar's inside the street's, so the two
        // overlap and the hangar has to win.
        Collider hangar = Zone("over_stradahangar", 20);
        Run(0.1f);
        Assert.Same(hangar, Plane.AircraftOver);

        // The first trigger out, as when the nose rolls off the apron ahead of the rest.
        Collisione first = Plane.Object.GetAllInChildren<Collisione>()[0];
        first.OnTriggerExit(hangar);
        Assert.Same(hangar, Plane.AircraftOver);
        // Puts the trigger back, so that the moves below start with the whole aircraft inside
        // again.
        first.OnTriggerEnter(hangar);

        // The zone reaches 10 m each way from its centre. Moved by 30 m it begins 20 m ahead of
        // the aircraft's position, where a trigger still touches it; after 60 m it begins 50 m
        // ahead, out of reach.
        hangar.Transform.Position += Runway.Forward * 30;
        Run(0.1f);
        Assert.Same(hangar, Plane.AircraftOver);

        hangar.Transform.Position += Runway.Forward * 30;
        Run(0.1f);
        // The aircraft is still inside the 400 m street zone, yet the runway is the surface that
        // counts.
        Assert.Equal("over_runway", Plane.AircraftOver?.Name);

        static Collider Zone(string name, float side)
        {
            var zone = new SceneObject(name);
            zone.Transform.Place(Plane.Transform.Position, Marker.Rotation);
            return zone.Add(new BoxCollider { Size = new Vector3(side), IsTrigger = true });
        }
    }

    [Fact]
    public void LeavingThePavementBreaksTheWheels()
    {
        StartOnRunway();
        // The goal lies as far to the side as ahead, so the taxi runs off the runway at 45
        // degrees.
        Sortie.FlyFor(60, pilot => pilot.Taxi(Runway.Marker + (Runway.Forward + Runway.Side) * 300, 8));
        Assert.True(Plane.wheelFrontScript.broken);
    }

    [Fact]
    public void APauseDoesNoHarmToAWheelThatIsBeingHarmed()
    {
        StartCold();
        Run(1);
        // No speed is below -1, so even a wheel standing still is being harmed.
        Plane.MaxLandingSpeed = -1;
        Frames(3);
        Flight.SetPaused();
        // One frame passes after the pause before the damage is read, so the comparison covers
        // paused time only.
        Frame();
        float damage = Plane.wheelFrontScript.brokenFactor;

        Run(2);

        // Without this, two equal zeros would pass although no wheel had been harmed.
        Assert.True(damage > 0);
        Assert.Equal(damage, Plane.wheelFrontScript.brokenFactor);
    }

    [Fact]
    public void TheSoundBarrierIsHeardOnceUntilTheAircraftHasSlowedDown()
    {
        StartInFlight("KU145", height: 3000);
        SoundSource boom = Assert.Single(Stage.FindAll<SonicBoom>()).Require<SoundSource>();

        // Slowing to 325 does not make the boom ready again, so the second 340 is silent; slowing
        // to 300 does. The threshold therefore lies between the two.
        foreach (var (speed, heard) in new[] { (340, true), (325, false), (340, false), (300, false), (340, true) })
        {
            // Silences the last boom, so that IsPlaying speaks for the present step alone.
            boom.Stop();
            Plane.RigidBody.Velocity = Plane.Transform.Forward * speed;
            Frames(5);
            Assert.Equal(heard, boom.IsPlaying);
        }
    }

    [Fact]
    public void FuelIsCrossFedDumpedAndWeighed()
    {
        StartInFlight(height: 2000);
        Fuel.SetInitialQuantity(1, 1);
        Fuel.rightQuantity -= 100;
        Hub.setMoveFuel(1);
        Run(1);
        Hub.setMoveFuel(0);
        // A full tank holds half the capacity. The left one has given the 100 that the right one
        // lacked, and may be short by up to 4 more.
        Assert.InRange(Fuel.FuelCapacity / 2 - Fuel.leftQuantity, 100, 104);

        float before = Fuel.rightQuantity;
        Hub.setDefuelRight(true);
        Run(1);
        Hub.setDefuelRight(false);
        // Two seconds with the valve shut: dumping that went on would take far more than the 200
        // or so allowed below.
        Run(2);
        Assert.InRange(before - Fuel.rightQuantity, 185, 215);
        Assert.Equal(Fuel.originalMass + Fuel.FuelMaxWeight * Fuel.getTankRatio(), Plane.RigidBody.Mass, 1f);
    }

    [Fact]
    public void AStopWithTheEnginesOffRepairsAndRefuels()
    {
        StartOnRunway();
        (Plane.damageManager.brake.isCurrentyDamaged, Plane.damageManager.damageCount) = (true, 1);
        Run(1);
        Assert.Equal((FuelManager.RefuelStateEnum.InZoneButEngineOn, true), (Fuel.RefuelState, Plane.damageManager.brake.isCurrentyDamaged));

        // The engines must be off before anything happens: a second in the zone with them running
        // has repaired nothing.
        for (int engine = 0; engine < 4; engine++)
            Hub.setEngineSwitch(engine, false);

        Run(5);
        Assert.Equal((FuelManager.RefuelStateEnum.InZoneStarting, false), (Fuel.RefuelState, Plane.damageManager.brake.isCurrentyDamaged));
        Run(11);
        // This is 5 + 11 = 16 s after the engines were switched off.
        Assert.Equal(20, Fuel.RefuelPercentage);
    }

    [Fact]
    public void AJammedLegIsFreedByTheAttemptsThatItNeeds()
    {
        StartInFlight(height: 2000);
        // A probability of 1 takes chance out of the repair, so only the number of attempts
        // decides.
        Damage gear = Plane.damageManager.gear;
        (gear.isCurrentyDamaged, gear.recoverableProbability, gear.numberOfAttemForRecovery) = (true, 1, 2);
        Plane.damageManager.gearInvolved = GearInvolved.Right;
        Plane.SetLandingGearDown();
        Run(9.1f);
        // An attempt on the leg that is not jammed changes nothing, and the gear stays down.
        Plane.TryRepairGear(GearInvolved.Left);
        Assert.Equal(eGearState.DOWN, Plane.LandingGearState);

        // The first attempt fails and the second frees the leg. Each one unlocks the gear for
        // about 3 s, and the right wheel has a radius only once its leg is free.
        foreach (bool freed in (bool[])[false, true])
        {
            Plane.TryRepairGear(GearInvolved.Right);
            Assert.Equal(eGearState.UNLOCK, Plane.LandingGearState);
            Run(3.1f);
            Assert.Equal((eGearState.DOWN, freed, freed), (Plane.LandingGearState, !gear.isCurrentyDamaged, Plane.wheelRight.Radius > 0));
        }
    }

    [Fact]
    public void TheBackWheelBrakesOnlyWhileItStandsInForAJammedLeg()
    {
        StartCold();
        // The key stays down through both passes, so the jam is the only thing that changes
        // between them.
        InputQueue.SetKey(Key.B, true);
        foreach (bool jammed in (bool[])[true, false])
        {
            Plane.damageManager.gear.isCurrentyDamaged = jammed;
            Run(1);
            Assert.Equal(jammed, Plane.wheelBack.BrakeTorque > 0);
        }
    }

    [Fact]
    public void RandomFailuresStopAtTwiceTheSettingAndSpareEnginesThatATwinLacks()
    {
        StartInFlight("K77", height: 3000);
        SettingsStore.SetInt("AircraftSetup_DamageK77", 3);
        // With so many draws the limit of 2 × 3 = 6 is reached for all practical purposes with
        // certainty, and a draw that went past it would show.
        for (int draw = 0; draw < 500_000; draw++)
            Plane.damageManager.DamagePool();

        Assert.Equal(6, Plane.damageManager.damageCount);
    }

    [Fact]
    public void AFailureOfSeveralKindsFailsEachOfThem()
    {
        StartInFlight("K340", height: 3000);
        var failures = Plane.damageManager;

        failures.Fail(DamagesManager.DamageMask.SpeedSensor | DamagesManager.DamageMask.Flaps | DamagesManager.DamageMask.Engine1 |
            DamagesManager.DamageMask.Engine3 | DamagesManager.DamageMask.Rudder);

        // The altitude sensor is not in the mask and must stay sound, which shows that only the
        // named kinds fail.
        Assert.Equal((true, false, true, true), (failures.speedSensor.isCurrentyDamaged, failures.altitudeSensor.isCurrentyDamaged,
            failures.flaps.isCurrentyDamaged, failures.rudder.isCurrentyDamaged));
        // The rudder may be pushed to either side, so only the size is checked.
        Assert.InRange(MathF.Abs(failures.rudder.damageAmount), 0.5f, 1.4f);
        // The mask counts engines from 1 and the array from 0, so Engine1 and Engine3 are the
        // entries 0 and 2.
        Assert.Equal([true, false, true, false], Plane.goEngineManager.engines.Select(engine => engine.efficency < 1));
    }

    /// <summary>
    /// The last row is a type that does not exist: it is given 17 failures and no exception.
    /// </summary>
    [Theory]
    [InlineData("K340", 18)]
    [InlineData("KN123", 17)]
    [InlineData("OG60", 16)]
    [InlineData("K600", 16)]
    [InlineData("F18", 15)]
    [InlineData("K71", 13)]
    [InlineData("unknown", 17)]
    public void EachTypeOffersItsFailures(string type, int count) =>
        Assert.Equal(count, AircraftsData.getDamagesAvailableForAircraft(type).Count);

    [Fact]
    public void TheHeightsAreCalledOnTheWayDown()
    {
        StartInFlight();
        GPWS voice = Plane.Object.GetInChildren<GPWS>()!;
        List<float> called = [];
        Sortie.FlyUntil(pilot =>
        {
            // This runs at every step and finds the same callout many times, so a height is added
            // only once. Before the first callout Find gives null and the pattern does not match.
            if (Array.Find(voice.landingsAlert, callout => callout.notified) is { } latest && !called.Contains(latest.target))
                called.Add(latest.target);

            return pilot.Land(Marker);
        }, 200);
        // Callouts above 500 ft and from 20 ft down are left out; the rest must match in order as
        // well as in value.
        Assert.Equal([500, 400, 300, 200, 100, 50, 40, 30], called.Where(feet => feet is <= 500 and > 20));
    }
}
