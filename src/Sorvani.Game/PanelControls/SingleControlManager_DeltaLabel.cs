namespace Sorvani.PanelControls;

/// <summary>A framed read-out whose highlight pulses its child "Value".</summary>
public class SingleControlManager_DeltaLabel : SingleControlManager_Label
{
    public override Widget getBoundWidget() => this.FindPart<Widget>("Background") ?? valueLabel;

    protected override Widget FindValueLabel() => this.Part<Widget>("Value");
}
