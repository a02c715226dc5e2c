/*
 * Builds two mirrored rotary selectors, one for each side of the screen. Build calls Selector once
 * per side with the index of its first caption and a sign, and Selector passes each position on to
 * Position, which lays out its clickable row, caption and lamps. The sign multiplies the x offsets
 * and the angles, so one layout serves both sides: -1 for the right-hand knob, 1 for the left. The
 * first caption index also becomes the panelGroup, which ties the captions' order to the panels'
 * numbering.
 */
using Side = Sorvani.PanelControls.SingleControlManager.Side;
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The two rotary selectors at the sides of the screen, each with the clickable names of its three panels.</summary>
static class PanelSelectors
{
    const float KnobSize = 38, RowPitch = 25, Throw = 42;
    const float PlateWidth = 152, CaptionWidth = 82;

    /// <summary>
    /// Read at firstPanel + position: the right-hand selector takes entries 0 to 2 and the
    /// left-hand one 3 to 5, so moving an entry moves it to another row or knob.
    /// </summary>
    static readonly string[] Captions = ["panel_fly", "panel_engines", "panel_flight", "panel_autopilot", "panel_systems", "panel_nav"];

    public static void Build(SceneObject controls)
    {
        Selector(controls.Node("SwitchR"), 0, -1).SelectedIndexAtStart = 0;
        Selector(controls.Node("SwitchL"), 3, 1).SelectedIndexAtStart = SingleControlManager_Selector.NOSELECTION;
    }

    /// <summary><paramref name="inward"/> is the direction along x from the knob to the captions.</summary>
    static SingleControlManager_Selector Selector(SceneObject owner, int firstPanel, int inward)
    {
        var selector = owner.Control<SingleControlManager_Selector>(KnobSize)
            .Dock(inward > 0 ? Side.BottomLeft : Side.BottomRight, inward * 32, 290);
        (selector.SelectionRotationUp, selector.SelectionRotationBottom) = (inward * Throw, -inward * Throw);
        (selector.LabelColor, selector.fingerMove) = (Green, new Vector3(inward * 40, 36, 0));
        owner.Add(new Panel { Depth = 10 });

        // The plate's centre lies 152 / 2 - 24 = 52 inward of the knob, so it runs from 24 behind
        // the knob's centre to 128 on the caption side.
        var plate = owner.Figure("Panel").Plate(new Vector2(inward * (PlateWidth / 2 - 24), 0), new Vector2(PlateWidth, 84)).Object;
        for (var position = 0; position < SingleControlManager_Selector.Positions; position++)
            Position(selector, plate, Captions[firstPanel + position], position, inward);

        var knob = owner.Figure("Background", size: new Vector2(KnobSize)).Knob(KnobSize / 2 - 2);
        knob.Rounded(Vector2.Zero, new Vector2(34, 11), 4, Metal.Shaded(0.8f))
            .Arrowhead(new Vector2(inward * 24, 0), inward * 90, 9, 11, Metal.Shaded(0.8f));
        knob.Object.Figure("LedOn").Line(new Vector2(inward * 3, 0), new Vector2(inward * 18, 0), 3, Green);
        owner.Finger("finger");
        owner.Touchable(new Vector2(46, 84));
        owner.Sounding("selector");
        owner.Add(new GUI_PanelManager { panelGroup = firstPanel });
        return selector;
    }

    static void Position(SingleControlManager_Selector selector, SceneObject plate, string caption, int position, int inward)
    {
        // Position 0 comes out on top: y is 25, 0 and -25 for positions 0, 1 and 2.
        var (x, y) = (inward * 82, (1 - position) * RowPitch);
        var row = plate.Block("Row", x - inward * 4, y, new Vector2(CaptionWidth + 14, RowPitch - 2), Color.Clear, 4);
        row.Object.Add<TouchArea>();
        // The handler captures the parameter, so each row keeps its own position. Written straight
        // into Selector's for loop, the lambdas would share the loop variable and all see its last
        // value.
        row.Object.Add(new Button { Target = row, NormalColor = Color.Clear, HoverColor = Rim, Sounds = false })
            .Clicked = () => selector.Choose(position);
        plate.Caption(caption, x, y, CaptionWidth).Align = Pivot.Left;
        plate.Figure("Socket", inward * 31, y).Disc(Vector2.Zero, 3, Unlit);

        var owner = selector.Object;
        owner.Caption(caption, x, y, CaptionWidth).Named("Label" + position).Align = Pivot.Left;
        owner.Figure("Led" + position, inward * 31, y).Disc(Vector2.Zero, 3.5f, Green);
        owner.Frame("Tut" + position, x - inward * 4, y, new Vector2(CaptionWidth + 18, RowPitch));
    }
}
