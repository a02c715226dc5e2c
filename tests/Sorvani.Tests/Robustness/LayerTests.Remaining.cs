namespace Sorvani.Tests.Robustness;

public partial class LayerTests
{
    /// <summary>
    /// The game's uses of a higher layer that are still to be cut, as "user -> used namespace: user -> used type", under what
    /// they are for. All are within the one circle left, where the flight in progress and its cameras hold and follow the aircraft
    /// and its snapshot, which reach back down to them; a new one is not to be added here but cut.
    /// </summary>
    static readonly string[] RemainingInGame =
    [
        // The flight's cameras follow its aircraft.
        "Flight -> Aircrafts: AircraftCamera -> Aircraft",
        "Flight -> Aircrafts: AircraftCamera -> AircraftBase",
        "Flight -> Aircrafts: CameraGroupReplayController -> AircraftBase",
        "Flight -> Aircrafts: CameraGusts -> Aircraft",
        "Flight -> Aircrafts: CameraSmooth -> Aircraft",
        "Flight -> Aircrafts: CameraSmooth -> AircraftBase",
        "Flight -> Aircrafts: RotateAR2 -> AircraftBase",
        // The flight in progress and its replay hold the aircraft and its snapshot.
        "Flight -> Aircrafts: Level -> Aircraft",
        "Flight -> Aircrafts: Level -> AircraftBase",
        "Flight -> Aircrafts: Level -> AircraftsData",
        "Flight -> Aircrafts: Level -> Engine",
        "Flight -> Aircrafts: Level -> FuelManager",
        "Flight -> Aircrafts: Level -> StateManager",
        "Flight -> Aircrafts: Level -> eGearState",
        "Flight -> Aircrafts: Level_Replay -> Aircraft",
        "Flight -> Aircrafts: Level_Replay -> AircraftBase",
        "Flight -> Aircrafts: Level_Replay -> AircraftBrokeManager",
        "Flight -> Aircrafts: Level_Replay -> ObjectFrameAircraft",
        "Flight -> Aircrafts: ReplayCameraDynamic -> AircraftBase",
        "Flight -> Aircrafts: ReplayCameraSite -> Aircraft",
        "Flight -> Aircrafts: ReplayCameraSite -> AircraftBase",
    ];
}
