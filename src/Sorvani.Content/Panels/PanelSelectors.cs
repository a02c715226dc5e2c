using Side = Sorvani.Cockpit.SingleControlManager.Side;
using static Sorvani.Content.Panels.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The two rotary selectors at the sides of the screen, each with the clickable names of its three panels.</summary>
static class PanelSelectors
{
    const float KnobSize = 38, RowPitch = 25, Throw = 42;
    const float PlateWidth = 148, CaptionWidth = 82;

    static readonly string[] Captions = ["panel_fly", "panel_engines", "panel_flight", "panel_autopilot", "panel_systems", "panel_nav"];

    public static void Build(SceneObject controls)
    {
        Selector(controls.Node("SwitchR"), 0, -1).SelectedIndexAtStart = 0;
        Selector(controls.Node("SwitchL"), 3, 1).SelectedIndexAtStart = SingleControlManager_Selector.NOSELECTION;
    }

    /// <summary><paramref name="inward"/> is the direction along x from the knob to the captions.</summary>
    static SingleControlManager_Selector Selector(SceneObject owner, int firstPanel, int inward)
    {
        var selector = owner.Control<SingleControlManager_Selector>(KnobSize).Dock(inward > 0 ? Side.BottomLeft : Side.BottomRight, inward * 32, 290);
        (selector.SelectionRotationUp, selector.SelectionRotationBottom) = (inward * Throw, -inward * Throw);
        (selector.LabelColor, selector.fingerMove) = (Green, new Vector3(inward * 40, 36, 0));
        owner.Add(new Panel { Depth = 10 });

        var plate = owner.Figure("Panel").Plate(new Vector2(inward * (PlateWidth / 2 - 24), 0), new Vector2(PlateWidth, 84)).Object;
        for (var position = 0; position < SingleControlManager_Selector.Positions; position++)
            Position(selector, plate, Captions[firstPanel + position], position, inward);

        var knob = owner.Figure("Background", size: new Vector2(KnobSize)).Knob(KnobSize / 2 - 2);
        knob.Rounded(new Vector2(inward * 2, 0), new Vector2(36, 10), 4, Metal);
        knob.Object.Block("LedOn", inward * 12, 0, new Vector2(12, 3), Color.White, 1);
        owner.Finger("finger");
        owner.Touchable(new Vector2(46, 84));
        owner.Sounding("selector");
        owner.Add(new GUI_PanelManager { panelGroup = firstPanel });
        return selector;
    }

    static void Position(SingleControlManager_Selector selector, SceneObject plate, string caption, int position, int inward)
    {
        var (x, y) = (inward * 78, (1 - position) * RowPitch);
        var row = plate.Block("Row", x - inward * 4, y, new Vector2(CaptionWidth + 14, RowPitch - 2), Color.Clear, 4);
        row.Object.Add<TouchArea>();
        row.Object.Add(new Button { Clicked = () => selector.Choose(position), Sounds = false, Target = row, NormalColor = Color.Clear, HoverColor = Rim });
        plate.Caption(caption, x, y, CaptionWidth);
        plate.Figure("Socket", inward * 32, y).Disc(Vector2.Zero, 3, Unlit);

        var owner = selector.Object;
        owner.Caption(caption, x, y, CaptionWidth).Named("Label" + position);
        owner.Figure("Led" + position, inward * 32, y).Disc(Vector2.Zero, 3.5f, Green);
        owner.Frame("Tut" + position, x - inward * 4, y, new Vector2(CaptionWidth + 18, RowPitch));
    }
}
