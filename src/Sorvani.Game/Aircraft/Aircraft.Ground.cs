/*
 * Rolls the aircraft on its wheels and carries it between air and ground or water. After a wheel
 * contact has marked a touchdown, UpdateAtterraggio either settles the aircraft through Settle or
 * hands it to Collisione; UpdateTerra then runs in each playing step until HasLiftedOff lets
 * UpdateDecollo return it to flight. UpdateTerra measures the speed first, because the lift-off
 * check, steering, lift, drag and brakes that follow read Velocita. The wheel contacts count up
 * wheelTouches, which HasLiftedOff reads and clears.
 */
namespace Sorvani.Aircrafts;

// On the ground, and the changes between ground and air.
public partial class Aircraft
{
    /// <summary>The wheels' travel in metres.</summary>
    public const float SuspensionTravel = 0.21f;

    /// <summary>Turns <see cref="AircraftBase.FattorePotenzaFreni"/> and the brake effort into newton-metres.</summary>
    public const float BrakeTorqueScale = 1e-9f;

    /// <summary>
    /// Replaces the probed altitude in the ground and water states, so Altitude does not follow the
    /// terrain there.
    /// </summary>
    const float AltitudeOnGround = 2;

    /// <summary>Slower than this counts as standing, in the terms that divide by the speed.</summary>
    const float StandingSpeed = 0.1f;

    /// <summary>
    /// Remembers that the last step had a flat tyre, which gives WobbleOnFlatTyre one more pass
    /// after the repair to set the wheels straight.
    /// </summary>
    bool Wheel_Damaged;

    /// <summary>The speed's share of the stall speed, at most 1.</summary>
    float FlyingShare => MathF.Min(Velocita / StallSpeed, 1);

    public void UpdateAtterraggio()
    {
        // An unlocked leg still counts as down; any other gear state crashes. The vertical speed
        // is dropped so that the sink does not carry on into the roll.
        if (LandingGearState is eGearState.DOWN or eGearState.UNLOCK)
            Settle(eAereoState.ATERRA, Velocity with { Y = 0 }, angularDrag: 0.2f);
        else
            Collisione("");
    }

    public virtual void UpdateAmmaraggio()
    {
        // The gear must be fully up, as one still retracting already crashes. The whole velocity
        // is kept, with ten times the angular drag of a landing on wheels.
        if (LandingGearState == eGearState.UP)
            Settle(eAereoState.INMARE, Velocity, angularDrag: 2);
        else
            Collisione("");
    }

    public virtual void UpdateMare()
    {
    }

    public virtual void UpdateDecollo()
    {
        Transform.SetParent(null);
        // Read before Sleep and written back after WakeUp, so that the aircraft leaves the ground
        // with the speed it had, whatever the sleep does to the body.
        Velocity = RigidBody.Velocity;
        RigidBody.Sleep();
        RigidBody.WakeUp();
        RigidBody.Velocity = Velocity;
        RigidBody.AngularDrag = 3;
        Stato = eAereoState.INVOLO;
        SmoothIn();
    }

    public void UpdateTerra()
    {
        float dt = Clock.DeltaTime;
        Stallo = false;
        LowPassFilterFactorTarget = (Velocita - StallSpeed) / (StableFlight - StallSpeed) * 0.02f + 0.02f;
        // Negative when rolling backwards. Velocita loses that sign, so steering, thrust and drag
        // take forwardSpeed as well.
        float forwardSpeed = Vector3.Dot(RigidBody.Velocity, Transform.Forward);
        Velocita = MathF.Abs(forwardSpeed);
        if (HasLiftedOff(dt))
        {
            UpdateDecollo();
            return;
        }

        ShowWingTrails(false);
        ShakeSuspension();
        SteerWheels(forwardSpeed, dt);
        Portanza = GroundLift() - 5 * AirBrake;
        Resistenza = RollingDrag(dt);
        // Drag takes the sign of the roll and so opposes it both ways: rolling backwards,
        // Resistenza is subtracted as a negative number and pushes forward.
        Accelerazione = (GroundThrust(forwardSpeed) - MathF.CopySign(Resistenza, forwardSpeed)) / RigidBody.Mass;
        Brake();
        RigidBody.AddRelativeForce(Vector3.Forward * Accelerazione, ForceMode.Acceleration);
        if (powerResult.powerFactor > 0.5f)
            RigidBody.AddForce(Vector3.Up * Portanza, ForceMode.Acceleration);

        // Replaces the drag that Settle left, in every step on the ground. At 100 m/s it is 10000
        // / 250000 = 0.04; up to 50 m/s the floor of 0.01 holds.
        RigidBody.Drag = Scalar.Clamp(Velocita * Velocita / 250000, 0.01f, 0.2f);
        Rotate(dt);
    }

