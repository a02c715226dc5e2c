/*
 * Derives the selector, its tutorial verb and the reminder texts from the panel number alone, then
 * compares that number with the level's current panel.
 */
using static Sorvani.Missions.Crew;
using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Points at a panel selector until the pilot shows cockpit panel <paramref name="panelTarget"/>.</summary>
public sealed class LevelStep_SVChangePanel(TextMessageEntity? message, int panelTarget, bool lockPanelAfterChange = false)
    : LevelStep(
        message,
        panelTarget < PanelsPerSelector ? "SwitchR" : "SwitchL",
        $"Tut{panelTarget % PanelsPerSelector}",
        Reminds(20, $"msg_panel_sol_a{panelTarget}", $"msg_panel_sol_b{panelTarget}"))
{
    /// <summary>
    /// Splits the panel number into side and position: panel 2 gives SwitchR and Tut2, panel 4
    /// gives SwitchL and Tut1.
    /// </summary>
    const int PanelsPerSelector = 3;

    public readonly int PanelTarget = panelTarget;

    protected override bool StillAsks() => ActiveLevel.CurrentPanelIndex != PanelTarget;

    public override bool isAccomplished()
    {
        if (ActiveLevel.CurrentPanelIndex != PanelTarget)
            return false;

        // Reached only once the wanted panel is showing, so the selector stays available until the
        // pilot has used it.
        if (lockPanelAfterChange)
            Manager.showPanelSelector(false, false);
        return true;
    }
}
