namespace Sorvani.Map;

public class MapInGame : Component
{
}
