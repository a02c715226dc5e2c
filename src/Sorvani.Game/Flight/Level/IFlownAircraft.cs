namespace Sorvani.Flight;

/// <summary>
/// The flown aircraft as the flight, its cameras and its replay reach it: how it is placed, started and stopped, its state,
/// the wind and gusts that it feels, and how its cameras follow it. The aircraft implement it; the layers above read the
/// flight's aircraft by its own type as <c>ActiveAircraft</c>.
/// </summary>
public interface IFlownAircraft : IDestructible
{
    Transform Transform { get; }

    SceneObject Object { get; }

    RigidBody RigidBody { get; }

    /// <summary>The replayed object that records the aircraft.</summary>
    ReplayObject Replayed { get; }

    /// <summary>In m/s.</summary>
    Vector3 Velocity { get; }

    /// <summary>The speed in m/s.</summary>
    float Velocita { get; set; }

    /// <summary>In scene metres.</summary>
    float Altitude { get; set; }

    eAereoState Stato { get; set; }

    eGearState LandingGearState { get; set; }

    /// <summary>In m/s.</summary>
    float StallSpeed { get; }

    /// <summary>In m/s.</summary>
    float StableFlight { get; }

    /// <summary>In metres, for a start on the ground.</summary>
    float HeightFromTerrainAtStart { get; }

    WeatherManager weatherManager { get; }

    /// <summary>The wind in m/s, and the length in seconds and strength of its gusts.</summary>
    Vector3 wind { get; set; }

    float rafficaDuration { get; set; }

    float rafficaStrength { get; set; }

    /// <summary>How far the gusts push the aircraft now, which the views follow.</summary>
    float effettoRafficaX { get; }

    float effettoRafficaY { get; }

    /// <summary>The chase camera's distance and height in metres.</summary>
    float CameraDistance { get; }

    float CameraHeight { get; }

    /// <summary>How closely the chase camera follows a change of height and of speed.</summary>
    float CameraHeightDumping { get; }

    float CameraVelocityHeightDumping { get; }

    float CameraForwardDumping { get; }

    /// <summary>Degrees a second around the aircraft, then the height and radius in metres, of the camera circling it at the end.</summary>
    Vector3 CameraRotationDistance { get; }

    /// <summary>Whether it hovers, so that the chase camera keeps close to its height.</summary>
    bool Vertical { get; }

    ReplayCameraDynamicTarget replayCameraDynamicTarget { get; }

    /// <summary>What the orbiting camera looks at after a crash.</summary>
    RigidBody crashLookTarget { get; }

    string CollisionDescription { get; }

    bool isControlPanelCustomized(int i);

    /// <summary>Fills the tanks to these ratios, 1 for full.</summary>
    void SetInitialFuel(float left, float right);

    void SetPosition(Vector3 position);

    void Displace(Vector3 jump);

    void ResetStartEulerAngles();

    void StopAudio();

    void ReplayPauseChanged(bool ReplayPaused);
}
