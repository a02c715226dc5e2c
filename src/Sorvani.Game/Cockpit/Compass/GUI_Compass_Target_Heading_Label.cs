/*
 * Shows the runway's heading in three digits with the fraction cut, so 95.7 reads 095, and hides
 * the label without an ILS.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The heading of the target runway.</summary>
public class GUI_Compass_Target_Heading_Label : GUI_UpdateEvery_Label
{
    public override void UpdateEvery()
    {
        label.Alpha = Navigation.isILSAvailable ? 1 : 0;
        if (Navigation.isILSAvailable)
            label.Show((int)Navigation.Orientation.Y, "000");
    }
}
