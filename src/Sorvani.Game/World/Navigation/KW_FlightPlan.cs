using static Sorvani.World.WorldPixels;

namespace Sorvani.World;

/// <summary>The airports to fly to in order, and the route between them along great circles.</summary>
public class KW_FlightPlan
{
    const string SettingKey = "FlyPlan";
    const string GeneratedPrefix = "GPSROUTE__";
    const string GpsWaypointType = "D";

    /// <summary>How far from the middle of a leg a navaid may be to stand in for it, in kilometres.</summary>
    const float NavaidReachKm = 100;

    readonly List<KW_Waypoint> targets = [];
    readonly List<KW_Waypoint> points = [];

    /// <summary>Kilometres from target to target.</summary>
    public float TotalDistance;

    /// <summary>A leg this long or longer is split.</summary>
    public float MinimumOrthodromicKmDistance = 300;

    public List<KW_Waypoint> Targets => targets;

    /// <summary>The targets with the waypoints inserted between them.</summary>
    public List<KW_Waypoint> Points => points;

    KW_Airport? Origin => points.FirstOrDefault() as KW_Airport;

    KW_Airport? Destination => points.LastOrDefault() as KW_Airport;

    /// <summary>Whether a route point was made up for want of a navaid.</summary>
    public static bool IsGenerated(KW_Waypoint point) => point.uid.StartsWith(GeneratedPrefix, StringComparison.Ordinal);

    public void AddTarget(KW_Waypoint? target)
    {
        if (target == null)
            return;
        targets.Add(target);
        AddTargetToRoutePoints(target);
        recalculateDistance();
    }

    public bool RemoveAirport(string ident)
    {
        int index = targets.FindIndex(target => target.Ident == ident);
        if (index < 0)
            return false;
        targets.RemoveAt(index);
        ReRouteAll();
        return true;
    }

    public void ReRouteAll()
    {
        points.Clear();
        targets.ForEach(AddTargetToRoutePoints);
        recalculateDistance();
    }

    public void Reset()
    {
        targets.Clear();
        ReRouteAll();
    }

    public KW_Weather GetOriginWeather() => Origin?.CurrentWeather ?? KW_Weather.GetFromSettings();

    public KW_Weather GetDestinationWeather() => Destination?.CurrentWeather ?? KW_Weather.GetFromSettings();

    public string GetOriginMetar() => MetarOf(Origin);

    public string GetDestinationMetar() => MetarOf(Destination);

    public string SerializeData() => string.Concat(targets.Select(target => target.Ident + ";"));

    public void SaveData()
    {
        SettingsStore.SetText(SettingKey, SerializeData());
        SettingsStore.Save();
    }

    public bool LoadData() => LoadData(SettingsStore.GetText(SettingKey, ""));

    /// <summary>False for an empty text, which changes nothing, and at the first unknown airport, which keeps those before it.</summary>
    public bool LoadData(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return false;
        Reset();
        foreach (string ident in data.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (KW_Main.getAirport(ident) is not { } airport)
                return false;
            AddTarget(airport);
        }
        return true;
    }

    static string MetarOf(KW_Airport? airport) => airport?.CurrentWeather is { } weather ? $"{airport.Ident} {weather.Metar}" : "";

    static KW_Coordinate Midpoint(KW_Coordinate from, KW_Coordinate to)
    {
        var (sinFrom, cosFrom) = MathF.SinCos(from.Latitude * Radians);
        var (sinTo, cosTo) = MathF.SinCos(to.Latitude * Radians);
        var (sinEast, cosEast) = MathF.SinCos((to.Longitude - from.Longitude) * Radians);
        var across = new Vector2(cosFrom + cosTo * cosEast, cosTo * sinEast);
        return new KW_Coordinate(
            WrapLongitude(from.Longitude + MathF.Atan2(across.Y, across.X) * Degrees),
            MathF.Atan2(sinFrom + sinTo, across.Length()) * Degrees);
    }

    /// <summary>The nearest navaid within reach, or else a GPS point that gets its name when it joins the route.</summary>
    static KW_Waypoint GetNearestRoutePoint(KW_Coordinate place) =>
        KW_Main.LoadWaypoints(place.QuadroX, place.QuadroY).Where(navaid => navaid - place < NavaidReachKm).MinBy(navaid => navaid - place)
        ?? new KW_Waypoint(GeneratedPrefix, "", GpsWaypointType, place);

    void AddTargetToRoutePoints(KW_Waypoint target)
    {
        while (points.Count > 0 && points[^1] - target >= MinimumOrthodromicKmDistance)
            AddTargetToRoutePoints(GetNearestRoutePoint(Midpoint(points[^1], target)));

        if (IsGenerated(target))
            (target.uid, target.Ident) = (GeneratedPrefix + points.Count, $"R{points.Count:000}");
        points.Add(target);
    }

    void recalculateDistance() => TotalDistance = targets.Zip(targets.Skip(1), (from, to) => from - to).Sum();
}
