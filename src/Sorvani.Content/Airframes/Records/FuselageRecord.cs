namespace Sorvani.Content.Airframes;

/// <summary>A fuselage: a tube between a nose and a tail from the shared profiles, or its own list of sections.</summary>
public sealed record FuselageRecord
{
    /// <summary>By name; each row is a share of the length, then top, bottom and half width in radii.</summary>
    static readonly Lazy<Dictionary<string, float[][]>> profiles =
        new(() => AirframeRecord.Read("fuselage_profiles", AirframeJson.Default.DictionaryStringSingleArrayArray));

    public float Length { get; init; }
    public float Width { get; init; }
    public float Depth { get; init; }

    /// <summary>Height of the underside.</summary>
    public float Belly { get; init; }

    public string Nose { get; set; } = "";
    public float NoseLength { get; init; }
    public string Tail { get; set; } = "";
    public float TailLength { get; init; }

    /// <summary>Station, top, bottom and half width.</summary>
    public float[][]? Sections { get; init; }

    /// <summary>An upper deck or spine that grows out of the tube: station, top and half width.</summary>
    public float[][]? Lobe { get; init; }

    /// <summary>2 is round; more is boxy and less draws the sides out into chines.</summary>
    public float Squareness { get; set; } = 2;

    public Hull ToHull() =>
        new(Sections ?? [.. Scaled(Nose, 0, NoseLength), .. Scaled(Tail, Length - TailLength, TailLength)], Squareness, lobe: Lobe);

    IEnumerable<float[]> Scaled(string profile, float start, float length)
    {
        float radius = Depth / 2;
        float axis = Belly + radius;
        return profiles.Value[profile]
            .Select(row => new[] { start + row[0] * length, axis + row[1] * radius, axis + row[2] * radius, row[3] * Width / 2 });
    }
}
