/*
 * Checks the airport, waypoint and weather data and the flight plans built on it. Tests that go
 * through KW_Main.Init put their text into SettingsStore first, since Init reads it from there,
 * while others hand lines straight to DataLine.ParseAll or drive a KW_FlightPlan. Bad input must
 * cost no more than its own line, except in a stored plan, which is replaced whole.
 * CollectWarnings has to run before the code whose log is examined.
 */
namespace Sorvani.Tests.World;

public class WorldDatabaseTests : Harness
{
    [Theory]
    [InlineData("Europe", "EGLL LFPG EDDF LIRF LSZH LIPX BIKF LMML LGRP LTFM")]
    [InlineData("Africa", "HECA DTTA GMMN HKJK FAOR")]
    [InlineData("Asia", "OJAI LLBG LTFJ OMDB VIDP")]
    [InlineData("America", "KJFK SBGR")]
    [InlineData("Australia", "YSSY NZAA")]
    public void WellKnownAirportsLieOnTheirContinents(string continent, string idents) =>
        Assert.All(idents.Split(' '), ident => Assert.Equal((ident, continent), (ident, KW_Main.RequireAirport(ident).Continent)));

    [Fact]
    public void NoAirportNorthOfTheMediterraneanIsInAfrica() =>
        Assert.DoesNotContain(KW_Main.LoadAirports(), airport => airport.Continent == "Africa" && airport.Latitude > 37.5f);

    [Fact]
    public void ABadReportIsSkippedAndLoggedAndEveryAirportStillGetsWeather()
    {
        // Only the KLAS line counts as a report: LIPX has nothing after its name, EGBB follows a
        // space, and XXXX is no known airport. The closing \r must not spoil KLAS.
        SettingsStore.SetText("airportmetars", "LIPX\n EGBB OVC010\nXXXX SN\nKLAS 27010KT SN\r\n");
        List<string> warnings = CollectWarnings();

        KW_Main.Init();

        Assert.Same(KW_Main.getAirport("KLAS")!.CurrentWeather, Assert.Single(KW_Main.Weathers));
        Assert.Equal(KW_WeatherType.Snow, KW_Main.getAirport("KLAS")!.CurrentWeather!.WeatherType);
        Assert.All(KW_Main.Airports, airport => Assert.NotNull(airport.CurrentWeather));
        Assert.Contains(warnings, warning => warning.StartsWith("value:LIPX"));
    }

    [Fact]
    public void ABadLineOfADataFileIsLoggedAndTheLinesAfterItAreStillRead()
    {
        const string Airports = "1;LIPX;Verona;45.4;10.9;EU;Italy;Verona;40;3000\n" +
            "2;SHORT;Nowhere;45.4\n" +
            "3;WORD;Nowhere;north;10.9;EU;Italy;Verona;40;3000\r\n\n" +
            "4;EGBB;Birmingham;52.4;-1.7;EU;United Kingdom;Birmingham;150;3000\r\n";
        const string Waypoints = "45.5;10.9;E;VIL\n45.6;;E;BAD\nnot a line\n45.7;11.0;4;NDB\n";
        List<string> warnings = CollectWarnings();

        Assert.Equal(["LIPX", "EGBB"], DataLine.ParseAll(Airports, KW_Airport.Parse).Select(airport => airport.Ident));
        Assert.Equal(["VIL", "NDB"], DataLine.ParseAll(Waypoints, KW_Waypoint.Parse).Select(waypoint => waypoint.Ident));
        // A warning reads "value:", the line, then " (" and more. Cutting at the last " (" keeps a
        // line whole even if it holds a bracket itself.
        Assert.Equal(["2;SHORT;Nowhere;45.4", "3;WORD;Nowhere;north;10.9;EU;Italy;Verona;40;3000", "45.6;;E;BAD", "not a line"],
            warnings.Select(warning => warning["value:".Length..warning.LastIndexOf(" (")]));
    }

    [Fact]
    public void AStoredPlanWithAnUnknownAirportFallsBackToVerona()
    {
        // EGBB is a good airport, yet one unknown name discards the entire plan.
        SettingsStore.SetText("FlyPlan", "EGBB;NONE;");

        KW_Main.Init();

        Assert.Equal("LIPX;", SettingsStore.GetText("FlyPlan"));
        Assert.Equal("Airport NONE no  found!", Assert.Single(Errors));
    }

    /// <summary>
    /// Names of up to 35 letters stay as they are. The 36-letter one only loses the spaces around
    /// its dash, giving 34. The last has 43, still 39 without the spaces around / and -, so "
    /// Airport" goes too, leaving 31.
    /// </summary>
    [Theory]
    [InlineData("Exactly 35 letters - Region Airport", "Exactly 35 letters - Region Airport")]
    [InlineData("Exactly 36 letters - Regions Airport", "Exactly 36 letters-Regions Airport")]
    [InlineData("Much too long / for any menu - City Airport", "Much too long/for any menu-City")]
    public void LongAirportNamesAreShortenedOnlyAsFarAsNeeded(string name, string shown) =>
        Assert.Equal(shown, KW_Airport.Parse($"1;ABCD;{name};45.5;-10.25;EU;Italy;Verona;46;3000\r").Name);

    [Fact]
    public void TheNearestAirportIsAnotherOneAndNeverAnOceanAway()
    {
        KW_Airport verona = KW_Main.RequireAirport("LIPX");

        // A search by position may return the airport standing there, whereas a search from an
        // airport must leave that airport out.
        Assert.Same(verona, KW_Main.GetNearestAirport(verona.Latitude, verona.Longitude));
        Assert.InRange(KW_Main.GetNearestAirport(verona)! - verona, 1, 100);
        Assert.Null(KW_Main.GetNearestAirport(-50, -130));
    }

    [Fact]
    public void ALongLegOverEmptySeaIsSplitIntoGpsPointsNamedByTheirPlaceInTheRoute()
    {
        var plan = new KW_FlightPlan();
        plan.AddTarget(new KW_Waypoint("a", "A", "X", new KW_Coordinate(-130f, -68f)));
        // Coordinates take longitude first, so this leg runs 8 degrees along a meridian, about
        // 889.6 km. A has place 0 in the route, hence the first GPS point is R001.
        plan.AddTarget(new KW_Waypoint("b", "B", "X", new KW_Coordinate(-130f, -60f)));

        Assert.Equal(["A", "R001", "R002", "R003", "B"], plan.Points.Select(point => point.Ident));
        Assert.Equal(889.6, plan.TotalDistance, 0.5);
    }

    [Fact]
    public void ARouteAcrossTheDateLineGoesTheShortWayInShortLegsAndIsRebuiltWithoutARemovedAirport()
    {
        var plan = new KW_FlightPlan();
        Assert.True(plan.LoadData(";;LIPX;RJBB;KSEA;"));

        Assert.True(plan.RemoveAirport("LIPX"));

        float[] legs = [.. plan.Points.Zip(plan.Points.Skip(1), (from, to) => from - to)];
        Assert.Equal("RJBB;KSEA;", plan.SerializeData());
        Assert.InRange(legs.Max(), 0, 299.999f);
        Assert.InRange(legs.Sum() / plan.TotalDistance, 0.999f, 1.25f);
    }

    static List<string> CollectWarnings()
    {
        List<string> warnings = [];
        // Held in a local so that the new sink can pass each message on to the earlier one instead
        // of calling itself.
        Action<LogLevel, string>? sink = Log.Sink;
        Log.Sink = (level, text) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(text);
            sink?.Invoke(level, text);
        };
        return warnings;
    }
}
