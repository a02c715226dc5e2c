/*
 * Tracks the fuel in two equal tanks and lets the aircraft's mass and centre of mass follow it.
 * Consume, FuelMove, Defuel and NotifyRefuelZone each work one step by Clock.DeltaTime, so they
 * must be called again for as long as their effect should last; UpdateEvery turns the quantities
 * into mass. Defuel and NotifyRefuelZone also leave flags behind that Consume reads when it sets
 * the tank pressures. Refuelling passes through a wait that starts afresh whenever a condition
 * fails.
 */
namespace Sorvani.Aircrafts;

/// <summary>The two wing tanks: burning, cross-feed, leaks, dumping and refuelling, and the mass and balance that follow.</summary>
public class FuelManager : UpdateEveryBase
{
    public const float normalPSI = 0.765f;
    public const int REFUEL_TIME_FOR_ACTIVATION = 6;

    const float CrossFeedPSI = 0.124f;
    const float LeakPSI = 0.397f;
    const float DumpPSI = 0.213f;
    const float RefuelPSI = 0.113f;
    const float PumpIdlePitch = 0.6f;

    /// <summary>Fuel units in both tanks together.</summary>
    public float FuelCapacity = 147800;

    /// <summary>Kilograms of a full load.</summary>
    public float FuelMaxWeight = 50000;

    /// <summary>Units burnt each second at full power.</summary>
    public float consumeFactor = 2.73f;

    /// <summary>Units cross-fed each second.</summary>
    public float fuelMoveVelocity = 750;

    /// <summary>Units dumped or refuelled each second in one tank. A leak loses half of it.</summary>
    public float defuelVelocity = 800;

    /// <summary>Metres that the centre of mass moves sideways with one tank full and the other empty.</summary>
    public float maxXAxisSbalance = 2;

    public float leftQuantity, rightQuantity;
    public float leftPSI = normalPSI, rightPSI = normalPSI;

    /// <summary>Kilograms of the empty aircraft, and of its payload.</summary>
    public float originalMass, extraMass;

    public Transform centerOfMass = null!;
    public RigidBody aircraftRigidBody = null!;
    public SoundSource fuelMoveAudio = null!;
    public DefuelEffect leftDefuel = null!, rightDefuel = null!;
    public bool leftDefuelValue, rightDefuelValue;
    public bool isRefueling;
    public float refuelTimeLeftForStart;
    public RefuelStateEnum refuelState;

    Aircraft aircraft = null!;

    public enum TankPosition
    {
        Left,
        Right,
    }

    public enum RefuelStateEnum
    {
        NonInZone,
        InZoneButEngineOn,
        InZoneStarting,
        InZoneRefueling,
        InZoneRefuelComplete,
    }

    /// <summary>The tanks are out of balance.</summary>
    public bool isAsyState => MathF.Abs(getTankRatio(TankPosition.Left) - getTankRatio(TankPosition.Right)) > 0.05f;

    public RefuelStateEnum RefuelState => refuelState;

    public int RefuelTimeLeftToStart => (int)refuelTimeLeftForStart;

    public int RefuelPercentage => (int)(getTankRatio() * 100);

    float TankCapacity => FuelCapacity / 2;

    protected override void OnCreate()
    {
        leftQuantity = rightQuantity = TankCapacity;
        // Read before UpdateEvery first overwrites the body's mass; taken later, it would count
        // fuel and payload twice.
        originalMass = aircraftRigidBody.Mass;
        aircraft = aircraftRigidBody.Object.Require<Aircraft>();
    }

    public override void UpdateEvery()
    {
        aircraftRigidBody.Mass = extraMass + originalMass + FuelMaxWeight * getTankRatio();
        // With the left tank empty and the right full this is 73,900 / 73,900 * 2, or 2 metres to
        // the right; level tanks give 0.
        float shift = (rightQuantity - leftQuantity) / TankCapacity * maxXAxisSbalance;
        aircraftRigidBody.CenterOfMass = centerOfMass.LocalPosition + Vector3.Right * shift;
    }

    /// <summary>Fills each tank to a share of its capacity.</summary>
    public void SetInitialQuantity(float left, float right) => (leftQuantity, rightQuantity) = (TankCapacity * left, TankCapacity * right);

    public float getTankRatio(TankPosition pos) => (pos == TankPosition.Left ? leftQuantity : rightQuantity) / TankCapacity;

    public float getTankRatio() => (leftQuantity + rightQuantity) / FuelCapacity;

    public void Consume(EnginesManager.EnginePowerResult powerResult)
    {
        // Takes the direction alone, whatever the rate. A positive value lowers the left target
        // from 0.765 to 0.641 and raises the right to 0.889.
        float crossFeed = CrossFeedPSI * MathF.Sign(aircraft.FuelMoveValue);
        DamagesManager failures = aircraft.damageManager;
        Consume(ref leftQuantity, ref leftPSI, powerResult.powerLeft, -crossFeed, failures.leftTank.isCurrentyDamaged, leftDefuelValue);
        Consume(ref rightQuantity, ref rightPSI, powerResult.powerRight, crossFeed, failures.rightTank.isCurrentyDamaged, rightDefuelValue);
    }

    /// <summary>Cross-feeds for one step; a positive value moves fuel from the left tank to the right.</summary>
    public void FuelMove(float move)
    {
        float amount = MathF.Abs(move) * fuelMoveVelocity * Clock.DeltaTime;
        if (move > 0)
            Transfer(ref leftQuantity, ref rightQuantity, amount);
        else if (move < 0)
            Transfer(ref rightQuantity, ref leftQuantity, amount);

        SoundPump(move);
    }

