namespace Sorvani.Challenges;

/// <summary>Keeps a marker on the close-call target, or on the edge of the view in its direction.</summary>
public sealed class TargetFollower : Component
{
    /// <summary>A little short of the real thing, so that no direction has a sine or cosine of exactly 0.</summary>
    const float QuarterTurn = 1.5705f;

    public Transform? target { get => field.Live(); set; }

    public WidgetRoot uiroot = null!;
    public Camera? uicamera, mainCamera;
    public Rect screenEdgeRect = Rect.Unit;

    /// <summary>The point of the viewport's edge that lies toward a projected point; away from it, if that is behind the camera.</summary>
    public static Vector2 OnEdge(Vector3 point)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Atan2(point.X - 0.5f, point.Y - 0.5f) + (point.Z > 0 ? -QuarterTurn : QuarterTurn));
        float reach = 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        return new Vector2(0.5f + cos * reach, 0.5f - sin * reach);
    }

    protected override void OnStart()
    {
        uicamera ??= uiroot.Camera;
        mainCamera ??= Level.ActiveLevel!.getActiveCamera();
    }

    protected override void OnFrame()
    {
        if (target == null)
        {
            target = ChallengerCloseCallTarget.instance?.Transform;
            return;
        }

        Vector3 seen = mainCamera!.WorldToViewport(target.Position);
        Vector2 point = seen.Z > 0 && screenEdgeRect.Contains(seen.XY) ? seen.XY : OnEdge(seen);
        mainCamera = Level.ActiveLevel!.getActiveCamera();
        Rect view = mainCamera.Viewport;
        Transform.Position = uicamera!.ViewportToWorld(new Vector3(view.Min + point * view.Size, 0));
    }
}
