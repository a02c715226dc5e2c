namespace Sorvani.Presentation;

/// <summary>Puts out the flames on this object when it comes down in the sea.</summary>
public class DousedBySea : Component
{
    /// <summary>Metres above the sea within which the middle of a floating piece lies.</summary>
    const float FloatingHeight = 8;

    protected override void OnFrame()
    {
        if (Transform.Position.Y < FloatingHeight && Level.ActiveLevel?.ActiveAircraft.Live() is { isOverSea: true })
            Require<Particles>().Stop();
    }
}
