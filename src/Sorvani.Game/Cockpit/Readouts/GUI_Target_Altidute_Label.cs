using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The height of the approach path here, in feet.</summary>
public class GUI_Target_Altidute_Label : GUI_UpdateEvery_Label
{
    public override void UpdateEvery()
    {
        if (!ShowsFailure(Failures.altitudeSensor))
            Show((int)Feet(ApproachPathAltitude));
    }
}
