namespace Sorvani.PanelControls;

/// <summary>Slides its object in and out of the screen, and sends "Showed" or "Hided" when it has arrived.</summary>
public class SingleControlManager_Hider : Component
{
    public enum HideDirection { Up, Down, Left, Right }

    const float Shown = 0, Hidden = 1;

    /// <summary>The control whose size is the sliding distance.</summary>
    public SingleControlManager target = null!;

    public HideDirection hideDirection;
    public bool startOut = true;

    /// <summary>Slides in by itself, once, <see cref="showAtStartAfter"/> seconds after it is enabled.</summary>
    public bool showAtStart;

    public float showAtStartAfter = 1;

    /// <summary>Rates of the slides, in whole slides per second: a slide takes the inverse of its rate.</summary>
    public float showVelocity = 10, hideVelocity = 2;

    Vector3 hideCoordinate, showCoordinate;
    float currentPosition = Hidden, targetPosition = Hidden;
    float showTime;
    bool directed;

    /// <summary>Whether the panel is out or on its way out.</summary>
    public bool isHide
    {
        get => targetPosition == Hidden;
        set => (targetPosition, directed) = (value ? Hidden : Shown, true);
    }

    public bool isMoving => currentPosition != targetPosition;

    bool SharesObjectWithTarget => target.Object == Object && target.manageSizeAndPos;

    protected override void OnCreate()
    {
        currentPosition = startOut ? Hidden : Shown;
        if (!directed)
            targetPosition = currentPosition;
        showCoordinate = Transform.LocalPosition;
        Measure();
    }

    protected override void OnStart()
    {
        // By now the target has laid itself out and listens for resizes, so this always runs after it.
        Measure();
        WidgetRoot.Resized += Measure;
    }

    protected override void OnDestroy() => WidgetRoot.Resized -= Measure;

    protected override void OnEnable() => showTime = Clock.Time + showAtStartAfter;

    protected override void OnFrame()
    {
        if (showAtStart && Clock.Time >= showTime)
            (showAtStart, isHide) = (false, false);
        if (!isMoving)
            return;
        // At a steady rate, so that a panel is out of sight in its time rather than creeping off the screen's edge for seconds.
        var step = Clock.DeltaTime * (isHide ? hideVelocity : showVelocity);
        currentPosition = MathF.Abs(targetPosition - currentPosition) <= step ? targetPosition
            : currentPosition + MathF.CopySign(step, targetPosition - currentPosition);
        Place();
        if (!isMoving)
            Object.Send(isHide ? "Hided" : "Showed");
    }

    void Measure()
    {
        if (SharesObjectWithTarget)
        {
            target.SetupPositionAndScale();
            showCoordinate = Transform.LocalPosition;
        }
        var outward = hideDirection switch
        {
            HideDirection.Up => Vector2.UnitY,
            HideDirection.Down => -Vector2.UnitY,
            HideDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };

        // A target that has been scaled down must still leave the screen altogether.
        var distance = Vector2.Max(target.getSizeForLocalcoordinate(), target.getTargetSize());
        hideCoordinate = showCoordinate + new Vector3(outward * distance, 0);
        Place();
    }

    /// <summary>Eased at both ends of the slide.</summary>
    void Place() => Transform.LocalPosition = Vector3.Lerp(showCoordinate, hideCoordinate, Scalar.SmoothStep(Shown, Hidden, currentPosition));
}
