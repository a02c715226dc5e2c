namespace Sorvani.Aircrafts;

// From the pilot's hand, the gusts and the autopilot to the two stick axes.
public partial class Aircraft
{
    /// <summary>The share of the stick that the heading and altitude laws use.</summary>
    const float AutopilotAuthority = 0.35f;

    const float AutopilotBank = 30;
    const float AutopilotPitch = 5;

    /// <summary>
    /// What a held arrow key turns the aircraft by in flight, in degrees a second, whatever the type and the speed: slow enough
    /// for a person to stop a roll on the bank they want, and a pull in the flare gentle.
    /// </summary>
    const float KeyRollRate = 15, KeyPitchRate = 4;

    /// <summary>
    /// The bank in degrees that a held arrow rolls the aircraft to and keeps while it is held; let go, the aircraft rolls back level.
    /// </summary>
    public const float KeyBankLimit = 30;

    /// <summary>
    /// Degrees a second of roll for each degree still to go to the bank that the keys ask for: the roll eases off the last few degrees
    /// before the held bank, and before level once the key is let go, instead of overshooting.
    /// </summary>
    const float KeyBankFollow = 3;

    /// <summary>The pitch in degrees beyond which the bank is too ill-defined to be brought back level.</summary>
    const float SteepestPitchForLevelling = 60;

    /// <summary>
    /// Whether the arrows rather than a stick last moved the roll. A centred stick holds any bank, as a stick does; the keys' rest
    /// is theirs, also with a pad plugged in and left alone.
    /// </summary>
    bool keysHaveTheRoll = true;

    /// <summary>The longest gust in seconds, and the strongest in stick units.</summary>
    public float rafficaDuration = 0.5f, rafficaStrength = 0.03f;

    /// <summary>The gusts' shake for the cameras.</summary>
    public float effettoRafficaX, effettoRafficaY;

    /// <summary>What is left of a roll to the right under the turn failure.</summary>
    public float turnDamageFactor = 0.15f;

    /// <summary>The present gust, in stick units.</summary>
    public float deltaX, deltaY;

    /// <summary>The gusts summed since they were last cleared, in degrees of tilt.</summary>
    float deltaXX, deltaYY;

    /// <summary>Seconds left of the gust, and until the sums are cleared.</summary>
    float raffica, resetTime;

    void TakeControls()
    {
        if (Master.InputKeyboard)
            ReadStick();
        else
            ReadTilt();

        if (Stato == eAereoState.INVOLO)
        {
            float crosswind = Transform.Right.Along(windCurrent).Length();
            (effettoRafficaX, effettoRafficaY) = (deltaXX * crosswind, deltaYY * crosswind);
            RunAutopilot();
        }
        else
        {
            effettoRafficaX = effettoRafficaY = 0;
            DisengageAutopilot();
        }

        WeakenFailedControls();
        SetTail();
    }

    /// <summary>
    /// Sticks move the axes as they are. Keys, in flight, ask for a roll or pitch rate of their own, so that a press of a given
    /// length does the same on every type at every speed; on the ground they steer and rotate with the whole stick.
    /// </summary>
    void ReadStick()
    {
        var player = JoypadBridge.player;
        var (rollKeys, rollStick) = player.GetAxisShares(ControllerActions.Move_Horizontal);
        var (pitchKeys, pitchStick) = player.GetAxisShares(ControllerActions.Move_Vertical);
        float rollPerStick = 200 * SpeedFactorH * ControlResponse, pitchPerStick = 100 * SpeedFactorV * ControlResponse;
        if (rollStick != 0)
            keysHaveTheRoll = false;
        else if (rollKeys != 0)
            keysHaveTheRoll = true;

        if (Stato == eAereoState.INVOLO)
        {
            rollKeys = keysHaveTheRoll ? KeyRoll(rollKeys, rollPerStick) : 0;
            pitchKeys *= KeyShare(KeyPitchRate, pitchPerStick);
        }

        inputHorizontal = Unit(rollStick + rollKeys);
        inputVertical = Unit(pitchStick + pitchKeys);
        AsseH = inputHorizontal + deltaX;
        AsseV = inputVertical + deltaY;
    }

    /// <summary>The share of the stick that turns the aircraft at a rate, in degrees a second, given what the whole stick does.</summary>
    static float KeyShare(float rate, float perStick) => perStick <= rate ? 1 : rate / perStick;

    /// <summary>
    /// The roll that the arrows give in flight, in stick units: held, the aircraft rolls at <see cref="KeyRollRate"/> towards
    /// <see cref="KeyBankLimit"/> on the key's side and keeps that bank, for a turn; let go, it rolls back level at the same rate and
    /// flies straight. A key held for part of the frame asks for that share of each. So the bank at the release grows with the length
    /// of the press and every press ends level: no length of a press leaves the aircraft doing something else than a slightly shorter
    /// one does.
    /// </summary>
    float KeyRoll(float keys, float rollPerStick)
    {
        if (rollPerStick <= 0)
            return 0;
        float rightBank = -Scalar.DeltaAngle(0, Transform.Angles.Z), held = MathF.Abs(keys);
        bool levels = !Stallo && MathF.Abs(Scalar.DeltaAngle(0, Transform.Angles.X)) <= SteepestPitchForLevelling;
        float rate = held * RollRateTowards(MathF.Sign(keys) * KeyBankLimit, rightBank) + (1 - held) * (levels ? RollRateTowards(0, rightBank) : 0);
        return Scalar.Clamp(rate / rollPerStick, -1, 1);
    }

