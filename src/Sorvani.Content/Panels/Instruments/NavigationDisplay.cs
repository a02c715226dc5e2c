/*
 * Builds the navigation display on the shared display unit. Build works out the compass radius and
 * centre from the glass, then lays a clipped radar layer and, after it, a layer of corner
 * read-outs. Radar draws the card, rings and symbols and hands the moving ones to GUI_ND_Airport.
 * AddRunwayButton is a separate step, which needs the finished control and an ILS component.
 */
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The navigation display: heading up, with the target's runway and the storm cells around it on three range rings.</summary>
static class NavigationDisplay
{
    /// <summary>Room above the compass arc for the heading, and behind the aircraft.</summary>
    const float Headroom = 24, Astern = 34;

    public static SingleControlManager Build(SceneObject parent, Vector2 size)
    {
        var control = DisplayUnit.Build(parent, "00_ND_LCD_Panel", size);
        var glass = DisplayUnit.GlassSize(size);
        // The height or the width limits the radius, whichever is tighter. On a glass of 200 by
        // 200 it is the smaller of 142 and 120; the centre then lies at -44 and the arc's top at
        // 76, 24 below the edge. The sides are wider than the glass and are cut off by the layer.
        var radius = MathF.Min(glass.Y - Headroom - Astern, 0.6f * glass.X);
        Radar(DisplayUnit.ClippedLayer(control.Object, "01_ND_Radar", 0, 0, glass), glass.Y / 2 - Headroom - radius, radius);
        Corners(control.Object.Group("02_ND_MaskAndInfo", size, plate: false).Object, glass / 2);
        control.Object.Touchable(glass).Object.Add<GUI_NavigationDisplay>();
        return control;
    }

    public static void AddRunwayButton(Deck deck, SingleControlManager display, GUI_PFD_ILS ils)
    {
        var corner = display.getBoundWidget().Size / 2;
        // Leaves 12 free to the right of the button and beneath it. The key mapping below is bound
        // to this same button.
        var button = Switches.Key(display.Object.Node("Runway", corner.X - 40, 26 - corner.Y), new Vector2(56, 28), ils.changeRunway);
        button.Legend(Strings.Get("panel_next_runway"), 0, 1, 12, Ink);
        deck.Key("KeyILSRunway", KeyMapping.KeyMappingType.UIButton, button);
    }

    static void Radar(SceneObject layer, float centerY, float radius)
    {
        // The outermost ring stays 24 inside the card, clear of its numbers: a radius of 120 gives
        // rings at 32, 64 and 96.
        var step = (radius - 24) / 3;
        var symbol = layer.Art("Airport", "nd_runway", 0, centerY, 34);
        symbol.Depth = 2;
        var cells = layer.Node("Weather").Add(new Picture { Color = Color.White with { A = 0.5f }, Enabled = false });

        var rose = layer.Node("Rose", 0, centerY);
        CompassRose.Card(rose, radius, 13, 5);
        var rings = rose.Figure("Rings").Line(new Vector2(0, 14), new Vector2(0, 3 * step), 1, Faint with { A = 0.5f });
        for (var ring = 1; ring <= 3; ring++)
            rings.Ring(Vector2.Zero, ring * step, 1, Faint with { A = 0.5f });
        // Places an empty label near the ring, 60 degrees left of the top, where the sine is about
        // 0.87 and the cosine 0.5.
        Label Range(int ring) => rings.Object.Legend("", -ring * step * 0.87f + 4, ring * step / 2 - 4, 10, Cyan, Pivot.Left);
        var pointer = layer.Figure("Direction", 0, centerY).Line(new Vector2(0, 16), new Vector2(0, 26), 3, Magenta)
            .Arrowhead(new Vector2(0, 36), 0, 12, 11, Magenta);
        rose.Figure("Own").Aeroplane(Vector2.Zero, 22, Amber).Depth = 3;

        var name = layer.Figure("Name");
        name.Object.Reading<GUI_Target_Name_Label>(16, 0, 12, Magenta, Pivot.Left);
        name.Diamond(Vector2.Zero, new Vector2(4), Magenta).Depth = 3;
        // The spacing passed as circleSize must be the one the rings were drawn with.
        symbol.Object.Add(new GUI_ND_Airport
        {
            circleSize = step,
            Scale1 = Range(1),
            Scale2 = Range(2),
            Scale3 = Range(3),
            label = name,
            direction = pointer.Transform,
            helper = rings.Transform,
            meteo = cells,
        });
    }

    /// <summary>
    /// Takes half the glass size and measures from its edges, so the read-outs keep to their
    /// corners at any size.
    /// </summary>
    static void Corners(SceneObject info, Vector2 corner)
    {
        var top = corner.Y - 12;
        info.Figure("HeadingWindow").Window(new Vector2(0, top), new Vector2(46, 20), Ink)
            .Arrowhead(new Vector2(0, top - 18), 180, 8, 11, Amber);
        info.Reading<GUI_CurrentHeading_Label>(0, top, 15, Ink);

        info.Reading<GUI_Wind_Amount>(8 - corner.X, top, 11, Cyan, Pivot.Left);
        info.Figure("Wind", 22 - corner.X, top - 24).Line(new Vector2(0, -12), new Vector2(0, 4), 2.5f, Cyan)
            .Arrowhead(new Vector2(0, 13), 0, 10, 11, Cyan).Object.Add<GUI_Wind_Heading>();
        info.Reading<GUI_Target_Name_PFD_Label>(corner.X - 8, top + 6, 11, Magenta, Pivot.TopRight);
        info.Reading<GUI_Target_Distance_Label>(44 - corner.X, 12 - corner.Y, 13, Ink, Pivot.Right);
        info.Legend(Parts.Unit("unit_nm"), 48 - corner.X, 11 - corner.Y, 9, Faint, Pivot.Left);

        info.Frame("Evidence", 0, 0, 2 * corner);
        // Reaches exactly into the top left corner, 84 wide and 54 high, around the wind speed and
        // its arrow.
        info.Frame("EvidenceWind", 42 - corner.X, top - 15, new Vector2(84, 54));
    }
}
