namespace Sorvani.Platform.Graphics;

/// <summary>What a camera paints under its picture.</summary>
public enum Backdrop { Sky, Color, Nothing }

/// <summary>Draws the scene along its forward axis into a part of the screen or into a texture. Each camera starts with fresh depth.</summary>
public class Camera : Component
{
    public const int AllLayers = -1;

    static readonly List<Camera> running = [];

    /// <summary>The running cameras, oldest first.</summary>
    public static IReadOnlyList<Camera> All => running;

    /// <summary>The running camera tagged "MainCamera".</summary>
    public static Camera? Main => running.Find(static camera => camera.Object.Tag == "MainCamera");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Any span is fine, 0.3 m to 200 km too: the renderer draws a long one in two ranges.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Where the ground begins. A long lens cuts away what stands before its near plane, but must not look under the land.</summary>
    public float GroundNear => Orthographic || ClipPlane is not null ? Near : MathF.Min(Near, 2);

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising depth, those with a target texture before those on the screen.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the screen or target to cover, in fractions from the bottom left. An empty one draws nothing.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public RenderTexture? Target { get; set; }

    /// <summary>Without a <see cref="Rendering.Sky"/>, the sky is the background colour.</summary>
    public Backdrop Backdrop { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>When set, it draws only this object and what is under it.</summary>
    public Transform? Subject { get; set; }

    public bool Fogged { get; set; } = true;

    public bool SeesSpotLights { get; set; } = true;

    /// <summary>
    /// Its solid meshes hide what the cameras drawn before it over the same pixels show there, as the cockpit hides the view outside.
    /// The renderer lays their depth under those cameras' pictures first, so that nothing is shaded behind them.
    /// </summary>
    public bool Covers { get; set; }

    /// <summary>When set, every solid mesh is drawn with this material, and blended ones are left out.</summary>
    public Material? ReplacementMaterial { get; set; }

    /// <summary>Drawn after the meshes. A camera for widgets alone has a layer mask of 0 and no backdrop.</summary>
    public IOverlay? Overlay { get; set; }

    public Rect PixelRect
    {
        get
        {
            Vector2 size = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            Vector2 min = Vector2.Round(Viewport.Min * size), max = Vector2.Round(Viewport.Max * size);
            return Rect.FromEdges(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>When set, the picture has this ratio of width to height whatever the viewport's.</summary>
    public float? FixedAspect { get; set; }

    /// <summary>For mirrors: a world plane that takes the place of the near one. What lies behind its normal is cut away.</summary>
    public Plane? ClipPlane { get; set; }

    public float Aspect => FixedAspect ?? (PixelRect is { IsEmpty: false } pixels ? pixels.Width / pixels.Height : 1);

    /// <summary>Half the view's width and height: at 1 m in perspective, anywhere when orthographic.</summary>
    public Vector2 HalfExtent => new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Scalar.ToRadians));

    /// <summary>x and y from 0 to 1 across the viewport, z the depth in metres (negative behind the camera).</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        Vector3 local = Transform.DirectionToLocal(world - Transform.Position);
        Vector2 extent = HalfExtent * (Orthographic ? 1 : local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(local.XY / extent / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = (point.XY * 2 - Vector2.One) * HalfExtent * (Orthographic ? 1 : point.Z);
        return Transform.Position + Transform.DirectionToWorld(new Vector3(across, point.Z));
    }

    /// <summary>x and y in pixels from the bottom left of the screen, z the depth in metres.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector3 point = WorldToViewport(world);
        return new Vector3(PixelRect.Min + point.XY * PixelRect.Size, point.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld(new Vector3((point.XY - PixelRect.Min) / Vector2.Max(PixelRect.Size, Vector2.One), point.Z));

    /// <summary>Draws into <see cref="Target"/> now, also while disabled. Does nothing without a window.</summary>
    public void Render() => Rendering.Device?.Render(this);

    internal bool Sees(SceneObject candidate) => (LayerMask >> candidate.Layer & 1) != 0 && (Subject is null || candidate.Transform.IsUnder(Subject));

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
