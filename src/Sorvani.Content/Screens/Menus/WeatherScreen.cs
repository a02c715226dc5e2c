/*
 * Builds the weather menu, with one card for the weather's source and another below it for time,
 * clouds, type and wind. Add creates the view first because the sliders call its methods, then
 * stores the sliders and value labels in the view's fields. AddRow lays out a row for either card
 * and returns its slider and label as a pair.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

static class WeatherScreen
{
    const float CardWidth = 880, Inner = CardWidth - 80, SliderWidth = 440, RowHeight = 88;

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewMeteo>("Meteo");
        view.Object.AddBackdrop("weather", brightness: 0.8f);
        view.Object.AddShade(Pivot.Top, 200, 0.6f);
        var main = view.Main!;
        main.AddHeader("weather_title", view.Home);

        var source = main.AddCard("Source", CardWidth, 168).At(0, 164);
        (view.SldMode, view.LblMeteoEngine) = AddRow(source, "Mode", "icon_globe", 28, view.Mode, steps: 3);
        source.AddText("weather_sources", 16, Inner, Pivot.TopLeft, 44).Tinted(Theme.DimText).At(-Inner / 2, -24);
        view.FirstControlFocus = view.SldMode.Object;

        // Half-row offsets centre the four rows on the card, at y 132, 44, -44 and -132.
        var own = view.PanelSettings = main.AddCard("Settings", CardWidth, 4 * RowHeight + 2 * Gap).At(0, -128);
        (view.SldTime, view.LblMeteoTime) = AddRow(own, "Time", "icon_clock", 1.5f * RowHeight, view.MeteoTime, steps: 25);
        (view.SldClouds, view.LblMeteoClouds) = AddRow(own, "Clouds", "day_clouds", 0.5f * RowHeight, view.MeteoClouds, steps: 5);
        (view.SldType, view.LblMeteoType) = AddRow(own, "Type", "day_rain", -0.5f * RowHeight, view.MeteoType, steps: 5);
        (view.SldWind, var wind) = AddRow(own, "Wind", "wind-5", -1.5f * RowHeight, null, steps: 31);
        // The wind row has no callback and its label is not kept in the view, so this readout
        // writes the text from the slider's share of MAX_WIND.
        SliderReadout.Add(wind, view.SldWind, share => $"{KW_Weather.WindKnots(KW_Weather.MAX_WIND * share)} {Strings.Get("unit_kn")}");
    }

    static (Slider, Label) AddRow(SceneObject card, string name, string icon, float y, Action? changed, int steps)
    {
        // Texts run from -336 to -56 and the slider from -40 to 400, so 16 units stay free between
        // them.
        const float TextLeft = 64 - Inner / 2, TextWidth = Inner - SliderWidth - 80;
        card.AddSprite("Icon", icon, 44).Tinted(Theme.Accent).At(22 - Inner / 2, y);
        // The name doubles as the string key: "Mode" looks up weather_mode, so renaming a row also
        // changes its caption.
        card.AddCaption("weather_" + name.ToLowerInvariant(), TextWidth).At(TextLeft, y + 16);
        var value = card.AddLabel("Value", "", 22, TextWidth).Bold().At(TextLeft, y - 11);
        return (card.AddSlider(name, SliderWidth, changed, steps).At((Inner - SliderWidth) / 2, y), value);
    }
}
