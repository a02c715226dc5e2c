/*
 * Lays the route planner's controls over the world map and links them for use by keys. Add builds
 * the map, then the corner frames, the summary and the buttons, then the cursor that needs those
 * buttons, and last the airport popup that needs the cursor. The view is the shared state: each
 * step stores in it the labels and objects that change later, and its methods serve as the
 * buttons' callbacks. Key navigation meets at the cursor, which the header, the footer buttons and
 * the popup's buttons lead back to.
 */
using Sorvani.Content.Maps;
using Sorvani.Content.Panels;
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

/// <summary>The route planner: a header, the route's summary, hints and buttons over the world map, and the airport's panel at the right.</summary>
static class WorldScreen
{
    /// <summary>
    /// Inner is the card's width without its padding, 376 - 48 = 328, so content runs from -164 to
    /// 164.
    /// </summary>
    const float CardWidth = 376, Inner = CardWidth - 2 * Padding, PopupHeight = 216, PopupY = 124;

    static readonly Vector2 Frame = new(WidgetRoot.FrameHeight * 16 / 9, WidgetRoot.FrameHeight);

    public static void Add(SceneObject screens, SceneObject scene)
    {
        var view = screens.AddView<MenuViewWorld>("World");
        // The map gets the view and the camera here. AddCursor reads view.mapManager as it runs,
        // so that field must be set before the cursor is built.
        SceneObject.Build("WorldMap", scene, root => WorldMap.Build(root, view, screens.Require<Camera>()));
        view.Object.AddShade(Pivot.Top, 200, 0.95f);

        var main = view.Main!;
        // Each corner frame below brings its own FitToScreen, so the one on the shared parent is
        // switched off and the corners are fitted one by one against the window.
        main.Require<FitToScreen>().Enabled = false;
        SceneObject topRight = AddCorner(main, Pivot.TopRight), bottomRight = AddCorner(main, Pivot.BottomRight);
        var back = AddCorner(main, Pivot.TopLeft).AddHeader("map_title", view.Home);
        AddSummary(view, topRight);
        var reset = bottomRight.AddAction("Reset", "map_clear", "icon_trash", view.Reset, 200);
        var confirm = bottomRight.AddAction("Confirm", "map_confirm", "icon_completed", view.Confirm, style: ButtonStyle.Primary);
        Placing.Row(Right, FooterY, Pivot.Right, Gap, reset, confirm);
        (reset.NormalColor, view.confirmButton) = (Theme.Sheet, confirm.Object);

        var cursor = AddCursor(view, main, [confirm.Object, reset.Object]);
        // Up from the footer buttons and down from the header lead to the map cursor. The links
        // are set here because the cursor's navigation exists only after AddCursor returns.
        confirm.Navigation.selectOnUp = reset.Navigation.selectOnUp = back.Navigation.selectOnDown = cursor;
        reset.Navigation.selectOnLeft = back.Navigation;
        view.airportPopup = AddPopup(view, topRight, cursor);
    }

    /// <summary>The usual frame, held by one corner to that of the window, so that the controls leave the map's middle free at any shape.</summary>
    static SceneObject AddCorner(SceneObject parent, Pivot corner)
    {
        // The offset leads from the corner to the middle of a 16:9 frame that touches it. At the
        // top right it is minus half the frame's width and height, so children can use the
        // coordinates of Layout unchanged.
        var toMiddle = (new Vector2(0.5f) - corner.Fraction()) * Frame;
        return parent.AddChild(corner.ToString()).Anchored(corner).Add<FitToScreen>().Object.AddChild("Frame").At(toMiddle.X, toMiddle.Y);
    }

    static void AddSummary(MenuViewWorld view, SceneObject parent)
    {
        const float Height = 96;
        // The height term lines up the card's top with that of a control centred on HeaderY: the
        // centre moves down by half of what the card is taller.
        var card = AddSheet(parent, "Summary", CardWidth, Height).At(Right - CardWidth / 2, HeaderY + (Theme.ControlHeight - Height) / 2);
        card.AddCaption("ui_route", Inner / 2).At(-Inner / 2, 24);
        view.LblTotalDistance = card.AddLabel("TotalDistance", "", Theme.BodySize, Inner / 2, Pivot.Right).Bold().Tinted(Theme.Accent).At(Inner / 2, 24);
        view.LblRoute = card.AddLabel("Idents", "", Theme.HeadingSize, Inner, height: 44).Bold().At(-Inner / 2, -16);
    }

    /// <summary>
    /// Returns the navigation of the cursor object, which is also the view's first focus, so that
    /// other controls can link to it.
    /// </summary>
    static KeyNavigation AddCursor(MenuViewWorld view, SceneObject parent, SceneObject[] buttons)
    {
        var cross = parent.AddWidget<Shape>("CrossHair", 0, 0).Tinted(Theme.Accent).With(shape => shape.Halo = MapLook.Outline);
        // Four ticks, at 0, 90, 180 and 270 degrees, form the cross.
        for (int angle = 0; angle < 360; angle += 90)
            cross.Tick(angle, 7, 20, 2);

        // Both hint sheets are built at the same spot in this corner and handed to MapCursor
        // separately, so they can be read only one at a time.
        var hints = AddCorner(parent, Pivot.BottomLeft);
        var cursor = view.FirstControlFocus = parent.AddChild("Cursor");
        cursor.Add(new MapCursor
        {
            Map = view.mapManager,
            Buttons = buttons,
            CrossHair = cross.Object,
            PointerHints = AddHints(hints, "map_hint_pointer"),
            KeyHints = AddHints(hints, "map_hint_keys"),
        });
        return cursor.Add<KeyNavigation>();
    }

