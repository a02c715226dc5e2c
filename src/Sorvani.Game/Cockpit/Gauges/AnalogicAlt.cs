using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>An altimeter needle.</summary>
public class AnalogicAlt : SampledNeedle
{
    /// <summary>One turn per 1,000 ft instead of one per 10,000 ft.</summary>
    public bool mode100;

    protected override float Sample() => Feet(ShownAltitude);

    protected override float AngleOf(float currentAltitude) => currentAltitude / (mode100 ? 1000 : 10000) * 360;
}
