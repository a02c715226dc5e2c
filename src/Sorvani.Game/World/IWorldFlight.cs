namespace Sorvani.World;

/// <summary>
/// The flight in progress as the world sees it: the aircraft that it streams around and lands, and the cameras, the recording and
/// the objects that move and are placed with the world. The flight implements it.
/// </summary>
public interface IWorldFlight
{
    bool HasAircraft { get; }

    Transform AircraftTransform { get; }

    /// <summary>Metres above the sea, as the flight's snapshot reads it, or the aircraft where there is no snapshot.</summary>
    float AircraftAltitude { get; }

    /// <summary>The aircraft's stall speed and the speed of its stable flight, in its own unit of speed.</summary>
    (float Stall, float Stable) AircraftSpeeds { get; }

    Transform Cameras { get; }

    /// <summary>The objects that the flight wants at the runways of airports as they are built.</summary>
    List<KW_AdditionalLevelObject> AdditionalObjects { get; }

    /// <summary>Moves the aircraft and its snapshot without the jump counting as speed or as distance flown.</summary>
    void DisplaceAircraft(Vector3 jump);

    void MoveReplay(Vector3 offset);

    void ResetReplay();

    void CustomizeAirport(SceneObject airportObject, KW_Airport airport);
}
