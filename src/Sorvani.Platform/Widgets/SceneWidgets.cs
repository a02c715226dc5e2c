namespace Sorvani.Platform.Widgets;

/// <summary>
/// Draws widgets that stand in the scene, facing an upright orthographic camera, over that camera's picture. They take no input.
/// Of labels that would overlap, only the frontmost shows; at equal depth, the first. None shows under a sprite of a higher depth.
/// </summary>
/// <param name="root">The widgets are those below it.</param>
public sealed class SceneWidgets(Camera camera, Transform root) : IOverlay
{
    /// <summary>The room around a label, relative to the size of its type.</summary>
    static readonly Vector2 LabelMargin = new(1.2f, 0.5f);

    readonly DrawOrder order = new();
    readonly Canvas canvas = new();
    readonly List<Rect> taken = [];
    readonly HashSet<Widget> crowdedOut = [];

    public void Draw(DrawList list)
    {
        Vector3 origin = camera.WorldToViewport(root.Position);
        var toPixels = Matrix3x2.CreateScale(root.WorldScale.XY * list.Size / (2 * camera.HalfExtent))
            * Matrix3x2.CreateTranslation(origin.XY * list.Size);
        var items = order.Collect(root, toPixels, new Area(Vector2.Zero, list.Size));
        FindCrowdedLabels(items);
        canvas.Begin(list);
        foreach (ref readonly var item in items)
        {
            if (item.Component is not Widget widget || crowdedOut.Contains(widget))
                continue;
            canvas.Place(item.Placement);
            widget.Draw(canvas);
        }
    }

    static Rect RoomOf(Label label, Matrix3x2 toPixels)
    {
        Vector2 align = (label.Align ?? label.Pivot).Fraction(), size = label.TextSize;
        var text = Area.Around(label.Area.At(align) + size * (new Vector2(0.5f) - align), size + LabelMargin * label.FontSize);
        return text.Through(toPixels).ToRect();
    }

    void FindCrowdedLabels(ReadOnlySpan<DrawOrder.Item> items)
    {
        taken.Clear();
        crowdedOut.Clear();
        for (int end = items.Length, start = end - 1; start >= 0; start--)
        {
            if (start > 0 && items[start - 1].Depth == items[start].Depth)
                continue;
            foreach (ref readonly var item in items[start..end])
            {
                if (item.Component is Label { Text.Length: > 0 } label && !TryTake(RoomOf(label, item.Placement.ToPixels)))
                    crowdedOut.Add(label);
            }

            foreach (ref readonly var item in items[start..end])
            {
                if (item.Component is Sprite sprite)
                    taken.Add(sprite.Area.Through(item.Placement.ToPixels).ToRect());
            }

            end = start;
        }
    }

    bool TryTake(Rect room)
    {
        foreach (var other in taken)
        {
            if (other.Overlaps(room))
                return false;
        }

        taken.Add(room);
        return true;
    }
}
