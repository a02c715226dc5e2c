/*
 * Writes the engaged autopilot modes into one label, blank during pause and replay, and hides it
 * on the map panel.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Lists the engaged autopilot modes, on every panel but the autopilot's own.</summary>
public class GUI_Autopilot_Label : GUI_UpdateEvery_Label
{
    public SingleControlManager_Hider? hider;

    public override void UpdateEvery()
    {
        // Without an active aircraft the label and the hider keep their last state.
        if (Level.ActiveLevel is not { ActiveAircraft: not null } level)
            return;
        label.WriteIfChanged(Master.Paused || Master.Replay ? "" : EngagedModes());
        hider?.isHide = level.CurrentPanelIndex == Level.MapPanel;
    }

    /// <summary>
    /// Each mode brings its own leading space, so speed and altitude together give " SPD ALT".
    /// </summary>
    static string EngagedModes() => string.Concat(
        Hub.isAutoPilot_SPD_On ? " SPD" : "",
        Hub.isAutoPilot_HDG_On ? " HDG" : "",
        Hub.isAutoPilot_ALT_On ? " ALT" : "",
        Hub.isAutoPilot_VS_On ? " V/S" : "");
}
