using System.Globalization;

namespace Sorvani.World;

public partial class KW_Weather
{
    const float MetresPerHundredFeet = 30.48f;
    const float MetresPerSecondPerKnot = 0.5144445f;
    const int MostWindDirection = 360;

    /// <summary>The groups after which a report no longer tells the weather now: its remarks and its trend forecasts.</summary>
    static readonly string[] EndsOfObservation = ["RMK", "TEMPO", "BECMG"];

    /// <summary>What may follow a cloud layer's height: a towering cloud, or a type that the station could not tell.</summary>
    static readonly string[] CloudKinds = ["", "CB", "TCU", "///"];

    /// <summary>The first code of a present-weather group may say how it falls; the others name what falls or hangs in the air.</summary>
    static readonly string[] Descriptors = ["MI", "PR", "BC", "DR", "BL", "SH", "TS", "FZ"];

    static readonly string[] Phenomena =
        ["DZ", "RA", "SN", "SG", "IC", "PL", "GR", "GS", "UP", "BR", "FG", "FU", "VA", "DU", "SA", "HZ", "PO", "SQ", "FC", "SS", "DS", "PY"];

    static readonly string[] FogCodes = ["BR", "FG", "FU", "VA", "SA", "HZ", "PO", "SS", "DS", "DU"];
    static readonly string[] RainCodes = ["DZ", "RA"];
    static readonly string[] SnowCodes = ["SN", "SG", "PL", "GR", "GS", "IC"];
    static readonly string[] StormCodes = ["SH", "TS", "FC", "SQ"];

    /// <summary>The weather now, from a METAR line that begins with its station's ident.</summary>
    /// <exception cref="FormatException">The line holds no report.</exception>
    public KW_Weather(float latitude, float longitude, string metar)
        : base(longitude, latitude)
    {
        int identEnd = metar.IndexOf(' ');
        Metar = identEnd >= 0 ? metar[identEnd..] : throw new FormatException("no report follows the station");
        HasPlace = true;
        UpdateDateTimeTo(Clock.UtcNow);

        List<string> groups = ObservedGroups(Metar);
        CloudsBase = 0;
        foreach (string group in groups)
        {
            ReadCloudLayer(group);
            ReadWind(group);
        }
        if (CloudsBase == 0)
            CloudsBase = UsualCloudsBase;
        WeatherType = ReadWeatherType([.. groups.Select(WeatherCodes).OfType<string[]>()]);

        float violence = WeatherType == KW_WeatherType.Storm ? 2 : 1;
        WindDuration = GustDuration * violence;
        WindStrenght = Dice.Range(GustStrength - 0.005f, GustStrength + 0.005f) * violence;
    }

    /// <summary>The groups that describe the weather at the station now, without the end marker.</summary>
    static List<string> ObservedGroups(string report) =>
    [
        .. report.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(group => group.TrimEnd('='))
            .TakeWhile(group => !EndsOfObservation.Contains(group))
            .Where(group => group.Length > 0),
    ];

    /// <summary>Digits only, so that a sign or a blank never reads as part of a number.</summary>
    static int? Number(string group, int start, int length) =>
        group.Length >= start + length && int.TryParse(group.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture, out int value)
            ? value
            : null;

    /// <summary>The highest layer of the report governs.</summary>
    void ReadCloudLayer(string group)
    {
        KW_CloudType cover = group.AsSpan(0, Math.Min(3, group.Length)) switch
        {
            "FEW" => KW_CloudType.Few,
            "SCT" => KW_CloudType.Scattered,
            "BKN" => KW_CloudType.Broken,
            "OVC" => KW_CloudType.Overcast,
            _ => KW_CloudType.None,
        };
        float? height = cover != KW_CloudType.None ? LayerHeight(group) : group == "CAVOK" ? UsualCloudsBase : null;
        if (height > CloudsBase)
            (CloudsBase, CloudType) = (height.Value, cover);
    }

    /// <summary>Three digits of hundreds of feet, and perhaps the kind of cloud; a longer number is no height.</summary>
    static float? LayerHeight(string group) =>
        group.Length >= 6 && CloudKinds.Contains(group[6..]) ? Number(group, 3, 3) * MetresPerHundredFeet : null;

    void ReadWind(string group)
    {
        if (group.Length < 7 || !(group.EndsWith("KT", StringComparison.Ordinal) || group.EndsWith("MPS", StringComparison.Ordinal)))
            return;
        WindDirection = Number(group, 0, 3) is <= MostWindDirection and int direction ? direction : Dice.Range(0f, 359f);
        Wind = Number(group, 3, 2) * (group.Contains("KT") ? MetresPerSecondPerKnot : 1) ?? Dice.Range(0f, 10f);
    }

    /// <summary>
    /// The codes of a present-weather group: an intensity or "VC" for the vicinity, then perhaps a descriptor, then what falls or
    /// hangs in the air (-SHRA, +TSRA, VCSH, FZDZ, BR). Any other group, such as a remark or a runway's state, gives none.
    /// </summary>
    static string[]? WeatherCodes(string group)
    {
        string body = group[(group.StartsWith('-') || group.StartsWith('+') ? 1 : group.StartsWith("VC", StringComparison.Ordinal) ? 2 : 0)..];
        if (body.Length == 0 || body.Length % 2 != 0)
            return null;

        string[] pairs = [.. body.Chunk(2).Select(pair => new string(pair))];
        bool described = Descriptors.Contains(pairs[0]);
        bool standsAlone = pairs.Length > 1 || !described || pairs[0] is "TS" or "SH";
        return standsAlone && pairs.Skip(described ? 1 : 0).All(Phenomena.Contains) ? pairs : null;
    }

    /// <summary>Storm beats snow and rain, of which the later group counts, and these beat fog.</summary>
    KW_WeatherType ReadWeatherType(List<string[]> weather)
    {
        if (weather.Any(codes => codes.Any(StormCodes.Contains)))
            return KW_WeatherType.Storm;

        KW_WeatherType type = weather.Any(codes => codes.Any(FogCodes.Contains)) ? KW_WeatherType.Fog : KW_WeatherType.Clear;
        foreach (string[] codes in weather)
        {
            if (codes.Any(SnowCodes.Contains))
                type = KW_WeatherType.Snow;
            else if (codes.Any(RainCodes.Contains))
                type = CloudType == KW_CloudType.Overcast ? KW_WeatherType.Storm : KW_WeatherType.Rain;
        }
        return type;
    }
}
