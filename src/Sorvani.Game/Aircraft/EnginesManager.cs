namespace Sorvani.Aircrafts;

public class EnginesManager : Component
{
}
