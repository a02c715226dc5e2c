namespace Sorvani.World;

/// <summary>An object that a level wants placed at a runway end whenever that airport is loaded.</summary>
public class KW_AdditionalLevelObject
{
    public string ident = "";

    /// <summary>Selects the runway's second end.</summary>
    public bool reverse;

    public int runway;

    /// <summary>Metres in the frame of the runway end's ILS marker.</summary>
    public Vector3 localPosition;

    public Vector3 localEuler;
    public string resourcePath = "";

    /// <summary>Takes the object out of the runway's node, so that it is not lifted with the runway.</summary>
    public bool noAntiZFighting;

    /// <summary>Anchors the object to the world, so that it outlives its terrain tile.</summary>
    public bool isPermanentElement;

    /// <summary>The object's name, which also keeps a permanent one from being placed twice.</summary>
    public string? id;

    public KW_AdditionalLevelObject(string ident, bool reverse, Vector3 position, Vector3 angles, string resourcePath,
        bool noAntiZFighting = false, int runway = 0, bool permanent = false, string? id = null) =>
        Init(ident, reverse, position, angles, resourcePath, noAntiZFighting, runway, permanent, id);

    public void Init(string ident, bool reverse, Vector3 position, Vector3 angles, string resourcePath,
        bool noAntiZFighting, int runway, bool permanent, string? id)
    {
        this.ident = ident;
        this.reverse = reverse;
        localPosition = position;
        localEuler = angles;
        this.resourcePath = resourcePath;
        this.noAntiZFighting = noAntiZFighting;
        this.runway = runway;
        isPermanentElement = permanent;
        this.id = id;
    }
}
