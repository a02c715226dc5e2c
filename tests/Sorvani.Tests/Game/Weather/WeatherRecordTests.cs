/*
 * Checks how a weather record is made from an airport's report, from direct values or from the
 * player's settings, and what it then tells of itself. Most tests pass a report to the KW_Weather
 * constructor with the position 45, 0 and read back kind, clouds or wind. Heights come out in
 * metres and speeds in metres per second, although reports mostly use feet and knots. The last
 * test turns to WeatherManager, which reads risk from the alpha of a template texture.
 */
using static Sorvani.World.KW_CloudType;
using static Sorvani.World.KW_WeatherType;

namespace Sorvani.Tests.Weather;

public class WeatherRecordTests : Harness
{
    /// <summary>
    /// The highest layer counts: BKN100 is 10000 feet, or 3048 m, and beats FEW020. At equal
    /// heights the first one stays. A height of zero or without digits gives no layer, which leaves
    /// the default base of 3000. Rain under an overcast becomes a storm, and a storm is not undone
    /// by a later snow code. Between rain and snow the later code wins, so "SN RA" is rain and
    /// "RASN" is snow.
    /// </summary>
    [Theory]
    [InlineData("CAVOK", Clear, None, 3000, "day")]
    [InlineData("FEW020 BKN100", Clear, Broken, 3048, "day_clouds2")]
    [InlineData("SCT050 OVC050", Clear, Scattered, 1524, "day_clouds")]
    [InlineData("FEW000 OVC///", Clear, None, 3000, "day")]
    [InlineData("AUTO TEMPO", Clear, None, 3000, "day")]
    [InlineData("BR -RA BKN010", Rain, Broken, 304.8, "day_rain")]
    [InlineData("BR -RA OVC010", Storm, Overcast, 304.8, "day_storm")]
    [InlineData("TSRA -SN", Storm, None, 3000, "day_storm")]
    [InlineData("SN RA", Rain, None, 3000, "day_rain")]
    [InlineData("RASN", Snow, None, 3000, "day_snow")]
    public void AReportGivesTheKindAndTheHighestLayer(string report, KW_WeatherType type, KW_CloudType cover, float cloudsBase, string icon)
    {
        // The station's ident holds the code of a thunderstorm, which must not count.
        var weather = new KW_Weather(45, 0, "LGTS " + report);

        // The kept report lacks the four letters of the ident but still has the space that
        // followed them, hence the added blank.
        Assert.Equal((type, cover, icon, " " + report), (weather.WeatherType, weather.CloudType, weather.getMeteoIcon(), weather.Metar));
        Assert.Equal(cloudsBase, weather.CloudsBase, 0.01);
    }

