/*
 * Maps the slider onto the hub's rudder value: 0 gives -1, 0.5 gives 0 and 1 gives 1.
 */
using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The rudder slider.</summary>
public class GUI_Rudder : Component
{
    Slider slider => field ??= Require<Slider>();

    public void OnChange() => Hub.RudderValue = (slider.Value - 0.5f) * 2;
}
