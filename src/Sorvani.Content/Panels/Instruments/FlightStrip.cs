using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>
/// A slim bar of flight data over a panel that has no flight display of its own: a small attitude picture, speed, height, vertical
/// speed and heading, so that the crew may send the pilot to such a panel while flying.
/// </summary>
static class FlightStrip
{
    public const float Width = 520, Height = 46;

    const float AttitudeWidth = 64, CellWidth = 110, FirstCell = -130;
    const float UnitsPerDegree = 1.4f;

    public static SingleControlManager Build(SceneObject panel)
    {
        var control = panel.Group("FlightStrip", new Vector2(Width, Height));
        var bar = control.Object;
        MiniAttitude(bar, -Width / 2 + Mounting.Margin + AttitudeWidth / 2);
        Cell<GUI_CurrentSpeed_Label>(bar, 0, "SPD", Parts.Unit("unit_kn"));
        Cell<GUI_CurrentAltidute_Label>(bar, 1, Strings.Get("panel_altitude"), Parts.Unit("unit_ft"));
        Cell<GUI_CurrentVerticalSpeed_Label>(bar, 2, "V/S", "");
        Cell<GUI_CurrentHeading_Label>(bar, 3, "HDG", "°");
        return control;
    }

    /// <summary>The horizon behind a fixed aircraft symbol: it turns with the bank and moves with the pitch.</summary>
    static void MiniAttitude(SceneObject bar, float x)
    {
        var size = new Vector2(AttitudeWidth, Height - 2 * Mounting.Margin + 4);
        var layer = DisplayUnit.ClippedLayer(bar, "Attitude", x, 0, size);
        PrimaryDisplay.Ladder(layer, PrimaryDisplay.SkyAndGround, UnitsPerDegree, 2 * AttitudeWidth)
            .Figure("Rungs").Line(new Vector2(-AttitudeWidth, 0), new Vector2(AttitudeWidth, 0), 1.2f, Ink);
        bar.Figure("Symbol", x).Polyline([new(-22, 0), new(-8, 0), new(-8, -5)], 2.4f, Amber)
            .Polyline([new(22, 0), new(8, 0), new(8, -5)], 2.4f, Amber).Rectangle(Vector2.Zero, new Vector2(3.4f), Amber);
    }

    /// <summary>The readings take turns over the frames by their place in the strip, and draw nothing from the flight's random stream.</summary>
    static void Cell<T>(SceneObject bar, int index, string legend, string unit) where T : UpdateEveryBase, new()
    {
        var x = FirstCell + index * CellWidth;
        bar.Legend(legend, x - CellWidth / 2 + 12, 11, 10, Faint, Pivot.Left);
        var reading = bar.Reading<T>(x + CellWidth / 2 - 30, -6, 19, Ink, Pivot.Right);
        reading.firstDelay = index * reading.updateEvery / 16;
        bar.Legend(unit, x + CellWidth / 2 - 27, -9, 10, Faint, Pivot.Left);
    }
}
