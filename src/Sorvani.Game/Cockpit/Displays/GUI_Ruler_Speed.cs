/*
 * Feeds the tape the current and the navigation target speed in knots, both 0 while the speed
 * sensor is damaged.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The speed tape, in knots.</summary>
public class GUI_Ruler_Speed : GUI_Ruler
{
    /// <summary>
    /// Near 0 kt the default step would number labels 50, 30, 10, -10; the last stays blank.
    /// </summary>
    protected override bool HasNegativeValues => false;

    protected override float getValue() => Failures.speedSensor.isCurrentyDamaged ? 0 : Knots(Snapshot.Speed);

    protected override float getTargetValue() => Failures.speedSensor.isCurrentyDamaged ? 0 : Knots(Navigation.targetSpeed);
}
