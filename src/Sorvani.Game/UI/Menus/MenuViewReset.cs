namespace Sorvani.UI;

/// <summary>Asks before all progress and settings are deleted.</summary>
public class MenuViewReset : MenuView
{
    public void Back() => Open("Settings");

    public void Reset()
    {
        KAnalytics.DesignEvents("SETTINGS", "System", "ResetUser");
        Master.ResetPrefs();
        Open("Settings");
    }
}
