namespace Sorvani.PanelControls;

/// <summary>A control that counts as wide as the screen is in pixels.</summary>
public class SingleControlManager_FillHorizontal : SingleControlManager
{
    public override Vector2 getTargetSize() => base.getTargetSize() with { X = Screen.Width };
}
