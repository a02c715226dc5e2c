/*
 * Periodically shows the snapshot's speed in whole knots, with the fraction cut off, or a blinking
 * error while the speed sensor is failed.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The speed in knots.</summary>
public class GUI_CurrentSpeed_Label : GUI_UpdateEvery_Label
{
    public string ErrorString = DefaultErrorString;

    public override void UpdateEvery()
    {
        if (!ShowsFailure(Failures.speedSensor, ErrorString))
            Show((int)Knots(Snapshot.Speed));
    }
}
