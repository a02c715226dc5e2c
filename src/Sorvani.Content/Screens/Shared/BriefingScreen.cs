/*
 * Builds the briefing twice from one core: as a panel over the menus, and as a view for the next
 * play. Both callers have Add create the manager, the place card and the three side cards, then
 * take what they need from the returned record. After that they put their own buttons on the
 * manager's button widget, which must exist first. The callers differ in backdrop, buttons and
 * callbacks, while the cards stay the same.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

/// <summary>The briefing before a play: over the menus as the pre-flight panel, and in the flight scene for the next play.</summary>
static class BriefingScreen
{
    /// <summary>
    /// The two columns and the gap fill the width exactly: 496 + 16 + 728 = 1240.
    /// </summary>
    public const float PlaceWidth = 496, SideWidth = Width - PlaceWidth - Gap;

    /// <summary>A tip's picture takes its size in pixels; drawn smaller, it stays sharp in a large window.</summary>
    const float TipScale = 2f / 3;

    /// <summary>
    /// Carries the results of Add to its two callers, which unpack it by position, so the order of
    /// its members matters.
    /// </summary>
    sealed record Briefing(StartPanelManager Manager, Transform Levels, Label LevelsText);

    public static SceneObject AddPreFlight(SceneObject screens)
    {
        var panel = screens.AddPanel("Loading", ScreenParts.PreFlightDepth).Hidden().Object;
        var loading = panel.Add<Loading>();
        // A stretched touch area keeps clicks from the menus behind the panel.
        panel.AddWidget<Widget>("Blocker", 0, 0).Stretched().Object.Add<TouchArea>();
        // When the blur ends it sends a message by name to the panel, where Loading sits. Loading
        // must therefore be on this same object, and nameof keeps the text in step with a rename.
        panel.AddBlur(new ScreenBlurBase
        {
            sourceCamera = screens.Require<Camera>(),
            AtEndTargetObject = panel,
            AtEndTargetMessage = nameof(Loading.StartLoading),
        });
        loading.LoadingText = panel.AddText("ui_loading", Theme.HeadingSize, 600, Pivot.Center).Hidden();

        var layer = panel.AddFitted("StartPanel");
        // The fade does not start by itself, so something has to start it.
        layer.Add(new PanelSimpleFade { timeToFade = 0.2f, inverse = true, autoStart = false });
        (loading.startPanelManager, loading.FastLandSelectionGroup, loading.FastLandLabel) = Add(layer, loading.FastLandLevelChangeLevel);

        // The buttons go on the manager's widget and not on the layer, so they can be shown or
        // hidden as one. The widget lies at the layer's origin, so the coordinates of Layout still
        // hold.
        var buttons = loading.startPanelManager.buttons.Object;
        loading.backButton = buttons.AddAction("Back", "ui_back", "icon_back", loading.close).AsCancel();
        loading.startButton = buttons.AddAction("Start", "ui_fly", "icon_takeoff", loading.Play, 280, ButtonStyle.Primary);
        loading.FirstControlFocus = loading.startButton.Object;
        Placing.Row(Left, FooterY, Pivot.Left, Gap, loading.backButton);
        Placing.Row(Right, FooterY, Pivot.Right, Gap,
            buttons.AddAction("Simulation", "ui_fly_simulation", "icon_sliders", loading.PlaySim, 280), loading.startButton);
        return panel;
    }

    public static void AddNextPlay(SceneObject screens)
    {
        var view = screens.AddView<MenuViewNext>("NextLevel");
        view.Object.AddVeil(0.55f);
        (view.startPanelManager, view.FastLandSelectionGroup, _) = Add(view.Main!, view.FastLandLevelChangeLevel);

        var buttons = view.startPanelManager.buttons.Object;
        var start = buttons.AddAction("Start", "ui_fly", "icon_takeoff", view.StartNextLevel, 280, ButtonStyle.Primary);
        view.FirstControlFocus = start.Object;
        Placing.Row(Left, FooterY, Pivot.Left, Gap, buttons.AddAction("Back", "ui_menu", "icon_home", view.Home).AsCancel());
        Placing.Row(Right, FooterY, Pivot.Right, Gap, start);
    }

    /// <summary>
    /// The three side cards have the same place and size and none is hidden here. They cover one
    /// another, so the manager gets each as a separate object to switch between.
    /// </summary>
    static Briefing Add(SceneObject layer, Action levelChanged)
    {
        var manager = layer.Add(new StartPanelManager { buttons = layer.AddWidget<Widget>("Buttons", 0, 0) });
        (manager.menuMapManager, manager.menuWeatherManager) = PlayCards.AddPlace(layer, PlaceWidth);

        manager.suggerimentoInfoBox = PlayCards.AddSideCard(layer, "Mission", SideWidth);
        manager.menuSuggerimentoManager = AddTip(manager.suggerimentoInfoBox);

        manager.challengerInfoBox = PlayCards.AddSideCard(layer, "Challenge", SideWidth);
        (manager.challengerTitle, manager.challengerText, manager.challengerResultManager) = PlayCards.AddChallenge(manager.challengerInfoBox);

        var card = manager.fastLandSettingBox = PlayCards.AddSideCard(layer, "FastLand", SideWidth);
        var inner = PlayCards.InnerWidth(card);
        card.AddText("ui_fastland_title", Theme.HeadingSize, inner).Bold().At(-inner / 2, 200);
        var text = card.AddText("fastland_promo_pro", 19, inner, Pivot.TopLeft, 150).Tinted(Theme.DimText).At(-inner / 2, 168);
        return new Briefing(manager, AddLevels(card, inner, levelChanged), text);
    }

    /// <summary>The title hangs to the right of the picture, and the text runs below both.</summary>
    static MenuSuggerimentoManager AddTip(SceneObject card)
    {
        var inner = PlayCards.InnerWidth(card);
        // The picture is added without a size and grows right and down from its top-left corner
        // once it has one.
        var picture = card.AddWidget<Picture>("Picture", 0, 0, Pivot.TopLeft).At(-inner / 2, 208);
        picture.Transform.LocalScale = new Vector3(TipScale);
        // As a child of the scaled picture the title shrinks too, so its sizes are divided by
        // TipScale: 28 becomes 42 here and is drawn as 28 again. The anchor keeps it at the
        // picture's right edge, whatever the width.
        var title = picture.Object.AddLabel("Title", "", 28 / TipScale, (inner - 352) / TipScale, Pivot.Left, 180).Bold().Anchored(Pivot.Right);
        card.AddRule(inner).At(0, 4);
        card.AddCaption("ui_tip", inner).Tinted(Theme.Accent).At(-inner / 2, -24);
        return card.Add(new MenuSuggerimentoManager
        {
            texture = picture,
            backgroundImage = picture.Object.AddBox("Frame", 0, 0, Theme.Track, radius: 0, Pivot.TopLeft)
                .Stretched().With(box => box.Outline = 1).Object,
            challengerTitle = title.Typed(),
            challengerText = card.AddLabel("Text", "", 20, inner, Pivot.TopLeft, 164).At(-inner / 2, -48).Typed(),
        });
    }

    static Transform AddLevels(SceneObject card, float width, Action changed)
    {
        const float BasePoints = 10;
        card.AddRule(width).At(0, -16);
        card.AddCaption("ui_failure_count", width).At(-width / 2, -48);
        var group = card.AddChild("Levels");
        // The buttons share what is left of the width after the spaces between them.
        var side = (width - (FastLandLevels.Count - 1) * Theme.Unit) / FastLandLevels.Count;
        for (var level = 0; level < FastLandLevels.Count; level++)
        {
            // Centres are counted from the card's middle: level 0 starts at -width / 2 and the
            // last level ends at width / 2.
            var x = level * (side + Theme.Unit) + (side - width) / 2;
            // One callback without a level serves all choices, so the handler must find the chosen
            // level from the group.
            group.AddChoice($"Level{level}", $"{level}", changed, side, 64).At(x, -108);
            // Points double with each level: 10, 20, 40 and 80 for levels 0 to 3. The labels go on
            // the card, so the group that is returned holds just the choices, in order of level.
            card.AddLabel("Points", $"{BasePoints * (1 << level)}", 16, side, Pivot.Center).Tinted(Theme.Accent).At(x, -164);
        }
        card.AddCaption("ui_base_points", width, Pivot.Center).At(0, -196);
        return group.Transform;
    }
}
