namespace Sorvani.Map;

/// <summary>
/// A map's camera: the projection, and the pan and zoom. The camera stays at the origin and the map image moves under it.
/// Coordinates in a vector are (longitude, latitude); a share is a fraction of the view's width and height.
/// </summary>
public abstract partial class MapMoveBase : Component
{
    /// <summary>Degrees of latitude from the pole to the edge of a polar map.</summary>
    public const float PolarReach = 16;

    /// <summary>The map image. Its position is the pan, and its scale its size.</summary>
    public SceneObject Map1 = null!;

    /// <summary>Without it, no touch counts as lying on a control.</summary>
    public Camera? WidgetCamera;

    public bool Polar = true;

    /// <summary>The middle of the view, as a coordinate and in world pixels.</summary>
    public Vector2 CurrentPosition, CurrentImagePosition;

    /// <summary>The south-west and north-east corners of the view.</summary>
    public Vector2 CurrentBoundP1, CurrentBoundP2;

    /// <summary>Dragging does not move the map, and taps select nothing.</summary>
    public bool Frozen;

    /// <summary>The middle of the map image, as a coordinate and in world pixels.</summary>
    public Vector2 MapCenterStart, MapImageCenterStart;

    /// <summary>Whether <see cref="MaxCameraSize"/> limits the view's half height, or else its half width.</summary>
    public bool FixedHeight = true;

    /// <summary>The map image's extent in degrees.</summary>
    public float MapWidth = 360, MapHeight = 180;

    public float MinCameraSize = 0.025f, MaxCameraSize = 1;

    /// <summary>Kept at the same size as this camera.</summary>
    public Camera? Camera2;

    /// <summary>The world pixels that the map image spans.</summary>
    public int MapSizePixelsX = 512, MapSizePixelsY = 512;

    public int WorldWidthPixels = 16384, WorldHeightPixels = 10752;

    /// <summary>The share of the view's width that a side panel covers.</summary>
    public float XOffset;

    public Camera Camera => field ??= Require<Camera>();

    /// <summary>The zoom: half the view's height in scene units.</summary>
    public float Size
    {
        get => Camera.OrthographicSize;
        set
        {
            Camera.OrthographicSize = value;
            Camera2?.OrthographicSize = value;
        }
    }

    /// <summary>The map image's size in scene units.</summary>
    public Vector2 ImageSize => Map1.Transform.LocalScale.XY;

    /// <summary>World pixels in a scene unit.</summary>
    public Vector2 PixelsPerUnit => new Vector2(MapSizePixelsX, MapSizePixelsY) / ImageSize;

    protected virtual float maxCameraSize => FixedHeight ? MaxCameraSize : MaxCameraSize / ((1 - XOffset) * Camera.Aspect);

    /// <summary>The map moves before its pins take the zoom.</summary>
    protected override int Order => -1;

    int EquatorRow => WorldHeightPixels / 2;

    /// <summary>Brings an angle into (-180, 180].</summary>
    public static float ReformAngle(float angle) => Scalar.DeltaAngle(0, angle);

    public float CalculatePixelFromLongitude(float lon) => (lon + 180) / 360 * WorldWidthPixels;

    public float CalculatePixelFromLatitude(float lat) =>
        WorldWidthPixels / MathF.Tau * MathF.Log((1 + Scalar.SinDegrees(lat)) / Scalar.CosDegrees(lat)) + EquatorRow;

    public float CalculateLongitudeFromPixel(float x) => x / WorldWidthPixels * 360 - 180;

    public float CalculateLatitudeFromPixel(float y) =>
        MathF.Asin((float)Math.Tanh(((double)y - EquatorRow) / (WorldWidthPixels / Math.Tau))) * Scalar.ToDegrees;

    /// <summary>The coordinate of a world pixel; its longitude is not brought into range.</summary>
    public Vector2 CoordinateOf(Vector2 pixel) => new(CalculateLongitudeFromPixel(pixel.X), CalculateLatitudeFromPixel(pixel.Y));

    public Vector2 PixelOf(float Latitude, float Longitude) => new(CalculatePixelFromLongitude(Longitude), CalculatePixelFromLatitude(Latitude));

    public void SetMapCenterStart(float Latitude, float Longitude)
    {
        MapCenterStart = new Vector2(Longitude, Latitude);

        // A pole has no Mercator pixel, and a polar map needs none.
        MapImageCenterStart = PixelOf(Math.Clamp(Latitude, -89, 89), Longitude);
    }

    public virtual void UpdateBounds()
    {
        Vector2 half = Camera.HalfExtent * PixelsPerUnit;
        CurrentImagePosition = MapImageCenterStart - Map1.Transform.Position.XY * PixelsPerUnit;
        CurrentPosition = CoordinateOf(CurrentImagePosition);
        CurrentBoundP1 = Reformed(CoordinateOf(CurrentImagePosition - half));
        CurrentBoundP2 = Reformed(CoordinateOf(CurrentImagePosition + half));
        Object.Send("Map_Updated");
    }

    /// <summary>Moves the map by shares of its own size, as far as its limits allow.</summary>
    public virtual void SetOffset(Vector2 offset)
    {
        Vector2 position = Shifted(offset);
        float halfWidth = Camera.HalfExtent.X, limit = (1 - halfWidth) / 2 * ImageSize.X;
        position.X = Scalar.Clamp(position.X, -limit, limit + XOffset * ImageSize.X * halfWidth);
        Map1.Transform.Position = new Vector3(position, 0);
        UpdateBounds();
    }

    /// <summary>Puts the pins on the copy of the map that is in view, where there are two.</summary>
    public virtual void RepositionDoubleMap()
    {
    }

    /// <summary>Whether a place is in view.</summary>
    public bool IsInMap(float Latitude, float Longitude)
    {
        if (Polar && MathF.Abs(Latitude - MapCenterStart.Y) < PolarReach)
            return true;
        bool eastOfEdge = Longitude >= CurrentBoundP1.X, westOfEdge = Longitude < CurrentBoundP2.X;
        return Latitude >= CurrentBoundP1.Y && Latitude < CurrentBoundP2.Y
            && (CurrentBoundP2.X > CurrentBoundP1.X ? eastOfEdge && westOfEdge : eastOfEdge || westOfEdge);
    }

    /// <summary>Whether a place is on the map image.</summary>
    public bool IsInMap2(float Latitude, float Longitude) =>
        new Rect(MapCenterStart.X - MapWidth / 2, MapCenterStart.Y - MapHeight / 2, MapWidth, MapHeight).Contains(new Vector2(Longitude, Latitude));

    /// <summary>Whether a control of the interface lies at a screen pixel.</summary>
    public bool checkWidget(float x, float y) => WidgetCamera != null && WidgetInput.IsOverControl(new Vector2(x, y));

    /// <summary>Where an offset takes the map image, within its north and south limits.</summary>
    protected Vector2 Shifted(Vector2 offset)
    {
        float longestStep = (2 - Size) / 2, limit = (1 - Size) / 2 * ImageSize.Y;
        Vector2 position = Map1.Transform.Position.XY + offset with { Y = Scalar.Clamp(offset.Y, -longestStep, longestStep) } * ImageSize;
        return position with { Y = Scalar.Clamp(position.Y, -limit, limit) };
    }

    protected override void OnCreate() => SetMapCenterStart(MapCenterStart.Y, MapCenterStart.X);

    static Vector2 Reformed(Vector2 coordinate) => coordinate with { X = ReformAngle(coordinate.X) };
}
