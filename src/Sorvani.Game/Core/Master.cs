namespace Sorvani.Core;

public static class Master
{
}
