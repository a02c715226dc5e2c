using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The arrow that points the way the wind blows.</summary>
public class GUI_Wind_Heading : UpdateEveryBase
{
    public override void UpdateEvery()
    {
        if (StateManager.ActiveStateManager != null)
            Transform.TurnTo(Heading - Level.ActiveLevel!.WindWorldDirection - KW_WorldManager.instance!.PoleHeading);
    }
}
