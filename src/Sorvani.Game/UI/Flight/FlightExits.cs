namespace Sorvani.UI;

/// <summary>The two ways out of a flight scene. Both leave time running.</summary>
static class FlightExits
{
    public static void Reload() => Load(Stage.SceneName);

    public static void ToMenu() => Load(Master.MainMenuLevelName);

    static void Load(string scene)
    {
        Clock.Scale = 1;
        MenuMaster.PlaySceneLevel(scene);
    }
}
