namespace Sorvani.Controls;

/// <summary>Answers the menu axis pushed to the right.</summary>
public class JoyRightAction : JoySideAction
{
    protected override int Side => 1;
}
