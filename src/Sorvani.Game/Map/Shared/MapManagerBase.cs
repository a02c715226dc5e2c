namespace Sorvani.Map;

/// <summary>A map, on the object that carries its camera: where places lie on it, which pins show, and which pin a tap picks.</summary>
public abstract partial class MapManagerBase : Component
{
    /// <summary>A touch that travels this share of the screen is no tap.</summary>
    const float LongestTap = 1f / 15;

    /// <summary>What taps can pick.</summary>
    public PinFixedGroupManager? pinFixedGroupManager;

    /// <summary>The map is centred on a pole, with longitude 0 pointing down from the north pole and up from the south pole.</summary>
    public bool Polar;

    /// <summary>The player has moved the map. Until then it follows the aircraft.</summary>
    public bool FirstMoved;

    /// <summary>A tap reaches this many kilometres, and this many more for each unit of the camera's size.</summary>
    public float baseDistanceForClick = 5, variabileDistanceForClick = 40;

    Vector2 lastTouchPosition;
    float MovingAmount;

    public MapMove MapMove => field ??= Require<MapMove>();

    public Camera camera => MapMove.Camera;

    MapZoom MapZoom => field ??= Require<MapZoom>();

    /// <summary>1 on the north polar map and -1 on the south polar one.</summary>
    float Hemisphere => Scalar.Sign(MapMove.MapCenterStart.Y);

    public static float ReformAngle(float Angle) => MapMove.ReformAngle(Angle);

    /// <summary>A place's offset from the middle of the map image, in scene units.</summary>
    public Vector3 CalculateRelativePosition(float Latitude, float Longitude)
    {
        if (Polar)
        {
            float radius = MathF.Abs(MapMove.MapCenterStart.Y - Latitude) / MapMove.PolarReach;
            return new Vector3(Scalar.SinDegrees(Longitude), -Hemisphere * Scalar.CosDegrees(Longitude), 0) * radius;
        }

        // A map of part of the world can lie across the date line.
        if (MapMove is not MapMoveWorld)
            Longitude -= 360 * MathF.Round((Longitude - MapMove.MapCenterStart.X) / 360);
        return new Vector3((MapMove.PixelOf(Latitude, Longitude) - MapMove.MapImageCenterStart) / MapMove.PixelsPerUnit, 0);
    }

    /// <summary>A place's position in the scene, on the copy of the map that is nearer the middle of the view.</summary>
    public Vector3 CalculatePosition(float Latitude, float Longitude)
    {
        Vector3 offset = CalculateRelativePosition(Latitude, Longitude), first = MapMove.Map1.Transform.Position + offset;
        Vector3 second = MapMove is MapMoveWorld world ? world.Map2.Transform.Position + offset : first;
        return first.Length() < second.Length() ? first : second;
    }

    /// <summary>The (longitude, latitude) at a screen pixel.</summary>
    public Vector2 CalculateCoordinates(Vector2 Position)
    {
        Vector2 coordinate = CalculateCoordinatesNoReformed(Position);
        return coordinate with { X = ReformAngle(coordinate.X) };
    }

    public Vector2 CalculateCoordinatesNoReformed(Vector2 Position)
    {
        Vector2 point = camera.ScreenToWorld(new Vector3(Position, 0)).XY;
        if (!Polar)
            return MapMove.CoordinateOf(MapMove.CurrentImagePosition + point * MapMove.PixelsPerUnit);
        Vector2 fromPole = point - MapMove.Map1.Transform.Position.XY;
        return new Vector2(
            MathF.Atan2(fromPole.X, -Hemisphere * fromPole.Y) * Scalar.ToDegrees, Hemisphere * (90 - fromPole.Length() * MapMove.PolarReach));
    }

    /// <summary>Where north points at a longitude, in degrees anticlockwise from the top of the map.</summary>
    public float NorthAt(float longitude) => Polar ? Hemisphere * longitude : 0;

    /// <summary>Whether a longitude lies so far round the world from a partial map that lines drawn there could span it.</summary>
    public bool IsOnFarSide(float longitude) =>
        !Polar && MapMove is not MapMoveWorld && MathF.Abs(ReformAngle(longitude - MapMove.MapCenterStart.X)) > 90;

    public bool IsInMap(float Latitude, float Longitude) => MapMove.IsInMap(Latitude, Longitude);

    public bool IsInMap2(float Latitude, float Longitude) => MapMove.IsInMap2(Latitude, Longitude);

    public void Zoom(float ZoomTarget) => MapZoom.Zoom(ZoomTarget);

    public void Zoom(float Latitude, float Longitude) => MapZoom.Zoom(Latitude, Longitude);

    public void Zoom(float Latitude, float Longitude, float ZoomTarget) => MapZoom.Zoom(Latitude, Longitude, ZoomTarget);

    public void ZoomAndReset(float Latitude, float Longitude) => MapZoom.ZoomAndReset(Latitude, Longitude);

    public void ZoomImmediate(float ZoomTarget) => MapZoom.ZoomImmediate(ZoomTarget);

    public void ZoomImmediate(float Latitude, float Longitude) => MapZoom.ZoomImmediate(Latitude, Longitude);

    public void ZoomImmediate(float Latitude, float Longitude, float ZoomTarget) => MapZoom.ZoomImmediate(Latitude, Longitude, ZoomTarget);

    public void Map_StartMove() => FirstMoved = true;

    public void MapTouchDown(Vector2 Position) => (MovingAmount, lastTouchPosition) = (0, Position / Screen.Size);

    public void MapTouchMove(Vector2 Position)
    {
        MovingAmount += Vector2.Distance(lastTouchPosition, Position / Screen.Size);
        lastTouchPosition = Position / Screen.Size;
    }

    public void MapTouchUp(Vector2 Position)
    {
        if (MovingAmount < LongestTap)
            MapClick(Position);
    }

    /// <summary>Picks the pin at a screen pixel, if there is one, and announces it.</summary>
    public void MapClick(Vector2 Position)
    {
        float reach = baseDistanceForClick + variabileDistanceForClick * MapMove.Size;
        if (MapMove.Frozen || pinFixedGroupManager?.nearAt(new Vector3(CalculateCoordinates(Position), 0), reach) is not { } pin)
            return;
        Announce(pin);
    }

    protected virtual void Announce(MapPin selected) => MenuMaster.instance?.ActiveMenuView?.Object.Send("MapSelectionChanged", selected);
}
