using ForceType = Sorvani.Map.MapPin.ForceType;

namespace Sorvani.Map;

/// <summary>The map in flight: the loaded block of the world with its airports, cities and waypoints, on which a tap picks a target.</summary>
public partial class MapInGame : UpdateEveryBase
{
    /// <summary>The camera size that the map starts with.</summary>
    public const float FirstZoom = 0.2f;

    /// <summary>Following the aircraft, the pins are chosen anew whenever the map has moved by this share of the camera's size.</summary>
    const float FollowingStep = 0.1f;

    public MeshView Map = null!;
    public Material MapMercatorMaterial = null!, MapPolarMaterial = null!;
    public Texture? NorthPole, SouthPole;
    public MapManager ActiveMapManager = null!;
    public Label missionNaviLabel = null!, customNaviLabel = null!, currentCoordinate = null!;
    public MeshView Airspace00 = null!, Airspace10 = null!, Airspace01 = null!, Airspace11 = null!;

    /// <summary>The route's line, which shows only in free flight.</summary>
    public SceneObject FlightPlanRoute = null!;

    public int MapLayer = Layers.Map;

    /// <summary>What the map was last built for.</summary>
    (int QuadroX, int QuadroY, bool Polar)? builtFor;

    /// <summary>Where the map image lay when the pins were last chosen for it to follow the aircraft.</summary>
    Vector3 followedTo;

    /// <summary>The markers, and the pins that they are on.</summary>
    MapPin CustomPinSelection = null!, MissionPinSelection = null!;
    MapPin? lastCustomPinSelection, lastMissionPinSelection;

    public static MapInGame? instance { get => field.Live(); set; }

    static KW_WorldManager World => KW_WorldManager.instance!;

    static StateManager Snapshot => StateManager.ActiveStateManager;

    MeshView[] AirspaceHolders => [Airspace00, Airspace10, Airspace01, Airspace11];

    public override void UpdateEvery()
    {
        currentCoordinate.Text = KW_Coordinate.FormatCoordinate(World.CurrentLatitude, World.CurrentLongitude);
        if (builtFor != (World.QuadroX, World.QuadroY, World.Polar))
            initializeMap(false);
        ShowTargets();
        MarkMissionTarget();
        KeepUpWithAircraft();
    }

    /// <summary>Builds the map around the aircraft; a map that is not on screen puts that off until it is.</summary>
    /// <param name="firstZoom">Also goes back to the first zoom, and to following the aircraft.</param>
    public void initializeMap(bool firstZoom)
    {
        if (firstZoom)
            (ActiveMapManager.MapMove.Size, ActiveMapManager.FirstMoved) = (FirstZoom, false);
        builtFor = IsRunning ? (World.QuadroX, World.QuadroY, World.Polar) : null;
        if (builtFor == null)
            return;

        ActiveMapManager.Polar = ActiveMapManager.MapMove.Polar = World.Polar;
        Map.Material = World.Polar ? MapPolarMaterial : MapMercatorMaterial;
        Map.Material.Texture = !World.Polar ? World.World : World.MapCenterLatitude > 0 ? NorthPole : SouthPole;
        ActiveMapManager.MapMove.SetMapCenterStart(World.MapCenterLatitude, World.MapCenterLongitude);
        ActiveMapManager.ZoomImmediate(World.CurrentLatitude, World.CurrentLongitude);
        ShowTargets();
        LoadMapPins();
        Airspaces.Empty(AirspaceHolders);
        if (!World.Polar)
            UpdateAirspace(World.QuadroX, World.QuadroY);
    }

    /// <summary>Makes a pin the custom target.</summary>
    public void MapSelectionChanged(MapPin pin)
    {
        evidencePinAsCustomPinSelection(pin);
        Snapshot.CustomTarget = new KW_NavigationTarget(pin.Waypoint!);
        ShowTargets();
        if (!Snapshot.missionTargetSelected)
            KW_NavigationManager.instance!.SetWaypoint(pin.Waypoint);
    }

