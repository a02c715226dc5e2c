namespace Sorvani.Cockpit;

/// <summary>The hook through which navigation would have targets marked on the screen. No cockpit carries one.</summary>
public class GUITargetMarks : Component
{
    public static GUITargetMarks? instance { get => field.Live(); set; }

    public void SearchTargets()
    {
    }
}
