namespace Sorvani.Tools;

/// <summary>An airport of the older world database format.</summary>
public class World_airport
{
    public int id;
    public string Ident = "", Name = "";

    /// <summary>Degrees.</summary>
    public float Latitude, Longitude;

    public string Continent = "", Country = "", City = "", BaseType = "0";

    /// <summary>Degrees.</summary>
    public float Heading;

    public Vector3 Offset;
    public List<World_runway> Runways = [];
    public List<World_building> Buildings = [];
}
