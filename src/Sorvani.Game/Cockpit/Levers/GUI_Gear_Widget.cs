namespace Sorvani.Cockpit;

/// <summary>The gear lever on a switch of its own.</summary>
public class GUI_Gear_Widget : GearLever
{
    SingleControlManager_Switch control_switch => field ??= Require<SingleControlManager_Switch>();

    protected override bool IsDown { get => control_switch.Checked; set => control_switch.Checked = value; }
}
