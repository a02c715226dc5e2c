using static Sorvani.Cockpit.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The lever for airbrake and wheel brakes: off at the top, full at the bottom, and finest near full.</summary>
public class GUI_BrakeSlider_Widget : Component
{
    const float ResponseSeconds = 0.1f;

    public float requestedAirBrakeValue;

    /// <summary>The hub's brake as this lever last left it.</summary>
    float knownBrake;

    Slider slider => field ??= Object.GetInChildren<Slider>(includeInactive: true)!;

    /// <summary>The lever position that asks for a brake from 0 to 1.</summary>
    public static float PositionFor(float brake) => MathF.Sqrt(Scalar.Clamp01(1 - brake));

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
        slider.Value = PositionFor(knownBrake);
        requestedAirBrakeValue = knownBrake;
    }
}
