/*
 * Builds the intro scene from an empty root: a single view with music, backdrop, logo, name and
 * tagline, and the activity indicator. The switcher comes last, because it must be told its start
 * view and collect the views once they exist.
 */
namespace Sorvani.Content.Screens;

public static class IntroScreen
{
    public static void Build(SceneObject root)
    {
        root.AddNight();
        var screens = root.AddScreens(out MenuMaster switcher);
        var view = screens.AddView<MenuViewIntro>("UIIntro");
        view.Object.Add(new SoundSource { Clip = Resources.Load<SoundClip>("Audio/Music/intro") });
        view.Object.AddBackdrop("intro", brightness: 0.55f);

        var main = view.Main!;
        main.AddSprite("Logo", "logo", 168).At(0, 112);
        main.AddLabel("Name", Master.ProductName, 72, 900, Pivot.Center).Bold().At(9, -36).LetterSpacing = 0.25f;
        main.AddText("ui_tagline", 22, 900, Pivot.Center).Tinted(Theme.Accent).At(0, -108).LetterSpacing = 0.12f;

        Overlays.AddActivityIndicator(screens);
        switcher.StartView = view.Name;
        switcher.CollectViews();
    }
}
