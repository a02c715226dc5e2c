/*
 * Joins two controls that share one highlight and one enabled state. The brake side is a Slider
 * that OnFrame draws back to ReleasePosition unless a press or a recent KeyCommand holds it. The
 * gear side is a pair of pictures, of which Checked enables one, together with its touch area. The
 * verb "brake" or "gear" decides which side a highlight works on.
 */
namespace Sorvani.PanelControls;

/// <summary>The sprung brake lever with the gear switch beside it. The switch sends "OnSwitch" without an argument.</summary>
public class SingleControlManager_Slider_And_Switch : SingleControlManager
{
    const float SecondsBetweenClicks = 0.25f;

    public float ReleasePosition;

    /// <summary>Rate of the return, per second.</summary>
    public float ReturnVelocity = 10;

    public bool AutoReturn = true;
    public float evidenceArrowMoveAmount = 30;
    public bool startChecked;

    /// <summary>The way of the brake arrow over one pulse.</summary>
    public Curve brakeCurve = new((0, 0), (1, 1));

    Widget sliderWidget = null!, thumbWidget = null!, brakeEvidenceWidget = null!, gearEvidenceWidget = null!;
    Vector3 brakeEvidenceOriginalPosition;
    KeyHold keys = new();
    /// <summary>
    /// The lowest float makes the elapsed time huge, so the first click is accepted even at time
    /// zero.
    /// </summary>
    float lastClickTime = float.MinValue;
    bool _checked = true;

    public Slider slider => field ??= this.Part<Slider>("Slider");

    /// <summary>Setting it changes the picture and tells nobody.</summary>
    public bool Checked
    {
        get => _checked;
        set
        {
            _checked = value;
            backgroundWidget.Enabled = !value;
            checkmarkWidget.Enabled = value;
            // The touch areas depend on Checked, so they must be set again after each change;
            // otherwise the hidden picture would go on taking the clicks.
            setIsControlEnabled(!ControlsDisabled);
        }
    }

    Widget backgroundWidget => field ??= this.Part<Widget>("Background");

    Widget checkmarkWidget => field ??= this.Part<Widget>("Checkmark");

    public void KeyCommand() => keys.Renew();

    public void OnSwitchClick()
    {
        if (Clock.Time - lastClickTime <= SecondsBetweenClicks)
            return;
        PlayClick();
        // Flipped before the message, which carries no argument, so a receiver that reads Checked
        // finds the new state.
        Checked = !Checked;
        Object.Send("OnSwitch");
        lastClickTime = Clock.Time;
    }

    public void SwitchDrag() => OnSwitchClick();

    protected override void OnCreate()
    {
        sliderWidget = this.Part<Widget>("Slider");
        thumbWidget = this.Part<Widget>("Thumb");
        brakeEvidenceWidget = this.Part<Widget>("Thumb/brakeEvidence");
        gearEvidenceWidget = this.Part<Widget>("gearEvidence");
        brakeEvidenceOriginalPosition = brakeEvidenceWidget.Transform.LocalPosition;
        // Needs the two evidence widgets found above.
        hideEvidenceVerb("");
        Checked = startChecked;
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        // A pause skips the base frame as well, so the lever stays where it is.
        if (Master.Paused)
            return;
        base.OnFrame();
        // The spring waits while the lever is pressed or KeyCommand keeps the hold alive, or it
        // would pull against the player.
        if (AutoReturn && !isCurrentlyPressed && slider.Value != ReleasePosition && !keys.IsHeld)
            slider.Value = CockpitParts.Settle(slider.Value, ReleasePosition, Clock.DeltaTime * ReturnVelocity);
    }

    protected override void setAlpha(float alpha) =>
        backgroundWidget.Color = sliderWidget.Color = thumbWidget.Color = checkmarkWidget.Color = White(alpha);

    protected override void showEvidenceVerb(string verb)
    {
        // Clears tints left on the shared pictures before the new highlight starts.
        setAlpha(1);
        gearEvidenceWidget.SetShown(verb == "gear");
        brakeEvidenceWidget.SetShown(verb == "brake");
    }

    protected override void setEvidence(float evidence, string verb)
    {
        // Any verb but "brake" pulses the gear mark and leaves the thumb alone.
        if (verb != "brake")
        {
            gearEvidenceWidget.Color = White(evidence);
            return;
        }
        thumbWidget.Color = Flush(evidence);
        brakeEvidenceWidget.Color = White(evidence);
        // Measured from the saved position, so pulses do not accumulate. With the default curve
        // and a travel of 30, the arrow is 0 down at evidence 0 and 30 down at 1.
        var drop = evidenceArrowMoveAmount * brakeCurve.At(evidence);
        brakeEvidenceWidget.Transform.LocalPosition = brakeEvidenceOriginalPosition - Vector3.UnitY * drop;
    }

    protected override void hideEvidenceVerb(string verb)
    {
        gearEvidenceWidget.SetShown(false);
        brakeEvidenceWidget.SetShown(false);
    }

    protected override void setIsControlEnabled(bool enabled)
    {
        base.setIsControlEnabled(enabled);
        slider.Get<TouchArea>()?.Enabled = enabled;
        // At most one of the two pictures takes touches, the one that Checked shows.
        backgroundWidget.Get<TouchArea>()?.Enabled = enabled && !Checked;
        checkmarkWidget.Get<TouchArea>()?.Enabled = enabled && Checked;
    }
}
