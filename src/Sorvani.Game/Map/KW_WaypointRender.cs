namespace Sorvani.Map;

/// <summary>Draws waypoints as icons cut from one atlas.</summary>
public class KW_WaypointRender : KQuadsRender
{
    /// <summary>The atlas rectangle and the size factor of each icon, from id 1 on.</summary>
    public static readonly IReadOnlyList<(Rect Uv, float Size)> Icons =
    [
        (new Rect(0.75f, 0.125f, 0.125f, 0.125f), 1),
        (new Rect(0.875f, 0, 0.125f, 0.125f), 1.5f),
        (new Rect(0.875f, 0.125f, 0.125f, 0.125f), 0.75f),
        (new Rect(0, 0, 0.5f, 0.5f), 4),
        (new Rect(0, 0.5f, 0.5f, 0.5f), 4),
        (new Rect(0.75f, 0.25f, 0.25f, 0.25f), 2),
        (new Rect(0.5f, 0.25f, 0.25f, 0.25f), 2),
    ];

    /// <summary>Adds nothing for an id without an icon, such as an airport's.</summary>
    public void AddWayPoint(int iconId, Vector3 position, float sizex, float sizey)
    {
        if (iconId < 1 || iconId > Icons.Count)
            return;
        var (area, size) = Icons[iconId - 1];
        AddQuad(position, -Vector3.Right * sizex * size, Vector3.Up * sizey * size, doubleFace: false, area.Min, area.Max);
    }
}
