using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Knots above or below the approach speed.</summary>
public class GUI_ILS_DeltaLabel_Speed : GUI_ILS_DeltaLabel
{
    protected override int getDeltaValue() =>
        Failures.speedSensor.isCurrentyDamaged ? 0 : (int)Knots(Snapshot.Speed - Navigation.targetSpeed);
}
