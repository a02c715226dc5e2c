/*
 * Maps the highlight's verb to one of three child widgets and keeps it in evidenceTarget, which
 * the later pulses tint and the end of the highlight turns white. An unknown verb leaves the
 * target null, and both later steps then do nothing.
 */
namespace Sorvani.PanelControls;

/// <summary>The compass of the flying panel, whose dial, needle and runway mark can each be highlighted.</summary>
public class SingleControlManager_Radar : SingleControlManager
{
    Widget? evidenceTarget;

    Widget background => this.Part<Widget>("Background");

    Widget pointTo => this.Part<Widget>("targetPivot/PointTo");

    Widget targetOrientation => this.Part<Widget>("TargetOrientation");

    protected override void showEvidenceVerb(string verb) => evidenceTarget = verb switch
    {
        "Radar" => background,
        "PointTo" => pointTo,
        "TargetOrientation" => targetOrientation,
        _ => null,
    };

    protected override void setEvidence(float evidence, string verb) => evidenceTarget?.Color = Flush(evidence);

    protected override void hideEvidenceVerb(string verb) => evidenceTarget?.Color = Color.White;
}
