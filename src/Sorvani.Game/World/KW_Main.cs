namespace Sorvani.World;

public static class KW_Main
{
}
