/*
 * Links the switch to the hub's setting for the engine at engineIndex; HubSwitch keeps the two in
 * step.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>An engine's master switch.</summary>
public class GUI_EngineSwitch : HubSwitch
{
    public int engineIndex = 1;

    protected override bool IsOn { get => Hub.getEngineSwitch(engineIndex); set => Hub.setEngineSwitch(engineIndex, value); }
}
