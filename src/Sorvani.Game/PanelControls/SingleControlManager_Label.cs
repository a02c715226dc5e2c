/*
 * Remembers the label's colour when a highlight begins, overwrites it on each pulse and puts it
 * back at the end, so showEvidenceVerb has to run before hideEvidenceVerb. Derived read-outs pulse
 * another widget by overriding FindValueLabel, whose result is cached.
 */
namespace Sorvani.PanelControls;

/// <summary>A read-out whose highlight pulses its own label from red to white.</summary>
public class SingleControlManager_Label : SingleControlManager
{
    Color valueLabelOriginalColor;

    protected Widget valueLabel => field ??= FindValueLabel();

    public override Widget getBoundWidget() => valueLabel;

    protected virtual Widget FindValueLabel() => Require<Widget>();

    protected override void showEvidenceVerb(string verb) => valueLabelOriginalColor = valueLabel.Color;

    protected override void setEvidence(float evidence, string verb) => valueLabel.Color = Flush(evidence);

    protected override void hideEvidenceVerb(string verb) => valueLabel.Color = valueLabelOriginalColor;
}
