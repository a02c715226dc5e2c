namespace Sorvani.UI;

/// <summary>The second switcher, which owns the privacy notice's screens.</summary>
public class MenuPrivacy : ViewSwitcher
{
    public static MenuPrivacy? instance { get => field.Live(); set; }

    public static void PlaySceneLevel(string Scene) => MenuMaster.PlaySceneLevel(Scene);

    protected override void OnCreate() => instance = this;
}
