namespace Sorvani.Platform.Widgets;

/// <summary>A rectangle of the interface, placed by its pivot. On its own it draws nothing and serves to group, fade and anchor.</summary>
public class Widget : Element
{
    Vector2 size = new(100, 100);

    public Color Color { get; set; } = Color.White;

    public Pivot Pivot { get; set; } = Pivot.Center;

    public override float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Math.Clamp(value, 0, 1) };
    }

    /// <summary>Width and height in the widget's own units. Anchored children follow a change.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value)
                return;
            size = value;
            if (HasAnchoredChildren)
                Anchor.ApplyToChildren(Transform);
        }
    }

    public float Width { get => size.X; set => Size = size with { X = value }; }

    public float Height { get => size.Y; set => Size = size with { Y = value }; }

    /// <summary>The rectangle around the widget's own origin.</summary>
    public Area Area => new(-size * Pivot.Fraction(), size * (Vector2.One - Pivot.Fraction()));

    internal bool HasAnchoredChildren { get; set; }

    /// <summary>A corner in world space: 0 bottom left, 1 top left, 2 top right, 3 bottom right.</summary>
    public Vector3 WorldCorner(int index) =>
        Transform.PointToWorld(new Vector3(Area.At(new Vector2(index >= 2 ? 1 : 0, index is 1 or 2 ? 1 : 0)), 0));

    /// <summary>The rectangle around all active widgets on and below an object, in the units of another.</summary>
    public static Area BoundsOf(Transform content, Transform space)
    {
        var bounds = Area.Nothing;
        foreach (var widget in content.Object.GetAllInChildren<Widget>())
        {
            for (var corner = 0; corner < 4; corner++)
                bounds = bounds.Including(space.PointToLocal(widget.WorldCorner(corner)).XY);
        }
        return bounds == Area.Nothing ? default : bounds;
    }

    /// <summary>Adds the widget's triangles, in its own units. Called only when a camera draws it.</summary>
    protected internal virtual void Draw(Canvas canvas)
    {
    }
}
