namespace Sorvani.Map;

/// <summary>Tells whether a pin lies too close to one of its level that is already placed, without comparing it with all of them.</summary>
sealed class PinSpacing
{
    const int Nobody = -1;

    /// <summary>The latest entry of each grid cell. A cell is twice the spacing wide, so four cover a pin's surroundings.</summary>
    readonly Dictionary<int, int> latest = [];

    readonly List<(MapPin Pin, int Earlier)> entries = [];
    float spacing;

    public void Reset(float leastDistance)
    {
        spacing = leastDistance;
        latest.Clear();
        entries.Clear();
    }

    public void Add(MapPin pin)
    {
        int cell = CellOf(pin.Position.XY);
        entries.Add((pin, latest.GetValueOrDefault(cell, Nobody)));
        latest[cell] = entries.Count - 1;
    }

    public bool IsCrowded(MapPin pin) =>
        IsCrowdedFrom(pin, -1, -1) || IsCrowdedFrom(pin, 1, -1) || IsCrowdedFrom(pin, -1, 1) || IsCrowdedFrom(pin, 1, 1);

    bool IsCrowdedFrom(MapPin pin, int east, int north)
    {
        int cell = CellOf(pin.Position.XY + new Vector2(east, north) * spacing);
        for (int at = latest.GetValueOrDefault(cell, Nobody); at != Nobody; at = entries[at].Earlier)
        {
            MapPin other = entries[at].Pin;
            if (other.Level == pin.Level && Vector3.Distance(other.Position, pin.Position) < spacing)
                return true;
        }

        return false;
    }

    int CellOf(Vector2 point) => (Scalar.FloorToInt(point.X / (2 * spacing)) << 16) + Scalar.FloorToInt(point.Y / (2 * spacing));
}
