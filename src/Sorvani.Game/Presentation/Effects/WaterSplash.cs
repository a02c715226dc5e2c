namespace Sorvani.Presentation;

/// <summary>Throws up spray when the aircraft meets the sea and brings this object down to the water.</summary>
public class WaterSplash : Component
{
    /// <summary>In metres.</summary>
    const float SkimmingHeight = 8;

    public Aircraft aircraft = null!;

    bool wasInWater;

    protected override void OnBeforeDraw()
    {
        bool placed = Transform.LocalPosition != Vector3.Zero;
        bool inWater = placed && aircraft.isOverSea && (aircraft.Stato == eAereoState.ESPLOSO || aircraft.Altitude < SkimmingHeight);
        if (inWater && !wasInWater)
            Require<Particles>().Play();
        wasInWater = inWater;
    }
}
