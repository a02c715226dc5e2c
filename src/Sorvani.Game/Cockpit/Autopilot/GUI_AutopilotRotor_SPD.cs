/*
 * Ties the speed knob to the autopilot hub, with knots on the knob and metres per second in the
 * hub.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The speed knob, in knots.</summary>
public class GUI_AutopilotRotor_SPD : GUI_AutopilotRotor
{
    protected override bool IsEngaged => Hub.isAutoPilot_SPD_On;

    protected override void OnStart()
    {
        // Set ahead of the base start, so that the base class already finds this aircraft's own
        // limit there.
        maxValue = OwnAircraft.AutopilotMaxSpeed;
        base.OnStart();
    }

    protected override float GetOnValue() => Knots(Snapshot.Speed);

    protected override void ValueChanged() => Hub.setAutoPilot_SPD_Value(currentValue * MetresPerSecondPerKnot);

    protected override void StateChanged() => Hub.setAutoPilot_SPD_On(isOn);

    protected override bool canBeOn() => !Failures.speedSensor.isCurrentyDamaged;
}
