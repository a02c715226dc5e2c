namespace Sorvani.Controls;

/// <summary>Answers the menu axis pushed to the left.</summary>
public class JoyLeftAction : JoySideAction
{
    protected override int Side => -1;
}
