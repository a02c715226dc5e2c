namespace Sorvani.Aircrafts;

public class AircraftBrokeManager : Component
{
}
