/*
 * Builds a carousel in two stages: Add makes the slide component with no pages, and AddPage is
 * then called once for each scenario. A page has two halves, a picture with its title under
 * "Pages" and a menu under the view's Main, joined through ScenarioPanelReference. The slide's
 * page count and its list of menus grow together, and AddPage brings the scroll bar and the view's
 * copy up to date each time.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

/// <summary>What the career and the free-flight screen share: sliding pictures with titles, under menus that fade.</summary>
static class ScenarioCarousel
{
    const float TitleY = 208;

    /// <summary>Returns the carousel; <paramref name="header"/> is for what stays put while the pages change.</summary>
    public static T Add<T>(MenuViewWithScenarios view, string titleKey, out SceneObject header) where T : SlideScenario, new()
    {
        var pages = view.Object.AddChild("Pages");
        header = view.Object.AddFitted("Header");
        view.btnHome = header.AddHeader(titleKey, view.Home).Require<UIButtonKeysE>();

        var track = header.AddBox("Pages", 240, 4, Theme.Track).At(0, HeaderY);
        var thumb = track.Object.AddBox("Thumb", 0, 4, Theme.Accent).Transform;
        var strip = view.Object.AddChild("Strip");
        return strip.Add(new T
        {
            pages = 0,
            PanelScenario = pages.Transform,
            ScrollBar = track.Object.Add(new ScrollBar { Thumb = thumb }).With(bar => bar.Alpha = 0),
            CrossFade = view.Main!.Add(new MenuCrossFade { Target = strip, ModeIn = true }),
        });
    }

    /// <summary>Adds a page, and returns its menu with an empty buttons panel.</summary>
    public static T AddPage<T>(MenuViewWithScenarios view, SlideScenario slide, string scenario) where T : ScenarioMenu, new()
    {
        var page = slide.PanelScenario.Object.AddChild(scenario);
        // The page takes the count before the increment as its index, so the order of the calls is
        // the order of the pages.
        page.Add(new ScreenWidePage { Index = slide.pages++ });
        page.AddBackdrop(scenario);
        page.AddWidget<Shade>("Side", 1100, 0, Pivot.Left).Stretched(Stretch.Height)
            .Tinted(Theme.Night.WithAlpha(0.7f)).Direction = Direction.LeftToRight;
        page.AddShade(Pivot.Bottom, 520);
        var title = page.AddChild("Title").Anchored(Pivot.Center, SliderTitle.RestOffset).Add<SliderTitle>().Object;
        // The inner offset cancels the outer one: with the title at RestOffset, the words stand
        // exactly where the frame's coordinates put them, and moving the title carries them along.
        var words = title.AddChild("Words").At(-SliderTitle.RestOffset, 0).Add<FitToScreen>().Object;
        words.AddText($"scenario_{scenario}", 56, 1000).Bold().At(Left, TitleY).Shadow = Theme.Night.WithAlpha(0.5f);
        words.AddText($"scenario_{scenario}_hint", 20, 560, Pivot.TopLeft, 56).At(Left, TitleY - 48).Shadow = Theme.Night.WithAlpha(0.8f);

        // Starts inactive, so a menu stays unseen until other code switches it on.
        var content = view.Main!.AddChild(scenario).SetActive(false);
        var menu = content.Add(new T
        {
            ScenarioID = scenario,
            ScenarioPanelReference = page,
            ButtonsPanel = content.AddWidget<Widget>("Buttons", 0, 0),
            infoLabel = content.AddLabel("Info", "", 17, Width, Pivot.TopLeft, 44).Tinted(Theme.DimText).At(Left, -316),
        });
        slide.Scenarios.Add(menu);
        // The thumb's share of the track: 1 for one page, 0.5 for two. It is worked out again with
        // each page, so no closing call is needed after the last.
        slide.ScrollBar.BarSize = 1f / slide.pages;
        view.scenariosMenus = [.. slide.Scenarios];
        return menu;
    }
}
