/*
 * Walks a tree of transforms and lists what can be drawn or touched, sorted by depth. Visit places
 * each object relative to its parent and hands it to VisitPanel or VisitContent, which pass a
 * changed copy of the placement down to the children. Items are appended in tree order, and a
 * panel's are sorted among themselves before they join the list around them. The result is a view
 * of the shared buffer, good until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Sorvani.Platform.Widgets;

/// <summary>The visible widgets and touch areas under a root, back to front, each with its place on screen. It reuses its buffer.</summary>
sealed class DrawOrder
{
    const float Invisible = 0.004f;

    /// <summary>What an object hands down to its children. The clip rectangle is in pixels.</summary>
    public record struct Placement(Matrix3x2 ToPixels, float Alpha, Area Clip, int Depth);

    /// <summary>
    /// Depth is the sorting key, which VisitPanel replaces with the panel's, while Placement.Depth
    /// keeps the depth reached within the panel.
    /// </summary>
    public record struct Item(Component Component, Placement Placement, int Depth);

    readonly List<Item> items = [];

    public ReadOnlySpan<Item> Collect(Transform root, Matrix3x2 toPixels, Area screen)
    {
        items.Clear();
        // The root's own position is not applied, so toPixels must already include it.
        VisitChildren(root, new Placement(toPixels, 1, screen, 0));
        SortFrom(0);
        return CollectionsMarshal.AsSpan(items);
    }

    void VisitChildren(Transform parent, in Placement placement)
    {
        foreach (var child in parent.Children)
        {
            if (child.Object.ActiveSelf)
                Visit(child, placement);
        }
    }

    void Visit(Transform transform, Placement placement)
    {
        placement.ToPixels = LocalMatrix(transform) * placement.ToPixels;
        if (transform.Object.Get<Panel>() is { Enabled: true } panel)
            VisitPanel(panel, placement);
        else
            VisitContent(transform, placement);
    }

    void VisitPanel(Panel panel, Placement placement)
    {
        var depth = placement.Depth + panel.Depth;
        placement.Depth = 0;
        placement.Alpha *= panel.Alpha;
        if (panel.Clips)
            placement.Clip = placement.Clip.Intersect(panel.ClipArea.Through(placement.ToPixels));
        if (placement.Alpha < Invisible || placement.Clip.IsEmpty)
            return;

        var first = items.Count;
        VisitContent(panel.Transform, placement);
        SortFrom(first);
        // One shared depth keeps the panel together in the outer sort: widgets at 1 and 100 in a
        // panel of depth 5 both become 5, and a sibling at 6 covers them.
        foreach (ref var item in CollectionsMarshal.AsSpan(items)[first..])
            item.Depth = depth;
    }

    void VisitContent(Transform transform, Placement placement)
    {
        var widget = transform.Object.Get<Widget>();
        placement.Depth += widget?.Depth ?? 0;
        if (widget is { Enabled: true, Alpha: >= Invisible })
            items.Add(new Item(widget, placement, placement.Depth));
        if (transform.Object.Get<TouchArea>() is { Enabled: true } area)
            items.Add(new Item(area, placement, placement.Depth));

        // The items above carry only inherited alpha: under 0.5, a widget of 0.5 is listed with
        // 0.5 and its children get 0.25. A disabled widget does not fade its children, though its
        // depth still counts.
        if (widget is { Enabled: true })
            placement.Alpha *= widget.Alpha;
        if (placement.Alpha >= Invisible)
            VisitChildren(transform, placement);
    }

    /// <summary>An insertion sort: stable, and next to free on a list that is nearly in order.</summary>
    void SortFrom(int first)
    {
        var span = CollectionsMarshal.AsSpan(items)[first..];
        for (var i = 1; i < span.Length; i++)
        {
            for (var j = i; j > 0 && span[j - 1].Depth > span[j].Depth; j--)
                (span[j - 1], span[j]) = (span[j], span[j - 1]);
        }
    }

    /// <summary>The object's place in its parent, flattened onto the screen's plane.</summary>
    static Matrix3x2 LocalMatrix(Transform transform)
    {
        var (position, q, scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        // Leaving out z foreshortens a tilted object: 60 degrees about the y axis halves its
        // width.
        return new Matrix3x2(
            (1 - 2 * (q.Y * q.Y + q.Z * q.Z)) * scale.X, 2 * (q.X * q.Y + q.W * q.Z) * scale.X,
            2 * (q.X * q.Y - q.W * q.Z) * scale.Y, (1 - 2 * (q.X * q.X + q.Z * q.Z)) * scale.Y,
            position.X, position.Y);
    }
}
