namespace Sorvani.Map;

/// <summary>Brings a place to the middle of the map and sets the zoom, at once or in a short flight. Enabled only during the flight.</summary>
public class MapZoom : Component
{
    const float Seconds = 0.5f;

    /// <summary>Kept at the same size as the map's camera.</summary>
    public Camera? Camera2;

    /// <summary>The position of the map image that the last zoom to a place aimed at.</summary>
    Vector2 coordinate;

    float zoomTarget = 0.6f, timeLeft;

    /// <summary>The map follows the aircraft again when the flight ends.</summary>
    bool reset;

    protected override int Order => -1;

    MapMove MapMove => field ??= Require<MapMove>();

    MapManager Manager => field ??= Require<MapManager>();

    public void Zoom(float Latitude, float Longitude, float ZoomTarget)
    {
        if (MapMove is MapMoveWorld)
            Longitude += (Longitude, MapMove.Map1.Transform.Position.X) switch { ( < -90, < 0) => 360, ( > 90, > 0) => -360, _ => 0 };
        AimAt(Latitude, Longitude);
        Begin(ZoomTarget);
    }

    public void Zoom(float Latitude, float Longitude) => Zoom(Latitude, Longitude, MapMove.Size);

    public void ZoomAndReset(float Latitude, float Longitude)
    {
        reset = true;
        Zoom(Latitude, Longitude);
    }

    /// <summary>The map also glides back to the place of the last zoom that named one.</summary>
    public void Zoom(float ZoomTarget)
    {
        reset = false;
        Begin(ZoomTarget);
    }

    public void ZoomImmediate(float ZoomTarget)
    {
        Resize(zoomTarget = ZoomTarget);
        MapMove.UpdateBounds();
    }

    public void ZoomImmediate(float Latitude, float Longitude, float ZoomTarget)
    {
        Resize(ZoomTarget);
        AimAt(Latitude, Longitude);
        Approach(1);
    }

    public void ZoomImmediate(float Latitude, float Longitude) => ZoomImmediate(Latitude, Longitude, MapMove.Size);

    protected override void OnCreate() => Enabled = false;

    protected override void OnFrame()
    {
        timeLeft -= Clock.RealDeltaTime;
        float share = Scalar.Clamp01(MathF.Pow(1 - timeLeft / Seconds, 4));
        Resize(Scalar.Lerp(MapMove.Size, zoomTarget, share));
        Approach(share);
        if (timeLeft < 0)
            Finish();
    }

    void Begin(float size)
    {
        (zoomTarget, timeLeft) = (size, Seconds);
        MapMove.Enabled = false;
        Object.Send("Map_StartMove");
        Enabled = true;
    }

    void Finish()
    {
        Enabled = false;
        MapMove.Enabled = true;
        Object.Send("Map_EndMove");
        if (reset)
            reset = Manager.FirstMoved = false;
    }

    void AimAt(float latitude, float longitude) =>
        coordinate = Vector2.UnitX * (MapMove.XOffset * MapMove.Camera.HalfExtent.X / 2) - Manager.CalculateRelativePosition(latitude, longitude).XY;

    void Approach(float share) => MapMove.SetOffset((coordinate - MapMove.Map1.Transform.Position.XY) * share / MapMove.ImageSize);

    void Resize(float size)
    {
        MapMove.Size = size;
        Camera2?.OrthographicSize = size;
    }
}