    /// <summary>
    /// The flags record the request even for an empty tank. The effect's ramp, 0 to 1, scales the
    /// rate: half open, a tank loses 400 units a second.
    /// </summary>
    public void Defuel(bool left, bool right)
    {
        (leftDefuelValue, rightDefuelValue) = (left, right);
        if (left && leftQuantity > 0)
            Drain(ref leftQuantity, leftDefuel.Defuel() * defuelVelocity);

        if (right && rightQuantity > 0)
            Drain(ref rightQuantity, rightDefuel.Defuel() * defuelVelocity);
    }

    /// <summary>One step at, or away from, a stop where an aircraft with its engines shut down is repaired and refuelled.</summary>
    public void NotifyRefuelZone(bool refuelZone)
    {
        // Cleared at the start, so that it ends up true just when Refuel fills a tank in this very
        // step.
        isRefueling = false;
        // A burning engine with its switch off does not stand in the way of the repair, though it
        // does hold up the refuelling below.
        if (refuelZone && aircraft.damageManager.damageCount > 0 && !AnyEngineOn(orBurning: false))
        {
            aircraft.damageManager.ResetAllDamages();
            Log.Info("REPAIR");
        }

        // Order matters: fullness is tested before the engines, so an aircraft above 98 percent,
        // 144,844 units, reports complete even with its engines on. Filling also ends there.
        if (!refuelZone)
            HoldRefuelling(RefuelStateEnum.NonInZone);
        else if (getTankRatio() > 0.98f)
            HoldRefuelling(RefuelStateEnum.InZoneRefuelComplete);
        else if (AnyEngineOn(orBurning: true))
            HoldRefuelling(RefuelStateEnum.InZoneButEngineOn);
        else
            Refuel();
    }

    void Consume(ref float quantity, ref float pressure, float power, float crossFeed, bool leaking, bool dumping)
    {
        // At full power a tank burns 2.73 / 2 = 1.365 units a second; a leak adds 400.
        Drain(ref quantity, power * consumeFactor / 2 + (leaking ? defuelVelocity / 2 : 0));
        float target = normalPSI + crossFeed - (leaking ? LeakPSI : 0) - (dumping ? DumpPSI : 0) + (isRefueling ? RefuelPSI : 0);
        // Closes a DeltaTime share of the gap at each step, so the pressure drifts to its target
        // over seconds instead of jumping.
        pressure = Scalar.Lerp(pressure, target, Clock.DeltaTime);
    }

    void Drain(ref float quantity, float rate) => quantity = Scalar.Clamp(quantity - rate * Clock.DeltaTime, 0, FuelCapacity);

    void Transfer(ref float from, ref float to, float amount)
    {
        // Limited by what is left in one tank and the room in the other, so no fuel is lost or
        // made: with 10 asked, 8 left and room for 5, 5 move.
        amount = MathF.Min(amount, MathF.Min(from, TankCapacity - to));
        from -= amount;
        to += amount;
    }

    void SoundPump(float move)
    {
        // With no move, a playing pump fades out over later steps and stops below a volume of
        // 0.01; after that there is nothing to do.
        if (move == 0 && !fuelMoveAudio.IsPlaying)
            return;

        float effort = MathF.Abs(move);
        fuelMoveAudio.Volume = Scalar.Lerp(fuelMoveAudio.Volume, effort, Clock.DeltaTime);
        fuelMoveAudio.Pitch = Scalar.Lerp(fuelMoveAudio.Pitch, PumpIdlePitch + (1 - PumpIdlePitch) * effort, Clock.DeltaTime);
        fuelMoveAudio.Pan = 0.2f * move;
        if (move != 0)
            fuelMoveAudio.KeepPlaying();
        else if (fuelMoveAudio.Volume < 0.01f)
            fuelMoveAudio.Stop();
    }

    bool AnyEngineOn(bool orBurning)
    {
        foreach (Engine engine in aircraft.goEngineManager.engines)
        {
            if (engine.EngineSwitch || engine.state == EngineState.Started || (orBurning && engine.state == EngineState.Fired))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Restores the full wait, so an interrupted refuelling has to count down its 6 seconds again.
    /// </summary>
    void HoldRefuelling(RefuelStateEnum reason)
    {
        refuelState = reason;
        refuelTimeLeftForStart = REFUEL_TIME_FOR_ACTIVATION;
    }

    void Refuel()
    {
        if (refuelTimeLeftForStart > 0)
        {
            // The clamp lands on exactly 0, which ends the wait; filling begins at the next call.
            refuelTimeLeftForStart = Scalar.Clamp(refuelTimeLeftForStart - Clock.DeltaTime, 0, REFUEL_TIME_FOR_ACTIVATION);
            refuelState = RefuelStateEnum.InZoneStarting;
            return;
        }

        // The single | runs both calls. With || the right tank would wait until the left was full.
        isRefueling = Fill(ref leftQuantity) | Fill(ref rightQuantity);
        refuelState = isRefueling ? RefuelStateEnum.InZoneRefueling : RefuelStateEnum.InZoneRefuelComplete;
    }

    bool Fill(ref float quantity)
    {
        if (quantity >= TankCapacity)
            return false;

        quantity = MathF.Min(quantity + defuelVelocity * Clock.DeltaTime, TankCapacity);
        return true;
    }
}
