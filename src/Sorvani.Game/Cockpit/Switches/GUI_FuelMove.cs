using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The cross-feed slider: fuel flows toward the side it is pushed to.</summary>
public class GUI_FuelMove : Component
{
    Slider slider => field ??= Require<Slider>();

    public void OnChange() => Hub.moveFuelValue = (slider.Value - 0.5f) * 2;
}
