namespace Sorvani.Map;

/// <summary>The place of the map on its control panel. The map is made when first looked at, and runs only while it is on screen.</summary>
public class MapWindow : Component
{
    public Func<MapInGame> CreateMap = null!;

    MapInGame? map;

    public void FollowAircraft() => map?.FollowAircraft();

    public void SelectNextAirport() => map?.SelectNextAirport();

    protected override void OnBeforeDraw() => ShowOrHide();

    protected override void OnFrame() => ShowOrHide();

    protected override void OnDisable() => map.Live()?.Object.SetActive(false);

    void ShowOrHide()
    {
        bool shows = MenuViewInGame.ShowsControls;
        if (shows == (map?.IsRunning ?? false))
            return;
        map ??= CreateMap();
        map.Object.SetActive(shows);
        if (shows)
            map.UpdateEvery();
    }
}
