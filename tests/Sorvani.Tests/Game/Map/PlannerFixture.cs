/*
 * Opens the route planner through the menus and gives its tests short ways to read the map, its
 * pins and the route. OpenMap must come before the members that read the map.
 */
using Sorvani.Tests.UI;

namespace Sorvani.Tests.Map;

public abstract class PlannerFixture : ScreenFixture
{
    protected static MapManager Map => MapActions.Map;

    protected static MapMove Move => Map.MapMove;

    protected static string Route => KW_Main.FlightPlan.SerializeData();

    protected static MapPin? ShownPin(string id) => Map.VisiblePins.Find(pin => pin.Id == id);

    protected static Vector2 PixelOf(string ident) => MapActions.PixelOf(KW_Main.RequireAirport(ident));

    protected void OpenMap(string? storedRoute = null, string language = "english")
    {
        // Null leaves the stored route alone, so a test can reopen one it saved earlier.
        if (storedRoute != null)
            SettingsStore.SetText("FlyPlan", storedRoute);
        OpenMenu(language);
        this.ClickOn("FlightSimulator", opens: "FlightSimulator");
        this.OpenPlanner();
    }

    protected void GoTo(float latitude, float longitude, float size)
    {
        Map.Zoom(latitude, longitude, size);
        Run(1);
    }
}