    /// <summary>Ties the tail to an arresting wire.</summary>
    public void AgganciatoCavo(int wireNumber)
    {
        // The first wire wins: a later call changes neither the joint nor WireNumber. Agganciato
        // also keeps HasLiftedOff from returning true.
        if (Agganciato)
            return;

        RigidBody.Drag = 0.3f;
        RigidBody.AngularDrag = 2;
        if (Object.Get<SpringJoint>() == null)
        {
            SpringJoint wire = Object.Add<SpringJoint>();
            wire.ConnectedBody = Stage.Find($"cavo{wireNumber}")?.Get<RigidBody>();
            (wire.Anchor, wire.Spring, wire.Damper, wire.MaxDistance) = (new Vector3(0, -2, -8), 2000, 2000, 40);
        }

        Agganciato = true;
        WireNumber = wireNumber;
    }

    void Settle(eAereoState state, Vector3 velocity, float angularDrag)
    {
        Stallo = false;
        goAudioAlarm.Stop();
        // Opens a full window, so the lift-off check cannot pass before the wheels have had time
        // to report contacts.
        wheelTouchesTimeLeft = TouchWindow;
        RigidBody.Velocity = velocity;
        RigidBody.Drag = 0.1f;
        RigidBody.AngularDrag = angularDrag;
        Stato = state;
    }

    bool HasLiftedOff(float dt)
    {
        // Contacts are judged per window and not per step, so a short bounce does not count as a
        // take-off. Only a window that ends without a single contact does; otherwise the count and
        // the time start again.
        if (wheelTouchesTimeLeft >= 0)
        {
            wheelTouchesTimeLeft -= dt;
            return false;
        }

        if (wheelTouches == 0 && !Agganciato && Master.GameState == eGameState.PLAYING)
            return true;

        wheelTouchesTimeLeft = TouchWindow;
        wheelTouches = 0;
        return false;
    }

    void ShakeSuspension()
    {
        foreach (Wheel wheel in Wheels)
        {
            // The shake only lengthens the travel, from 0.21 to at most 0.23 m. It is drawn anew
            // for each wheel, and at rest FlyingShare is 0, so nothing shakes.
            float shake = MathF.Abs(deltaYY) * Dice.Range(0f, 1f) * FlyingShare;
            wheel.wheelCollider.SuspensionDistance = SuspensionTravel + MathF.Min(0.02f, shake);
        }
    }

    void SteerWheels(float forwardSpeed, float dt)
    {
        float stick = Master.InputKeyboard ? AsseH : -Hub.YawNoSens / 90;
        // Uneven engine power turns the aircraft one way under forward thrust and the other way
        // when the reversers work against a forward roll.
        float enginePull = 0.25f * powerResult.powerBalance * (inversori > 0 && forwardSpeed > 0 ? 1 : -1);
        // Between 5 and 70 degrees, by the curve's value at the speed, which is read on a scale
        // that ends at 100. The engine pull can take the sum past full stick, hence the clamp to
        // 75 below.
        float travel = Scalar.Clamp01(steeringCurve.At(Scalar.Clamp01(Velocita / 100))) * 65 + 5;
        wheelFrontScript.steerAngle = Scalar.Clamp(travel * (stick + enginePull), -75, 75);
        // VelocityChange ignores mass and step length, so dt is multiplied in to keep the turn
        // rate the same at any step length.
        if (Velocita > 10)
            RigidBody.AddRelativeTorque(Vector3.Up * dt * wheelFrontScript.steerAngle * simulateSteeringForce, ForceMode.VelocityChange);

        // Must follow the steering above, because a flat tyre overrides the front wheel's angle.
        // The visible wheel still shows the stick alone.
        WobbleOnFlatTyre(dt);
        float shownAngle = Scalar.Clamp(stick * 70, -65, 65);
        if (MathF.Abs(shownAngle) > 40 && Velocita > 50 && Dice.Range(0, 100) >= 98)
            wheelFrontScript.Skid(Velocita * 0.1f);

        SetYaw(goWheelMeshFront, shownAngle);
    }

    void WobbleOnFlatTyre(float dt)
    {
        bool flat = damageManager.wheelDeflated.isCurrentyDamaged;
        if (!flat && !Wheel_Damaged)
            return;

        Wheel_Damaged = flat;
        float mainAngle = flat ? Wobble(wheelLeftScript) : 0;
        float noseAngle = flat ? Wobble(wheelFrontScript) : 0;
        foreach (Wheel wheel in Wheels)
        {
            wheel.steerAngle = wheel == wheelFrontScript ? noseAngle : mainAngle;
            if (flat && Velocita > 20)
                wheel.Deflate(Velocita * 0.15f);
        }

        float Wobble(Wheel wheel) => Scalar.LerpAngle(wheel.steerAngle, Dice.Range(-45, 45), 2 * dt);
    }

