/*
 * Builds the home screen: a header, a row of four tiles, and above its left half a strip for
 * changing the aircraft. Widgets whose content changes are created empty and stored in the view's
 * fields, which is how the view reaches them later. AddPilot and AddAircraft receive the view for
 * that purpose. Positions derive from the tile constants, so the strip follows when the tiles are
 * resized.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

static class HomeScreen
{
    /// <summary>
    /// Four tiles and three gaps fill Width.
    /// </summary>
    const float TileWidth = (Width - 3 * Gap) / 4, TileHeight = 128, TilesY = -272;
    /// <summary>
    /// Leaves one Gap between strip and tiles: the tiles' top is at -272 + 64 = -208, and the
    /// strip's bottom at -168 + Gap - 40 = -208 + Gap.
    /// </summary>
    const float AircraftHeight = 80, AircraftY = TilesY + (TileHeight + AircraftHeight) / 2 + Gap;

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewHome>("Home");
        view.Object.AddBackdrop("home");
        view.Object.AddShade(Pivot.Top, 220, 0.55f);
        view.Object.AddShade(Pivot.Bottom, 360, 0.7f);

        var main = view.liteButtons = view.Main!.AddChild("LiteButtons");
        main.AddSprite("Logo", "logo", 72).At(Left + 36, HeaderY - 8);
        main.AddLabel("Name", Master.ProductName, 38, 400).Bold().At(Left + 88, HeaderY + 4).LetterSpacing = 0.2f;
        main.AddText("ui_tagline", 16, 400).At(Left + 90, HeaderY - 30).LetterSpacing = 0.08f;
        Placing.Row(Right, HeaderY, Pivot.Right, Theme.Unit,
            main.AddButton("Settings", "ui_settings", view.Settings, 168, icon: "icon_settings", style: ButtonStyle.Card),
            main.AddIconButton("Quit", "icon_power", view.Quit));

        var pilot = AddPilot(main, view);
        var career = main.AddFeature("Campaign", "icon_career", "home_career", view.Campaign, TileWidth, TileHeight, ButtonStyle.Primary);
        Placing.Row(Left, TilesY, Pivot.Left, Gap,
            pilot,
            career,
            main.AddFeature("FastLand", "icon_fastland", "home_fastland", view.FastLand, TileWidth, TileHeight),
            main.AddFeature("FlightSimulator", "icon_globe", "home_freeflight", view.FlightSimulator, TileWidth, TileHeight));
        (view.liteStatButton, view.liteCampaignButton) = (pilot.Require<UIButtonKeysE>(), career.Require<UIButtonKeysE>());
        // The career tile has the first focus, although the pilot's tile stands to its left.
        view.liteFirstController = career.Object;
        AddAircraft(main, view);
    }

    static Button AddPilot(SceneObject parent, MenuViewHome view)
    {
        // The text starts 88 from the tile's left edge, clear of the insignia, and ends 16 short
        // of the right one, since 88 + TileWidth - 104 = TileWidth - 16.
        const float TextLeft = 88 - TileWidth / 2, TextWidth = TileWidth - 104;

        // Two close lines above the rank: the longest name that the field takes, in ideographs, still reads at 17 units.
        const float NameHeight = 40, NameLineHeight = 1.15f;
        var tile = parent.AddTile("Stats", view.Stats, TileWidth, TileHeight, ButtonStyle.Card);
        var card = tile.Object;
        view.grado = card.AddSprite("Insignia", "", 50, 80).At(46 - TileWidth / 2, 0);
        // Two lines at 17 units with a line height of 1.15 need 39.1 units, which just fits the 40
        // of NameHeight. Check that sum before changing any of the three.
        view.LblPilotName = card.AddLabel("PilotName", "", Theme.HeadingSize, TextWidth, height: NameHeight).Bold()
            .With(label => label.LineHeight = NameLineHeight).At(TextLeft, 30);
        view.gradoLabel = card.AddLabel("Rank", "", 16, TextWidth).Tinted(Theme.Accent).At(TextLeft, 0).Typed();
        card.AddSprite("Clock", "icon_clock", 18).Tinted(Theme.DimText).At(TextLeft + 9, -30);
        // The last line is packed by offsets from TextLeft: clock 0 to 18, hours 26 to 106, stars
        // from 112.
        view.LblFlightHour = card.AddLabel("FlightHours", "", 16, 80).Tinted(Theme.DimText).At(TextLeft + 26, -30);
        view.star = card.AddSprite("Stars", "", 72, 18, Pivot.Left).At(TextLeft + 112, -30);
        return tile;
    }

    /// <summary>A small carousel that changes the aircraft without leaving the screen.</summary>
    static void AddAircraft(SceneObject parent, MenuViewHome view)
    {
        // Two arrows, the card and the two units between them are together as wide as two tiles
        // and their gap, so the strip's ends line up with the pilot and career tiles.
        const float ArrowWidth = 48, CardWidth = 2 * TileWidth + Gap - 2 * (ArrowWidth + Theme.Unit);
        var tile = parent.AddTile("Aircraft", view.Aircraft, CardWidth, AircraftHeight, ButtonStyle.Card);
        tile.Object.AddCaption("ui_aircraft", 240).At(-24, 18);
        // The order is fixed by what each part needs: the slide writes to a label and an icon on
        // the tile, and the arrows call the slide's paging methods. The rig gets no models here;
        // the aircraft shows as a title and a flat picture.
        var slide = parent.AddChild("Strip").Add(new SlideAircraft
        {
            PanelCamera = parent.AddChild("Rig").Transform,
            touchSizeZone = 0,
            LblAircraftTitle = tile.Object.AddLabel("Title", "", Theme.HeadingSize, 256).Bold().At(-24, -10).Typed().label,
            AircraftIcon = tile.Object.AddSprite("Icon", "", 184, 68).At(-140, 0).With(icon => icon.KeepAspect = true),
        });
        Button previous = Arrow("Prev", "icon_left", slide.PrevPage), next = Arrow("Next", "icon_right", slide.NextPage);
        Placing.Row(Left, AircraftY, Pivot.Left, Theme.Unit, previous, tile, next);
        (view.PrevButton, view.NextButton) = (previous.Require<UIButtonKeysE>(), next.Require<UIButtonKeysE>());

        Button Arrow(string name, string icon, Action clicked) =>
            parent.AddTile(name, clicked, ArrowWidth, AircraftHeight, ButtonStyle.Card).With(arrow => arrow.Object.AddSprite("Icon", icon, 24));
    }
}
