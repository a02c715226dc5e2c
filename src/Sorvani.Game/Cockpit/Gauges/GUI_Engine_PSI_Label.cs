/*
 * Supplies the engine's pressure as the share that the base class multiplies by scale.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The engine pressure.</summary>
public class GUI_Engine_PSI_Label : GUI_Engine_Label
{
    protected override float getTargetValue01() => EngineAt(engineIndex).getCurrentPSI();
}