    /// <summary>The roll rate, right positive, in degrees a second, that takes a bank to the one wanted without overshooting it.</summary>
    static float RollRateTowards(float wanted, float rightBank) => Scalar.Clamp((wanted - rightBank) * KeyBankFollow, -KeyRollRate, KeyRollRate);

    void ReadTilt()
    {
        IphoneAccFiltered = Hub.PitchYaw;
        float pitchShare = 1 - MathF.Abs(IphoneAccFiltered.Z) / 90;
        inputHorizontal = -IphoneAccFiltered.Z / 90;
        inputVertical = pitchShare * IphoneAccFiltered.X / 90;
        TempRot.Z = deltaXX + IphoneAccFiltered.Z;
        TempRot.X = (IphoneAccFiltered.X + deltaYY) * pitchShare;
        AsseH = -TempRot.Z / 90;
        AsseV = TempRot.X / 90;
    }

    void WeakenFailedControls()
    {
        if (damageManager.turn.isCurrentyDamaged && AsseH > 0)
            AsseH *= turnDamageFactor;

        if (damageManager.control.isCurrentyDamaged)
        {
            AsseH *= 0.1f;
            AsseV *= 0.1f;
        }
    }

    void BlowGusts(float dt)
    {
        if (raffica > 0)
        {
            raffica -= dt;
        }
        else
        {
            raffica = Dice.Range(0f, 1f) * rafficaDuration;
            deltaX = Dice.Range(-1f, 1f) * rafficaStrength;
            deltaY = Dice.Range(-1f, 1f) * rafficaStrength;
        }

        (deltaXX, deltaYY, resetTime) = resetTime <= 0 ? (0, 0, 5) : (deltaXX + deltaX, deltaYY + deltaY, resetTime - dt);
    }

    static void DisengageAutopilot()
    {
        Hub.setAutoPilot_ALT_On(false);
        Hub.setAutoPilot_HDG_On(false);
        Hub.setAutoPilot_SPD_On(false);
        Hub.setAutoPilot_VS_On(false);
    }

    void RunAutopilot()
    {
        StateManager snapshot = StateManager.ActiveStateManager;
        if (AutoPilot.hdgOn)
            HoldHeading(snapshot);

        if (AutoPilot.altOn)
            HoldAltitude(snapshot);
        else if (AutoPilot.vsOn)
            HoldVerticalSpeed(snapshot);

        if (AutoPilot.spdOn)
            HoldSpeed(snapshot);
    }

    void HoldHeading(StateManager snapshot)
    {
        Vector3 attitude = Transform.Angles;
        if (MathF.Abs(Scalar.DeltaAngle(0, attitude.X)) > 50)
            AutoPilot.hdgOn = false;

        float bank = -Scalar.Clamp(Scalar.DeltaAngle(snapshot.AircraftEulerAngles.Y, AutoPilot.hdgTarget), -AutopilotBank, AutopilotBank);
        AsseH = deltaX - Unit(Scalar.DeltaAngle(attitude.Z, bank)) * AutopilotAuthority;
    }

    void HoldAltitude(StateManager snapshot)
    {
        if (damageManager.altitudeSensor.isCurrentyDamaged)
        {
            Hub.setAutoPilot_ALT_On(false);
            return;
        }

        // A climb is paid for with speed, so it is flattened on the way down to the stall.
        float error = AutoPilot.altTarget - snapshot.Altitude;
        float steepest = AutopilotPitch * (error < 0 ? 1 : Scalar.Clamp01((snapshot.Speed - 1.2f * StallSpeed) / 50));
        float pitch = -Unit(error / 500) * steepest;
        AsseV = Unit(Scalar.DeltaAngle(Transform.Angles.X, pitch) / 10) * AutopilotAuthority + deltaY;
    }

    void HoldVerticalSpeed(StateManager snapshot)
    {
        if (damageManager.altitudeSensor.isCurrentyDamaged)
            Hub.setAutoPilot_VS_On(false);
        else
            AsseV = -Unit((AutoPilot.vsTarget - snapshot.VerticalSpeed) * 0.2f);
    }

    void HoldSpeed(StateManager snapshot)
    {
        if (damageManager.speedSensor.isCurrentyDamaged)
        {
            Hub.setAutoPilot_SPD_On(false);
            return;
        }

        float speedIn30Seconds = snapshot.Speed + snapshot.DeltaSpeed * 30;
        Hub.Potenza = Scalar.Clamp01(Hub.Potenza + 0.05f * Unit((AutoPilot.spdTarget - speedIn30Seconds) / 20));
    }

    static float Unit(float value) => Scalar.Clamp(value, -1, 1);
}
