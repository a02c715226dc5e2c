using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The ident of the target being navigated to.</summary>
public class GUI_Target_Name_Label : GUI_UpdateEvery_Label
{
    public override void UpdateEvery() => label.Text = Navigation.Ident;
}
