namespace Sorvani.PanelControls;

/// <summary>A clipped display. It is not scaled: its clip rectangle and its listed children are resized instead.</summary>
public class SingleControlManager_ClippedPanel : SingleControlManager
{
    /// <summary>A child and its rectangle in unscaled units.</summary>
    public record ManagedClippedChild(Widget Widget, Rect Rect);

    public Panel? panel;
    public List<ManagedClippedChild> clippedChild = [];
    public Vector2 panelClipSize;

    public override void SetupPositionAndScale()
    {
        var scale = getScaleRatio();
        if (manageSizeAndPos)
            Transform.LocalPosition = getTargetPos();
        panel ??= Require<Panel>();
        panel.ClipCenter = Vector2.Zero;
        panel.ClipSize = panelClipSize * scale;
        foreach (var (widget, rect) in clippedChild)
        {
            widget.Size = new Vector2(rect.Width, rect.Height) * scale;
            widget.Transform.LocalPosition = new Vector3(rect.X, rect.Y, 0) * scale;
        }
    }
}
