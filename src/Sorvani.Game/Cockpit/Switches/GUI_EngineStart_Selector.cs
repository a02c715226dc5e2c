using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Chooses the engine that a shared starter button cranks.</summary>
public class GUI_EngineStart_Selector : Component
{
    public void OnSwitch(int index)
    {
        // The button could no longer let go of an engine that it is cranking.
        if (Hub.getEngineManualStarter(InputManager.SelectedEngine))
            Hub.setEngineManualStarter(InputManager.SelectedEngine, false);
        Hub.setCurrentSelectedStartEngine(index);
    }
}