    /// <summary>Picks the block's airports one after another, nearest first, as a tap on each would.</summary>
    public void SelectNextAirport()
    {
        var airports = ActiveMapManager.Pins.Where(pin => pin.Waypoint is { isAirport: true }).OrderBy(pin => pin - aircraftPin).ToList();
        if (airports.Count > 0 && !ActiveMapManager.MapMove.Frozen)
            MapSelectionChanged(airports[(airports.FindIndex(pin => pin == lastCustomPinSelection) + 1) % airports.Count]);
    }

    /// <summary>Glides back to the aircraft and follows it again.</summary>
    public void FollowAircraft() => ActiveMapManager.ZoomAndReset(World.CurrentLatitude, World.CurrentLongitude);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Object.SetLayerDeep(MapLayer);
        FlightPlanRoute.SetActive(Master.currentPlayBox.isFlightSimulator);
    }

    void ShowTargets()
    {
        missionNaviLabel.Text = Snapshot.MissionTarget?.Ident ?? "";
        customNaviLabel.Text = Snapshot.CustomTarget?.Ident ?? "";
    }

    /// <summary>Brings in the pins that the moving map uncovers, and the aircraft's own when it flies into view.</summary>
    void KeepUpWithAircraft()
    {
        aircraftPin.Coordinate = new Vector2(World.CurrentLongitude, World.CurrentLatitude);
        MapManager map = ActiveMapManager;
        bool hasFollowed = !map.FirstMoved && Vector3.Distance(followedTo, Map.Transform.Position) > FollowingStep * map.MapMove.Size;
        if (!hasFollowed && (aircraftPin.Object != null || (map.FirstMoved && !map.IsInMap(aircraftPin.Latitude, aircraftPin.Longitude))))
            return;
        if (!map.FirstMoved)
            map.ZoomImmediate(aircraftPin.Latitude, aircraftPin.Longitude);
        followedTo = Map.Transform.Position;
        map.Map_EndMove();
    }

    void UpdateAirspace(int quadro_x, int quadro_y)
    {
        foreach (var (index, holder) in AirspaceHolders.Index())
        {
            holder.Transform.LocalPosition = new Vector3(31 - quadro_x, 20 - quadro_y, 0) * Airspaces.QuadrantSide;
            holder.Mesh = Airspaces.OfBlock(quadro_x, quadro_y, index);
        }
    }

    void MarkMissionTarget()
    {
        if (Snapshot.MissionTarget is { } target && !IsTarget(lastMissionPinSelection, target))
            evidencePinAsMissionPinSelection(PinOf(target));
    }

    MapPin? PinOf(KW_NavigationTarget target) => ActiveMapManager.Pins.Find(pin => IsTarget(pin, target));

    static bool IsTarget(MapPin? pin, KW_NavigationTarget target) => pin != null && (pin.Id == target.uid || pin.Id == target.Ident);

    void evidencePinAsCustomPinSelection(MapPin pin)
    {
        lastCustomPinSelection = pin;
        PlaceMarkers();
    }

    void evidencePinAsMissionPinSelection(MapPin? pin)
    {
        if (pin == lastMissionPinSelection)
            return;
        lastMissionPinSelection = pin;
        PlaceMarkers();
    }

    /// <summary>On a pin that is both targets, only the mission's marker shows.</summary>
    void PlaceMarkers()
    {
        PlaceMarker(MissionPinSelection, lastMissionPinSelection);
        PlaceMarker(CustomPinSelection, lastCustomPinSelection == lastMissionPinSelection ? null : lastCustomPinSelection);
        ActiveMapManager.Map_EndMove();
    }

    /// <summary>A pin that has been marked shows at every zoom until the map is built again.</summary>
    void PlaceMarker(MapPin marker, MapPin? pin)
    {
        pin?.Force = ForceType.ShowAlways;
        marker.Force = pin?.Force ?? ForceType.ForceHide;
        ActiveMapManager.RefreshPin(marker, (pin ?? marker).Coordinate);
    }
}
