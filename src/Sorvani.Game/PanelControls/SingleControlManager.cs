/*
 * Drives a control's alpha and highlight through a small state machine that runs once a frame.
 * OnCreate places the control and sets its first state; after that OnPress, Evidence and
 * StopEvidence change the state, and ManageShowState either pulses the highlight or moves
 * currentAlpha toward currentAlphaTarget. Subclasses receive the results through setAlpha,
 * setEvidence and setIsControlEnabled.
 */
namespace Sorvani.PanelControls;

/// <summary>Base of every on-screen cockpit control: its place on the screen, its fading and its tutorial highlight.</summary>
public partial class SingleControlManager : Component
{
    /// <summary>
    /// Dynamics fades toward the target alpha, Evidence pulses a highlight, Solid holds the alpha
    /// still, and Sustain delays the fade-out after a release.
    /// </summary>
    public enum ShowState { Dynamics, Evidence, Solid, Sustain }

    const float FingerUpSize = 192, FingerDownSize = 128;

    public string fingerUpSpriteName = "finger", fingerdownSpriteName = "finger";

    /// <summary>Set once the control has found its parts; owners leave it alone until then.</summary>
    public bool Inizialized;

    /// <summary>Keeps the control at full alpha whether it is touched or not.</summary>
    public bool ForceShow;

    public ShowState showState;

    /// <summary>Alpha of a control that nobody touches.</summary>
    public float alphaOffAmount = 0.3f;

    /// <summary>Time constants of the fades, in seconds.</summary>
    public float timeForAlphaIn = 0.1f, timeForAlphaOut = 0.4f;

    /// <summary>Seconds at full alpha after a release.</summary>
    public float sustainTime = 0.5f;

    /// <summary>Seconds after which a highlight ends by itself, unless <see cref="evidenceNeverEnd"/>.</summary>
    public float timeDurationOfEvidence = 2;

    public bool evidenceNeverEnd = true;

    /// <summary>Seconds per pulse of a highlight.</summary>
    public float timeForPulseOnEvidence = 0.25f;

    public float minPulseValueOnEvidence;
    public bool isCurrentlyPressed;
    public string evidenceVerb = "";
    public bool startDisabled;

    float sustainEndTime, timeOfLastEvidenceStart;
    float currentAlphaTarget, currentAlpha;
    Widget? evidenceWidgetTarget;
    Sprite? clickEvidenceSpriteTarget;
    bool isClickEvidence;
    bool _controlsDisabled;

    public bool ControlsDisabled
    {
        get => _controlsDisabled;
        set
        {
            _controlsDisabled = value;
            setIsControlEnabled(!value);
        }
    }

    public virtual void OnPress(bool isPressed)
    {
        isCurrentlyPressed = isPressed;
        // A highlighted or solid control only records the press, which StopEvidence reads later to
        // choose its fade target.
        if (showState is not (ShowState.Dynamics or ShowState.Sustain))
            return;
        if (isPressed)
            FadeTo(1);
        else
            (showState, sustainEndTime) = (ShowState.Sustain, Clock.Time + sustainTime);
    }

    /// <summary>Starts pulsing the child named by the verb.</summary>
    public void Evidence(string verb)
    {
        // Steps may ask for the same highlight repeatedly; restarting it would put the pulse back
        // to its beginning each time.
        if (showState == ShowState.Evidence && verb == evidenceVerb)
            return;
        // Must come before the new verb is stored, since it hides the child of the old one.
        StopEvidence();
        (evidenceVerb, showState, timeOfLastEvidenceStart) = (verb, ShowState.Evidence, Clock.Time);
        showEvidenceVerb(verb);
        setEvidence(0, verb);
    }

    public void StopEvidence()
    {
        if (showState != ShowState.Evidence)
            return;
        hideEvidenceVerb(evidenceVerb);
        if (ForceShow)
        {
            Hold(ShowState.Solid, 1);
            return;
        }
        // Just under 1, so that Fade sees a difference even when the target is 1 and passes the
        // alpha to setAlpha again.
        currentAlpha = 0.99f;
        FadeTo(isCurrentlyPressed ? 1 : alphaOffAmount);
    }

    public void SetupShowState()
    {
        // A control on a panel that has never been shown can be highlighted before it is created.
        if (showState != ShowState.Evidence)
            Hold(ForceShow ? ShowState.Solid : ShowState.Dynamics, ForceShow ? 1 : alphaOffAmount);
        // Set through the property so that setIsControlEnabled runs too; it replaces a value set
        // earlier.
        ControlsDisabled = startDisabled;
    }

    public void ManageShowState()
    {
        switch (showState)
        {
            case ShowState.Evidence:
                Pulse();
                return;
            // ForceShow can change at any time: a solid control stays as it is while it is set and
            // fades out once it is cleared, and an idle one becomes solid.
            case ShowState.Solid when ForceShow:
                return;
            case ShowState.Dynamics when ForceShow:
                Hold(ShowState.Solid, 1);
                return;
            case ShowState.Solid:
            case ShowState.Sustain when Clock.Time > sustainEndTime:
                FadeTo(alphaOffAmount);
                break;
        }
        // Also reached during Sustain, so a short tap still finishes its fade-in before the
        // fade-out starts.
        Fade();
    }

