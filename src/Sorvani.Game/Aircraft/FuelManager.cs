namespace Sorvani.Aircrafts;

public class FuelManager : Component
{
}
