using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>
/// Turns a throttle lever into power and reverse. The hub is the reference: when anything else changes the power, the lever goes there.
/// </summary>
public abstract class ThrottleLever : Component
{
    const float PowerRate = 2, AutothrottleRate = 0.5f;
    const float SnapDistance = 0.01f;

    /// <summary>The power that the lever asks for: 0 to 1, or the reverse power while it is in the reverse zone.</summary>
    public float Potenza;

    bool ExponentialAction;
    bool lockOnChange;

    /// <summary>The hub's power as this lever last left it.</summary>
    float knownPower;

    /// <summary>The hub's power for the engines of this lever.</summary>
    protected abstract float RequestedPower { get; set; }

    SingleControlManager_SliderZoneAutoReturn slider => field ??= Require<SingleControlManager_SliderZoneAutoReturn>();

    public void setByCurrentState()
    {
        if (slider.SecondaryZoneValue > 0 && Hub.Inversori > 0)
            Hub.Inversori = 0;
        Potenza = knownPower = RequestedPower;
        MoveQuietly(PositionFor(Potenza));
        ReportPosition(slider.getWidgetSlidePosition());
    }

    public void OnSliderChange()
    {
        ReportPosition(slider.getWidgetSlidePosition());
        if (lockOnChange)
            return;
        var reverse = slider.SecondaryZoneValue;
        if (reverse > 0)
        {
            Hub.Inversori = OwnAircraft.canUseInversor() ? reverse : 0;
            Potenza = OwnAircraft.PotenzaInversori * Hub.Inversori;
            return;
        }
        var forward = slider.PrimaryZoneValue;
        Hub.Inversori = 0;
        Potenza = Thousandths(ExponentialAction ? forward * forward : forward);
    }

    public static float Thousandths(float value) => MathF.Round(value * 1000) / 1000;

    protected abstract void ReportPosition(float position);

    protected override void OnCreate() => ExponentialAction = OwnAircraft.ExponentialThrottle;

    protected override void OnEnable() => setByCurrentState();

    protected override void OnFrame()
    {
        if (Master.Paused)
            return;
        if (Hub.isAutoPilot_SPD_On)
        {
            FollowAutothrottle();
            return;
        }
        if (RequestedPower != knownPower)
            setByCurrentState();

        // A lever held back through the touchdown opens the reversers as soon as they can be used.
        if (slider.SecondaryZoneValue > 0 && Hub.Inversori == 0 && OwnAircraft.Stato == eAereoState.ATERRA)
            OnSliderChange();
        if (knownPower != Potenza)
            Request(Scalar.Lerp(knownPower, Potenza, MathF.Abs(knownPower - Potenza) < SnapDistance ? 1 : PowerRate * Clock.DeltaTime));
    }

    protected override void OnDisable()
    {
        if (InputManager.ActiveInputManager == null || Level.ActiveLevel?.ActiveAircraft.Live() == null)
            return;

        // Reverse power must not be left behind as forward thrust, nor a power that something else has since replaced.
        if (slider.SecondaryZoneValue == 0 && RequestedPower == knownPower && Potenza != knownPower)
            Request(Potenza);
    }

    void FollowAutothrottle()
    {
        // Leaving the power unknown makes the lever take up the autothrottle's last setting when that lets go.
        knownPower = float.NaN;
        MoveQuietly(Scalar.Lerp(slider.PrimaryZoneValue, PositionFor(Hub.Potenza), Clock.DeltaTime * AutothrottleRate));
    }

    void Request(float power)
    {
        RequestedPower = power;
        knownPower = RequestedPower;
    }

    void MoveQuietly(float forward)
    {
        lockOnChange = true;
        slider.PrimaryZoneValue = forward;
        lockOnChange = false;
    }

    float PositionFor(float power) => ExponentialAction ? MathF.Sqrt(power) : power;
}
