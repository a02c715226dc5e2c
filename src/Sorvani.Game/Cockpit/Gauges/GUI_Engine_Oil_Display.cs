using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The oil arc, at mid-scale on a sound engine.</summary>
public class GUI_Engine_Oil_Display : GUI_Engine_Display
{
    protected override float getTargetValue() => EngineAt(engineIndex).getCurrenOil() * 0.5f;
}
