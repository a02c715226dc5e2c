/*
 * Fills one quadrant of the world manager's 2 x 2 block: copies its heights into the shared image,
 * works out its bounds and tile size, and adds the airports, buildings and weather inside it to
 * the manager's lists. The manager must exist and have set its block origin and image before a
 * part is constructed. Waypoints are read later, on the first GetWaypoints.
 */
using static Sorvani.World.WorldPixels;

namespace Sorvani.World;

/// <summary>One loaded quadrant of the world.</summary>
public class KW_WorldPart
{
    const string HeightsFolder = "kworld/heights";

    /// <summary>
    /// The position is the area code, so the order must not change.
    /// </summary>
    static readonly string[] WorldAreas =
        ["Artic", "Pacific Ocean", "Antartica", "Atlantic Ocean", "Indian Ocean", "America", "Europe", "Asia", "Australia", "Africa"];

    /// <summary>As the block names the quadrant, so the column may be -1 or 64.</summary>
    public int QuadroX, QuadroY;

    /// <summary>
    /// This and WorldArea keep their defaults when the manager has no settings image.
    /// </summary>
    public int TextureSet = 1;
    public string WorldArea = "Europe";

    /// <summary>x is longitude, y latitude.</summary>
    public Rect QuadroCoords;

    public float QuadroCenterLongitude, QuadroCenterLatitude;

    /// <summary>The side of a terrain tile at this latitude, in metres.</summary>
    public float LongitudeWidth, LatitudeHeight;

    public List<KW_Waypoint> Waypoints = [];
    public bool waypointLoaded;

    public KW_WorldPart()
    {
    }

    /// <summary>Loads the quadrant into the world manager's block.</summary>
    public KW_WorldPart(int qx, int qy) => LoadWorldPart(qx, qy);

    /// <summary>
    /// False without a world manager. The point is longitude first, to match QuadroCoords.
    /// </summary>
    public bool IsCurrent =>
        KW_WorldManager.instance is { } world && QuadroCoords.Contains(new Vector2(world.CurrentLongitude, world.CurrentLatitude));

    public static string GetWorldArea(int code) => WorldAreas.ElementAtOrDefault(code) ?? "";

    public List<KW_Waypoint> GetWaypoints()
    {
        // The flag, not the list's length, marks the load as done, so a quadrant without waypoints
        // is not read again.
        if (!waypointLoaded)
            (Waypoints, waypointLoaded) = (KW_Main.LoadWaypoints(WrapQuadrant(QuadroX), QuadroY), true);
        return Waypoints;
    }

    public void LoadWorldPart(int qx, int qy)
    {
        KW_WorldManager world = KW_WorldManager.instance ?? throw new InvalidOperationException("A quadrant needs a world manager");
        (QuadroX, QuadroY, Waypoints, waypointLoaded) = (qx, qy, [], false);
        // Files and coordinates use the wrapped column, while QuadroX stays as given because
        // CopyHeights needs its distance from the block's first column.
        int column = WrapQuadrant(qx);
        CopyHeights(world, column);

        QuadroCoords = Area(column * QuadrantSize, qy * QuadrantSize, QuadrantSize);
        QuadroCenterLongitude = Longitude((column + 0.5f) * QuadrantSize);
        QuadroCenterLatitude = Latitude((qy + 0.5f) * QuadrantSize);
        // Tiles shrink with the cosine of the latitude: at 60 degrees the side is half of
        // TileMetres.
        LongitudeWidth = LatitudeHeight = MathF.Cos(QuadroCenterLatitude * Radians) * TileMetres;
        if (world.settings?.PixelAt(column, qy) is { } setting)
            (TextureSet, WorldArea) = ((int)MathF.Round(setting.R * 256), GetWorldArea((int)MathF.Round(setting.G * 256)));

        // These calls append, so loading a quadrant twice without new lists would enter its places
        // twice. Airports go into the waypoint list as well.
        List<KW_Airport> airports = KW_Main.Airports.FindAll(Contains);
        world.Airports.AddRange(airports);
        world.Waypoints.AddRange(airports);
        world.Buildings.AddRange(KW_Main.Buildings.Where(Contains));
        world.Weathers.AddRange(KW_Main.Weathers.Where(Contains));
        // Needs QuadroCoords from above. It is set here because the manager's WorldParts is
        // assigned only after its four parts are constructed.
        if (IsCurrent)
            world.CurrentWorldPart = this;
    }

    bool Contains(KW_Coordinate place) => QuadroCoords.Contains(place.Coordinate);

    void CopyHeights(KW_WorldManager world, int column)
    {
        // A quadrant without an image of its own takes the common one; only when that is missing
        // too does the load fail.
        Texture image = BundleCache.LoadImage(HeightsFolder, $"heightdata_{column:00}_{QuadroY:00}")
            ?? BundleCache.LoadImage(HeightsFolder, "heightdata_0")
            ?? throw new FileNotFoundException("The height images are missing");
        // Index of the quadrant's first pixel in the block. With Q for QuadrantSize, the part one
        // column and one row on starts at (2Q + 1) * Q, which is row Q, column Q.
        int corner = ((QuadroY - world.QuadroY) * KW_WorldManager.BlockSize + QuadroX - world.QuadroX) * QuadrantSize;
        // Rows are copied singly because a block row is twice as long as a quadrant row.
        for (int row = 0; row < QuadrantSize; row++)
            Array.Copy(image.Pixels, row * QuadrantSize, world.World!.Pixels, corner + row * KW_WorldManager.BlockSize, QuadrantSize);
        world.World!.MarkChanged();
    }
}
