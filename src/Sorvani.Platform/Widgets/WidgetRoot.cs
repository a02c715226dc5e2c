namespace Sorvani.Platform.Widgets;

/// <summary>
/// The top of an interface: its camera draws the widgets below it in a frame whose origin is the middle, x right and y up. On screen the
/// frame is <see cref="FrameHeight"/> units high, and the root reads the player's input.
/// </summary>
public class WidgetRoot : Component, IOverlay
{
    public const float FrameHeight = 768;

    const float FocusGap = 3, FocusWidth = 2;

    /// <summary>The roots on screen, front to back.</summary>
    static readonly List<WidgetRoot> onScreen = [];

    static Vector2 knownScreen;

    readonly DrawOrder order = new();
    readonly Canvas canvas = new();

    public static event Action? Resized;

    public static float FrameWidth => FrameHeight * Screen.Width / Math.Max(1, Screen.Height);

    public static Vector2 FrameSize => new(FrameWidth, FrameHeight);

    public static float PixelsPerUnit => Math.Max(1, Screen.Height) / FrameHeight;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The height in units that fills the camera's picture.</summary>
    public float Height { get; private set; }

    /// <summary>Input is handled before the game's own components run.</summary>
    protected internal override int Order => -100;

    /// <summary>Makes an object the root of an interface, drawn on screen or, with a target, into that texture.</summary>
    public static WidgetRoot AddTo(SceneObject owner, float cameraDepth = 50, RenderTexture? target = null, float height = FrameHeight)
    {
        owner.Transform.LocalScale = new Vector3(2 / height);
        var camera = owner.AddChild("Camera").Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 1,
            Near = -10,
            Far = 10,
            Depth = cameraDepth,
            LayerMask = 0,
            Target = target,
            Backdrop = target == null ? Backdrop.Nothing : Backdrop.Color,
        });
        if (target == null)
            owner.Add(new SoundSource { IgnoresPause = true });
        var root = owner.Add(new WidgetRoot { Camera = camera, Height = height });
        camera.Overlay = root;
        return root;
    }

    /// <summary>The screen pixel of a point given in an object's own units.</summary>
    public static Vector2 ToScreen(Transform space, Vector2 point) =>
        RootOf(space).PointToLocal(space.PointToWorld(new Vector3(point, 0))).XY * PixelsPerUnit + Screen.Size / 2;

    /// <summary>A screen pixel in an object's own units.</summary>
    public static Vector2 FromScreen(Transform space, Vector2 pixel) =>
        space.PointToLocal(RootOf(space).PointToWorld(new Vector3((pixel - Screen.Size / 2) / PixelsPerUnit, 0))).XY;

    public static void PlayClick() => onScreen.FirstOrDefault()?.Get<SoundSource>()?.PlayOnce(Resources.Load<SoundClip>(Theme.ClickSound));

    public void Draw(DrawList list)
    {
        canvas.Begin(list);
        foreach (ref readonly var item in Collect(list.Size))
        {
            canvas.Place(item.Placement);
            if (item.Component is Widget widget)
                widget.Draw(canvas);
            else if (item.Component is TouchArea touch && WidgetInput.ShowsFocus(touch.Object))
                canvas.RoundedRectangle(touch.Area.Grown(FocusGap), (touch.Get<Box>()?.Radius ?? Theme.Radius) + FocusGap, FocusWidth, Theme.Accent);
        }
    }

    /// <summary>The frontmost touch area at a screen pixel.</summary>
    internal static TouchArea? AreaAt(Vector2 pixel)
    {
        foreach (var root in onScreen)
        {
            var items = root.Collect(Screen.Size);
            for (var i = items.Length - 1; i >= 0; i--)
            {
                if (items[i].Component is TouchArea touch && items[i].Placement.Clip.Contains(pixel)
                    && Matrix3x2.Invert(items[i].Placement.ToPixels, out var toLocal) && touch.Area.Contains(Vector2.Transform(pixel, toLocal)))
                    return touch;
            }
        }
        return null;
    }

    /// <summary>The touch areas that are drawn, front root first and back to front within each.</summary>
    public static List<TouchArea> VisibleAreas() =>
        [.. onScreen.SelectMany(root => root.Collect(Screen.Size).ToArray()).Select(item => item.Component).OfType<TouchArea>()];

    /// <summary>The widgets drawn on screen, back to front, each with the opacity it is drawn with and its place in pixels.</summary>
    public static List<DrawnWidget> DrawnWidgets() =>
        [.. onScreen.SelectMany(root => root.Collect(Screen.Size).ToArray()).Where(item => item.Component is Widget)
            .Select(item => new DrawnWidget((Widget)item.Component, item.Placement.Alpha * ((Widget)item.Component).Alpha, item.Placement.ToPixels))];

    protected override void OnEnable()
    {
        if (Camera.Target != null)
            return;
        onScreen.Add(this);
        onScreen.Sort((a, b) => b.Camera.Depth.CompareTo(a.Camera.Depth));
    }

    protected override void OnDisable() => onScreen.Remove(this);

    protected override void OnFrame()
    {
        if (onScreen.Count == 0 || onScreen[0] != this)
            return;
        if (knownScreen != Screen.Size)
        {
            knownScreen = Screen.Size;
            Resized?.Invoke();
        }
        WidgetInput.Read();
    }

    static Transform RootOf(Transform space) => space.Object.GetInParents<WidgetRoot>()?.Transform ?? space.Root;

    ReadOnlySpan<DrawOrder.Item> Collect(Vector2 pixels) =>
        order.Collect(Transform, Matrix3x2.CreateScale(pixels.Y / Height) * Matrix3x2.CreateTranslation(pixels / 2), new Area(Vector2.Zero, pixels));
}

/// <summary>A widget as it is drawn: its opacity, and the matrix from its own units to screen pixels.</summary>
public readonly record struct DrawnWidget(Widget Widget, float Alpha, Matrix3x2 ToPixels);
