using static Sorvani.Cockpit.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Chooses the engine that a shared starter button cranks.</summary>
public class GUI_EngineStart_Selector : Component
{
    public void OnSwitch(int index) => Hub.setCurrentSelectedStartEngine(index);
}
