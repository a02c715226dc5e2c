using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The speed that the approach asks for here, in knots.</summary>
public class GUI_Target_Speed_Label : GUI_UpdateEvery_Label
{
    public override void UpdateEvery()
    {
        if (!ShowsFailure(Failures.speedSensor))
            Show((int)Knots(Navigation.targetSpeed));
    }
}
