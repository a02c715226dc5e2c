namespace Sorvani.Tools;

/// <summary>A landmark of the older world database format.</summary>
public class World_element
{
    public string Id = "", ResourceName = "", Description = "";

    /// <summary>Degrees.</summary>
    public float Latitude, Longitude, heading;
}
