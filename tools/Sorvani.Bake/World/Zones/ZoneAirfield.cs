using Sorvani.Content.Airports;
using Sorvani.Content.Zones;

namespace Sorvani.Bake.World;

/// <summary>An airport in a zone's frame, with the belts of land that the low-flying challenges need around it.</summary>
public sealed class ZoneAirfield
{
    public ZoneAirfield(Airfield airfield, LocalFrame zone)
    {
        Airfield = airfield;
        Position = zone.PointOf(airfield.Plan.Latitude, airfield.Plan.Longitude);
        LowRuns = [.. PlayOverrides.For(airfield.Plan.Ident).LowRuns.Select(run =>
        {
            var marker = airfield.Plan.Runways[0].Marker(run.End);
            return (run,
                Strip.Between(Position + marker.Point(run.From.X, run.From.Y), Position + marker.Point(run.To.X, run.To.Y), run.Width));
        })];
    }

    public Airfield Airfield { get; }

    public Vector2 Position { get; }

    public float Elevation => Airfield.Plan.Elevation;

    public (LowRun Run, Strip Belt)[] LowRuns { get; }

    /// <summary>Metres to the footprint; only roughly, and never more than the truth, from far away.</summary>
    public float DistanceTo(Vector2 point)
    {
        float rough = Vector2.Distance(point, Position) - Airfield.Radius;
        return rough > 4000 ? rough : Airfield.DistanceTo(point - Position);
    }
}
