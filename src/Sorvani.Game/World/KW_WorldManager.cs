namespace Sorvani.World;

public class KW_WorldManager : Component
{
}
