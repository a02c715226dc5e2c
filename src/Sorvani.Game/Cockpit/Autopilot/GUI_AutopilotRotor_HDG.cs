/*
 * Passes the heading knob's value and on/off state to the autopilot hub, in degrees on both sides,
 * so nothing is converted.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The heading knob, in degrees.</summary>
public class GUI_AutopilotRotor_HDG : GUI_AutopilotRotor
{
    protected override bool IsEngaged => Hub.isAutoPilot_HDG_On;

    protected override float GetOnValue() => Heading;

    protected override void ValueChanged() => Hub.setAutoPilot_HDG_Value(currentValue);

    protected override void StateChanged() => Hub.setAutoPilot_HDG_On(isOn);
}
