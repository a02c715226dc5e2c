/*
 * Points the inherited needle by the engine's temperature factor while the engine starts or runs.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The temperature needle.</summary>
public class GUI_Engine_Temp_Display_Analog : GUI_Engine_Display_Analog
{
    protected override float getTargetValue() => EngineAt(engineIndex).getCurrentTempFactor();
}
