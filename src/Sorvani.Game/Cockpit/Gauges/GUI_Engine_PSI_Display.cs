/*
 * Drives the inherited arc's colour, fill and turn from the engine's current pressure.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The engine pressure arc.</summary>
public class GUI_Engine_PSI_Display : GUI_Engine_Display
{
    protected override float getTargetValue() => EngineAt(engineIndex).getCurrentPSI();
}
