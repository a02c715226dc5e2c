namespace Sorvani.Cockpit;

/// <summary>The distance beside the mission target's name, enabled while that target is followed.</summary>
public class GUI_Target_Distance_Mission_Label : GUI_Target_Distance_Label
{
    protected override bool WithUnit => true;
}
