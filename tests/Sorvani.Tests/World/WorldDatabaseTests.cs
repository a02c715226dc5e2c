/*
 * Checks the airports, their weather and the flight plans built on them. The first tests store bad
 * reports or plans and run KW_Main.Init to see what it keeps. The others call the name parser, the
 * search for the nearest airport and KW_FlightPlan directly. Distances are in kilometres.
 */
namespace Sorvani.Tests.World;

public class WorldDatabaseTests : Harness
{
    [Fact]
    public void A_bad_report_is_skipped_and_every_airport_still_gets_weather()
    {
        // Of these four lines only the last gives a listed report, despite its carriage return.
        SettingsStore.SetText("airportmetars", "LIPX\n EGBB OVC010\nXXXX SN\nKLAS 27010KT SN\r\n");

        KW_Main.Init();

        Assert.Same(KW_Main.getAirport("KLAS")!.CurrentWeather, Assert.Single(KW_Main.Weathers));
        Assert.All(KW_Main.Airports, airport => Assert.NotNull(airport.CurrentWeather));
    }

    [Fact]
    public void A_stored_plan_with_an_unknown_airport_falls_back_to_verona()
    {
        SettingsStore.SetText("FlyPlan", "EGBB;NONE;");

        KW_Main.Init();

        // One unknown airport discards the whole plan, even though EGBB was good.
        Assert.Equal("LIPX;", SettingsStore.GetText("FlyPlan"));
        Assert.Equal("Airport NONE no  found!", Assert.Single(Errors));
    }

    /// <summary>
    /// The limit is 35 letters. At 36 the spaces round the dash go, which leaves 34. The third name
    /// would still have 39 after that, so it loses "Airport" as well.
    /// </summary>
    [Theory]
    [InlineData("Exactly 35 letters - Region Airport", "Exactly 35 letters - Region Airport")]
    [InlineData("Exactly 36 letters - Regions Airport", "Exactly 36 letters-Regions Airport")]
    [InlineData("Much too long / for any menu - City Airport", "Much too long/for any menu-City")]
    public void Long_airport_names_are_shortened_only_as_far_as_needed(string name, string shown) =>
        Assert.Equal(shown, KW_Airport.Parse($"1;ABCD;{name};45.5;-10.25;EU;Italy;Verona;46;3000\r").Name);

    [Fact]
    public void The_nearest_airport_is_another_one_and_never_an_ocean_away()
    {
        KW_Airport verona = KW_Main.RequireAirport("LIPX");

        // A search by position may return the airport at that spot; a search from an airport must
        // leave it out.
        Assert.Same(verona, KW_Main.GetNearestAirport(verona.Latitude, verona.Longitude));
        Assert.InRange(KW_Main.GetNearestAirport(verona)! - verona, 1, 100);
        Assert.Null(KW_Main.GetNearestAirport(-50, -130));
    }

    [Fact]
    public void A_long_leg_over_empty_sea_is_split_into_gps_points_named_by_their_place_in_the_route()
    {
        var plan = new KW_FlightPlan();
        // KW_Coordinate takes the longitude first, unlike GetNearestAirport. The ends are 8
        // degrees of latitude apart, at about 111.2 km each: 889.6 km.
        plan.AddTarget(new KW_Waypoint("a", "A", "X", new KW_Coordinate(-130f, -68f)));
        plan.AddTarget(new KW_Waypoint("b", "B", "X", new KW_Coordinate(-130f, -60f)));

        Assert.Equal(["A", "R001", "R002", "R003", "B"], plan.Points.Select(point => point.Ident));
        Assert.Equal(889.6, plan.TotalDistance, 0.5);
    }

    [Fact]
    public void A_route_across_the_date_line_goes_the_short_way_in_short_legs_and_is_rebuilt_without_a_removed_airport()
    {
        var plan = new KW_FlightPlan();
        Assert.True(plan.LoadData(";;LIPX;RJBB;KSEA;"));

        Assert.True(plan.RemoveAirport("LIPX"));

        float[] legs = [.. plan.Points.Zip(plan.Points.Skip(1), (from, to) => from - to)];
        Assert.Equal("RJBB;KSEA;", plan.SerializeData());
        Assert.InRange(legs.Max(), 0, 299.999f);
        // Going round the other side of the globe would push this ratio far above 1.25.
        Assert.InRange(legs.Sum() / plan.TotalDistance, 0.999f, 1.25f);
    }
}
