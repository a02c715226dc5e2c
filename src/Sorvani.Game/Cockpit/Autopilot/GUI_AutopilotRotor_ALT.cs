/*
 * Ties the altitude knob to the autopilot hub, with feet on the knob and metres in the hub.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The altitude knob, in feet. Engaging it disengages the vertical speed.</summary>
public class GUI_AutopilotRotor_ALT : GUI_AutopilotRotor
{
    protected override bool IsEngaged => Hub.isAutoPilot_ALT_On;

    protected override float GetOnValue() => Feet(Snapshot.Altitude);

    protected override void ValueChanged() => Hub.setAutoPilot_ALT_Value(currentValue * MetresPerFoot);

    protected override void StateChanged()
    {
        Hub.setAutoPilot_ALT_On(isOn);
        // Only engaging touches the other mode; switching the altitude hold off leaves the
        // vertical speed as it was.
        if (isOn)
            Hub.setAutoPilot_VS_On(false);
    }

    protected override bool canBeOn() => !Failures.altitudeSensor.isCurrentyDamaged;
}
