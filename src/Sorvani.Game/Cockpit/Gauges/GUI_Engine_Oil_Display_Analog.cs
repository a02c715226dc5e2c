using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The oil needle, at full scale on a sound engine.</summary>
public class GUI_Engine_Oil_Display_Analog : GUI_Engine_Display_Analog
{
    protected override float getTargetValue() => EngineAt(engineIndex).getCurrenOil();
}
