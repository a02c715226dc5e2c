/*
 * Writes the sky's time as hours and minutes, or dashes without a sky.
 */
namespace Sorvani.Cockpit;

/// <summary>The sky's clock.</summary>
public class GUI_CurrentUTCTime_Label : GUI_UpdateEvery_Label
{
    public override void UpdateEvery() => label.Text = KW_WeatherSet.instance?.sky is { } sky ? $"{sky.Date:HH:mm}" : "--:--";
}
