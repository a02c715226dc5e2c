using ForceType = Sorvani.Map.MapPin.ForceType;

namespace Sorvani.Map;

// What the map shows of the loaded block.
public partial class MapInGame
{
    /// <summary>Half the side of an airport's square and of a waypoint's icon, and their distance from the map, in the renderers' frame.</summary>
    const float AirportSize = 0.0045f, IconSize = 0.0008f, Lift = 0.01f;

    /// <summary>Waypoints are named below this size of the camera.</summary>
    const float WaypointZoom = 0.1f;

    const int MostIcons = 7000;

    static readonly Vector2 FullTurn = new(360, 0);

    /// <summary>The two share one frame.</summary>
    public KQuadsRender AirportRender = null!;
    public KW_WaypointRender WaypointRender = null!;

    MapPin aircraftPin = null!;

    public void LoadMapPins()
    {
        KW_Main.Init();
        MapManager map = ActiveMapManager;
        map.ClearPins();
        map.pinFixedGroupManager = new PinFixedGroupManager();
        map.Pins.Add(CustomPinSelection = MapPin.Marker("PINSELECTION", "PinSelectionInGame"));
        map.Pins.Add(MissionPinSelection = MapPin.Marker("MISSIONPINSELECTION", "PinMissionTargetInGame"));
        AirportRender.Clear();
        WaypointRender.Clear();
        if (!World.Polar)
            AddBlock(KW_Coordinate.GetArea(new KW_Coordinate(World.QuadroX, World.QuadroY), new KW_Coordinate(World.QuadroX + 2, World.QuadroY + 2)));
        AirportRender.BuildMesh();
        WaypointRender.BuildMesh();

        float heading = Level.ActiveLevel!.ActiveAircraft.Transform.Angles.Y;
        map.Pins.Add(aircraftPin = new MapPin(
            "me", World.CurrentLatitude, World.CurrentLongitude, heading, MapPin.AnyZoom, 0, "me", "", "Aircraft", 0, ForceType.ShowAlways));
        if (FlightPlanRoute.IsActive)
            map.Require<KW_Route>().RouteChanged();

        lastCustomPinSelection = map.Pins.Find(pin => pin.Id == lastCustomPinSelection?.Id);
        lastMissionPinSelection = Snapshot.MissionTarget is { } target ? PinOf(target) : null;
        PlaceMarkers();
    }

    void AddBlock(Rect block)
    {
        foreach (KW_Airport airport in KW_Main.Airports.Where(airport => InBlock(block, airport)))
        {
            AddTarget(airport, airport.Ident, MapPin.AnyZoom, airport.Name, "RoutePoint");
            AirportRender.AddQuad(PositionOf(airport), -Vector3.Right * AirportSize, Vector3.Up * AirportSize);
        }

        // The view never leaves the block, so cities farther north or south could not show.
        ActiveMapManager.Pins.AddRange(
            KW_Main.Cities.Where(city => city.Latitude >= block.Y && city.Latitude < block.Top).Select(city => MapPin.OfCity(city, "City", level: 1)));

        var generated = KW_Main.FlightPlan.Points.Where(point => KW_FlightPlan.IsGenerated(point) && InBlock(block, point));
        foreach (var (index, point) in generated.Concat(World.WorldParts.SelectMany(part => part.GetWaypoints())).Index())
        {
            AddTarget(point, point.uid, WaypointZoom, point.Description, "RoutePointWaypoint");
            if (index < MostIcons)
                WaypointRender.AddWayPoint(point.IconId, PositionOf(point), IconSize, IconSize);
        }
    }

    /// <summary>A block at the date line runs past 180 degrees, where the places beyond have longitudes from -180 on.</summary>
    static bool InBlock(Rect block, KW_Coordinate place) =>
        block.Contains(place.Coordinate) || block.Contains(place.Coordinate + FullTurn) || block.Contains(place.Coordinate - FullTurn);

    void AddTarget(KW_Waypoint point, string id, float zoomFrom, string description, string template)
    {
        var pin = new MapPin(
            id, point.Latitude, point.Longitude, 0, zoomFrom, 0, point.Ident, description, template, 0, ForceType.None, Waypoint: point);
        ActiveMapManager.Pins.Add(pin);
        ActiveMapManager.pinFixedGroupManager!.Add(pin);
    }

    Vector3 PositionOf(KW_Coordinate place) =>
        AirportRender.Transform.PointToLocal(ActiveMapManager.CalculatePosition(place.Latitude, place.Longitude)) + Vector3.Back * Lift;
}
