namespace Sorvani.Map;

/// <summary>The pins that a tap can pick. A few thousand are searched quickly enough as one group.</summary>
public class PinFixedGroupManager
{
    readonly PinFixedGroup group = new();

    public void Add(MapPin pin) => group.lists.Add(pin);

    /// <param name="position">x is the longitude and y the latitude.</param>
    /// <param name="minDistance">The tap's reach in kilometres.</param>
    public MapPin? nearAt(Vector3 position, float minDistance) => group.nearAt(position.XY, minDistance);
}
