using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The ident of the mission's target.</summary>
public class GUI_Target_Mission_Name_Label : GUI_UpdateEvery_Label
{
    public override void UpdateEvery() => label.Text = Snapshot.MissionTarget?.Ident ?? "";
}
