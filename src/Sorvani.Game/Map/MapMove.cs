namespace Sorvani.Map;

public class MapMove : Component
{
    /// <summary>While set, the map does not follow drags.</summary>
    public bool Frozen;
}
