/*
 * Paints one atlas for the panels of both cockpits, twice: Day for the colour and Night for the
 * glow. The same drawing code runs for both and only the colours differ, so a legend falls on the
 * same pixels in the two. Cockpits pick a region by its Rect, which Uv derives from the pixel
 * area. Dial, Button and Text draw the small pieces and PaintSwitches fills a grid with them. The
 * layout of the main panel has to agree with where AirlinerCockpit puts its screens and gear
 * handle.
 */
using SkiaSharp;

namespace Sorvani.Content.Airframes;

/// <summary>
/// The faces of the cockpit's panels. They are painted mid grey, for the material to tint, with legends that light up at night.
/// </summary>
sealed class PanelArt(SKCanvas canvas, bool night)
{
    const int Width = 2048;
    const int Height = 1024;

    /// <summary>
    /// Static initialisers run from top to bottom, so the areas must stay above Day and Night,
    /// whose painting reads them. The shape follows the panel it covers: 2048 / 316 is about 6.5,
    /// as is 1.1 / 0.17 in the airliner.
    /// </summary>
    static readonly AtlasArea main = new(0, 0, 2048, 316);
    static readonly AtlasArea autopilot = new(0, 330, 2048, 58);
    static readonly AtlasArea switches = new(0, 400, 280, 620);
    static readonly AtlasArea fighter = new(300, 400, 800, 400);

    public static Texture Day { get; } = Texture.Paint(Width, Height, canvas => new PanelArt(canvas, night: false).Paint());
    public static Texture Night { get; } = Texture.Paint(Width, Height, canvas => new PanelArt(canvas, night: true).Paint());

    public static Rect Main => Uv(main);
    public static Rect Autopilot => Uv(autopilot);
    public static Rect Switches => Uv(switches);
    public static Rect Fighter => Uv(fighter);

    SKColor Face => night ? new SKColor(0xFF16130F) : new SKColor(0xFF808080);
    SKColor Dark => night ? new SKColor(0xFF040404) : new SKColor(0xFF1C1C1C);
    SKColor Knob => night ? new SKColor(0xFF262019) : new SKColor(0xFFC4BEB4);
    SKColor Legend => night ? new SKColor(0xFFFFC078) : SKColors.White;

    /// <summary>
    /// Pixels count down from the top, but v counts up from the bottom. The switches end at 400 +
    /// 620 = 1020, so their v starts at 1 - 1020 / 1024 = 0.004.
    /// </summary>
    static Rect Uv(AtlasArea area) =>
        new(area.Left / Width, 1 - (area.Top + area.Height) / Height, area.Width / Width, area.Height / Height);

    void Paint()
    {
        // Clearing comes first and the shadows last, so that they darken the dials and legends
        // too.
        canvas.Clear(Face);
        PaintMain();
        PaintAutopilot();
        PaintSwitches(switches, rows: 9, columns: 5);
        PaintSwitches(new AtlasArea(fighter.Left, fighter.Top + 200, fighter.Width, 200), rows: 3, columns: 13);
        Shade(main);
        Shade(fighter);
    }

    void PaintMain()
    {
        foreach (float across in (float[])[0.08f, 0.172f, 0.372f, 0.54f, 0.628f, 0.828f, 0.92f])
            canvas.Line(main.At(across, 0), main.At(across, 1), Dark, 2);
        foreach (float across in (float[])[0.105f, 0.147f, 0.853f, 0.895f])
        {
            Dial(main.At(across, 0.22f), "PFD", 11);
            Dial(main.At(across, 0.48f), "ND", 11);
        }

        for (int row = 0; row < 4; row++)
        {
            string[] legends = ["LO", "MED", "MAX", "TERR"];
            Button(main.At(0.388f, 0.14f + row * 0.13f), legends[row], lit: row == 1);
            Button(main.At(0.414f, 0.14f + row * 0.13f), (row + 1).ToString(), lit: false);
        }

        // The slot for the gear handle: its middle, about 1182 pixels of 2048, lies at x = 0.17 on
        // a panel 2.2 wide, where AirlinerCockpit puts the handle.
        canvas.Fill(SKRect.Create(main.At(0.574f, 0.18f), new SKSize(14, 90)), Dark);
        Text("UP", main.At(0.596f, 0.22f));
        Text("DOWN", main.At(0.6f, 0.46f));
        PaintSwitches(new AtlasArea(main.Left + 360, main.Top + 216, 1330, 100), rows: 1, columns: 22);
    }

