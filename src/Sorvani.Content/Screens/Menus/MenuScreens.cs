/*
 * Assembles the menu scene by letting each screen add its views under one shared parent. The
 * switcher is set up at the end: the pre-flight screen becomes its Loading view, "Home" its start.
 * A new screen must be added above CollectViews to be among the views collected.
 */
namespace Sorvani.Content.Screens;

/// <summary>The screens of the menu scene.</summary>
public static class MenuScreens
{
    public static void Build(SceneObject root)
    {
        root.AddNight(depth: -10);
        root.Add<RatePromptScript>();
        var screens = root.AddScreens(out MenuMasterMenu switcher);
        HomeScreen.Add(screens);
        CareerScreen.Add(screens);
        FreeFlightScreen.Add(screens);
        WorldScreen.Add(screens, root);
        WeatherScreen.Add(screens);
        AircraftScreen.Add(screens);
        SettingsScreen.Add(screens);
        KeysScreen.Add(screens);
        ControllerScreen.Add(screens);
        Dialogs.AddAll(screens);
        PromotionScreens.AddAll(screens);
        Overlays.AddActivityIndicator(screens);
        Overlays.AddInfoBox(screens);
        switcher.Loading = BriefingScreen.AddPreFlight(screens);
        switcher.StartView = "Home";
        switcher.CollectViews();
    }
}
