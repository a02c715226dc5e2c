namespace Sorvani.Map;

/// <summary>Several airports as one pin, which is small and nameless from afar.</summary>
public class PinAirportGroup : PinClickable
{
    public SceneObject? GoNormal, GoMini;

    public override void Click() => MenuMaster.instance?.ActiveMenuView?.Object.Send("ViewAirportList", Name);

    protected override void FitToZoom()
    {
        base.FitToZoom();
        GoNormal?.SetActive(zoomDetailed);
        GoMini?.SetActive(!zoomDetailed);
        ShowTexts(zoomDetailed);
    }
}
