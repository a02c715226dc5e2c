using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>A throttle: it stays where it is put in the forward zone and springs back out of the reverse zone below.</summary>
public class SingleControlManager_SliderZoneAutoReturn : SingleControlManager_Slider
{
    const float SnapDistance = 0.005f;

    /// <summary>The boundary between the zones: idle.</summary>
    public float ReleasePosition = 0.2f;

    /// <summary>Held below this value on the ground, the lever takes its linked levers with it.</summary>
    public float LinkedPosition = 0.025f;

    /// <summary>Rate of the return, per second.</summary>
    public float ReturnVelocity = 10;

    public List<SingleControlManager_SliderZoneAutoReturn> linkedSlider = [];

    bool linked, haveLinked;
    KeyHold keys = new();

    /// <summary>0 at idle and below, 1 fully forward.</summary>
    public float PrimaryZoneValue
    {
        get => Scalar.Clamp01((slider.Value - ReleasePosition) / (1 - ReleasePosition));
        set => slider.Value = ReleasePosition + (1 - ReleasePosition) * value;
    }

    /// <summary>0 at idle and above, 1 fully back.</summary>
    public float SecondaryZoneValue => 1 - Scalar.Clamp01(slider.Value / ReleasePosition);

    public void KeyCommand() => keys.Renew();

    public void CopyState(SingleControlManager_SliderZoneAutoReturn other) => slider.Value = other.slider.Value;

    protected override void OnFrame()
    {
        base.OnFrame();
        var held = isCurrentlyPressed || keys.IsHeld;
        var inReverse = slider.Value < ReleasePosition;
        if (held && (haveLinked || slider.Value < LinkedPosition))
            DriveLinked();
        if (haveLinked && !(held && inReverse))
            ReleaseLinked();
        if (inReverse && !held && !linked)
            slider.Value = CockpitParts.Settle(slider.Value, ReleasePosition, Clock.DeltaTime * ReturnVelocity, SnapDistance);
    }

    void DriveLinked()
    {
        haveLinked = true;
        if (OwnAircraft.Stato != eAereoState.ATERRA)
            return;
        foreach (var lever in linkedSlider)
        {
            lever.CopyState(this);
            lever.linked = true;
        }
    }

    void ReleaseLinked()
    {
        haveLinked = false;
        foreach (var lever in linkedSlider)
            lever.linked = false;
    }
}