    /// <summary>0 when idle, 1 at full alpha.</summary>
    public float getVisibilityRatio() => (currentAlpha - alphaOffAmount) / (1 - alphaOffAmount);

    public void setSpriteForClickSimulation(Sprite sprite, bool isUp)
    {
        sprite.SpriteName = isUp ? fingerUpSpriteName : fingerdownSpriteName;
        sprite.Size = new Vector2(isUp ? FingerUpSize : FingerDownSize);
    }

    protected static Color White(float alpha) => new(1, 1, 1, alpha);

    /// <summary>Red at a pulse of 0, white at 1.</summary>
    protected static Color Flush(float pulse) => new(1, pulse, pulse, 1);

    protected override void OnCreate()
    {
        SetupPositionAndScale();
        SetupShowState();
        if (manageSizeAndPos)
            WidgetRoot.Resized += SetupPositionAndScale;
        Inizialized = true;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so manageSizeAndPos needs no check here.
    /// </summary>
    protected override void OnDestroy() => WidgetRoot.Resized -= SetupPositionAndScale;

    /// <summary>
    /// Clears a press left from before the control was disabled.
    /// </summary>
    protected override void OnEnable() => OnPress(false);

    protected override void OnFrame() => ManageShowState();

    protected virtual void showEvidenceVerb(string verb)
    {
        evidenceWidgetTarget = this.FindPart<Widget>(verb);
        isClickEvidence = verb.StartsWith("click", StringComparison.Ordinal);
        clickEvidenceSpriteTarget = isClickEvidence ? evidenceWidgetTarget as Sprite : null;
        // A missing child is only logged: SetShown accepts null and setEvidence returns early, so
        // the control keeps running without a visible highlight.
        if (evidenceWidgetTarget == null)
            Log.Error($"{Object.Name} ha un problema con l'evidenza '{verb}', non è stato trovato l'oggetto corrispondente al verbo");
        evidenceWidgetTarget.SetShown(true);
    }

    protected virtual void setEvidence(float evidence, string verb)
    {
        if (evidenceWidgetTarget == null)
            return;
        if (!isClickEvidence)
        {
            evidenceWidgetTarget.Alpha = evidence;
            return;
        }
        // A click is acted out instead of faded: hidden up to 0.3, the raised finger up to 0.6,
        // then the pressed finger until the pulse ends.
        evidenceWidgetTarget.SetShown(evidence > 0.3f);
        if (clickEvidenceSpriteTarget != null)
            setSpriteForClickSimulation(clickEvidenceSpriteTarget, evidence < 0.6f);
    }

    protected virtual void hideEvidenceVerb(string verb) => evidenceWidgetTarget.SetShown(false);

    /// <summary>
    /// Empty here; the alpha is only tracked until a subclass overrides this to apply it.
    /// </summary>
    protected virtual void setAlpha(float alpha)
    {
    }

    protected virtual void setIsControlEnabled(bool enabled) => Get<TouchArea>()?.Enabled = enabled;

    protected void PlayClick() => Get<SoundSource>()?.Play();

    /// <summary>
    /// Sets the current and target alpha alike, leaving Fade nothing to do, so setAlpha has to be
    /// called here.
    /// </summary>
    void Hold(ShowState state, float alpha)
    {
        (showState, currentAlpha, currentAlphaTarget) = (state, alpha, alpha);
        setAlpha(alpha);
    }

    /// <summary>
    /// Only sets the goal; Fade covers the distance over the following frames.
    /// </summary>
    void FadeTo(float alpha) => (showState, currentAlphaTarget) = (ShowState.Dynamics, alpha);

    void Fade()
    {
        if (currentAlpha == currentAlphaTarget)
            return;
        var timeConstant = currentAlpha < currentAlphaTarget ? timeForAlphaIn : timeForAlphaOut;
        // Covers a share of the remaining distance: from 0.3 toward 1, a 0.02 s frame with a 0.1 s
        // constant gives 0.44. Settle lands exactly on the target once within 0.01, which lets the
        // equality test above end the fade.
        currentAlpha = CockpitParts.Settle(currentAlpha, currentAlphaTarget, Clock.DeltaTime / timeConstant);
        setAlpha(currentAlpha);
    }

    void Pulse()
    {
        var elapsed = Clock.Time - timeOfLastEvidenceStart;
        // Runs from 0 to 1 in each pulse and then jumps back: 0.625 s into pulses of 0.25 s gives
        // 0.5, and the quarter sine turns that into about 0.71 when the minimum is 0.
        var phase = elapsed % timeForPulseOnEvidence / timeForPulseOnEvidence;
        setEvidence(float.Lerp(minPulseValueOnEvidence, 1, MathF.Sin(phase * MathF.PI / 2)), evidenceVerb);
        if (!evidenceNeverEnd && elapsed > timeDurationOfEvidence)
            StopEvidence();
    }
}
