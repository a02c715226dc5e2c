using static Sorvani.World.WorldPixels;

namespace Sorvani.World;

/// <summary>
/// The Earth around the flight. Loads a block of 2 x 2 quadrants, chooses the kind of terrain for the place, converts between
/// coordinates and scene positions, and moves everything that flies when the scene's origin moves.
/// </summary>
public partial class KW_WorldManager : Component
{
    /// <summary>The side of <see cref="World"/> in pixels.</summary>
    public const int BlockSize = 2 * QuadrantSize;

    const float PolarLatitude = 75;
    const float PolarTileSize = 25000;
    const int LastBlockRow = 40;

    /// <summary>One pixel for each quadrant: red is its texture set, green its world area.</summary>
    public Texture? settings;

    /// <summary>Opens the loading view and gives what shows the load's progress; null where there are no menus. The interface sets it.</summary>
    public static Func<IUpdateProgress?> ShowLoading = () => null;

    /// <summary>The flight in progress, if any; the wiring sets it.</summary>
    public static Func<IWorldFlight?> CurrentFlight = () => null;

    /// <summary>The scene's weather and sky, if any; the wiring sets it.</summary>
    public static Func<IWorldSky?> CurrentSky = () => null;

    /// <summary>Paints the sky's surroundings anew from the terrain around it; the wiring sets it.</summary>
    public static Action RefreshSkybox = () => { };

    /// <summary>The parent of everything that must keep its place on the Earth when the origin moves.</summary>
    public Transform Airs = null!;

    public Material HaloMaterial = null!;
    public KW_TerrainManager TerrainManager = null!;
    public KW_TerrainManagerPolar TerrainManagerPolar = null!;
    public KW_TerrainManagerHD TerrainManagerHD = null!;
    public KW_TerrainMode TerrainMode;

    /// <summary>The block's height images: red is height, green water, blue town.</summary>
    public Texture? World;

    public float CurrentLatitude;
    public float CurrentLongitude;
    public KW_WorldPart? CurrentWorldPart;
    public KW_ZoneHD? CurrentZoneHD;

    /// <summary>The block's south-west quadrant. The column is -1 just east of the date line.</summary>
    public int QuadroX, QuadroY;

    public int PxAbsQuadroStartX, PxAbsQuadroStartY;
    public float MapCenterLongitude, MapCenterLatitude;

    /// <summary>The scene bearing of true north in degrees, which is 0 except over the poles.</summary>
    public float PoleHeading;

    public List<SceneObject> InstantiatedElements = [];
    public List<KW_Airport> Airports = [];
    public List<KW_Building> Buildings = [];
    public List<KW_Waypoint> Waypoints = [];
    public List<KW_Waypoint> Elements = [];
    public List<KW_Weather> Weathers = [];
    public List<KW_WorldPart> WorldParts = [];

    /// <summary>The time scale that the running load interrupted.</summary>
    float heldTimeScale;

    public static KW_WorldManager? instance { get => field.Live(); set; }

    public int CurrentTextureSet => CurrentWorldPart?.TextureSet ?? -1;

    public bool Polar => TerrainMode == KW_TerrainMode.Polar;

    /// <summary>The north-south size of a terrain tile loaded here, in metres.</summary>
    public float LatitudeHeight => TileSizeFor(CurrentWorldPart?.LatitudeHeight);

    public float LongitudeWidth => TileSizeFor(CurrentWorldPart?.LongitudeWidth);

    public bool IsLoading => Streamer?.IsLoading ?? false;

    TerrainStreamer? Streamer => TerrainMode switch
    {
        KW_TerrainMode.Standard => TerrainManager,
        KW_TerrainMode.Polar => TerrainManagerPolar,
        KW_TerrainMode.HD => TerrainManagerHD,
        _ => null,
    };

    public static float CalculatePixelFromLatitude(float latitude) => Row(latitude);

    public static float CalculatePixelFromLongitude(float longitude) => Column(longitude);

    public static float CalculateLatitudeFromPixel(float row) => Latitude(row);

    public static float CalculateLongitudeFromPixel(float column) => Longitude(column);

