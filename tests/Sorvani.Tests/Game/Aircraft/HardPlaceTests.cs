namespace Sorvani.Tests.Aircrafts;

/// <summary>The airports, winds and failures that leave the least room, flown to a stop.</summary>
public class HardPlaceTests : AircraftFixture
{
    [Theory]
    [InlineData("land:FOOK", "K71", 25, 20)] // The shortest runway, in a tailwind.
    [InlineData("takeoff:FOOK", "KN123", 15, 0)]
    [InlineData("takeoff:LXGB", "K71", 0, 0)] // A wide circuit beside the rock.
    [InlineData("land:VHHH", "KU145", 25, 90)]
    [InlineData("takeoff:SLLP", "K340", 0, 0)] // 4,000 m up.
    [InlineData("takeoff:NFFN", "F18", 0, 0)] // Near the date line.
    [InlineData("land:KNZY", "K380", 10, 270)] // Under 5 km from its neighbour.
    public void AFreeFlightEndsUndamaged(string play, string aircraft, float wind, float windToward)
    {
        Launch(play, aircraft);
        var sortie = new Sortie(this);
        Flight.UpdateWindSetting(wind, Runway.Heading + windToward);
        Assert.Equal(Outcome.Won, sortie.Fly());
        AssertUndamaged();
    }

    [Theory]
    [InlineData("K47", 9000, "turn")]
    [InlineData("K47", 2800, "leftTank rightTank")]
    [InlineData("K600", 4700, "airBrake rudder")]
    [InlineData("K71", 700, "gear")]
    [InlineData("F18", 700, "brake")]
    public void FailuresStillLeaveTimeForAFastLand(string aircraft, float height, string failures)
    {
        const float TimeLimit = 300;
        StartInFlight(aircraft, height: height, airport: "FOOK");
        DamagesManager damages = Plane.damageManager;
        (damages.rudder.damageAmount, damages.gearInvolved) = (1, DamagesManager.GearInvolved.Left);
        foreach (string failure in failures.Split(' '))
            ((Damage)typeof(DamagesManager).GetField(failure)!.GetValue(damages)!).isCurrentyDamaged = true;

        Assert.Equal(Outcome.Won, Sortie.Fly());
        Assert.InRange(Sortie.GameSeconds, 0, TimeLimit);
    }
}
