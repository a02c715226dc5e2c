namespace Sorvani.Core;

/// <summary>Switches off a component that none of the quality tiers can afford.</summary>
public class QualitySetEnableOnlyFor : Component
{
    public Component? targetComponent;

    protected override void OnCreate() => targetComponent?.Enabled = false;
}
