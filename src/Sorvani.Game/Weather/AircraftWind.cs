/*
 * Feeds the flight's wind to the wind zone: strength and half as much turbulence at each
 * UpdateEvery, both zero without a flight, and heading every frame while the wind blows.
 */
namespace Sorvani.Weather;

/// <summary>Gives the wind zone on its object the level's wind.</summary>
public class AircraftWind : UpdateEveryBase
{
    WindZone wind = null!;

    public override void UpdateEvery()
    {
        wind.Strength = WeatherFollows.Flight()?.WindForce ?? 0;
        wind.Turbulence = wind.Strength / 2;
    }

    protected override void OnCreate() => wind = Require<WindZone>();

    protected override void OnFrame()
    {
        if (WeatherFollows.Flight() is { WindForce: > 0 } level)
            Transform.Angles = new Vector3(0, -level.WindWorldDirection, 0);
    }
}
