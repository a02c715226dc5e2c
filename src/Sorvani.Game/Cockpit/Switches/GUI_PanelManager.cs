using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Changes the control panel from a selector and, while that selector is in reach, from the keys of its three panels.</summary>
public class GUI_PanelManager : Component
{
    const int Positions = SingleControlManager_Selector.Positions;

    static readonly string[] PanelActions = ["KeyPanel0", "KeyPanel1", "KeyPanel2", "KeyPanel3", "KeyPanel4", "KeyPanel5"];

    /// <summary>Both selectors listen for next and previous, and only one of them may take the step.</summary>
    static int lastStepFrame = -1;

    /// <summary>The first of this selector's panels: 0 or 3.</summary>
    public int panelGroup;

    SingleControlManager_Selector selector => field ??= Require<SingleControlManager_Selector>();

    public void OnSelectionChange()
    {
        if (selector.SelectedIndex == SingleControlManager_Selector.NOSELECTION)
            return;
        var level = Level.ActiveLevel!;
        var wanted = selector.SelectedIndex + panelGroup;
        if (level.canSelectControlPanel(wanted))
            level.CurrentPanelIndex = wanted;
        else if (Holds(level.CurrentPanelIndex))
            selector.SelectedIndex = level.CurrentPanelIndex - panelGroup;
    }

    protected override void OnFrame()
    {
        if (!JoypadBridge.player.AnyButtonWentDown || !PilotHasControl)
            return;
        for (var panel = panelGroup; Holds(panel); panel++)
        {
            if (JoypadBridge.GetButtonDown(PanelActions[panel]) && Level.ActiveLevel!.canSelectControlPanel(panel))
                selector.Choose(panel - panelGroup);
        }
        if (JoypadBridge.GetButtonDown("PanelNext"))
            Step(1);
        else if (JoypadBridge.GetButtonDown("PanelPrevious"))
            Step(Level.PanelCount - 1);
    }

    /// <summary>Goes round the panels to the next one that can be reached, if it is one of this selector's.</summary>
    void Step(int stride)
    {
        var level = Level.ActiveLevel!;
        var panel = level.CurrentPanelIndex;
        do
            panel = (panel + stride) % Level.PanelCount;
        while (panel != level.CurrentPanelIndex && !IsInReach(level, panel));
        if (!Holds(panel) || lastStepFrame == Clock.Frame)
            return;
        lastStepFrame = Clock.Frame;
        selector.Choose(panel - panelGroup);
    }

    bool Holds(int panel) => panel >= panelGroup && panel < panelGroup + Positions;

    static bool IsInReach(Level level, int panel) =>
        level.canSelectControlPanel(panel) && (panel < Positions ? level.SwitchR : level.SwitchL) is { Object.IsActive: true };
}
