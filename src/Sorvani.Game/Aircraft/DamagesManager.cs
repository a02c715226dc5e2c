namespace Sorvani.Aircrafts;

public class DamagesManager : Component
{
}
