/*
 * Assembles the screens that the flight scene switches between. Build makes the screens' root and
 * its switcher, has the methods here and the sibling screen classes add one view after another,
 * and lets the switcher collect them at the end. The methods create a view's widgets, hand the
 * view references to those it must change later, and wire the buttons to the view's own methods.
 * The in-game view is the exception in layout, since part of it hangs under the aircraft's
 * controls and not under the screens.
 */
using Sorvani.Content.Panels;
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

/// <summary>The screens of the flight scene.</summary>
public static class FlightScreens
{
    /// <summary>The side of the buttons in the top right corner, and the distance between their middles.</summary>
    const float CornerButton = 44, CornerPitch = 52;

    /// <summary>No view opens by itself: the world's loading opens the first.</summary>
    public static void Build(SceneObject gui, Manager manager)
    {
        var screens = gui.AddScreens(out MenuMaster switcher);
        AddInGame(screens, manager.AirplaneControls);
        AddLoadingTerrain(screens);
        AddStart(screens);
        AddLeaving(screens);
        PauseScreen.Add(screens);
        ResultScreens.AddWin(screens);
        ResultScreens.AddEnd(screens);
        BriefingScreen.AddNextPlay(screens);
        ReplayScreen.Add(screens);
        Overlays.AddInfoBox(screens);
        // Has to stay last, because the views must already stand under the root when they are
        // collected.
        switcher.CollectViews();
    }

    /// <summary>The n-th button from the right in the top right corner.</summary>
    static Button AddCornerButton(SceneObject parent, string name, string icon, Action? clicked, int place) =>
        parent.AddIconButton(name, icon, clicked, CornerButton).PointerOnly().Anchored(Pivot.TopRight, -32 - place * CornerPitch, -32);

    /// <summary>
    /// Besides its own panel, the view gets one on the controls object, which starts fully
    /// transparent, so the view can fade the flight controls apart from the buttons.
    /// </summary>
    static void AddInGame(SceneObject screens, SceneObject controls)
    {
        var view = screens.AddPanel("InGame").Hidden().Object.Add<FitToScreen>().Object.Add<MenuViewInGame>();
        view.Controls = controls.Add(new Panel { Alpha = 0 });
        AddCornerButton(view.Object, "Pause", "icon_pause", view.Pause, place: 0);
        // Has no click action of its own. The event forwarder on the next line passes the press
        // itself to OnViewPress by name, so that method must exist on a component of the view's
        // object.
        view.BtnView = AddCornerButton(view.Object, "View", "icon_camera", null, place: 1).Require<Widget>();
        view.BtnView.Object.Add(new EventForward { target = view.Object, onPress = true, onPressForward = nameof(view.OnViewPress) });
        // Places 2 and 3 carry on the row begun by Pause and View: with a pitch of 52 they sit 136
        // and 188 in from the right edge.
        view.TimeButton = AddEditorButton(controls, "TimeButton", "icon_clock", view.ShowTimeInterface, place: 2);
        view.MeteoButton = AddEditorButton(controls, "MeteoButton", "day_clouds", view.ShowMeteoInterface, place: 3);
        view.MeteoEditor = Atmosphere.EditorPanels.Weather(view);
        view.TimeEditor = Atmosphere.EditorPanels.Clock(view);
        view.Object.Add(new EditorKeys { InGameView = view });
        FlightOverlay.MasterCaution(view.Object);

        var skip = view.Object.AddAction("Skip", "ui_continue", "icon_skip", view.Skip, style: ButtonStyle.Primary);
        // Starts hidden, and the view receives the object so that it can show it when there is
        // something to skip.
        view.SkipButton = skip.AsDefault().Anchored(Pivot.TopRight, -132, -44).Hidden().Object;
    }

    /// <summary>Waits above the screen's edge until free flight slides it in.</summary>
    static SceneObject AddEditorButton(SceneObject controls, string name, string icon, Action clicked, int place)
    {
        const float Travel = 96;
        var slide = controls.AddChild(name).Add<FitToScreen>().Object;
        AddCornerButton(slide, "Button", icon, clicked, place);
        // An empty widget of 96 by 96 that serves as the measure of the slide. Its height is also
        // given as a share of the frame's height, the same for phone and tablet, and
        // manageSizeAndPos is off so that the manager leaves the widget as built.
        var gauge = slide.AddWidget<Widget>("Travel", Travel, Travel).Object.Add(new SingleControlManager
        {
            manageSizeAndPos = false,
            phoneHeight = Travel / WidgetRoot.FrameHeight,
            tabletHeight = Travel / WidgetRoot.FrameHeight,
        });
        return slide.Add(new SingleControlManager_Hider { target = gauge, hideDirection = SingleControlManager_Hider.HideDirection.Up }).Object;
    }

    static void AddLoadingTerrain(SceneObject screens)
    {
        // The bar's size comes from the view class, so the track drawn here and the progress
        // computed there share one measure.
        const float BarWidth = MenuViewLoadingTerrain.BarWidth, BarHeight = MenuViewLoadingTerrain.BarHeight, BarY = -256;
        var view = screens.AddView<MenuViewLoadingTerrain>("LoadingTerrain");
        view.Require<Panel>().Depth = ScreenParts.PreFlightDepth;
        view.Background = view.Object.AddBackdrop("loading");
        view.Background.Object.Add<TouchArea>();
        view.Object.AddShade(Pivot.Bottom, 400, 0.95f);

        var main = view.Main!;
        main.AddText("ui_loading_world", Theme.HeadingSize, BarWidth).Bold().At(-BarWidth / 2, BarY + 36);
        main.AddBox("Track", BarWidth, BarHeight, Theme.Track).At(0, BarY);
        // Starts with no width and is pinned by its left end to the left end of the track, so
        // widening it fills the track from left to right. A centred pivot would make it grow both
        // ways.
        view.ProgressBar = main.AddBox("ProgressBar", 0, BarHeight, Theme.Accent, pivot: Pivot.Left).At(-BarWidth / 2, BarY);
        main.AddText("ui_loading_hint", 17, BarWidth, Pivot.TopLeft, 48).Tinted(Theme.DimText).At(-BarWidth / 2, BarY - 28);
    }

    static void AddStart(SceneObject screens)
    {
        var view = screens.AddView<MenuViewStart>("StartDelayed");
        // Created switched off, unlike the pause screen's blur, so it does not run as soon as the
        // view is built. When it ends it calls endblur on the view by name.
        var blur = new ScreenBlurInGame { Enabled = false, AtEndTargetObject = view.Object, AtEndTargetMessage = nameof(view.endblur) };
        view.Background = view.Object.AddBlur(blur).Require<Picture>();
        view.Main!.AddText("ui_ready", Theme.TitleSize, Width, Pivot.Center).Bold().At(0, 56);
        view.FirstControlFocus = view.Main!.AddAction("Start", "ui_fly", "icon_takeoff", view.StartLevel, 280, ButtonStyle.Primary).At(0, -24).Object;
    }

    /// <summary>Covers the flight while the pause screen leaves it.</summary>
    static void AddLeaving(SceneObject screens)
    {
        var view = screens.AddView<MenuView>("Loading");
        view.Object.AddVeil(1);
        view.Main!.AddText("ui_loading", Theme.HeadingSize, 600, Pivot.Center);
    }
}