    /// <summary>Lift in m/s². It presses the aircraft down at low speed, and grows quickly as the nose comes up.</summary>
    float GroundLift()
    {
        float full = BasePortanzaTerra + CoefficientePortanzaFlap;
        float lift = LiftBand >= 1 ? full : full * (LiftBand + 1) / 2 * (1 - Uprightness * InfluenzaAngoloNellaPortanzaTerra);
        float level = (Transform.Forward with { Y = 0 }).Length();
        // level is the cosine of the pitch. At 6 degrees this adds (1 - 0.9945) * 700, about 3.8
        // m/s²; the cap of 9 is reached a little above 9 degrees.
        lift += MathF.Min((1 - level) * 700, 9);
        return fuseSkidding && Master.Aircraft == AircraftsData.KBJ30 ? lift * 0.1f : lift;
    }

    float RollingDrag(float dt)
    {
        float factor = fattoreAerodinamicoTerra + fattoreAerodinamicoRuntimeTerra;
        // The first term grows as the aircraft slows, 200 at 10 m/s and 2000 at 1 m/s, and the
        // speed test keeps it from dividing by zero. The runtime factor, raised by a scraping
        // skid, fades after use.
        float drag = Velocita > StandingSpeed ? 2000 / Velocita + CoefficienteAerodinamica * Velocita * Velocita * factor : 0;
        fattoreAerodinamicoRuntimeTerra = Scalar.Lerp(fattoreAerodinamicoRuntimeTerra, 0, 0.5f * dt);
        return GearBrake > 0 && goModel.Name == AircraftsData.K71 ? drag * m_FattoreRallentamento : drag;
    }

    float GroundThrust(float forwardSpeed)
    {
        float thrust = MaxPower * powerResult.powerFactor;
        // Reverse thrust acts only on a forward roll and is 0 otherwise, so it can stop the
        // aircraft but not push it backwards.
        return inversori <= 0 ? thrust : forwardSpeed > 0 ? -thrust * inversori * PotenzaInversori : 0;
    }

    void Brake()
    {
        float effort = BrakeEffort();
        float pullToTheRight = IsIced ? 0.75f * effort : 0;
        if (damageManager.IceCondition)
            effort *= antiIceOn ? 0.7f : 0.1f;

        // Forward thrust lets the brakes go, entirely so at a standstill.
        float power = powerResult.powerFactor;
        // At half power and 10 m/s this leaves 0.5 * 0.5, a quarter of the torque. The ground's
        // own brake, terrianBrake, is scaled down with it.
        float scale = BrakeTorqueScale * (inversori <= 0 && power > 0 ? (1 - power) * Scalar.Clamp01(Velocita / 20) : 1);
        float torque = effort * FattorePotenzaFreni;
        wheelLeft.BrakeTorque = scale * (torque + wheelLeftScript.terrianBrake);
        wheelRight.BrakeTorque = scale * (pullToTheRight + torque + wheelRightScript.terrianBrake);

        // The back wheel stands in for a jammed leg, and must not keep its last torque once that leg is mended.
        wheelBack.BrakeTorque = damageManager.gear.isCurrentyDamaged ? scale * (torque + wheelBackScript.terrianBrake) : 0;
    }

    float BrakeEffort()
    {
        if (damageManager.brake.isCurrentyDamaged)
            return 0;

        // The floor keeps the division finite: at rest the bracket below is 35 + 10 = 45, while
        // from 1 m/s upwards it is close to 10. A tank ratio of 1 leaves 15 percent of the effort.
        float speed = MathF.Max(Velocita, StandingSpeed);
        float bite = (0.35f / (speed * speed) + 10) * (AirBrake == 0 ? 0.75f : 1);
        return GearBrake * bite * (1 - 0.85f * fuelManager.getTankRatio());
    }

    /// <summary>The stick raises the nose up to 6 degrees, and lowers it only while it is up.</summary>
    void Rotate(float dt)
    {
        float command = Master.InputKeyboard ? AsseV : Unit(Hub.Pitch / 20);
        // Angles run from 0 to 360 and positive pitch is nose down, so above 180 means nose up and
        // 354 is 6 degrees up. With the fourth power, half the stall speed gives a sixteenth of
        // the torque.
        float pitch = Transform.LocalAngles.X;
        if (command > 0 ? pitch > 180 : pitch is > 354 or < 5)
            RigidBody.AddRelativeTorque(Vector3.Right * MathF.Pow(FlyingShare, 4) * dt * command * TakeOffTorque, ForceMode.VelocityChange);
    }
}