    /// <summary>Remarks, trends, recent weather and colour states hold letter pairs of weather codes, which must not count.</summary>
    [Theory]
    [InlineData("KJFK 121651Z 24015KT 10SM FEW250 28/14 A3001 RMK AO2 SLP162 TSNO", Clear, Few, 7620)]
    [InlineData("KDEN 121653Z 34012G20KT 10SM SCT080 BKN200 24/08 A3012 RMK AO2 PK WND 33029/1615 WSHFT 1620 DSNT", Clear, Broken, 6096)]
    [InlineData("KORD 121651Z 18010KT 10SM BKN045 22/12 A2992 RMK AO2 VISNO RWY10 FZRANO", Clear, Broken, 1371.6)]
    [InlineData("KBOS 121654Z 05008KT 10SM BKN060 14/09 A3005 RMK AO2 RAE42 SLP174", Clear, Broken, 1828.8)]
    [InlineData("EGVN 121650Z 27008KT 9999 SCT030 15/09 Q1018 GRN", Clear, Scattered, 914.4)]
    [InlineData("LFPG 121700Z 22012KT 9999 SCT025 17/12 Q1011 RERA NOSIG", Clear, Scattered, 762)]
    [InlineData("EDDF 121650Z 25010KT 9999 FEW040 18/08 Q1020 TEMPO 27025G40KT 3000 TSRA BKN100CB", Clear, Few, 1219.2)]
    [InlineData("ENGM 121650Z 18005KT 9999 OVC9999 05/01 Q1002 BECMG BKN012", Clear, None, 3000)]
    [InlineData("EHAM 121655Z 22018KT 9999 -SHRA FEW020CB SCT035 14/09 Q1009", Storm, Scattered, 1066.8)]
    [InlineData("WSSS 121700Z 16008KT 9999 VCSH FEW018 SCT150 31/25 Q1008", Storm, Scattered, 4572)]
    [InlineData("CYYT 121700Z 09012KT 3SM FZDZ BR OVC004 M01/M02 A2990", Storm, Overcast, 121.92)]
    [InlineData("LIMC 121650Z 21006KT 4000 -RA BR BKN010 12/11 Q1007=", Rain, Broken, 304.8)]
    [InlineData("UUEE 121700Z 09004MPS 2000 -SN BR OVC008 M05/M07 Q1012 R24/290050 NOSIG", Snow, Overcast, 243.84)]
    [InlineData("LSZH 121650Z VRB02KT 0300 FG VV001 08/08 Q1021", Fog, None, 3000)]
    public void OnlyThePresentWeatherOfTheObservationCounts(string report, KW_WeatherType type, KW_CloudType cover, float cloudsBase)
    {
        var weather = new KW_Weather(45, 0, report);

        // FEW040 stands although a trend names BKN100CB, and OVC9999, with four digits, is no
        // layer. Showers count as a storm even in the vicinity, and so does freezing drizzle under
        // an overcast, while snow under an overcast stays snow. Fog with only a vertical
        // visibility has no layer and keeps the base of 3000.
        Assert.Equal((type, cover), (weather.WeatherType, weather.CloudType));
        Assert.Equal(cloudsBase, weather.CloudsBase, 0.01);
    }

    /// <summary>A number that is out of range, or signed, reads as no number: the direction or speed is then drawn.</summary>
    [Theory]
    [InlineData("LIRF 121650Z AUTO 24015KT=", 240, 240, 7.717, 7.717)]
    [InlineData("LEMD 121700Z 270-5KT CAVOK 30/05 Q1016", 270, 270, 0, 10)]
    [InlineData("LEBL 121700Z 270+5KT CAVOK 30/05 Q1016", 270, 270, 0, 10)]
    [InlineData("OMDB 121700Z 99910KT CAVOK 41/12 Q0998", 0, 359, 5.144, 5.145)]
    [InlineData("EDDF 121650Z 25010KT 9999 FEW040 18/08 Q1020 TEMPO 27025G40KT", 250, 250, 5.144, 5.145)]
    public void AWindGroupIsReadWithinItsRange(string report, float fewestDegrees, float mostDegrees, float least, float most)
    {
        var weather = new KW_Weather(45, 0, report);

        // Equal bounds demand a value that was read, such as 15 knots as 7.717 m/s; wide bounds
        // admit a drawn one. A bad half does not spoil the other: 99910KT draws its direction but
        // still reads 10 knots.
        Assert.InRange(weather.WindDirection, fewestDegrees, mostDegrees);
        Assert.InRange(weather.Wind, least - 0.001f, most + 0.001f);
    }

