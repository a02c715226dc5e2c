namespace Sorvani.Cockpit;

/// <summary>The sky's clock.</summary>
public class GUI_CurrentUTCTime_Label : GUI_UpdateEvery_Label
{
    public override void UpdateEvery() => label.Text = Sky.Current is { } sky ? $"{sky.DateTime:HH:mm}" : "--:--";
}
