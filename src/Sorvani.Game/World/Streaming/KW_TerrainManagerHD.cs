/*
 * Brings in a high-detail zone as ready-made pieces around a fixed origin. BeginLoad copies the
 * zone's data from the world manager, and the base class then calls LoadStep once a frame until
 * its last step completes the load. After that Track turns the aircraft's position into a
 * coordinate, using the same scale with which ScenePosition does the reverse.
 */
namespace Sorvani.World;

/// <summary>Loads a high-detail zone, one piece a frame. The scene's origin stays at the zone's centre.</summary>
public class KW_TerrainManagerHD : TerrainStreamer
{
    /// <summary>A zone's ground and clouds reach this many metres to either side of its centre.</summary>
    public const float Reach = 62500;

    public Transform HDTerrain = null!;
    public Transform HDElements = null!;
    public Transform CloudsTransform = null!;
    public string TerrainHDName = "";
    public float Latitude, Longitude;
    public int Parts;
    public float m_per_deg_lat, m_per_deg_lon;

    readonly List<SceneObject> HDTerrains = [];

    internal override float Visibility => 1.3f * Reach;

    public void Unload()
    {
        Loaded = false;
        HDTerrains.ForEach(piece => piece.Destroy());
        HDTerrains.Clear();
        CloudsTransform.DestroyChildren();
        HDElements.DestroyChildren();
        Object.SetActive(false);
    }

    internal override void Leave() => Unload();

    /// <summary>
    /// The longitude difference is wrapped before scaling, so that 179.5 and -179.5 count as one
    /// degree apart and not 359.
    /// </summary>
    protected override Vector3 ScenePosition(float latitude, float longitude) =>
        new(WorldPixels.WrapLongitude(longitude - Longitude) * m_per_deg_lon, 0, (latitude - Latitude) * m_per_deg_lat);

    /// <summary>
    /// World.CurrentZoneHD must be set before a load. The metres per degree are taken once, at the
    /// centre's latitude, and hold for the whole zone.
    /// </summary>
    protected override void BeginLoad()
    {
        KW_ZoneHD zone = World.CurrentZoneHD!;
        (TerrainHDName, Latitude, Longitude, Parts) = (zone.ID, zone.Latitude, zone.Longitude, zone.Parts);
        (m_per_deg_lat, m_per_deg_lon) = (WorldPixels.MetresPerDegreeNorth(Latitude), WorldPixels.MetresPerDegreeEast(Latitude));
        Log.Info("LoadWorldHD " + TerrainHDName);
    }

    protected override void LoadStep(int step)
    {
        if (step < Parts)
        {
            // Step 0 spawns Terrain01 and step 9 Terrain10. A piece that fails to spawn is left
            // out and the load goes on.
            if (KW_WorldManager.Spawn($"kworld/HD/{TerrainHDName}/Terrain{step + 1:00}", HDTerrain) is { } piece)
                HDTerrains.Add(piece);
            ReportProgress((step + 1f) / Parts);
            return;
        }

        // Reached when step equals Parts: neighbours can only be joined once the pieces are there.
        // CompleteLoad comes last because it ends the steps and lets Track begin.
        Terrain.JoinNeighbors([.. HDTerrains.SelectMany(piece => piece.GetAllInChildren<Terrain>())]);
        LoadElements();
        Clouds.Scatter(CloudsTransform, fewest: 100, most: 200, new Vector3(-Reach, 0, -Reach), 2 * Reach);
        CompleteLoad();
    }

    protected override void Track(Transform aircraft)
    {
        World.CurrentLatitude = Latitude + aircraft.Position.Z / m_per_deg_lat;
        World.CurrentLongitude = Longitude + aircraft.Position.X / m_per_deg_lon;
    }

    void LoadElements()
    {
        if (KW_WorldManager.Spawn($"kworld/HD/{TerrainHDName}/Elements", HDElements) is not { } elements)
            return;
        foreach (TargetTag airport in elements.GetAllInChildren<TargetTag>())
            KW_Main.LoadAdditionalObjecs(airport.Object.Name, airport.Transform);
    }
}