    /// <summary>
    /// The key names the sheet and its first text; the second line comes from the same key with
    /// "_move" added, so the string table needs both.
    /// </summary>
    static SceneObject AddHints(SceneObject parent, string key)
    {
        const float HintWidth = 672, TextWidth = HintWidth - 2 * Gap;
        var hints = AddSheet(parent, key, HintWidth, 64).At(Left + HintWidth / 2, FooterY);
        // The dot is 10 wide and centred 5 inside the text edge, so it starts flush with the
        // second line. The first line starts 20 further in, and is 20 narrower, to clear it.
        hints.AddSprite("Dot", "dot", 10).Tinted(MapLook.Airport).At(5 - TextWidth / 2, 13);
        hints.AddText(key, 17, TextWidth - 20).At(20 - TextWidth / 2, 13);
        hints.AddText(key + "_move", 15, TextWidth).Tinted(Theme.DimText).At(-TextWidth / 2, -13);
        return hints;
    }

    /// <summary>A card through which neither the map's names show nor clicks reach the map.</summary>
    static SceneObject AddSheet(SceneObject parent, string name, float width, float height)
    {
        var card = parent.AddCard(name, width, height);
        // Relies on AddCard giving the card a child named "Fill" that has a Box.
        card.Child("Fill").Require<Box>().Alpha = 0.96f;
        return card.Add<TouchArea>().Object;
    }

    static AirportPopUp AddPopup(MenuViewWorld view, SceneObject parent, KeyNavigation cursor)
    {
        // menuViewWorld is set at creation because FillPopup takes the close button's callback
        // from it. The popup is attached to its owner at the end, after the slider is set up.
        var popup = new AirportPopUp { menuViewWorld = view };
        var owner = parent.AddPanel("AirportPopUp", depth: 1).At(Right - CardWidth / 2, PopupY).Object;
        var hider = owner.Sliding(SingleControlManager_Hider.HideDirection.Right, slide =>
        {
            // The control includes the margins, so that sliding by its width takes it out of sight.
            var control = slide.Group("AirportPanel", new Vector2(CardWidth + Frame.X - Width, PopupHeight), plate: false);
            FillPopup(popup, AddSheet(control.Object, "Card", CardWidth, PopupHeight), cursor);
            return control;
        });
        (hider.showVelocity, hider.hideVelocity) = (18, 24);
        return owner.Add(popup);
    }

    static void FillPopup(AirportPopUp popup, SceneObject card, KeyNavigation cursor)
    {
        // ButtonY puts the lower edge of a button at -84, which is Padding above the card's bottom
        // at -108, whatever ControlHeight is.
        const float Top = PopupHeight / 2 - 28, ButtonY = Padding + (Theme.ControlHeight - PopupHeight) / 2, RoleWidth = 56;
        popup.description = card.AddLabel("Description", "", Theme.CaptionSize, Inner - 48).Tinted(Theme.DimText).At(-Inner / 2, Top);
        popup.description.LetterSpacing = 0.06f;
        popup.title = card.AddLabel("Title", "", Theme.BodySize, 80, Pivot.Right).At(Inner / 2 - 40, Top).Hidden();
        popup.detail = card.AddLabel("Detail", "", 12, Inner).At(-Inner / 2, -28).Hidden();
        popup.summary = card.AddLabel("Airport", "", 20, Inner, height: 80).At(-Inner / 2, 16);
        popup.ButtonClose = card.AddIconButton("Close", "icon_close", popup.menuViewWorld.Deselect, 36, ButtonStyle.Quiet)
            .At(Inner / 2 - 6, Top).AsCancel();

        var add = card.AddButton("Add", "map_add", popup.Add, Inner, icon: "icon_plus", style: ButtonStyle.Primary).At(0, ButtonY);
        // Remove shares its row with Add and starts hidden. It is 272 wide and shifted right by
        // 28, which leaves 56 units free at the left for the role icon.
        var remove = card.AddButton("Remove", "map_remove", popup.Remove, Inner - RoleWidth, icon: "icon_minus").At(RoleWidth / 2, ButtonY);
        // The icon is a child of the Remove button, so it hides and shows with it. Relative to the
        // button its centre is -174, which is -146 on the card, so its left edge meets the inner
        // edge at -164.
        popup.pointType = remove.Object.AddSprite("Role", "", 36).Tinted(Theme.Accent).At(18 - (Inner + RoleWidth) / 2, 0);
        (popup.ButtomAdd, popup.ButtomRemove) = (add.Object, remove.Hidden().Object);
        add.Navigation.selectOnLeft = remove.Navigation.selectOnLeft = popup.ButtonClose.Navigation.selectOnLeft = cursor;
    }
}
