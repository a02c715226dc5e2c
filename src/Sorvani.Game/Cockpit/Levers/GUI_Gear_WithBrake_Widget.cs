namespace Sorvani.Cockpit;

/// <summary>The gear lever beside the brake lever.</summary>
public class GUI_Gear_WithBrake_Widget : GearLever
{
    SingleControlManager_Slider_And_Switch control_switch => field ??= Require<SingleControlManager_Slider_And_Switch>();

    protected override bool IsDown { get => control_switch.Checked; set => control_switch.Checked = value; }
}
