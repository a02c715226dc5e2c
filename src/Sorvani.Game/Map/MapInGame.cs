/*
 * Keeps one shared instance, read through Live; initializeMap does nothing.
 */
namespace Sorvani.Map;

public class MapInGame : Component
{
    public static MapInGame? instance { get => field.Live(); set; }
    public void initializeMap(bool firstZoom) { }
}
