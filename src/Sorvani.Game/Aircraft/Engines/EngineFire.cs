namespace Sorvani.Aircrafts;

/// <summary>Stretches an engine's flames with the airspeed.</summary>
public class EngineFire : Component
{
    public float speedInitial;

    /// <summary>Knots of airspeed for each m/s that the particles gain.</summary>
    public float speedVar = 10;

    Particles particles = null!;

    internal static float AirspeedInKnots => StateManager.ActiveStateManager.Speed / StateManager.meterToKnotDivision;

    protected override void OnCreate() => particles = Object.Require<Particles>();

    protected override void OnFrame()
    {
        if (particles.IsEmitting)
            particles.SetSpeed(speedInitial + AirspeedInKnots / speedVar);
    }
}
