namespace Sorvani.Platform.Widgets;

/// <summary>Draws everything below it as one layer, which can be faded and clipped to a rectangle.</summary>
public class Panel : Element
{
    public override float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The visible rectangle in the panel's own units; zero leaves the panel unclipped.</summary>
    public Vector2 ClipSize { get; set; }

    public Vector2 ClipCenter { get; set; }

    public bool Clips => ClipSize != Vector2.Zero;

    public Area ClipArea => Area.Around(ClipCenter, ClipSize);

    /// <summary>Moves a descendant by the least amount that keeps its widgets in view, or the view covered when they are larger.</summary>
    public void Constrain(Transform content)
    {
        if (!Clips)
            return;
        Area bounds = Widget.BoundsOf(content, Transform), view = ClipArea;
        var (a, b) = (view.Min - bounds.Min, view.Max - bounds.Max);
        var shift = Vector2.Clamp(Vector2.Zero, Vector2.Min(a, b), Vector2.Max(a, b));
        content.Position += Transform.PointToWorld(new Vector3(shift, 0)) - Transform.Position;
    }
}
