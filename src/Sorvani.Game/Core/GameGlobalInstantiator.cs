/*
 * Prepares each scene that holds this component. OnCreate first has the settings set up, then
 * applies the quality tiers and trims the scene by its name, and only the first time in a process
 * goes on to create the two lasting objects. The paths to hide are looked up from the scene's
 * root, and one that is not found is passed over.
 */
namespace Sorvani.Core;

/// <summary>Starts every scene: applies the quality tiers, hides what this game does not show, and creates the lasting objects once.</summary>
public class GameGlobalInstantiator : Component
{
    const string Menu = "menu/UI Root/Camera/";

    static readonly string[] HiddenInIntro = ["Root/Camera/UIIntro/Background", "Root/Camera/UIIntro/Banner"];
    static readonly string[] HiddenInFlight = ["GUI/UI Root/Camera/Pause/PauseInfo/CommonInfo/WeatherBox/AirportTitle"];

    static readonly string[] HiddenInMenu =
    [
        Menu + "Settings/Panels/Profile/BtnLeaderboards",
        Menu + "Settings/Panels/Profile/BtnAchievements",
        Menu + "Settings/Panels/Info",
        Menu + "Settings/Info",
        Menu + "Home/LiteButtons/ButtonsBottom/ButtonMore",
        Menu + "ShopAndMore/Moregames",
        Menu + "Home/Texture",
        Menu + "Loading/StartPanel/TopInfo/MapBox/AirportTitle",
        Menu + "Home/icon_aircraft/Label",
        Menu + "Home/icon_aircraft/NameSelected",
    ];

    /// <summary>
    /// Static, so it outlasts the component and its scene; otherwise each scene would add another
    /// pair of lasting objects.
    /// </summary>
    static bool lastingObjectsExist;

    protected override int Order => int.MinValue;

    protected override void OnCreate()
    {
        // Does its work only on the first call, while the two steps below run for each new scene.
        Master.SetUp();
        QualitySet.Init();
        TrimScene();
        if (lastingObjectsExist)
            return;

        lastingObjectsExist = true;
        Resources.Instantiate("GameGlobal");
        Resources.Instantiate("JoystickControl");
    }

    /// <summary>
    /// A scene with any other name is left as it is.
    /// </summary>
    static void TrimScene()
    {
        switch (Stage.SceneName)
        {
            case "intro":
                Hide(HiddenInIntro);
                break;
            case "menu":
                Hide(HiddenInMenu);
                HideTrophyLabels();
                ShareHomeBackground();
                break;
            case "level1":
                Hide(HiddenInFlight);
                break;
        }
    }

    static void Hide(string[] paths)
    {
        foreach (string path in paths)
            FindEvenIfHidden(path)?.SetActive(false);
    }

    /// <summary>
    /// These labels share one name, so they are picked by it among the box's descendants and not by
    /// path.
    /// </summary>
    static void HideTrophyLabels()
    {
        foreach (var label in FindEvenIfHidden(Menu + "Home/BoxTrofeo")?.GetAllInChildren<Label>(true) ?? [])
        {
            if (label.Name == "TrofeiLabel")
                label.Object.SetActive(false);
        }
    }

    /// <summary>
    /// Gives the backdrop mesh the same texture as the flat picture; nothing changes if either is
    /// missing.
    /// </summary>
    static void ShareHomeBackground()
    {
        var picture = FindEvenIfHidden(Menu + "Home/Background")?.Get<Picture>();
        var backdrop = FindEvenIfHidden(Menu + "Home/CameraBackground/Background")?.Get<MeshView>();
        if (picture != null)
            backdrop?.Material?.Texture = picture.Texture;
    }

    /// <summary>Most screens are closed when their scene starts, so only the root is searched for among active objects.</summary>
    static SceneObject? FindEvenIfHidden(string path)
    {
        // Cuts at the first slash only: "Root/Camera/UIIntro/Banner" gives "Root" and
        // "Camera/UIIntro/Banner". A path therefore needs at least one slash.
        string[] rootAndRest = path.Split('/', 2);
        return Stage.Find(rootAndRest[0])?.FindChild(rootAndRest[1]);
    }
}