    /// <summary>
    /// The gust figure does not alter the speed: 27010G25KT gives 10 knots, or 5.144 m/s. MPS is
    /// taken without conversion. Of two groups the last one counts, and a group with too few digits
    /// is no wind group, which gives calm from 0 rather than a drawn wind.
    /// </summary>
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
        // Both records share the same wind group, so the added thunderstorm code alone accounts
        // for the doubling.
        Assert.Equal(2 * weather.WindDuration, new KW_Weather(45, 0, $"LIPX {group} TS").WindDuration);
    }

    /// <summary>
    /// At 45 degrees north on the June solstice the noon zenith is about 45 - 23.4 = 21.6, and at
    /// midnight 180 - 45 - 23.4 = 111.6. Values above 90 put the sun below the horizon.
    /// </summary>
    [Theory]
    [InlineData(6, 21, 12, 21.5)]
    [InlineData(6, 21, 0, 111.6)]
    [InlineData(5, 1, 16, 59)]
    public void TheSunStandsWhereItShould(int month, int day, int hour, float zenith) =>
        Assert.Equal(zenith, KW_SolarZenith.ComputeSolarZenith(45, 0, new DateTime(2015, month, day, hour, 0, 0)), 0.15);

    [Fact]
    public void AnAirportsLocalHourBecomesUtcAndACopyDropsTheRiskMap()
    {
        // The hour 7.5 is local time at the airport, seven hours behind UTC on the record's date,
        // so 07:30 is stored as 14:30. The description turns it back. The last argument is the
        // template number, which the copy resets to 0 while it keeps the sun's angle.
        var weather = new KW_Weather(7.5f, Clear, Few, 3000, 6, 90, "KLAS", 2);
        KW_Weather copy = weather.Clone();

        Assert.Equal(new DateTime(2015, 5, 1, 14, 30, 0), weather.Date);
        Assert.StartsWith("07:30\n", weather.getMeteoDescriptionWithLocalTime());
        Assert.Equal((weather.initialSolarZenith, 0), (copy.initialSolarZenith, copy.WeatherTemplate));
    }

    [Fact]
    public void ARecordWithoutAPlaceMarksItsHourAsUtc()
    {
        // 7/60 of an hour has no exact float, so the minutes must not slip to 06 on the way to
        // text.
        Assert.Equal("22:07 UTC\nRain", new KW_Weather(22 + 7 / 60f, Rain, Overcast, 3000, 0, 0).getMeteoDescriptionWithLocalTime());
        // The copy must keep its place, or its hour would gain the UTC mark.
        Assert.StartsWith("18:07\n", new KW_Weather(18 + 7 / 60f, Rain, Overcast, 3000, 0, 0, "TNCM", 0).Clone().getMeteoDescriptionWithLocalTime());
        // A position given with a report is also enough to count as a place.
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
        // One metre per second is about 1.944 knots, so 10 gives 19.4 and 30 gives 58.3, both
        // shown without decimals.
        Assert.Equal(text, KW_Weather.WindText(metresPerSecond));
    }

    [Fact]
    public void TheSlidersGiveTheWeatherAndATextReadsAsTheDefault()
    {
        // The hour is stored as a text where a number is expected, so it reads as the default of
        // 12. No wind is set here either, and its 6 is a default too.
        SettingsStore.SetText("weathertime", "day");
        SettingsStore.SetFloat("weathertype", 1);
        SettingsStore.SetFloat("weatherclouds", 0.125f);

        var weather = KW_Weather.GetFromSettings();

        Assert.Equal((12f, Snow, None, 6f), (weather.TimeUTC, weather.WeatherType, weather.CloudType, weather.Wind));
    }

    /// <summary>
    /// Alpha counts as a share of 255: 102 is 0.4 and 153 is 0.6, and both pass unchanged, while a
    /// full 255 is held to 0.8. Just below 0.4 the risk drops to 0.02, as for 101, and at 50 it is
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(101, 0.02)]
    [InlineData(102, 0.4)]
    [InlineData(153, 0.6)]
    [InlineData(255, 0.8)]
    public void ATemplatesAlphaIsTheRiskWithinTheMap(byte alpha, float risk)
    {
        // The asset has to be registered before the manager asks for it. Template 7 is looked up
        // under a two-digit name, hence the 07.
        Resources.RegisterAsset("WeatherTemplate/WeatherTemplate07", () => Texture.Generate(256, 256, (_, _) => new Rgba(0, 0, 0, alpha)));
        var manager = new WeatherManager();

        manager.initFromWheaterTemplate(7);

        // The map's edge on this axis lies between 16600 and 16700; beyond it the risk is zero
        // whatever the texture holds.
        Assert.Equal((risk, 0f), (manager.RiskAt(new Vector3(16600, 0, 0)), manager.RiskAt(new Vector3(16700, 0, 0))));
    }
}
