using Sorvani.Content.Scenes;

namespace Sorvani.Bake.Pictures;

/// <summary>The strips of the control panels, which head their sections of the controller screen.</summary>
static class PanelPictures
{
    const int Width = 1920, FirstWithAStrip = 1, Panels = 6;
    const float StripShare = 0.3134f;

    public static void Take(Photographer photographer, string folder)
    {
        photographer.Width = Width;
        Master.SwitchLanguage("english");
        Master.Aircraft = "K340";
        PlayNames.Choose("land:LIPX");
        photographer.Fly();
        for (var panel = FirstWithAStrip; panel < Panels; panel++)
            photographer.ShootPanel(panel, StripShare, Path.Combine(folder, $"panel{panel}.jpg"));
    }
}
