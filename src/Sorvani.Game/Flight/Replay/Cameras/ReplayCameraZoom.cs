/*
 * Finds the guide overlay once on creation, then shows its widgets on enabling and hides them on
 * disabling, while each frame sets the lens from the aircraft's distance.
 */
namespace Sorvani.Flight;

/// <summary>Looks up the approach through cross hairs and widens its lens as the aircraft comes closer.</summary>
public class ReplayCameraZoom : ReplayCamera
{
    public SceneObject? GUICameraGuide;

    public override void SetZoom(float zoom)
    {
    }

    protected override void OnCreate()
    {
        GUICameraGuide = Stage.Find("GUICameraGuide");
        ShowGuide(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowGuide(true);
    }

    protected override void OnDisable() => ShowGuide(false);

    /// <summary>
    /// Gives 41 degrees at distance 0, about 12.9 at 500 metres and 11 from 1000 metres on.
    /// </summary>
    protected override void OnFrame() => Lens.FieldOfView = 41 - 30 * FocusAt(Vector3.Distance(Transform.Position, AircraftPosition), power: 4);

    void ShowGuide(bool shown)
    {
        foreach (var widget in GUICameraGuide.Live()?.GetAllInChildren<Widget>(true) ?? [])
            widget.Enabled = shown;
    }
}
