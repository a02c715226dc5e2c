namespace Sorvani.Tests.World;

public class WorldDatabaseTests : Harness
{
    [Fact]
    public void ABadReportIsSkippedAndEveryAirportStillGetsWeather()
    {
        SettingsStore.SetText("airportmetars", "LIPX\n EGBB OVC010\nXXXX SN\nKLAS 27010KT SN\r\n");

        KW_Main.Init();

        Assert.Same(KW_Main.getAirport("KLAS")!.CurrentWeather, Assert.Single(KW_Main.Weathers));
        Assert.All(KW_Main.Airports, airport => Assert.NotNull(airport.CurrentWeather));
    }

    [Fact]
    public void AStoredPlanWithAnUnknownAirportFallsBackToVerona()
    {
        SettingsStore.SetText("FlyPlan", "EGBB;NONE;");

        KW_Main.Init();

        Assert.Equal("LIPX;", SettingsStore.GetText("FlyPlan"));
        Assert.Equal("Airport NONE no  found!", Assert.Single(Errors));
    }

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

        Assert.Same(verona, KW_Main.GetNearestAirport(verona.Latitude, verona.Longitude));
        Assert.InRange(KW_Main.GetNearestAirport(verona)! - verona, 1, 100);
        Assert.Null(KW_Main.GetNearestAirport(-50, -130));
    }

    [Fact]
    public void ALongLegOverEmptySeaIsSplitIntoGpsPointsNamedByTheirPlaceInTheRoute()
    {
        var plan = new KW_FlightPlan();
        plan.AddTarget(new KW_Waypoint("a", "A", "X", new KW_Coordinate(-130f, -68f)));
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
}
