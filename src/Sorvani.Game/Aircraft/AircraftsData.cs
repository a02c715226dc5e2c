namespace Sorvani.Aircrafts;

public class AircraftsData
{
}
