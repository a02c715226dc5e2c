namespace Sorvani.Tests.Robustness;

public partial class LayerTests
{
    /// <summary>
    /// The game's uses of a higher layer that are still to be cut, as "user -> used namespace: user -> used type", under what
    /// they are for. All are within the one circle left, between the flight in progress, the aircraft, the input commands and the
    /// cameras; a new one is not to be added here but cut.
    /// </summary>
    static readonly string[] RemainingInGame =
    [
        // The aircraft start their cameras, sounds and splashes.
        "Aircrafts -> Presentation: Aircraft -> WavingWater",
        "Aircrafts -> Presentation: AircraftBase -> CameraSmooth",
        "Aircrafts -> Presentation: AircraftBase -> RotateAR2",
        "Aircrafts -> Presentation: Collisione -> EmitOnCollision",
        // The flight in progress and its replay hold the aircraft.
        "Flight -> Aircrafts: Level -> Aircraft",
        "Flight -> Aircrafts: Level -> AircraftBase",
        "Flight -> Aircrafts: Level -> AircraftsData",
        "Flight -> Aircrafts: Level -> Engine",
        "Flight -> Aircrafts: Level -> FuelManager",
        "Flight -> Aircrafts: Level -> eGearState",
        "Flight -> Aircrafts: Level_Replay -> Aircraft",
        "Flight -> Aircrafts: Level_Replay -> AircraftBase",
        "Flight -> Aircrafts: Level_Replay -> AircraftBrokeManager",
        "Flight -> Aircrafts: Level_Replay -> ObjectFrameAircraft",
        "Flight -> Aircrafts: ReplayCameraDynamic -> AircraftBase",
        "Flight -> Aircrafts: ReplayCameraSite -> Aircraft",
        "Flight -> Aircrafts: ReplayCameraSite -> AircraftBase",
        "Flight -> Aircrafts: StateManager -> Aircraft",
        "Flight -> Aircrafts: StateManager -> AircraftBase",
        // The flight in progress sets up its cameras, sound and water.
        "Flight -> Presentation: Level -> AircraftCamera",
        "Flight -> Presentation: Level -> CameraCockpitTouch",
        "Flight -> Presentation: Level -> CameraSmooth",
        "Flight -> Presentation: Level -> CameraTouch",
        "Flight -> Presentation: Level -> KovaltWater",
        "Flight -> Presentation: Level -> LookControl",
        "Flight -> Presentation: Level -> RotateAR2",
        "Flight -> Presentation: Level_Replay -> ShadowFollow",
    ];
}
