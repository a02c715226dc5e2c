using System.Globalization;

namespace Sorvani.Content.Airports;

/// <summary>The ground plan of one airport: a line of "kworld/data/airportplans", from which the airport is built.</summary>
public sealed record AirportPlan
{
    /// <summary>Metres of height in one step of a height image's red channel.</summary>
    public const float LevelStep = TerrainTile.HeightRange / 255;

    /// <summary>Altitude in metres of a height image's red 0.</summary>
    public const float LevelZero = -TerrainTile.SeaLevel;

    /// <summary>Depth in metres of the row of buildings along the apron's right side.</summary>
    public const float BuildingDepth = 110;

    const float GrassMargin = 30;

    public required string Ident { get; init; }

    public float Latitude { get; init; }

    public float Longitude { get; init; }

    /// <summary>The red value of the flat ground under the airport in the height images.</summary>
    public int Level { get; init; }

    /// <summary>Altitude in metres of the ground under the airport in a high-detail zone.</summary>
    public int Elevation { get; init; }

    public Landscape Landscape { get; init; }

    public AirportKind Kind { get; init; }

    /// <summary>The share of each runway's length, around its middle, that has a taxiway beside it.</summary>
    public float TaxiwayShare { get; init; } = 1;

    /// <summary>The parking area; the buildings stand along its right side.</summary>
    public Strip Apron { get; init; }

    public required IReadOnlyList<RunwayPlan> Runways { get; init; }

    /// <summary>Further paving that bears an aircraft at any speed, under the plays that start off the runway.</summary>
    public IReadOnlyList<Strip> Pads { get; init; } = [];

    /// <summary>Altitude in metres of the ground under the airport on the streamed terrain.</summary>
    public float LevelAltitude => LevelZero + Level * LevelStep;

    public Strip BuildingRow => Apron.Part((Apron.Width + BuildingDepth) / 2, 0, Apron.Length, BuildingDepth);

    /// <summary>Everything the airport puts on the ground, with a verge: the terrain must be flat and dry here.</summary>
    public List<Strip> Footprint()
    {
        var built = Runways.Select(runway => runway.Paved).Concat(TaxiwayLayout.Of(this)).Concat(Pads).Append(Apron).Append(BuildingRow);
        return [.. built.Select(strip => strip.Grown(GrassMargin, GrassMargin))];
    }

    public static AirportPlan Parse(string line)
    {
        string[] fields = line.Split(';');
        float Number(int index) => float.Parse(fields[index], CultureInfo.InvariantCulture);
        return new AirportPlan
        {
            Ident = fields[0],
            Latitude = Number(1),
            Longitude = Number(2),
            Level = (int)Number(3),
            Elevation = (int)Number(4),
            Landscape = (Landscape)Number(5),
            Kind = (AirportKind)Number(6),
            TaxiwayShare = Number(7),
            Apron = Strip.Parse(fields[8]),
            Runways = Array.ConvertAll(fields[9].Split('|'), RunwayPlan.Parse),
            Pads = Array.ConvertAll(fields[10].Split('|', StringSplitOptions.RemoveEmptyEntries), Strip.Parse),
        };
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Ident};{Latitude};{Longitude};{Level};{Elevation};{(int)Landscape};{(int)Kind};{TaxiwayShare};{Apron};"
        + $"{string.Join('|', Runways)};{string.Join('|', Pads)}");
}

public enum AirportKind
{
    Regional,
    International,
    DesertStrip,
}

/// <summary>The kinds of country, numbered as the terrain's texture sets.</summary>
public enum Landscape
{
    Tropical,
    Desert,
    Arctic,
    Forest,
    Temperate,
}
