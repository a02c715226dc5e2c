namespace Sorvani.Tools;

/// <summary>A box of the older career menu. Its mission is always open, and shows a best time when one is stored.</summary>
public class MissionBox : Component
{
    public Label LblTime = null!;
    public Sprite SprLocked = null!;
    public string MissionID = "";

    protected override void OnEnable()
    {
        SprLocked.Enabled = false;
        Object.GetInChildren<Button>()?.Interactable = true;
        var time = SettingsStore.GetFloat("time_" + MissionID);
        LblTime.Text = time > 0 ? "TIME: " + Master.FormatTime(time) : "";
    }
}
