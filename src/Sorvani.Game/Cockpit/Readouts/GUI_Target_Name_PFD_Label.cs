using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The runway and airport being navigated to.</summary>
public class GUI_Target_Name_PFD_Label : GUI_UpdateEvery_Label
{
    public override void UpdateEvery() => label.Text = Navigation.Description;
}
