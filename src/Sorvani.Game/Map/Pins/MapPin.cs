namespace Sorvani.Map;

/// <summary>One pin of a map: a place with its texts, its template and the zooms at which it shows.</summary>
public class MapPin(
    string Id, float Latitude, float Longitude, float Angle, float ZoomFrom, float ZoomTo, string Title, string Description,
    string ResourceName, int Level, MapPin.ForceType Force, int Count = 0, KW_Waypoint? Waypoint = null) : KW_Coordinate(Longitude, Latitude)
{
    public const string CITY_ID_PREFIX = "CITY__";

    /// <summary>A <see cref="ZoomFrom"/> beyond every camera size.</summary>
    public const float AnyZoom = 2;

    public enum ForceType
    {
        /// <summary>Shows within its zooms, where there is room.</summary>
        None,

        /// <summary>Shows within its zooms.</summary>
        DontMatchColliding,
        ShowAlways,
        ForceHide,
    }

    public string Id = Id;

    /// <summary>The symbol's heading in degrees.</summary>
    public float Angle = Angle;

    /// <summary>The pin may show while the camera's size is below the first and at least the second.</summary>
    public float ZoomFrom = ZoomFrom, ZoomTo = ZoomTo;

    public string Title = Title, Description = Description;

    /// <summary>The name of its template, and of the pool that holds copies of it.</summary>
    public string ResourceName = ResourceName;

    public float AreaSize;

    /// <summary>Only pins of one level keep each other away.</summary>
    public int Level = Level;

    public ForceType Force = Force;
    public int Count = Count;

    /// <summary>Where in the scene it was last placed.</summary>
    public Vector3 Position;

    public KW_Waypoint? Waypoint = Waypoint;

    /// <summary>The object that shows it; none while it is hidden.</summary>
    public SceneObject? Object { get; set; }

    public static MapPin OfCity(KW_City city, string template, int level) =>
        new(CITY_ID_PREFIX + city.Name, city.Latitude, city.Longitude, 0, AnyZoom, 0, city.Name, "", template, level, ForceType.None);

    /// <summary>A marker, hidden until it is put on another pin.</summary>
    public static MapPin Marker(string id, string template) => new(id, 0, 0, 0, 0.04f, 0, "", "", template, 2, ForceType.ForceHide);

    public bool ShowsAt(float size) => Force == ForceType.ShowAlways || (Force != ForceType.ForceHide && size < ZoomFrom && size >= ZoomTo);

    public override string ToString() => $"[MapPin:{Id} Coordinate={Coordinate}]";
}
