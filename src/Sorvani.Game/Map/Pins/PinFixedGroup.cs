namespace Sorvani.Map;

/// <summary>Finds the pin under a tap. Taps repeated in one place step through the pins that lie close together there.</summary>
public class PinFixedGroup
{
    /// <summary>Pins within this share of the tap's reach, or within this many kilometres, are stepped through.</summary>
    const float GroupShare = 0.8f, LeastGroupKm = 5;

    public static int cicles;

    public List<MapPin> lists = [];

    KW_Coordinate lastPoint = new(-180f, -180f);
    float lastGroupDistance = -1;

    /// <param name="Coordinate">The tap's longitude and latitude.</param>
    /// <param name="minDistance">Its reach in kilometres.</param>
    public MapPin? nearAt(Vector2 Coordinate, float minDistance)
    {
        var tap = new KW_Coordinate(Coordinate);
        float groupDistance = MathF.Max(GroupShare * minDistance, LeastGroupKm);
        cicles = tap - lastPoint > groupDistance || lastGroupDistance != groupDistance ? 0 : cicles + 1;
        (lastPoint, lastGroupDistance) = (tap, groupDistance);

        List<MapPin> found = [];
        float limit = minDistance;
        foreach (MapPin pin in lists)
        {
            float distance = tap - pin;
            if (distance > limit)
                continue;
            if (groupDistance < limit)
                found.Clear();
            found.Add(pin);
            limit = MathF.Max(distance, groupDistance);
        }

        return found.Count == 0 ? null : found.OrderBy(pin => tap - pin).ElementAt(cicles % found.Count);
    }
}
