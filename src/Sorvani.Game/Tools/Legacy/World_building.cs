namespace Sorvani.Tools;

/// <summary>An airport building of the older world database format.</summary>
public class World_building
{
    public string? Name;
    public Vector3 Offset;

    /// <summary>Degrees.</summary>
    public float Heading;
}