    void PaintAutopilot()
    {
        string[] selectors = ["SPD", "HDG", "ALT", "V/S"];
        string[] modes = ["A/THR", "LOC", "AP 1", "APPR"];
        for (int i = 0; i < selectors.Length; i++)
        {
            Dial(autopilot.At(0.395f + i * 0.062f, 0.62f), selectors[i], 15);
            Button(autopilot.At(0.425f + i * 0.062f, 0.55f), modes[i], lit: false);
        }

        foreach (float side in (float[])[-1, 1])
        {
            SKPoint At(float fromCentre, float down = 0.55f) => autopilot.At(0.5f + side * fromCentre, down);
            foreach (float seam in (float[])[0.135f, 0.3f])
                canvas.Line(At(seam, 0), At(seam, 1), Dark, 2);
            Dial(At(0.16f, 0.62f), "RANGE", 14);
            Dial(At(0.195f, 0.62f), "MODE", 14);
            Dial(At(0.275f, 0.62f), "BARO", 14);
            Button(At(0.235f), "ILS", lit: true);
            Button(At(0.4f), "CAUT", lit: false);
            Button(At(0.43f), "WARN", lit: false);
        }
    }

    void PaintSwitches(AtlasArea area, int rows, int columns)
    {
        string[] legends = ["PUMP", "GEN", "BUS", "HYD", "AIR", "NAV", "COM", "BATT", "HEAT", "TEST", "OXY"];
        for (int row = 0; row < rows; row++)
        {
            canvas.Line(area.At(0, (float)row / rows), area.At(1, (float)row / rows), Dark, 2);
            for (int column = 0; column < columns; column++)
            {
                SKPoint centre = area.At((column + 0.5f) / columns, (row + 0.58f) / rows);
                // Day and night need the same pick for a cell, or a glowing legend would not match
                // the dial or button under it, so only column and row go in.
                float pick = Noise.Cell(column, row);
                // Steps of 3 through 11 legends repeat none within 11 columns. Row 1, column 2 of
                // a grid 5 wide gives (5 + 6) % 11 = 0, which is PUMP.
                string legend = legends[(row * columns + column * 3) % legends.Length];
                if (pick < 0.4f)
                    Dial(centre, legend, 12);
                else
                    Button(centre, legend, lit: pick > 0.8f);
            }
        }
    }

    /// <summary>The shadow of the glare shield.</summary>
    void Shade(AtlasArea area) =>
        canvas.Fade(area.Rect(), area.At(0, 0), area.At(0, 0.4f), SKColors.Black.WithAlpha(170), SKColors.Black.WithAlpha(0));

    void Dial(SKPoint centre, string legend, float radius)
    {
        canvas.Circle(centre + new SKPoint(1, 3), radius + 2, Dark.WithAlpha(150));
        canvas.Circle(centre, radius, Knob.Blend(Dark, 0.35f));
        canvas.Circle(centre - new SKPoint(0, 1), radius * 0.76f, Knob);
        canvas.Line(centre, centre + new SKPoint(radius * 0.35f, -radius * 0.7f), Dark, 2);
        Text(legend, centre - new SKPoint(0, radius + 6));
    }

    void Button(SKPoint centre, string legend, bool lit)
    {
        canvas.Fill(SKRect.Create(centre.X - 22, centre.Y - 15, 44, 30), Dark);
        canvas.Fill(SKRect.Create(centre.X - 13, centre.Y - 10, 26, 4), lit ? new SKColor(0xFF48E070) : Face.Blend(Dark, 0.5f));
        Text(legend, centre + new SKPoint(0, 9));
    }

    void Text(string text, SKPoint middle)
    {
        using var font = new SKFont(LiveryPainter.Typeface, 12);
        using var paint = new SKPaint { Color = Legend, IsAntialias = true };
        // The point is the middle of the text only from side to side; in height it marks the
        // baseline, hence the 9 pixels that Button adds below its centre.
        canvas.DrawText(text, middle, SKTextAlign.Center, font, paint);
    }
}
