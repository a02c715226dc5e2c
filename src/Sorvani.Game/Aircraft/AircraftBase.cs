namespace Sorvani.Aircrafts;

public class AircraftBase : ReplayObject
{
}
