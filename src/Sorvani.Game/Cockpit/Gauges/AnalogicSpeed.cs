using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The airspeed needle, on a dial that is widest at approach speeds.</summary>
public class AnalogicSpeed : SampledNeedle
{
    public static float DialAngle(float knots) => knots switch
    {
        <= 20 => 0,
        <= 180 => (knots - 20) * 0.5625f,
        <= 500 => 90 + (knots - 180) * 0.28125f,
        <= 1400 => 180 + (knots - 500) * 0.15f,
        _ => -35,
    };

    protected override float Sample() => Knots(Snapshot.Speed);

    protected override float AngleOf(float currentSpeed) => DialAngle(currentSpeed);
}
