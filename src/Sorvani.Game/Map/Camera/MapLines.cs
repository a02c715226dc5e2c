/*
 * Lays copies of one line template along the meridians and parallels once at start, then only
 * rescales them. Places are computed as shares of the map image, so the lines fit whatever its
 * size. On a polar map the component switches itself off and lays nothing.
 */
namespace Sorvani.Map;

/// <summary>The graticule over a Mercator map image, whose lines keep their thickness on screen.</summary>
public class MapLines : Component
{
    public Camera RefCamera = null!;

    /// <summary>The template of a line, under "Menu/": a unit square.</summary>
    public string ResourceName = "mapline";

    public float LineWidth = 1;

    /// <summary>Degrees between the meridians and between the parallels.</summary>
    public float SpaceX = 10, SpaceY = 10;

    /// <summary>The meridians and the parallels.</summary>
    public List<Transform> hLines = [], vLines = [];

    float lastOrthographicSize;

    protected override void OnStart()
    {
        Transform.DestroyChildren();
        MapManager map = RefCamera.Require<MapManager>();
        Enabled = !map.Polar;
        if (map.Polar)
            return;

        // With 10 degrees this gives 9, so the parallels below run from step -8 to 8, or -80 to 80
        // degrees: the poles, which Mercator cannot place, stay out. The meridians stop at 170,
        // since 180 would repeat -180.
        int parallels = (int)(90 / SpaceY);
        hLines = Lay(Enumerable.Range(0, (int)(360 / SpaceX)).Select(step => ShareOfImage(0, SpaceX * step - 180) * Vector2.UnitX));
        vLines = Lay(Enumerable.Range(1 - parallels, 2 * parallels - 1).Select(step => ShareOfImage(SpaceY * step, 0) * Vector2.UnitY));
        SetThickness();

        Vector2 ShareOfImage(float latitude, float longitude) => map.CalculateRelativePosition(latitude, longitude).XY / map.MapMove.ImageSize;
    }

    protected override void OnFrame()
    {
        if (RefCamera.OrthographicSize != lastOrthographicSize)
            SetThickness();
    }

    List<Transform> Lay(IEnumerable<Vector2> places)
    {
        var template = Resources.Require<Template>("Menu/" + ResourceName);
        return [.. places.Where(place => place.Length() < 1).Select(place => template.Instantiate(Object).At(place.X, place.Y).Transform)];
    }

    void SetThickness()
    {
        lastOrthographicSize = RefCamera.OrthographicSize;
        // Twice the camera size doubles the scale, which cancels the zoom. Only the thin axis is
        // set; the other stays 1 to span the image.
        Vector2 thickness = new Vector2(LineWidth * lastOrthographicSize) / Screen.Size;
        foreach (Transform meridian in hLines)
            meridian.LocalScale = new Vector3(thickness.X, 1, 1);
        foreach (Transform parallel in vLines)
            parallel.LocalScale = new Vector3(1, thickness.Y, 1);
    }
}
