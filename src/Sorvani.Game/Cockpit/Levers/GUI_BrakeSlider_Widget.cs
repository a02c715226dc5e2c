using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The lever for airbrake and wheel brakes: off at the top, full at the bottom, and finest near full.</summary>
public class GUI_BrakeSlider_Widget : Component
{
    const float ResponseSeconds = 0.1f;

    public float requestedAirBrakeValue;

    /// <summary>The hub's brake as this lever last left it.</summary>
    float knownBrake;

    Slider slider => field ??= Object.GetInChildren<Slider>(includeInactive: true)!;


    public void OnSliderChange() => requestedAirBrakeValue = 1 - ThrottleLever.Thousandths(slider.Value * slider.Value);

    protected override void OnEnable() => TakeFromHub();

    protected override void OnFrame()
    {
        if (Hub.Airbrake != knownBrake)
            TakeFromHub();
        if (knownBrake != requestedAirBrakeValue)
            Hub.Airbrake = knownBrake = CockpitParts.Settle(knownBrake, requestedAirBrakeValue, Clock.DeltaTime / ResponseSeconds);
    }

    void TakeFromHub()
    {
        knownBrake = Hub.Airbrake;
        slider.Value = BrakeLeverPosition(knownBrake);
        requestedAirBrakeValue = knownBrake;
    }
}
