/*
 * Compares the heights kept by the state manager with the text on the altimeter labels, first at a
 * standstill and then in the air. The labels are parsed back into feet, so the tests cover what
 * the pilot reads and not only the values behind it.
 */
using System.Globalization;

namespace Sorvani.Tests.Aircrafts;

/// <summary>
/// The aircraft's height, which the rules and the records judge, and the height of the bottom of its gear, which the altimeters show
/// so that they read 0 on the runway. The two differ by 2 to 5 m, depending on the type.
/// </summary>
public class HeightTests : AircraftFixture
{
    /// <summary>
    /// Looked up at each use, since a test may start a second flight and must then read that
    /// flight's manager.
    /// </summary>
    static StateManager Flown => StateManager.ActiveStateManager;

    [Theory]
    [InlineData("K340")]
    [InlineData("KU145")]
    [InlineData("KBJ30")]
    [InlineData("K380")]
    [InlineData("F18")]
    public void TheRulesReadTheAircraftsHeightAndTheAltimeterTheGapUnderTheWheels(string type)
    {
        StartCold(type);
        Run(1);
        Assert.Equal((Plane.Altitude, 0, "0"), (Flown.Altitude, Flown.WheelsHeight, AltitudeShown()));

        StartInFlight(type, distance: -300, height: 30);
        // The altitude is renewed at intervals, so the wait is a little longer than one of them
        // and the values compared belong to this flight.
        Run(Plane.AltitudeUpdateInterval + 0.05f);
        // The bare 1 is a number of decimal places, not a tolerance of 1 m.
        Assert.Equal(Height, Flown.Altitude, 1);
        Assert.Equal(Height - Plane.HeightFromTerrainAtStart, Flown.WheelsHeight, 1);
        Run(0.5f);
        float shownFeet = int.Parse(AltitudeShown(), NumberStyles.AllowThousands, Master.AppCulture);
        Assert.Equal(Flown.WheelsHeight / StateManager.meterToFeetDivision, shownFeet, tolerance: 10);
    }

    [Fact]
    public void TheSplitAltitudeReadOutShowsOneHeightAsItSinksThroughAThousandFeet()
    {
        // 330 m is about 1,083 ft, so a sink of 20 m/s passes 1,000 ft in little more than a
        // second, well inside the loop.
        StartInFlight(height: 330);
        Press(Key.Digit3);
        Plane.RigidBody.Velocity = Runway.Forward * 125 + Vector3.Down * 20;
        var halves = Stage.FindAll<GUI_CurrentAltidute_Label>().Where(label => label.Mode != GUI_CurrentAltidute_Label.AltitudeMode.Total)
            .ToDictionary(label => label.Mode, label => label.Require<Label>());
        float lowest = float.MaxValue;
        for (int frame = 0; frame < 120; frame++)
        {
            Frames(1);
            float shown = 1000 * int.Parse(halves[GUI_CurrentAltidute_Label.AltitudeMode.Kilo].Text, Master.AppCulture)
                + int.Parse(halves[GUI_CurrentAltidute_Label.AltitudeMode.Kilo_Part].Text, Master.AppCulture);
            // Halves that changed in different frames would show here: a 1 left standing beside
            // 999 reads as 1,999, far outside the 5 ft.
            Assert.Equal(Flown.WheelsHeight / StateManager.meterToFeetDivision, shown, tolerance: 5);
            lowest = Math.Min(lowest, shown);
        }
        // Without the crossing, the loop would have proved nothing about the change of the
        // thousands.
        Assert.True(lowest < 1000, $"The aircraft sank only to {lowest} ft.");
    }

    static string AltitudeShown() =>
        Stage.FindAll<GUI_CurrentAltidute_Label>().First(label => label.Mode == GUI_CurrentAltidute_Label.AltitudeMode.Total)
            .Require<Label>().Text;
}
