/*
 * Flips the navigation source held in the snapshot, then redraws both target names and distances
 * from it. The same redraw runs on enable and on start, so the panel follows a choice made
 * elsewhere.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Chooses whether navigation follows the mission's target or the one picked on the map.</summary>
public class GUI_NavigationManager_Switch : Component
{
    public Color colorOn, colorOff;
    public Label missionTargetLabel = null!, customTargetLabel = null!;
    public GUI_Target_Distance_Mission_Label missionTargetDistanceLabel = null!;
    public GUI_Target_Distance_Custom_Label customTargetDistanceLabel = null!;

    public void OnSwitch()
    {
        Snapshot.SwitchMissionCustom();
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    void Refresh()
    {
        var mission = Snapshot.missionTargetSelected;
        Show(missionTargetLabel, missionTargetDistanceLabel, mission);
        Show(customTargetLabel, customTargetDistanceLabel, !mission);
        // The switch widget is optional; checked stands for the mission's target.
        Get<SingleControlManager_Switch>()?.Checked = mission;
    }

    void Show(Label name, GUI_UpdateEvery_Label distance, bool selected)
    {
        name.Color = selected ? colorOn : colorOff;
        // The distance that is not selected stops updating, so the dashes written below are not
        // overwritten.
        distance.Enabled = selected;
        if (!selected)
            distance.label.Text = " - - -";
    }
}
