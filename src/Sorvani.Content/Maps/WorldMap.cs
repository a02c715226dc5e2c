/*
 * Builds the planner's world map: two copies of one picture side by side, a camera that moves over
 * them, and what lies on them. Build makes the images first, then the camera, then the route,
 * detail and lines that need both, and at the end fills in the view. Lines and airport dots go on
 * both images; the route, detail and waypoints go on the first alone, where OnEveryCopy repeats
 * the detail and airspace meshes.
 */
namespace Sorvani.Content.Maps;

/// <summary>The planner's map of the whole world.</summary>
static class WorldMap
{
    const int Columns = WorldPixels.QuadrantColumns, Rows = 42;

    /// <summary>Half the side of a route point's smallest icon, in scene units.</summary>
    const float IconSize = 0.0007f;

    /// <summary>
    /// A scene unit is 16 quadrants, so the map is 42 / 16 = 2.625 units high. Quadrants must stay
    /// ahead of Size, since static fields are set in the order they are written.
    /// </summary>
    static readonly Vector2 Quadrants = new(Columns, Rows), Size = Quadrants / 16;

    /// <summary>Builds the map, switched off, and hands it to the planner.</summary>
    public static void Build(SceneObject root, MenuViewWorld view, Camera widgetCamera)
    {
        root.Layer = Layers.Map;
        root.SetActive(false);
        var ground = MapLook.Ground(MapLook.Chart("world"));
        // The second image sits one map width to the left, so that the two meet edge to edge.
        SceneObject first = root.AddMapImage("Map1", Size, ground).Object, second = root.AddMapImage("Map2", Size, ground).Object.At(-Size.X, 0);
        var move = new MapMoveWorld
        {
            Map1 = first,
            Map2 = second,
            Polar = false,
            WidgetCamera = widgetCamera,
            MinCameraSize = 0.012f,
            MapSizePixelsX = Columns * WorldPixels.QuadrantSize,
            MapSizePixelsY = Rows * WorldPixels.QuadrantSize,
        };
        // The names match templates that PinTemplates registers under its folder, so they have to
        // be renamed together.
        var manager = root.AddMapCamera(move, depth: 0, size: 1, ("CityBlack", 400), ("AirportLabel", 48), ("RoutePointWaypoint", 24));
        manager.Object.Add(new MapRoute { Map1 = first.Transform, mapManager = manager, lineRendererMap1 = first.AddRouteLine(Theme.Accent) });
        move.mapDetail = AddDetail(first, manager.camera);
        foreach (var image in new[] { first, second })
        {
            image.AddChild("Graticule").Add(new MapLines { RefCamera = manager.camera, LineWidth = 0.9f });
            AddAirportDots(image);
        }

        (view.MapRoot, view.Map1, view.mapManager) = (root, first.Transform, manager);
        // Dividing by Size turns scene units into fractions of the image, axis by axis, so an icon
        // stays square whatever the map's proportions.
        Vector2 iconFrame = new Vector2(IconSize) / MenuViewWorld.IconSize / Size;
        view.waypointMap = first.AddIcons<KW_WaypointRender>("Waypoints", MapIcons.Atlas, Theme.AccentLit, iconFrame);
    }

    /// <summary>The first image can be a whole world away from the view, so what lies on it is drawn on every copy.</summary>
    static RepeatedMeshView OnEveryCopy() => new() { Step = Vector3.Right * Size.X, CopiesEachWay = 2 };

    static MapDetail AddDetail(SceneObject image, Camera camera)
    {
        var overlay = image.AddScaled("Detail", new Vector2(4) / Quadrants).Add(OnEveryCopy());
        (overlay.Mesh, overlay.Material) = (MapLook.Square, MapLook.Ground(keywords: "HEIGHTS PATCH", coat: MapLook.Coat.Detail));
        var openSea = Resources.Require<Texture>("kworld/heights/heightdata_0");
        var detail = new MapDetail { cameraRef = camera, map = image.Transform, emptyElevationMap = openSea };
        (detail.Airspace00, detail.Airspace10, detail.Airspace01, detail.Airspace11) =
            image.AddScaled("Airspaces", Vector2.One / (Quadrants * Airspaces.QuadrantSide)).AddAirspaces(OnEveryCopy);
        return overlay.Object.Add(detail);
    }

    /// <summary>Shows where there is an airport to tap, from farther out than their labels do.</summary>
    static void AddAirportDots(SceneObject image)
    {
        var dots = new Mesh(mesh =>
        {
            foreach (var airport in KW_Main.Airports)
            {
                var pixel = new Vector2(WorldPixels.Column(airport.Longitude), WorldPixels.Row(airport.Latitude));
                // Dividing by the map's size in pixels gives 0 to 1, and taking off a half centres
                // it: a pixel in the middle of the map lands at 0, one at an edge at half a unit.
                KPointsRender.AddDot(mesh, new Vector3(pixel / (Quadrants * WorldPixels.QuadrantSize) - new Vector2(0.5f), 0));
            }
        });
        var material = MapLook.Flat("dots", MapLook.Coat.Icons, MapLook.Airport);
        material.Set("Radius", new Vector2(0.0042f, 0.0125f));
        image.AddChild("Airports").AddMesh(dots, material);
    }
}
