using static Sorvani.Weather.KW_CloudType;
using static Sorvani.Weather.KW_WeatherType;

namespace Sorvani.Tests.Weather;

public class WeatherRecordTests : Harness
{
    [Theory]
    [InlineData("CAVOK", Clear, None, 3000, "day")]
    [InlineData("FEW020 BKN100", Clear, Broken, 3048, "day_clouds2")]
    [InlineData("SCT050 OVC050", Clear, Scattered, 1524, "day_clouds")]
    [InlineData("FEW000 OVC///", Clear, None, 3000, "day")]
    [InlineData("AUTO TEMPO", Fog, None, 3000, "day_fog")]
    [InlineData("BR -RA BKN010", Rain, Broken, 304.8, "day_rain")]
    [InlineData("BR -RA OVC010", Storm, Overcast, 304.8, "day_storm")]
    [InlineData("TSRA -SN", Storm, None, 3000, "day_storm")]
    [InlineData("SN RA", Rain, None, 3000, "day_rain")]
    [InlineData("RASN", Snow, None, 3000, "day_snow")]
    public void AReportGivesTheKindAndTheHighestLayer(string report, KW_WeatherType type, KW_CloudType cover, float cloudsBase, string icon)
    {
        // The station's ident holds the code of a thunderstorm, which must not count.
        var weather = new KW_Weather(45, 0, "LGTS " + report);

        Assert.Equal((type, cover, icon, " " + report), (weather.WeatherType, weather.CloudType, weather.getMeteoIcon(), weather.Metar));
        Assert.Equal(cloudsBase, weather.CloudsBase, 0.01);
    }

    [Theory]
    [InlineData("27010G25KT", 270, 5.144)]
    [InlineData("09007MPS", 90, 7)]
    [InlineData("27010KT 18004KT", 180, 2.058)]
    [InlineData("2710KT", 0, 0)]
    public void AReportGivesTheWindAndAStormDoublesItsGusts(string group, float direction, float speed)
    {
        var weather = new KW_Weather(45, 0, "LIPX " + group);

        Assert.Equal(direction, weather.WindDirection);
        Assert.Equal(speed, weather.Wind, 0.001);
        Assert.Equal(2 * weather.WindDuration, new KW_Weather(45, 0, $"LIPX {group} TS").WindDuration);
    }

    [Theory]
    [InlineData(6, 21, 12, 21.5)]
    [InlineData(6, 21, 0, 111.6)]
    [InlineData(5, 1, 16, 59)]
    public void TheSunStandsWhereItShould(int month, int day, int hour, float zenith) =>
        Assert.Equal(zenith, KW_SolarZenith.ComputeSolarZenith(45, 0, new DateTime(2015, month, day, hour, 0, 0)), 0.15);

    [Fact]
    public void AnAirportsLocalHourBecomesUtcAndACopyDropsTheRiskMap()
    {
        var weather = new KW_Weather(7.5f, Clear, Few, 3000, 6, 90, "KLAS", 2);
        KW_Weather copy = weather.Clone();

        Assert.Equal(new DateTime(2015, 5, 1, 14, 30, 0), weather.Date);
        Assert.StartsWith("07:30\n", weather.getMeteoDescriptionWithLocalTime());
        Assert.Equal((weather.initialSolarZenith, 0), (copy.initialSolarZenith, copy.WeatherTemplate));
    }

    [Fact]
    public void ARecordWithoutAPlaceMarksItsHourAsUtc()
    {
        Assert.Equal("22:07 UTC\nRain", new KW_Weather(22 + 7 / 60f, Rain, Overcast, 3000, 0, 0).getMeteoDescriptionWithLocalTime());
        Assert.StartsWith("18:07\n", new KW_Weather(18 + 7 / 60f, Rain, Overcast, 3000, 0, 0, "TNCM", 0).Clone().getMeteoDescriptionWithLocalTime());
        Assert.True(new KW_Weather(18, -63, "TNCM 09010KT").HasPlace);
    }

    [Theory]
    [InlineData("english", 0, "Wind 0 kn")]
    [InlineData("english", 10, "Wind 19 kn")]
    [InlineData("english", 30, "Wind 58 kn")]
    [InlineData("russian", 10, "Ветер 19 уз")]
    [InlineData("chinese", 10, "风速 19 节")]
    public void WindIsGivenInKnotsLikeEveryOtherSpeed(string language, float metresPerSecond, string text)
    {
        LabelTranslationLayer.Install();
        Strings.Language = language;
        Assert.Equal(text, KW_Weather.WindText(metresPerSecond));
    }

    [Fact]
    public void TheSlidersGiveTheWeatherAndATextReadsAsTheDefault()
    {
        SettingsStore.SetText("weathertime", "day");
        SettingsStore.SetFloat("weathertype", 1);
        SettingsStore.SetFloat("weatherclouds", 0.125f);

        var weather = KW_Weather.GetFromSettings();

        Assert.Equal((12f, Snow, None, 6f), (weather.TimeUTC, weather.WeatherType, weather.CloudType, weather.Wind));
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(101, 0.02)]
    [InlineData(102, 0.4)]
    [InlineData(153, 0.6)]
    [InlineData(255, 0.8)]
    public void ATemplatesAlphaIsTheRiskWithinTheMap(byte alpha, float risk)
    {
        Resources.RegisterAsset("WeatherTemplate/WeatherTemplate07", () => Texture.Generate(256, 256, (_, _) => new Rgba(0, 0, 0, alpha)));
        var manager = new WeatherManager();

        manager.initFromWheaterTemplate(7);

        Assert.Equal((risk, 0f), (manager.RiskAt(new Vector3(16600, 0, 0)), manager.RiskAt(new Vector3(16700, 0, 0))));
    }
}
