namespace Sorvani.Flight;

public class Manager : Component
{
}
