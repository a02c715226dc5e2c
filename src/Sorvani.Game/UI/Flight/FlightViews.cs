/*
 * Passes the flight's requests on to the scene's menu. Opening a view needs a menu instance; the
 * skip offer and camera title do nothing unless the active view is of the matching type.
 */
namespace Sorvani.UI;

/// <summary>The scene's screens as the flight opens them.</summary>
sealed class FlightViews : IFlightViews
{
    static MenuView? Active => MenuMaster.instance?.ActiveMenuView;

    public SceneObject? Shown => Active?.Object;

    public void Open(string view, bool atOnce)
    {
        if (atOnce)
            MenuMaster.instance!.LoadViewImmediate(view);
        else
            MenuMaster.instance!.LoadView(view);
    }

    public void OfferSkip() => (Active as MenuViewInGame)?.EnableSkip();

    public void ShowCameraTitle(string title) => (Active as MenuViewReplay)?.CameraTitle.Text = title;
}
