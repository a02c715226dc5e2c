namespace Sorvani.Flight;

// The flight as the world and the weather follow it.
public partial class Level : IWeatherFlight
{
    /// <summary>The snapshot of the flown aircraft, none before it is made; the wiring sets it.</summary>
    public static Func<IFlightSnapshot?> CurrentSnapshot = () => null;

    IWeatherAircraft? IWeatherFlight.LiveAircraft => FlownAircraft.Live() as IWeatherAircraft;

    bool IWeatherFlight.Started => Started;

    float IWeatherFlight.WindForce => WindForce;

    float IWeatherFlight.WindWorldDirection => WindWorldDirection;

    Camera IWeatherFlight.ActiveCamera => getActiveCamera();

    Transform? IWeatherFlight.WeatherReferencePoint => WeatherReferencePoint;

    bool IWorldFlight.HasAircraft => FlownAircraft is not null;

    Transform IWorldFlight.AircraftTransform => FlownAircraft.Transform;

    float IWorldFlight.AircraftAltitude => CurrentSnapshot()?.Altitude ?? FlownAircraft.Altitude;

    (float Stall, float Stable) IWorldFlight.AircraftSpeeds => (FlownAircraft.StallSpeed, FlownAircraft.StableFlight);

    Transform IWorldFlight.Cameras => CameraGroup.Transform;

    List<KW_AdditionalLevelObject> IWorldFlight.AdditionalObjects => worldAdditionalObjects;

    void IWorldFlight.DisplaceAircraft(Vector3 jump)
    {
        CurrentSnapshot()?.Displace(jump);
        FlownAircraft.Displace(jump);
    }
}
