namespace Sorvani.Pilot;

/// <summary>A landing from wherever a challenge has left the aircraft, which begins with a plunge if that is far above the airport.</summary>
sealed class Arrival
{
    const float PlungeHeight = 6000;

    Plunge? plunge;

    public void Land(TestPilot pilot, Transform marker)
    {
        if (pilot.Position.Y - marker.Position.Y > PlungeHeight)
            plunge ??= new Plunge(pilot);

        _ = plunge?.Land(marker) ?? pilot.Land(marker);
    }

    /// <summary>Lands against the clock: fast for as long as possible, and firmly.</summary>
    public void Hurry(TestPilot pilot, Transform marker, float aim = 0, float cruiseSpeed = 190)
    {
        Landing landing = pilot.Landing;
        (landing.AimPoint, landing.CruiseSpeed, landing.TouchdownSink) = (aim, cruiseSpeed, 2.5f);
        landing.SpeedMargin = 0.25f * pilot.Aircraft.StallSpeed;
        Land(pilot, marker);
    }
}
