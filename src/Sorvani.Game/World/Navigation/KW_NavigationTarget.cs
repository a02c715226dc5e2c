namespace Sorvani.World;

/// <summary>Something to navigate to: a runway end of an airport or tagged object, or a waypoint.</summary>
public class KW_NavigationTarget(string ident, int ilsIndex)
{
    public string uid = ident;
    public string Ident = ident;
    public int ILSIndex = ilsIndex;
    public KW_Waypoint? Waypoint;

    public KW_NavigationTarget(KW_Waypoint waypoint)
        : this(waypoint.Ident, 0)
    {
        uid = waypoint.uid;
        Waypoint = waypoint;
    }
}
