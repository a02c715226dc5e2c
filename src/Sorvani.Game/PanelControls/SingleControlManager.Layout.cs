namespace Sorvani.PanelControls;

public partial class SingleControlManager
{
    public enum Side { BottomLeft, Left, TopLeft, Top, TopRight, Right, BottomRight, Bottom, Center, BetweenOrizontal, BetweenVertical }

    /// <summary>Height of the layout frame in layout units; its width follows the proportions of the screen.</summary>
    public const float WIDGET_CAMERA_HEIGHT = 768;

    /// <summary>The panels are drawn up for a frame at least this wide, and shrink in a narrower one.</summary>
    const float NarrowestFrame = 1024;

    /// <summary>False leaves the control where its template put it.</summary>
    public bool manageSizeAndPos = true;

    public Side side;

    /// <summary>The control that this one is placed against, and the second one when it stands between two.</summary>
    public SingleControlManager? relativeTo, relativeFrom;

    /// <summary>Offset from the anchor, in the control's own units.</summary>
    public Vector2 phonePosition, tabletPosition;

    /// <summary>Height as a fraction of the frame's.</summary>
    public float phoneHeight = 0.3f, tabletHeight = 0.5f;

    /// <summary>The control whose scale this one shares.</summary>
    public SingleControlManager? ProportionalHeight;

    /// <summary>The widget that gives the control its size and its anchor point.</summary>
    public virtual Widget getBoundWidget() => this.FindPart<Widget>("Background") ?? Object.GetInChildren<Widget>(includeInactive: true)!;

    public float getScaleRatio()
    {
        if (ProportionalHeight != null)
            return ProportionalHeight.getScaleRatio();
        var fit = manageSizeAndPos ? MathF.Min(1, WidgetRoot.FrameWidth / NarrowestFrame) : 1;
        return (Master.IsTablet ? tabletHeight : phoneHeight) * WIDGET_CAMERA_HEIGHT * fit / getBoundWidget().Height;
    }

    public virtual Vector2 getTargetSize() => getBoundWidget().Size * getScaleRatio();

    public Vector2 getSizeForLocalcoordinate() => getTargetSize() * getScaleRatio();

    /// <summary>Where the pivot of the bound widget belongs, in the parent's units.</summary>
    public Vector3 getTargetPos() => new(AnchorPoint() + (Master.IsTablet ? tabletPosition : phonePosition) * getScaleRatio(), 0);

    public virtual void SetupPositionAndScale()
    {
        if (!manageSizeAndPos)
            return;
        var scale = getScaleRatio();
        var bound = getBoundWidget().Transform;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        Transform.LocalPosition = getTargetPos() - (bound == Transform ? Vector3.Zero : bound.LocalPosition * scale);
    }

    Vector2 AnchorPoint() => (side, relativeTo, relativeFrom) switch
    {
        (Side.BetweenVertical, { } above, { } below) => (above.PointOn(Side.Bottom) + below.PointOn(Side.Top)) / 2,
        (Side.BetweenOrizontal, { } left, { } right) => (left.PointOn(Side.Right) + right.PointOn(Side.Left)) / 2,
        (Side.BetweenVertical or Side.BetweenOrizontal, _, _) => Misplaced("Between need RelativeFrom"),
        (_, not null, not null) => Misplaced("RelativeFrom can be used only for BetweenOrizontal/BetweenVertical"),
        (_, { } neighbour, _) => neighbour.PointOn(side),
        _ => Outward(side) * new Vector2(WidgetRoot.FrameWidth, WIDGET_CAMERA_HEIGHT) / 2,
    };

    Vector2 PointOn(Side edge)
    {
        var fromPivot = new Vector2(0.5f) - getBoundWidget().Pivot.Fraction() + Outward(edge) / 2;
        return getTargetPos().AsVector2() + fromPivot * getTargetSize();
    }

    static Vector2 Outward(Side edge) => new(
        edge is Side.BottomLeft or Side.Left or Side.TopLeft ? -1 : edge is Side.BottomRight or Side.Right or Side.TopRight ? 1 : 0,
        edge is Side.BottomLeft or Side.Bottom or Side.BottomRight ? -1 : edge is Side.TopLeft or Side.Top or Side.TopRight ? 1 : 0);

    static Vector2 Misplaced(string reason)
    {
        Log.Error(reason);
        return Vector2.Zero;
    }
}
