using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>Discharges an engine's fire bottle, which cannot be undone.</summary>
public class GUI_AntiFire : Component
{
    public int engineIndex = 1;

    public void OnSwitch(bool value)
    {
        if (value)
            Hub.setAntiFire(engineIndex, true);
    }
}
