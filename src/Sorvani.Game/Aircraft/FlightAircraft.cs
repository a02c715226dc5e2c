namespace Sorvani.Aircrafts;

/// <summary>The flight's aircraft by its own type, for the layers that know the aircraft.</summary>
public static class FlightAircraft
{
    extension(Level level)
    {
        public Aircraft ActiveAircraft { get => (Aircraft)level.FlownAircraft; set => level.FlownAircraft = value; }
    }
}
