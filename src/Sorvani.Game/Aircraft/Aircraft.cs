namespace Sorvani.Aircrafts;

public class Aircraft : AircraftBase
{
}
