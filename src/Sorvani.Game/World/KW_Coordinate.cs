namespace Sorvani.World;

public class KW_Coordinate
{
}
