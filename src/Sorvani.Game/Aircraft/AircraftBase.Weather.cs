namespace Sorvani.Aircrafts;

// The aircraft as the weather sees it.
public partial class AircraftBase : IWeatherAircraft
{
    float IWeatherAircraft.Altitude => Altitude;

    float IWeatherAircraft.Velocita => Velocita;
}
