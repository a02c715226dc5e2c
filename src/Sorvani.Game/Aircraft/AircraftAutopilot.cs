namespace Sorvani.Aircrafts;

public class AircraftAutopilot
{
}
