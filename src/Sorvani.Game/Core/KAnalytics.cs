namespace Sorvani.Core;

public static class KAnalytics
{
}
