namespace Sorvani.Tests.Robustness;

public partial class LayerTests
{
    /// </summary>
    static readonly string[] RemainingInGame =
    [
        // The aircraft read the pilot's commands from the input commands' hub.
        "Aircrafts -> Controls: Aircraft -> InputManager",
        "Aircrafts -> Controls: Aircraft -> JoypadBridge",
        "Aircrafts -> Controls: Aircraft_KN123 -> InputManager",
        "Aircrafts -> Controls: CargoDoor -> InputManager",
        "Aircrafts -> Controls: Freighter -> InputManager",
        "Aircrafts -> Controls: GPWS -> InputManager",
        "Aircrafts -> Controls: Wheel -> InputManager",
        // The aircraft start their cameras, sounds and splashes.
        "Aircrafts -> Presentation: Aircraft -> WavingWater",
        "Aircrafts -> Presentation: AircraftBase -> CameraSmooth",
        "Aircrafts -> Presentation: AircraftBase -> MeshHelper",
        "Aircrafts -> Presentation: AircraftBase -> RotateAR2",
        "Aircrafts -> Presentation: Collisione -> EmitOnCollision",
        "Aircrafts -> Presentation: GPWS -> BackgroundMusicManager",
        // The input commands move the cameras.
        "Controls -> Presentation: InputManager -> CameraCockpitTouch",
        "Controls -> Presentation: InputManager -> CameraGroupReplayController",
        "Controls -> Presentation: InputManager -> CameraSmooth",
        "Controls -> Presentation: InputManager -> LookControl",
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
        // The flight in progress reads and resets the input commands.
        "Flight -> Controls: Level -> InputManager",
        "Flight -> Controls: Level_Replay -> InputManager",
        // The flight in progress sets up its cameras, sound and water.
        "Flight -> Presentation: Level -> AircraftCamera",
        "Flight -> Presentation: Level -> AudioRadio",
        "Flight -> Presentation: Level -> BackgroundMusicManager",
        "Flight -> Presentation: Level -> CameraCockpitTouch",
        "Flight -> Presentation: Level -> CameraSmooth",
        "Flight -> Presentation: Level -> CameraTouch",
        "Flight -> Presentation: Level -> KovaltWater",
        "Flight -> Presentation: Level -> LookControl",
        "Flight -> Presentation: Level -> RotateAR2",
        "Flight -> Presentation: Level -> ShadowsQualityCamera",
        "Flight -> Presentation: Level_Replay -> ShadowFollow",
        "Flight -> Presentation: Rete -> KLineRender",
        // The flight in progress and the plays set the weather.
        "Flight -> Weather: Level -> KW_WeatherSet",
        "Flight -> Weather: Level -> WeatherManager",
        // The rain and the wind's sets follow the aircraft.
        "Weather -> Aircrafts: KW_WeatherSet -> AircraftBase",
        "Weather -> Aircrafts: RainFollow -> Aircraft",
        "Weather -> Aircrafts: RainFollow -> AircraftBase",
    ];
}
