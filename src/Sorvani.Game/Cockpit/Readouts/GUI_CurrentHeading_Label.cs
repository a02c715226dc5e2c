using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The heading in whole degrees.</summary>
public class GUI_CurrentHeading_Label : GUI_UpdateEvery_Label
{
    public override void UpdateEvery() => Show((int)(Heading + 0.5f));
}
