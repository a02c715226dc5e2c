/*
 * Chooses among three looks by selection and zoom. Setting Selected and fitting to the zoom both
 * end in ShowLook, where selection outranks zoom, so a selected pin keeps its look and texts at
 * any camera size.
 */
namespace Sorvani.Map;

/// <summary>A pin with a selected, a detailed and a small look.</summary>
public class PinScenarioObject : PinSelectable
{
    public SceneObject? GoMini;

    public override bool Selected
    {
        get;
        set
        {
            field = value;
            ShowLook();
        }
    }

    protected override void Head(float angle)
    {
        // Turns the looks themselves and leaves Main and the text objects unturned.
        foreach (SceneObject? look in (ReadOnlySpan<SceneObject?>)[GoNormal, GoMini, GoSelected])
            look?.Transform.LocalAngles = new Vector3(0, 0, -angle);
    }

    protected override void FitToZoom()
    {
        base.FitToZoom();
        ShowLook();
    }

    void ShowLook()
    {
        GoSelected?.SetActive(Selected);
        GoNormal?.SetActive(!Selected && zoomDetailed);
        GoMini?.SetActive(!Selected && !zoomDetailed);
        ShowTexts(Selected || zoomDetailed);
    }
}
