/*
 * Shows the engine's temperature factor times a full scale taken from that engine.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The engine temperature.</summary>
public class GUI_Engine_Temp_Label : GUI_Engine_Label
{
    /// <summary>
    /// Read only once, so engineIndex must be set before creation.
    /// </summary>
    protected override void OnCreate() => scale = (int)EngineAt(engineIndex).getTempScale();

    protected override float getTargetValue01() => EngineAt(engineIndex).getCurrentTempFactor();
}
