namespace Sorvani.Controls;

/// <summary>What the controls and instruments of the running flight read and command, and the units they show it in.</summary>
static class FlightDeck
{
    public const float MetresPerFoot = StateManager.meterToFeetDivision;
    public const float MetresPerSecondPerKnot = StateManager.meterToKnotDivision;
    public const float MetresPerNauticalMile = StateManager.meterToNauticMileDivision;

    public static InputManager Hub => InputManager.ActiveInputManager!;

    public static StateManager Snapshot => StateManager.ActiveStateManager!;

    public static Aircraft OwnAircraft => Level.ActiveLevel!.ActiveAircraft!;

    public static DamagesManager Failures => OwnAircraft.damageManager;

    public static FuelManager Fuel => OwnAircraft.fuelManager;

    public static KW_NavigationState Navigation => KW_NavigationManager.instance!.NavigationState;

    public static float Heading => Snapshot.AircraftEulerAngles.Y;

    /// <summary>The height that the altimeters show, that of the bottom of the gear: 0 on the runway.</summary>
    public static float ShownAltitude => Snapshot.WheelsHeight;

    /// <summary>
    /// The height, as the altimeter reads it, that the approach read-outs measure against: the frames' where the lesson draws them,
    /// which is what the crew asks the pilot to follow, and otherwise the glide path. Far out the frames stay level below the glide
    /// path until they meet it, and a read-out asking for a climb toward a path that no frame shows would contradict the crew.
    /// The glide path's height is the aircraft's, which stands higher than the bottom of its gear by as much as the altimeter leaves out.
    /// The path ends on the runway: past its aiming point it would lead into the ground, and the runway is where it leads.
    /// </summary>
    public static float ApproachPathAltitude => MathF.Max(0,
        Level.ActiveLevel is { ShowsApproachFrames: true, MissionReferencePoint: { } marker }
            ? ShownAltitude - TrainingApproach.Measure(marker, OwnAircraft.Transform.Position).AbovePath
            : Navigation.targetAltitude - (Snapshot.Altitude - Snapshot.WheelsHeight));

    /// <summary>False while the flight loads, is paused, is replayed or is over.</summary>
    public static bool PilotHasControl => Master.GameState == eGameState.PLAYING && !Master.Paused && !Master.Replay;

    /// <summary>The cockpit's common blink: lit in the second half of every second.</summary>
    public static bool BlinkIsLit => Clock.Time % 1 > 0.5f;

    public static Engine EngineAt(int index) => OwnAircraft.goEngineManager.engines[index];

    /// <summary>The gear cannot be lowered at this speed or above, in m/s.</summary>
    public const float GearSpeedLimit = 150;

    /// <summary>Flap angles in degrees, from the top of the lever down.</summary>
    public static readonly IReadOnlyList<float> FlapDetents = [0, 10, 15, 25, 40];

    /// <summary>The brake lever's position, 1 at the top, that asks for a brake from 0 to 1: finest near full.</summary>
    public static float BrakeLeverPosition(float brake) => MathF.Sqrt(Scalar.Clamp01(1 - brake));

    /// <summary>Raises or lowers the gear, as its switch or key does; false when it cannot move now.</summary>
    public static bool TryCycleGear()
    {
        if (Hub.StatoAereo != eAereoState.INVOLO)
            return false;
        switch (Hub.StatoLandingGear)
        {
            case eGearState.DOWN:
                Hub.AnimLandingGearUp();
                return true;
            case eGearState.UP when Snapshot.Speed < GearSpeedLimit:
                Hub.AnimLandingGearDown();
                return true;
            case eGearState.UP:
                Level.ActiveLevel!.showGenericInfoEvidence("GearLimit");
                return false;
            default:
                return false;
        }
    }

    public static float Feet(float metres) => metres / MetresPerFoot;

    public static float Knots(float metresPerSecond) => metresPerSecond / MetresPerSecondPerKnot;

    public static float FeetPerMinute(float metresPerSecond) => Feet(metresPerSecond) * 60;

    public static float NauticalMiles(float metres) => metres / MetresPerNauticalMile;
}
