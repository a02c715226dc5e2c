/*
 * Feeds the tape the shown altitude and the approach path's altitude, both in feet and both 0
 * while the altitude sensor is damaged.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The altitude tape, in feet.</summary>
public class GUI_Ruler_Alt : GUI_Ruler
{
    protected override float getValue() => Failures.altitudeSensor.isCurrentyDamaged ? 0 : (int)Feet(ShownAltitude);

    protected override float getTargetValue() => Failures.altitudeSensor.isCurrentyDamaged ? 0 : Feet(ApproachPathAltitude);
}
