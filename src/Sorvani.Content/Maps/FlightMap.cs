namespace Sorvani.Content.Maps;

/// <summary>The map of the block of the world around the aircraft.</summary>
static class FlightMap
{
    /// <summary>Over the flight's cameras and under the cockpit's controls.</summary>
    const float CameraDepth = 30;

    /// <summary>In scene units: the polar map reaches one unit from the pole. In the image's own units a quadrant is half a unit.</summary>
    static readonly Vector2 Size = new(2);

    /// <summary>Builds the map, switched off, around a component that has its labels.</summary>
    public static MapInGame Build(MapInGame map, Rect viewport, Camera widgetCamera) => SceneObject.Build("MapInGame", null, root =>
    {
        root.Layer = Layers.Map;
        (map.MapMercatorMaterial, map.MapPolarMaterial) = (MapLook.Ground(keywords: "HEIGHTS"), MapLook.Ground());
        (map.NorthPole, map.SouthPole) = (MapLook.Chart("north"), MapLook.Chart("south"));
        map.Map = root.AddMapImage("Map", Size, map.MapMercatorMaterial);
        var image = map.Map.Object;

        var move = new MapMove { Map1 = image, WidgetCamera = widgetCamera, FixedHeight = false, MinCameraSize = 0.05f };
        var manager = map.ActiveMapManager = root.AddMapCamera(
            move, CameraDepth, MapInGame.FirstZoom, ("City", 160), ("RoutePoint", 48), ("RoutePointWaypoint", 120));
        manager.camera.Viewport = viewport;

        var line = image.AddRouteLine(Palette.Magenta);
        manager.Object.Add(new KW_Route { Map1 = image.Transform, mapManager = manager, lineRendererMap1 = line, fromMapIndex = 0, toMapIndex = 0 });
        map.FlightPlanRoute = line.Object;
        map.AirportRender = image.AddIcons<KQuadsRender>("Airports", MapIcons.Airport, MapLook.Airport, Vector2.One);
        map.WaypointRender = image.AddIcons<KW_WaypointRender>("Waypoints", MapIcons.Atlas, MapLook.Navaid, Vector2.One);
        (map.Airspace00, map.Airspace10, map.Airspace01, map.Airspace11) = image.AddAirspaces(() => new MeshView());
        root.Add(map);
        root.SetActive(false);
    }).Require<MapInGame>();
}
