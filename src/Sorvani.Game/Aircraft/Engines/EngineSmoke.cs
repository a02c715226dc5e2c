namespace Sorvani.Aircrafts;

/// <summary>Thickens an engine's smoke, and the trail on its first child, as the engine wears.</summary>
public class EngineSmoke : Component
{
    public int engineIndex;
    public float speedInitial = 5;

    /// <summary>Knots of airspeed for each m/s that the particles gain.</summary>
    public float speedVar = 7;

    /// <summary>Sizes in metres for an engine worn to nothing.</summary>
    public float maxSize = 4, trailStartWith = 5, trailEndWith = 7;

    Particles particles = null!;
    Trail trail = null!;

    protected override void OnCreate()
    {
        particles = Object.Require<Particles>();
        trail = Transform.Children[0].Object.Require<Trail>();
    }

    protected override void OnFrame()
    {
        if (!particles.IsEmitting || Level.ActiveLevel is not { } level)
            return;

        float wear = 1 - level.ActiveAircraft.goEngineManager[engineIndex].efficency;
        particles.SetSpeed(speedInitial + EngineFire.AirspeedInKnots / speedVar);
        particles.SetSize(wear * maxSize);
        trail.Width = (wear * wear * trailStartWith, wear * trailEndWith);
    }
}
