namespace Sorvani.Cockpit;

/// <summary>The compass of the flying panel, whose dial, needle and runway mark can each be highlighted.</summary>
public class SingleControlManager_Radar : SingleControlManager
{
    Widget? evidenceTarget;

    protected override void showEvidenceVerb(string verb) => evidenceTarget = verb switch
    {
        "Radar" => this.Part<Widget>("Background"),
        "PointTo" => this.Part<Widget>("targetPivot/PointTo"),
        "TargetOrientation" => this.Part<Widget>("TargetOrientation"),
        _ => null,
    };

    protected override void setEvidence(float evidence, string verb) => evidenceTarget?.Color = Flush(evidence);

    protected override void hideEvidenceVerb(string verb) => evidenceTarget?.Color = Color.White;
}
