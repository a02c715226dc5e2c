namespace Sorvani.Cockpit;

/// <summary>Fades the numbers that slide in a clipped window as they near its edges, so that the edge never cuts one in two.</summary>
public class GUI_ClipEdgeFade : Component
{
    /// <summary>The distance over which a number fades out, in the window's units.</summary>
    public float FadeUnits = 12;

    static readonly Vector2[] Corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    Label[] numbers = [];

    Panel window => field ??= Require<Panel>();

    protected override void OnStart() => numbers = [.. Object.GetAllInChildren<Label>(includeInactive: true)];

    /// <summary>After the scales have moved for this frame.</summary>
    protected override void OnLateFrame()
    {
        var view = window.ClipArea;
        foreach (var number in numbers)
        {
            var text = BoundsInWindow(number);
            var room = MathF.Min(MathF.Min(text.Min.X - view.Min.X, view.Max.X - text.Max.X), MathF.Min(text.Min.Y - view.Min.Y, view.Max.Y - text.Max.Y));
            number.Alpha = Scalar.Clamp01(room / FadeUnits);
        }
    }

    /// <summary>The box around the number's text, turned as the number is, in the window's units.</summary>
    Area BoundsInWindow(Label number)
    {
        var (min, max, size) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), number.TextSize);
        foreach (var corner in Corners)
        {
            var at = Transform.PointToLocal(number.Transform.PointToWorld(new Vector3(corner * size, 0)));
            (min, max) = (Vector2.Min(min, new Vector2(at.X, at.Y)), Vector2.Max(max, new Vector2(at.X, at.Y)));
        }
        return new Area(min, max);
    }
}
