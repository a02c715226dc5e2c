/*
 * Draws the moving parts of an airliner from its control values: tail, airbrake, reversers and
 * landing gear. The public methods work out angles or targets, and the virtual Draw methods put
 * them on the model, so a type can change the look without the timing. A physics step runs the
 * base step, then RunEquipment, then AnimateFlaps. The airbrake and the elevators remember what
 * was last drawn and skip the work when nothing has changed.
 */
namespace Sorvani.Aircrafts;

/// <summary>What the seventeen types have in common. Each overrides only what sets it apart from a twin-engined airliner.</summary>
public abstract partial class AircraftType : Aircraft
{
    protected const float RudderTravel = 15;

    const float AileronTravel = 30;
    const float ElevatorTravel = 20;
    const float SleeveTravel = 0.4f;

    /// <summary>The outer elevator panels, on the types that have them.</summary>
    public SceneObject? goRudderV2, goRudderV2b;

    /// <summary>
    /// Null until the first draw, which therefore puts the airbrake straight at its target.
    /// </summary>
    float? lastAirBrakeAngle;
    float? lastAssetV;

    /// <summary>Degrees at full airbrake.</summary>
    protected virtual float SpoilerTravel => 60;

    public override void SetTail()
    {
        DrawAilerons(-AileronTravel * AsseH, AileronTravel * AsseH);
        DrawRudders(-RudderTravel * RudderValue);
        if (AsseV == lastAssetV)
            return;

        DrawElevators();
        lastAssetV = AsseV;
    }

    public override void SetAirbrake()
    {
        float target = -SpoilerTravel * AirBrake;
        if (target == lastAirBrakeAngle)
            return;

        // Covers 2 × DeltaTime of the remaining angle: at half airbrake with a 0.02 s frame, the
        // first move from 0 towards -30 reaches -1.2 degrees.
        float angle = Scalar.LerpAngle(lastAirBrakeAngle ?? target, target, 2 * Clock.DeltaTime);
        // The easing alone only creeps closer, so the last hundredth of a degree is snapped and
        // the test above can end the drawing.
        lastAirBrakeAngle = MathF.Abs(angle - target) < 0.01f ? target : angle;
        DrawSpoilers(lastAirBrakeAngle.Value);
    }

    public override void RenderInversor()
    {
        for (int engine = 0; engine < goEngineManager.engines.Length; engine++)
        {
            // HasReverser comes first, so engines without one are neither eased nor drawn, and a
            // type may have fewer sleeves than engines.
            if (HasReverser(engine) && EaseReverser(engine, ReverserTarget(engine)))
                DrawReverser(engine, inversorLerpingState[engine]);
        }
    }

    public override void HideLandingGears()
    {
        LandingGearVisible = false;
        foreach (Wheel wheel in Wheels)
            wheel.SetActive(false);
        foreach (SceneObject part in goLandingMeshesOn)
            part.SetActive(false);
    }

    /// <summary>A jammed leg has no wheel, and the wheel that takes its load is moved. A wheel that has broken off stays off.</summary>
    public override void ShowLandingGears()
    {
        // Null means that no leg is jammed, so the three comparisons below all show their wheel.
        DamagesManager.GearInvolved? jammed = damageManager.gear.isCurrentyDamaged ? damageManager.gearInvolved : null;
        LandingGearVisible = true;
        wheelFrontScript.SetActive(jammed != DamagesManager.GearInvolved.Front);
        wheelLeftScript.SetActive(jammed != DamagesManager.GearInvolved.Left);
        wheelRightScript.SetActive(jammed != DamagesManager.GearInvolved.Right);
        wheelBackScript.SetActive(true);
        PlaceWheels(jammed);
        foreach (SceneObject part in goLandingMeshesOn)
            part.SetActive(true);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        RunEquipment();
        AnimateFlaps();
    }

    /// <summary>The type's own work in each physics step.</summary>
    protected virtual void RunEquipment()
    {
    }

    /// <summary>
    /// The fields keep the angles as given; the panels are drawn with the opposite sign.
    /// </summary>
    protected void DrawAilerons(float left, float right)
    {
        (aileronLeftAngle, aileronRightAngle) = (left, right);
        SetPitch(goAileronLeft, -left);
        SetPitch(goAileronRight, -right);
    }

    protected virtual void DrawRudders(float degrees) => SetYaw(goRudder, degrees);

    protected virtual void DrawElevators()
    {
        foreach (SceneObject? panel in (ReadOnlySpan<SceneObject?>)[goRudderV, goRudderVb, goRudderV2, goRudderV2b])
            SetPitch(panel, ElevatorTravel * AsseV);
    }

    protected virtual void DrawSpoilers(float degrees)
    {
        foreach (SceneObject spoiler in goSpoilersx)
            SetPitch(spoiler, degrees);
    }

    protected virtual bool HasReverser(int engine) => engine < InversorsPositive.Length;

    /// <summary>
    /// An engine that is not running gets 0, so its reverser closes whatever the lever says.
    /// </summary>
    protected virtual float ReverserTarget(int engine) => goEngineManager[engine].state == EngineState.Started ? inversori : 0;

    /// <summary>
    /// The position is set outright, so a closed sleeve sits at its local origin.
    /// </summary>
    protected virtual void DrawReverser(int engine, float open) =>
        InversorsPositive[engine].Transform.LocalPosition = Vector3.Forward * SleeveTravel * open;

    /// <summary>Swings a pair of reverser doors apart.</summary>
    protected void SpreadDoors(int pair, Vector3 angles)
    {
        // Both arrays are indexed by pair, which need not be the engine number: a type may give
        // one engine two pairs.
        InversorsNegative[pair].Transform.LocalAngles = -angles;
        InversorsPositive[pair].Transform.LocalAngles = angles;
    }

    void PlaceWheels(DamagesManager.GearInvolved? jammed)
    {
        const float SideShift = 0.245f;
        // Offsets start from the stored positions, so repeated calls do not add up. With no jam,
        // both movable wheels return to their places.
        switch (jammed)
        {
            case DamagesManager.GearInvolved.Right:
                wheelBack.Transform.LocalPosition = wheelBackPosition + Vector3.Right * SideShift;
                break;
            case DamagesManager.GearInvolved.Left:
                wheelBack.Transform.LocalPosition = wheelBackPosition + Vector3.Left * SideShift;
                break;
            case DamagesManager.GearInvolved.Front:
                wheelFront.Transform.LocalPosition = wheelFrontPosition + new Vector3(0, 1.245f, 1.145f);
                break;
            case null:
                wheelBack.Transform.LocalPosition = wheelBackPosition;
                wheelFront.Transform.LocalPosition = wheelFrontPosition;
                break;
        }
    }
}