    protected override void OnCreate()
    {
        if (instance != null)
            return;
        instance = this;
        KW_Main.Init();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsLoading)
            CheckZones();
        CurrentSky()?.Locate(CurrentLatitude, CurrentLongitude);
    }

    /// <summary>Starts to build the world around a place, behind the loading view. Time stands still until it is there.</summary>
    public void LoadWorld(float latitude, float longitude)
    {
        (CurrentLatitude, CurrentLongitude) = (latitude, WrapLongitude(longitude));
        (Airports, Buildings, Elements, Waypoints, Weathers, WorldParts) = ([], [], [], [], [], []);
        CurrentWorldPart = null;

        if (MathF.Abs(latitude) > PolarLatitude)
        {
            (MapCenterLatitude, MapCenterLongitude) = (MathF.CopySign(90, latitude), 0);
            StartStreamer(KW_TerrainMode.Polar);
            return;
        }

        PoleHeading = 0;
        LoadBlock();
        CurrentZoneHD = ZoneHere();
        StartStreamer(CurrentZoneHD != null ? KW_TerrainMode.HD : KW_TerrainMode.Standard);
    }

    public Vector3 WorldPositionFromCoords(float latitude, float longitude, float altitude = 0) =>
        Streamer?.WorldPositionFromCoords(latitude, longitude, altitude) ?? Vector3.Up * altitude;

    /// <summary>Moves everything that flies so that the aircraft stands at the current coordinate.</summary>
    public void Repos()
    {
        if (Streamer is { } streamer && CurrentFlight() is { HasAircraft: true } flight)
            MoveWorldAirsDelta((streamer.TrackedPosition(CurrentLatitude, CurrentLongitude) - flight.AircraftTransform.Position) with { Y = 0 });
    }

    public void MoveWorldAirsDelta(Vector2 delta) => MoveWorldAirsDelta(new Vector3(delta.X, 0, delta.Y));

    public void MoveWorldAirsDelta(Vector3 delta)
    {
        if (CurrentFlight() is { } flight)
        {
            if (flight.AircraftTransform is { Parent: null } aircraft)
                ChangeAircraftPosition(aircraft.Position + delta);
            flight.Cameras.Position += delta;
            flight.MoveReplay(delta);
        }
        foreach (Transform child in Airs.Children)
            child.Position += delta;
    }

    /// <summary>Puts the aircraft somewhere else without the jump counting as speed or as distance flown.</summary>
    public void ChangeAircraftPosition(Vector3 position)
    {
        if (CurrentFlight() is not { HasAircraft: true } flight)
            return;
        flight.DisplaceAircraft(position - flight.AircraftTransform.Position);
    }

    public void RefreshTerrainsSizeAndTextureSet() => CurrentWorldPart = WorldParts.Find(part => part.IsCurrent);

    /// <summary>Brings the flight into the terrain that a streamer has finished building, and lets time go on.</summary>
    internal void EnterLoadedWorld()
    {
        Repos();
        RefreshSkybox();
        Clock.Scale = heldTimeScale;
        heldTimeScale = 0;
    }

    float TileSizeFor(float? quadrantTileSize) => TerrainMode switch
    {
        KW_TerrainMode.Standard => quadrantTileSize ?? TileMetres * MathF.Cos(CurrentLatitude * Radians),
        KW_TerrainMode.Polar => PolarTileSize,
        _ => 0,
    };

    void CheckZones()
    {
        bool enters = TerrainMode is KW_TerrainMode.Standard or KW_TerrainMode.Polar && ZoneHere() != null;
        bool leaves = TerrainMode == KW_TerrainMode.HD && CurrentZoneHD!.CheckOut(CurrentLatitude, CurrentLongitude);
        if (!enters && !leaves)
            return;
        Log.Info(enters ? "Checkin" : "Checkout");
        LoadWorld(CurrentLatitude, CurrentLongitude);
    }

    KW_ZoneHD? ZoneHere()
    {
        foreach (KW_ZoneHD zone in KW_Main.ZoneHDs)
        {
            if (zone.CheckIn(CurrentLatitude, CurrentLongitude))
                return zone;
        }
        return null;
    }

    /// <summary>Loads the block that has the current position in its inner half.</summary>
    void LoadBlock()
    {
        QuadroX = (int)MathF.Floor(Column(CurrentLongitude) / QuadrantSize - 0.5f);
        QuadroY = Math.Clamp((int)MathF.Floor(Row(CurrentLatitude) / QuadrantSize - 0.5f), 0, LastBlockRow);
        Log.Info($"Load world at qx:{QuadroX} qy:{QuadroY}");
        (PxAbsQuadroStartX, PxAbsQuadroStartY) = (QuadroX * QuadrantSize, QuadroY * QuadrantSize);
        MapCenterLongitude = Longitude(PxAbsQuadroStartX + QuadrantSize);
        MapCenterLatitude = Latitude(PxAbsQuadroStartY + QuadrantSize);

        World = new Texture(BlockSize, BlockSize) { Filter = TextureFilter.Linear, Wrap = TextureWrap.Clamp };
        WorldParts = [new(QuadroX, QuadroY), new(QuadroX, QuadroY + 1), new(QuadroX + 1, QuadroY), new(QuadroX + 1, QuadroY + 1)];
    }

    void StartStreamer(KW_TerrainMode mode)
    {
        if (mode != TerrainMode || mode == KW_TerrainMode.HD)
            Streamer?.Leave();
        TerrainMode = mode;
        heldTimeScale = MathF.Max(heldTimeScale, Clock.Scale);
        Clock.Scale = 0;
        Streamer!.LoadWorld(ShowLoading());
    }
}
