namespace Sorvani.PanelControls;

/// <summary>A lever that springs back to its rest position when it is let go.</summary>
public class SingleControlManager_SliderAutoReturn : SingleControlManager_Slider
{
    public float ReleasePosition;

    /// <summary>Rate of the return, per second.</summary>
    public float ReturnVelocity = 5;

    KeyHold keys = new();

    public void KeyCommand() => keys.Renew();

    protected override void OnEnable()
    {
        base.OnEnable();
        slider.Value = ReleasePosition;
    }

    protected override void OnFrame()
    {
        if (Master.Paused)
            return;
        base.OnFrame();
        if (!isCurrentlyPressed && slider.Value != ReleasePosition && !keys.IsHeld)
            slider.Value = CockpitParts.Settle(slider.Value, ReleasePosition, Clock.DeltaTime * ReturnVelocity);
    }
}
