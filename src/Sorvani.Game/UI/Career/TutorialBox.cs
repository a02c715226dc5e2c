namespace Sorvani.UI;

/// <summary>Marks a mission's box as completed when a time is stored for it.</summary>
public class TutorialBox : Component
{
    public Label LblTime = null!;
    public string MissionID = "";

    protected override void OnEnable() => LblTime.Text = SettingsStore.GetFloat("time_" + MissionID, 0) > 0 ? Strings.Get("COMPLETED") : "";
}
