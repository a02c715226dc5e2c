/*
 * Gives the flight code a narrow view of the aircraft through explicit IFlownAircraft members,
 * which can be called only through a reference of that interface type. Each one forwards to the
 * class's own member or to fuelManager and keeps no state of its own, so a value set here is at
 * once the value that the physics step works with.
 */
namespace Sorvani.Aircrafts;

// The aircraft as the flight that holds it reaches it.
public partial class Aircraft : IFlownAircraft
{
    /// <summary>
    /// The name on the right is the class's own member. An explicit implementation is not in scope
    /// by its simple name, so this does not call itself.
    /// </summary>
    RigidBody IFlownAircraft.RigidBody => RigidBody;

    ReplayObject IFlownAircraft.Replayed => this;

    Vector3 IFlownAircraft.Velocity => Velocity;

    float IFlownAircraft.Velocita { get => Velocita; set => Velocita = value; }

    float IFlownAircraft.Altitude { get => Altitude; set => Altitude = value; }

    /// <summary>
    /// Setting this only stores the state. Velocity, drag and touch window stay as they are, and
    /// the next physics step runs the handler of the new state.
    /// </summary>
    eAereoState IFlownAircraft.Stato { get => Stato; set => Stato = value; }

    eGearState IFlownAircraft.LandingGearState { get => LandingGearState; set => LandingGearState = value; }

    float IFlownAircraft.StallSpeed => StallSpeed;

    float IFlownAircraft.StableFlight => StableFlight;

    float IFlownAircraft.HeightFromTerrainAtStart => HeightFromTerrainAtStart;

    WeatherManager IFlownAircraft.weatherManager => weatherManager;

    Vector3 IFlownAircraft.wind { get => wind; set => wind = value; }

    float IFlownAircraft.rafficaDuration { get => rafficaDuration; set => rafficaDuration = value; }

    float IFlownAircraft.rafficaStrength { get => rafficaStrength; set => rafficaStrength = value; }

    float IFlownAircraft.effettoRafficaX => effettoRafficaX;

    float IFlownAircraft.effettoRafficaY => effettoRafficaY;

    float IFlownAircraft.CameraDistance => CameraDistance;

    float IFlownAircraft.CameraHeight => CameraHeight;

    float IFlownAircraft.CameraHeightDumping => CameraHeightDumping;

    float IFlownAircraft.CameraVelocityHeightDumping => CameraVelocityHeightDumping;

    float IFlownAircraft.CameraForwardDumping => CameraForwardDumping;

    Vector3 IFlownAircraft.CameraRotationDistance => CameraRotationDistance;

    bool IFlownAircraft.Vertical => Vertical;

    ReplayCameraDynamicTarget IFlownAircraft.replayCameraDynamicTarget => replayCameraDynamicTarget;

    RigidBody IFlownAircraft.crashLookTarget => crashLookTarget;

    string IFlownAircraft.CollisionDescription => CollisionDescription;

    void IFlownAircraft.SetInitialFuel(float left, float right) => fuelManager.SetInitialQuantity(left, right);
}
