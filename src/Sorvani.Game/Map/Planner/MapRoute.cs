namespace Sorvani.Map;

/// <summary>The route on the planner's world map, which is drawn just as on the map in flight.</summary>
public class MapRoute : KW_Route;
