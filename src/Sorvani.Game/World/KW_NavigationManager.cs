namespace Sorvani.World;

public class KW_NavigationManager : Component
{
}
