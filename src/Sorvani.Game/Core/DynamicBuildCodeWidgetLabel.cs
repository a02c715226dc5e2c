namespace Sorvani.Core;

/// <summary>Shows the build's code in the label on its object.</summary>
public class DynamicBuildCodeWidgetLabel : Component
{
    protected override void OnStart() => Require<Label>().Text = $"{DynamicBuildCode.NativeBuildCode} {DynamicBuildCode.BuildCode}";
}
