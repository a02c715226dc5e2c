namespace Sorvani.Cockpit;

/// <summary>The distance beside the custom target's name, enabled while that target is followed.</summary>
public class GUI_Target_Distance_Custom_Label : GUI_Target_Distance_Label
{
    protected override bool WithUnit => true;
}
