namespace Sorvani.Flight;

// The flight as the world and the weather follow it.
public partial class Level : IWeatherFlight
{
    IWeatherAircraft? IWeatherFlight.LiveAircraft => ActiveAircraft.Live();

    bool IWeatherFlight.Started => Started;

    float IWeatherFlight.WindForce => WindForce;

    float IWeatherFlight.WindWorldDirection => WindWorldDirection;

    Camera IWeatherFlight.ActiveCamera => getActiveCamera();

    Transform? IWeatherFlight.WeatherReferencePoint => WeatherReferencePoint;

    bool IWorldFlight.HasAircraft => ActiveAircraft is not null;

    Transform IWorldFlight.AircraftTransform => ActiveAircraft.Transform;

    float IWorldFlight.AircraftAltitude => StateManager.ActiveStateManager?.Altitude ?? ActiveAircraft.Altitude;

    (float Stall, float Stable) IWorldFlight.AircraftSpeeds => (ActiveAircraft.StallSpeed, ActiveAircraft.StableFlight);

    Transform IWorldFlight.Cameras => CameraGroup.Transform;

    List<KW_AdditionalLevelObject> IWorldFlight.AdditionalObjects => worldAdditionalObjects;

    void IWorldFlight.DisplaceAircraft(Vector3 jump)
    {
        StateManager.ActiveStateManager?.Displace(jump);
        ActiveAircraft.Displace(jump);
    }
}
