/*
 * Lays out the free-flight screen: three setting cards in a row, three start buttons below them,
 * and a hint dot on each card. The carousel comes from ScenarioCarousel and gets a single page,
 * whose menu supplies the click handlers and the panel that holds the widgets. The menu must
 * therefore exist before the cards, and the cards before their references are stored in it.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

static class FreeFlightScreen
{
    /// <summary>
    /// Three cards and the two gaps between them fill Width exactly.
    /// </summary>
    const float CardWidth = (Width - 2 * Gap) / 3, CardHeight = 208, CardsY = -52, Inner = CardWidth - 2 * Padding;
    const float StartHeight = 112, StartsY = -232;
    const float FailuresHeight = 48;

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewFlightSimulator>("FlightSimulator");
        var slide = ScenarioCarousel.Add<SlideFlightSimulator>(view, "home_freeflight", out _);
        slide.touchSizeZone = 0;
        var menu = ScenarioCarousel.AddPage<ScenarioMenuFlightSimulator>(view, slide, "Flight_Simulator");
        menu.damageLevelColors = FailureColors;

        var panel = menu.ButtonsPanel.Object;
        Button route = AddRoute(panel, menu), aircraft = AddAircraft(panel, menu), weather = AddWeather(panel, menu);
        Placing.Row(Left, CardsY, Pivot.Left, Gap, route, aircraft, weather);
        // The aircraft card is shorter, to leave room for the failures button, so it is raised to
        // keep its top level with its neighbours. Its centre goes up by 24 plus half a unit and
        // its half height is 80 less half a unit, which makes 104, half of CardHeight. This has to
        // follow Row, which would otherwise set the height back to CardsY.
        aircraft.At(0, CardsY + (FailuresHeight + Theme.Unit) / 2);
        (menu.buttonAirport, menu.buttonAircraft, menu.buttonMeteo) = (route.Object, aircraft.Object, weather.Object);

        Button[] starts =
        [
            panel.AddFeature("TakeOff", "icon_takeoff", "fs_start_takeoff", menu.startTakeOff, CardWidth, StartHeight, ButtonStyle.Primary),
            panel.AddFeature("Land", "icon_landing", "fs_start_land", menu.startLand, CardWidth, StartHeight, ButtonStyle.Primary).AsDefault(),
            panel.AddFeature("FastLand", "icon_fastland", "fs_start_final", menu.startFastLand, CardWidth, StartHeight, ButtonStyle.Primary),
        ];
        Placing.Row(Left, StartsY, Pivot.Left, Gap, starts);
        menu.startsButtons = [.. starts.Select(start => start.Object)];

        // Index numbers the cards from 0, so the hints run route 0, aircraft 1, weather 2.
        foreach (var (seq, button) in new[] { route, aircraft, weather }.Index())
            AddHint(button, seq);
    }

    /// <summary>
    /// The caption and the arrow are measured from the top edge, 28 below it, so they stay in place
    /// when a caller passes another height.
    /// </summary>
    static Button AddSetting(SceneObject parent, string name, string captionKey, Action clicked, float height = CardHeight)
    {
        var tile = parent.AddTile(name, clicked, CardWidth, height, ButtonStyle.Card);
        tile.Object.AddCaption(captionKey, Inner).At(-Inner / 2, height / 2 - 28);
        tile.Object.AddSprite("Arrow", "icon_right", 18).Tinted(Theme.DimText).At(Inner / 2 - 4, height / 2 - 28);
        return tile;
    }

    static Button AddRoute(SceneObject parent, ScenarioMenuFlightSimulator menu)
    {
        var tile = AddSetting(parent, "Route", "ui_route", menu.MapClick);
        var card = tile.Object;
        card.Add(new FlightPlanSummary
        {
            Idents = card.AddLabel("Idents", "", 36, Inner).Bold().At(-Inner / 2, 28),
            Names = card.AddLabel("Names", "", 17, Inner, Pivot.TopLeft, 44).At(-Inner / 2, -6),
        });
        card.AddSprite("Pin", "icon_pin", 20).Tinted(Theme.Accent).At(10 - Inner / 2, -76);
        // No reference to these two labels is kept, so their object names are the handle by which
        // other code can find them; rename them with care. Half of Inner for the start and a third
        // for the end leave a sixth free, which takes up the 28 units given to the pin.
        card.AddLabel("StartDescription", "", 17, Inner / 2).Tinted(Theme.Accent).At(28 - Inner / 2, -76);
        card.AddLabel("EndDescription", "", 17, Inner / 3, Pivot.Right).At(Inner / 2, -76);
        return tile;
    }

    static Button AddAircraft(SceneObject parent, ScenarioMenuFlightSimulator menu)
    {
        var tile = AddSetting(parent, "Aircraft", "ui_aircraft", menu.AircraftClick, CardHeight - FailuresHeight - Theme.Unit);
        tile.Object.AddLabel("AircraftDescription", "", 26, Inner - 200, height: 72).Bold().At(-Inner / 2, -16);
        tile.Object.AddSprite("AircraftIcon", "", 192, 96, Pivot.Right).At(Inner / 2, -16).KeepAspect = true;
        // Measured from the middle of the raised card, this puts the button's centre 80 below
        // CardsY. At a height of 48 it ends at 104, level with the bottom of the other cards.
        AircraftScreen.AddFailureButton(tile.Object, menu.DamageLevelClick, CardWidth, ButtonStyle.Card).At(0, -(CardHeight + Theme.Unit) / 2);
        return tile;
    }

    static Button AddWeather(SceneObject parent, ScenarioMenuFlightSimulator menu)
    {
        var tile = AddSetting(parent, "Weather", "ui_weather", menu.MeteoClick);
        tile.Object.AddLabel("Description", "", 26, Inner - 120, height: 100).Bold().At(-Inner / 2, -16);
        tile.Object.AddSprite("icon", "", 96, pivot: Pivot.Right).At(Inner / 2 - Theme.Unit, -16);
        return tile;
    }

    /// <summary>A pulsing dot that leads a newcomer from one setting to the next.</summary>
    static void AddHint(Button button, int seq)
    {
        var dot = button.Object.AddSprite("Hint", "dot", 12).Tinted(Theme.Accent).Anchored(Pivot.TopRight, -56, -28).Object;
        dot.Add(new AlphaTween { From = 0.2f, Duration = 0.6f, Style = TweenStyle.PingPong });
        // Adds to the click handler that the tile already has, so one click both opens the setting
        // and marks the hint.
        button.Clicked += dot.Add(new TutorialFlightSimulator { key = "FreeFlightHint", seq = seq }).TutorialMark;
    }
}
