using Sorvani.Content.Airports;
using Sorvani.Content.Scenery;

namespace Sorvani.Content.Zones;

/// <summary>Fills squares of a zone with buildings and trees, as the ground's cover says, off the airfields and the steep slopes.</summary>
sealed class SceneryCells
{
    public const float Side = 1000;

    /// <summary>Plots along a square's side; each holds one building or tree at most.</summary>
    const int Plots = 22;

    // Altitudes in metres between which the ground is sand.
    const float AboveTheWaves = 0.4f;
    const float AboveTheBeach = 3;

    /// <summary>Metres from an airfield within which buildings are warehouses and hotels, lined up with its runways.</summary>
    const float Landside = 420;

    // Street lamps: streets each way across a square, and lamps along each street.
    const int Streets = 4, LampsAlong = 18;

    /// <summary>The most street lamps that a square can have.</summary>
    public const int MostLamps = 2 * Streets * LampsAlong;

    readonly ZoneGround ground;
    readonly List<Strip> airfields;
    readonly bool warmCoast;
    readonly MeshBuilder mesh = new();
    readonly Neighbourhood scenery;
    readonly List<Strip> nearby = [];

    public SceneryCells(ZoneGround ground, List<Strip> airfields, bool warmCoast)
    {
        (this.ground, this.airfields, this.warmCoast) = (ground, airfields, warmCoast);
        scenery = new Neighbourhood(mesh, ground.Landscape, 0);
    }

    /// <summary>A square's buildings and trees, in a builder that the next call fills anew. Close trees have many sides.</summary>
    public MeshBuilder Build(int column, int row, bool closeTrees = false)
    {
        mesh.Reset();
        scenery.CloseTrees = closeTrees;
        scenery.Restart(column * 7919L + row);
        Strip square = SquareAt(column, row);
        FindAirfieldsNear(square.Grown(Landside, Landside));
        float streets = nearby.Count > 0 ? nearby[0].Heading : 90 * Noise.Cell(column, row);
        for (int plot = 0; plot < Plots * Plots; plot++)
        {
            var jitter = new Vector2(scenery.Next(), scenery.Next()) * 0.6f;
            Vector2 point = (new Vector2(column, row) + (new Vector2(plot % Plots, plot / Plots) + jitter) / Plots) * Side;
            float fromAirfield = DistanceToNearest(nearby, point);
            float altitude = ground.AltitudeAt(point);
            if (altitude is > AboveTheWaves and < AboveTheBeach)
                FurnishBeach(scenery, point, nearby);
            else if (altitude >= AboveTheBeach && fromAirfield > 0)
                FillPlot(scenery, point.At(altitude), streets, landside: fromAirfield < Landside);
        }

        return mesh;
    }

    /// <summary>A square's street lamps, in a builder that the next call fills anew.</summary>
    public MeshBuilder StreetLamps(int column, int row)
    {
        mesh.Reset();
        AddStreetLamps(SquareAt(column, row));
        return mesh;
    }

    static Strip SquareAt(int column, int row) => new(new Vector2(column + 0.5f, row + 0.5f) * Side, 0, Side, Side);

    void FindAirfieldsNear(Strip area)
    {
        nearby.Clear();
        foreach (Strip airfield in airfields)
        {
            if (area.Overlaps(airfield))
                nearby.Add(airfield);
        }
    }

    /// <summary>Metres to the nearest of the strips; the largest value when there are none.</summary>
    static float DistanceToNearest(List<Strip> strips, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (Strip strip in strips)
            nearest = MathF.Min(nearest, strip.DistanceTo(point));
        return nearest;
    }

    /// <summary>Rows of lamps along a few streets each way, wherever the square is built up.</summary>
    void AddStreetLamps(Strip square)
    {
        for (int lamp = 0; lamp < MostLamps; lamp++)
        {
            (int street, int along) = Math.DivRem(lamp, LampsAlong);
            float across = (street / 2 + Noise.Cell(street, (int)square.Centre.X, (int)square.Centre.Y)) / Streets - 0.5f;
            float ahead = (along + 0.5f) / LampsAlong - 0.5f;
            Vector2 point = square.Centre + Side * (street % 2 == 0 ? new Vector2(across, ahead) : new Vector2(ahead, across));
            if (ground.CoverAt(point, Cover.Town) > 0.5f)
                mesh.Halo(point.At(ground.AltitudeAt(point) + 9), 1.1f, Color.Hex(0xd08c40));
        }
    }

    void FillPlot(Neighbourhood scenery, Vector3 plot, float streets, bool landside)
    {
        float town = Unevenness(plot.XZ, 120) < 45 ? ground.CoverAt(plot.XZ, Cover.Town) : 0;
        float chance = scenery.Next();
        if (landside && chance < town * 0.22f)
            scenery.Commerce(plot, streets);
        else if (!landside && chance < town * 0.62f)
            scenery.Building(plot, streets, town);
        else if (chance > 1 - TreeChance(plot.XZ, town))
            scenery.Tree(plot);
    }

    /// <summary>Warm coasts have palms, and parasols where the sands are broad.</summary>
    void FurnishBeach(Neighbourhood scenery, Vector2 plot, List<Strip> nearby)
    {
        const int Attempts = 4;
        for (int attempt = 0; attempt < Attempts && warmCoast; attempt++)
        {
            Vector2 point = plot + new Vector2(scenery.Next(), scenery.Next()) * 30;
            float altitude = ground.AltitudeAt(point);
            bool broad = Unevenness(point, 20) < 1;
            if (DistanceToNearest(nearby, point) == 0)
                continue;
            if (attempt == 0 && altitude > 0.9f && scenery.Next() < 0.5f)
                scenery.Palm(point.At(altitude));
            else if (broad && altitude is > AboveTheWaves and < 1.6f)
                scenery.Parasol(point.At(altitude));
        }
    }

    /// <summary>Metres by which the ground rises or falls over a distance east and north of a point, added up.</summary>
    float Unevenness(Vector2 point, float distance)
    {
        float Change(Vector2 direction) => MathF.Abs(ground.AltitudeAt(point + direction * distance) - ground.AltitudeAt(point));
        return Change(Vector2.UnitX) + Change(Vector2.UnitY);
    }

    float TreeChance(Vector2 point, float town)
    {
        float copses = Noise.Smooth(point.X / 220, point.Y / 220) > 0.78f ? 0.45f : 0.015f;
        float open = ground.Landscape == Landscape.Desert ? copses * 0.15f : copses;
        return (MathF.Max(open, ground.CoverAt(point, Cover.Forest) * 0.5f) + town * 0.06f) * (1 - ground.CoverAt(point, Cover.Rock));
    }
}
