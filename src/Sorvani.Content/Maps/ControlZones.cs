namespace Sorvani.Content.Maps;

/// <summary>Made-up airspace: a control zone along the runway of each large airport, and a ring around the largest.</summary>
public sealed class ControlZones : IContentSet
{
    /// <summary>The runway lengths, in metres, from which an airport has a zone and a ring.</summary>
    const float ZoneRunway = 2400, RingRunway = 3300;

    /// <summary>In metres: the radius of the zone's round ends and their distance from the airport, and the radius of the ring.</summary>
    const float ZoneRadius = 9260, ZoneStretch = 6000, RingRadius = 37040;

    /// <summary>Wide enough for the line's material to draw on at the farthest zoom.</summary>
    const float StripWidth = 0.003f;

    const int Segments = 64;
    const float UnitsPerPixel = Airspaces.QuadrantSide / WorldPixels.QuadrantSize;

    public void Register() => Resources.RegisterFamily(Airspaces.PathPrefix, quadrant =>
    {
        var airports = KW_Main.Airports.FindAll(airport => airport.Lenght >= ZoneRunway && quadrant == NameOfQuadrant(airport));
        return airports.Count == 0 ? null : new Mesh(mesh => airports.ForEach(airport => AddOutlines(mesh, airport)));
    });

    static string NameOfQuadrant(KW_Airport airport) => $"{airport.QuadroX:00}_{airport.QuadroY:00}";

    static void AddOutlines(MeshBuilder mesh, KW_Airport airport)
    {
        var center = new Vector2(WorldPixels.Column(airport.Longitude) - WorldPixels.Column(0), WorldPixels.Row(airport.Latitude) - WorldPixels.Row(0));
        float unitsPerMetre = UnitsPerPixel * WorldPixels.TileSize / (WorldPixels.TileMetres * Scalar.CosDegrees(airport.Latitude));
        AddOval(mesh, center * UnitsPerPixel, ZoneRadius * unitsPerMetre, ZoneStretch * unitsPerMetre, airport.Orientation);
        if (airport.Lenght >= RingRunway)
            AddOval(mesh, center * UnitsPerPixel, RingRadius * unitsPerMetre, 0, 0);
    }

    /// <summary>Two half circles, pulled apart along a heading.</summary>
    static void AddOval(MeshBuilder mesh, Vector2 center, float radius, float stretch, float heading)
    {
        int first = mesh.VertexCount;
        for (int step = 0; step <= Segments; step++)
        {
            float angle = (step + 0.5f) * 360 / Segments;
            Vector2 end = center + Shape.OnCircle(stretch * Scalar.Sign(Scalar.CosDegrees(angle)), heading);
            for (int edge = 0; edge <= 1; edge++)
            {
                Vector2 point = end + Shape.OnCircle(radius + (edge - 0.5f) * StripWidth, heading + angle);
                mesh.Vertex(new Vector3(point, 0), Vector3.Back, new Vector2(0, edge));
            }
        }

        mesh.Grid(first, 1, Segments);
    }
}
