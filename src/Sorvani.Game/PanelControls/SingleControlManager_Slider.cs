/*
 * Looks up the lever's parts once in OnCreate and then only recolours and moves them; the value
 * itself lives in the Slider component. A highlight shows one arrow, pulses it with the thumb and
 * finally resets both. Arrow positions are computed from the places saved at creation, so repeated
 * pulses do not add up.
 */
namespace Sorvani.PanelControls;

/// <summary>A lever. Its highlight slides the arrow "up" or "down" away from the thumb.</summary>
public class SingleControlManager_Slider : SingleControlManager
{
    /// <summary>Travel of the tutorial arrows, in the thumb's units.</summary>
    public float evidenceArrowMoveAmount = 30;

    Widget backgroundWidget = null!, foregroundWidget = null!, thumbWidget = null!, upEvidenceWidget = null!, downEvidenceWidget = null!;
    Vector3 upOriginalPosition, downOriginalPosition;

    public Slider slider => field ??= Require<Slider>();

    public float getWidgetSlidePosition() => slider.Value;

    protected override void OnCreate()
    {
        backgroundWidget = getBoundWidget();
        foregroundWidget = this.Part<Widget>("Foreground");
        thumbWidget = this.Part<Widget>("Thumb");
        upEvidenceWidget = this.Part<Widget>("Thumb/up");
        downEvidenceWidget = this.Part<Widget>("Thumb/down");
        (upOriginalPosition, downOriginalPosition) = (upEvidenceWidget.Transform.LocalPosition, downEvidenceWidget.Transform.LocalPosition);
        // Has to follow the lookups and the saved positions, since it hides the arrows and writes
        // those positions back.
        hideEvidenceVerb("");
        base.OnCreate();
    }

    protected override void setAlpha(float alpha) => backgroundWidget.Color = foregroundWidget.Color = thumbWidget.Color = White(alpha);

    protected override void showEvidenceVerb(string verb)
    {
        thumbWidget.Color = Flush(0);
        upEvidenceWidget.SetShown(verb == "up");
        downEvidenceWidget.SetShown(verb == "down");
    }

    protected override void setEvidence(float evidence, string verb)
    {
        backgroundWidget.Color = foregroundWidget.Color = Color.White;
        // The thumb pulses over the upper half of the range only: evidence 0 gives 0.5 and 1 gives
        // 1.
        thumbWidget.Color = Flush(0.5f + 0.5f * evidence);
        upEvidenceWidget.Color = downEvidenceWidget.Color = White(evidence);
        SpreadArrows(evidence);
    }

    protected override void hideEvidenceVerb(string verb)
    {
        thumbWidget.Color = Color.White;
        upEvidenceWidget.SetShown(false);
        downEvidenceWidget.SetShown(false);
        SpreadArrows(0);
    }

    void SpreadArrows(float fraction)
    {
        // The arrows part along the lever's own axis. With a travel of 30 and a fraction of 0.5,
        // "up" moves by +15 and "down" by -15.
        var shift = (slider.Direction.IsVertical() ? Vector3.UnitY : Vector3.UnitX) * (evidenceArrowMoveAmount * fraction);
        upEvidenceWidget.Transform.LocalPosition = upOriginalPosition + shift;
        downEvidenceWidget.Transform.LocalPosition = downOriginalPosition - shift;
    }
}
