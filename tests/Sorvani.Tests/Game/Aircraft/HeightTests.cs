namespace Sorvani.Tests.Aircrafts;

/// <summary>The height that the instruments show and the rules check, which is measured from the bottom of the gear.</summary>
public class HeightTests : AircraftFixture
{
    static StateManager Flown => StateManager.ActiveStateManager;

    [Theory]
    [InlineData("K340")]
    [InlineData("KU145")]
    [InlineData("KBJ30")]
    [InlineData("K380")]
    [InlineData("F18")]
    public void StandingOnTheRunwayReadsNothingAndJustOverItReadsTheGapUnderTheWheels(string type)
    {
        StartCold(type);
        Run(1);
        Assert.Equal((0, "0"), (Flown.Altitude, AltitudeShown()));

        StartInFlight(type, distance: -300, height: 30);
        Run(Plane.AltitudeUpdateInterval + 0.05f);
        Assert.Equal(Height - Plane.HeightFromTerrainAtStart, Flown.Altitude, 1);
    }

    static string AltitudeShown() =>
        Stage.FindAll<GUI_CurrentAltidute_Label>().First(label => label.Mode == GUI_CurrentAltidute_Label.AltitudeMode.Total)
            .Require<Label>().Text;
}
