namespace Sorvani.World;

public class KW_Airport : KW_Waypoint
{
}
