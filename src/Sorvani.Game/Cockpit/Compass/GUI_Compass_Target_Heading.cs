/*
 * Turns the arrow to the runway's direction relative to the nose at each physics step. Without an
 * ILS it is only made transparent, so this step keeps running and can show it again.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The arrow that lies along the target runway.</summary>
public class GUI_Compass_Target_Heading : Component
{
    Widget sprite => field ??= Require<Widget>();

    protected override void OnPhysicsStep()
    {
        var available = StateManager.ActiveStateManager != null && Navigation.isILSAvailable;
        sprite.Alpha = available ? 1 : 0;
        if (available)
            Transform.TurnTo(Heading - Navigation.Orientation.Y);
    }
}
