namespace Sorvani.World;

/// <summary>A runway of the older world database format.</summary>
public class World_runway
{
    public string? Name;
    public string HEIdent = "";
    public string LEIdent = "";

    /// <summary>Metres.</summary>
    public float Lenght;

    /// <summary>Degrees.</summary>
    public float Heading;

    /// <summary>The runway's middle, relative to its airport.</summary>
    public Vector3 Offset;

    public bool Platform;
    public string Type = "1";
}
