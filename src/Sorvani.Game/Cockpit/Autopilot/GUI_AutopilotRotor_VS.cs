/*
 * Ties the vertical-speed knob to the autopilot hub, and releases the altitude hold when it
 * engages.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The vertical-speed knob, in feet per minute. Engaging it disengages the altitude hold.</summary>
public class GUI_AutopilotRotor_VS : GUI_AutopilotRotor
{
    protected override bool IsEngaged => Hub.isAutoPilot_VS_On;

    /// <summary>
    /// The sign is written apart from the padded digits: -50 gives "- 050" and 1500 gives "1500".
    /// </summary>
    protected override string FormatValue(float value) =>
        string.Format(Master.AppCulture, value < 0 ? "- {0:000}" : "{0:000}", MathF.Abs(value));

    protected override float GetOnValue() => FeetPerMinute(Snapshot.VerticalSpeed);

    /// <summary>
    /// The hub takes metres per second: 600 feet per minute become 600 * 0.3048 / 60 = 3.048.
    /// </summary>
    protected override void ValueChanged() => Hub.setAutoPilot_VS_Value(currentValue * MetresPerFoot / 60);

    protected override void StateChanged()
    {
        Hub.setAutoPilot_VS_On(isOn);
        if (isOn)
            Hub.setAutoPilot_ALT_On(false);
    }

    protected override bool canBeOn() => !Failures.altitudeSensor.isCurrentyDamaged;
}
