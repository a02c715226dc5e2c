namespace Sorvani.Map;

/// <summary>Draws the flight plan's route on a map, once on each copy of the map that lies side by side.</summary>
public class KW_Route : Component
{
    /// <summary>Scene units from one copy of the map to the next.</summary>
    const float MapWidth = 4;

    /// <summary>Scene units by which the line lies in front of the map.</summary>
    const float Lift = 5;

    /// <summary>A leg between longitudes beyond this on either side crosses the date line.</summary>
    const float FarLongitude = 100;

    public Transform Map1 = null!;
    public MapManager mapManager = null!;
    public KLineRender lineRendererMap1 = null!;
    public int fromMapIndex = -1, toMapIndex = 1;

    float lastCameraSize = -1;

    float CameraSize => mapManager.Require<Camera>().OrthographicSize;

    public void RouteChanged() => DrawRoute();

    public void Map_EndMove()
    {
        if (CameraSize != lastCameraSize)
            DrawRoute();
    }

    public void DrawRoute()
    {
        lastCameraSize = CameraSize;
        if (!lineRendererMap1.Object.IsActive)
            return;
        lineRendererMap1.Clear();
        for (int copy = fromMapIndex; copy <= toMapIndex; copy++)
            AddLegs(KW_Main.FlightPlan.Points, copy, width: lastCameraSize * 0.1f + 0.005f);
        lineRendererMap1.BuildMesh();
    }

    /// <summary>A longitude and latitude on map copy <paramref name="lato"/>, in the line mesh's frame.</summary>
    public Vector3 getTransformedPoint(Vector2 LonLat, int lato)
    {
        Vector3 onMap = Map1.Position + Vector3.Right * (lato * MapWidth) + mapManager.CalculateRelativePosition(LonLat.Y, LonLat.X);
        return lineRendererMap1.Transform.PointToLocal(onMap) + Vector3.Back * Lift;
    }

    protected override void OnStart() => DrawRoute();

    /// <summary>A leg across the date line ends on the next copy of the map, so the one after it starts a new strand.</summary>
    void AddLegs(List<KW_Waypoint> points, int copy, float width)
    {
        Vector3? lastEnd = null;
        for (int leg = 1; leg < points.Count; leg++)
        {
            Vector2 from = points[leg - 1].Coordinate;
            if (mapManager.IsOnFarSide(from.X))
                continue;
            Vector3 start = getTransformedPoint(from, copy), end = getTransformedPoint(ShortWay(from, points[leg].Coordinate), copy);
            lineRendererMap1.AddLine(start, end, width, fineConnect: start == lastEnd);
            lastEnd = end;
        }
    }

    static Vector2 ShortWay(Vector2 from, Vector2 to) => (from.X, to.X) switch
    {
        ( < -FarLongitude, > FarLongitude) => to with { X = to.X - 360 },
        ( > FarLongitude, < -FarLongitude) => to with { X = to.X + 360 },
        _ => to,
    };
}
