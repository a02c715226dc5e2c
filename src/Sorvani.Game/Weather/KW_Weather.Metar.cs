/*
 * Builds a weather record from a METAR report by splitting it into groups at the spaces. One pass
 * over the groups takes cloud and wind, and only then is the weather type settled, since rain
 * under an overcast counts as a storm. The type in turn scales the gusts. Groups that match
 * nothing are passed over; a missing cloud base gets the usual one, and unreadable wind figures
 * get random ones.
 */
using System.Buffers;
using System.Globalization;

namespace Sorvani.Weather;

public partial class KW_Weather
{
    const float MetresPerHundredFeet = 30.48f;
    const float MetresPerSecondPerKnot = 0.5144445f;

    static readonly SearchValues<string> FogCodes = Codes("BR", "FG", "FU", "VA", "SA", "HZ", "PO", "SS", "DS", "DU");
    static readonly SearchValues<string> RainCodes = Codes("DZ", "RA");
    static readonly SearchValues<string> SnowCodes = Codes("SN", "SG", "PL", "GR", "GS", "IC");
    static readonly SearchValues<string> StormCodes = Codes("SH", "TS", "FC", "SQ");

    /// <summary>The weather now, from a METAR line that begins with its station's ident.</summary>
    /// <exception cref="FormatException">The line holds no report.</exception>
    public KW_Weather(float latitude, float longitude, string metar)
        : base(longitude, latitude)
    {
        int identEnd = metar.IndexOf(' ');
        // Cutting the ident off keeps its letters from being searched as weather codes: one with
        // RA in it would otherwise read as rain.
        Metar = identEnd >= 0 ? metar[identEnd..] : throw new FormatException("no report follows the station");
        HasPlace = true;
        UpdateDateTimeTo(Clock.UtcNow);

        string[] groups = Metar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        CloudsBase = 0;
        foreach (string group in groups)
        {
            ReadCloudLayer(group);
            ReadWind(group);
        }
        if (CloudsBase == 0)
            CloudsBase = UsualCloudsBase;
        WeatherType = ReadWeatherType(groups);

        float violence = WeatherType == KW_WeatherType.Storm ? 2 : 1;
        WindDuration = GustDuration * violence;
        WindStrenght = Dice.Range(GustStrength - 0.005f, GustStrength + 0.005f) * violence;
    }

    static SearchValues<string> Codes(params ReadOnlySpan<string> codes) => SearchValues.Create(codes, StringComparison.Ordinal);

    static float? Number(string group, int start, int length) =>
        group.Length >= start + length && int.TryParse(group.AsSpan(start, length), CultureInfo.InvariantCulture, out int value) ? value : null;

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
        float? height = cover != KW_CloudType.None ? Number(group, 3, 3) * MetresPerHundredFeet : group == "CAVOK" ? UsualCloudsBase : null;
        // A null height compares false, so a layer without readable digits is skipped. BKN030
        // followed by OVC080 ends as overcast at 80 * 30.48 = 2438.4 m.
        if (height > CloudsBase)
            (CloudsBase, CloudType) = (height.Value, cover);
    }

    void ReadWind(string group)
    {
        if (group.Length < 7 || !(group.EndsWith("KT", StringComparison.Ordinal) || group.EndsWith("MPS", StringComparison.Ordinal)))
            return;
        // VRB03KT has no digits here, so its direction is drawn at random; 24015G25KT gives 240
        // degrees and 15 * 0.5144445 = 7.7 m/s, leaving out the gust.
        WindDirection = Number(group, 0, 3) ?? Dice.Range(0f, 359f);
        Wind = Number(group, 3, 2) * (group.Contains("KT") ? MetresPerSecondPerKnot : 1) ?? Dice.Range(0f, 10f);
    }

    /// <summary>Storm beats snow and rain, of which the later group counts, and these beat fog.</summary>
    KW_WeatherType ReadWeatherType(string[] groups)
    {
        // Codes are found anywhere in the text, so SHRA is a storm before its RA is looked at.
        if (Metar.AsSpan().ContainsAny(StormCodes))
            return KW_WeatherType.Storm;

        KW_WeatherType type = Metar.AsSpan().ContainsAny(FogCodes) ? KW_WeatherType.Fog : KW_WeatherType.Clear;
        foreach (string group in groups)
        {
            // Snow is tested first, so RASN counts as snow.
            if (group.AsSpan().ContainsAny(SnowCodes))
                type = KW_WeatherType.Snow;
            else if (group.AsSpan().ContainsAny(RainCodes))
                type = CloudType == KW_CloudType.Overcast ? KW_WeatherType.Storm : KW_WeatherType.Rain;
        }
        return type;
    }
}
