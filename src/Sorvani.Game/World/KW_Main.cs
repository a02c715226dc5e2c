/*
 * Shares one flight plan among callers and gives a new empty airport list at each call;
 * BundleCache loads resources by "path/name".
 */
namespace Sorvani.World;

public static class KW_Main
{
    public static void Init() { }
    public static KW_FlightPlan FlightPlan = new();
    public static List<KW_Airport> LoadAirports() => [];
}

public class KW_AdditionalLevelObject;
public static class BundleCache { public static T? LoadFromResourcesOrBundle<T>(string path, string name, string assetBundle) where T : class => Resources.Load<T>(path + "/" + name); }
