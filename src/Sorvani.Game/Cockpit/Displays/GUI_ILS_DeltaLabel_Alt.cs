using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Feet above or below the approach path.</summary>
public class GUI_ILS_DeltaLabel_Alt : GUI_ILS_DeltaLabel
{
    protected override int getDeltaValue() =>
        Failures.altitudeSensor.isCurrentyDamaged ? 0 : (int)Feet(ShownAltitude - ApproachPathAltitude);
}
