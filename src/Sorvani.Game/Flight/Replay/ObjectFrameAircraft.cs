/*
 * Extends the shared pose and events with the aircraft's control, gear, camera and option values,
 * held as plain values so that a copy shares no state with its source.
 */
namespace Sorvani.Flight;

/// <summary>The player's aircraft in one replay frame.</summary>
public class ObjectFrameAircraft : ObjectFrame
{
    public eAereoState StatoAereo;
    public float AsseH, AsseV, Potenza, Airbrake;
    /// <summary>
    /// An origin shift leaves these two as recorded, because the inherited MoveWithWorld changes
    /// only Position.
    /// </summary>
    public Vector3 CameraGroupPosition, CameraGroupEulerAngles;
    public eGearState GearState;
    public float Flaps, inversori, rudder;
    public bool brokenRudder;
    public Vector3 Velocity;
    public bool GearBroken;
    public bool OptionA, OptionB;
    public float OptionAState, OptionBState;
    public bool defuelLeft, defuelRight;

    /// <summary>
    /// The initializer copies the aircraft's own fields, then CopyPose adds position, angles and
    /// events. A field left out here would silently hold its default in the copy.
    /// </summary>
    public override ObjectFrame Copy() => CopyPose(new ObjectFrameAircraft
    {
        StatoAereo = StatoAereo,
        AsseH = AsseH,
        AsseV = AsseV,
        Potenza = Potenza,
        Airbrake = Airbrake,
        CameraGroupPosition = CameraGroupPosition,
        CameraGroupEulerAngles = CameraGroupEulerAngles,
        GearState = GearState,
        Flaps = Flaps,
        inversori = inversori,
        rudder = rudder,
        brokenRudder = brokenRudder,
        Velocity = Velocity,
        GearBroken = GearBroken,
        OptionA = OptionA,
        OptionB = OptionB,
        OptionAState = OptionAState,
        OptionBState = OptionBState,
        defuelLeft = defuelLeft,
        defuelRight = defuelRight,
    });
}
