/*
 * Builds the help that a panel shows: key caps, a card for the keyboard, a card for a controller,
 * and the controller's cursor with its legend. The row tables drive it, pairing a caption key with
 * input actions; the cards lay them out in two columns, filled downwards. Both cards and the
 * cursor's display start hidden, and the components added beside them are left to react to input.
 * Deck.Finish calls Cursor once the panel's stops are collected and hands Keycap to its key
 * binder.
 */
using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>What holding the help key shows: a key cap on every control, and a card with the keys that have none.</summary>
static class KeyHelp
{
    const float RowPitch = 34, CardWidth = 600;

    /// <summary>
    /// An empty action list stands for the four arrow keys. The order matters: the six caps of
    /// help_panels reach x = 0, past the second column's start at -6, which works because index 5
    /// is the last row of the first column and has no neighbour.
    /// </summary>
    static readonly (string Caption, string[] Actions)[] Rows =
    [
        ("help_fly", []),
        ("help_throttle", ["KeyThrottleUp", "KeyThrottleDown"]),
        ("help_flaps", ["KeyFlapsUp", "KeyFlapsDown"]),
        ("help_rudder", ["KeyRudderLeft", "KeyRudderRight"]),
        ("help_brake", ["KeyBrake"]),
        ("help_panels", ["KeyPanel0", "KeyPanel1", "KeyPanel2", "KeyPanel3", "KeyPanel4", "KeyPanel5"]),
        ("help_gear", ["KeyGear"]),
        ("help_view", ["KeyView"]),
        ("help_resetview", ["KeyResetView"]),
        (EditorKeys.Action, [EditorKeys.Action]),
        ("help_pause", ["KeyPause"]),
    ];

    /// <summary>
    /// Must stay above ControllerRows, which copies it: static fields are initialised in textual
    /// order, so below it this would still be null. Cursor takes the last entry by position, so
    /// help_press has to remain last.
    /// </summary>
    static readonly (string Caption, string[] Actions)[] CursorRows =
    [
        ("help_mark", [PanelCursor.Previous, PanelCursor.Next]),
        ("help_adjust", [PanelCursor.Up, PanelCursor.Down]),
        ("help_press", [PanelCursor.Press]),
    ];

    static readonly (string Caption, string[] Actions)[] ControllerRows =
    [
        ("help_fly", ["Horizontal", "Vertical"]),
        ("help_throttle", ["Throttle", "KeyThrottleUp", "KeyThrottleDown"]),
        ("help_flaps", ["Flaps", "KeyFlapsUp", "KeyFlapsDown"]),
        ("help_rudder", ["Rudder", "KeyRudderLeft", "KeyRudderRight"]),
        ("help_brake", ["Brake", "KeyBrake"]),
        ("help_gear", ["KeyGear"]),
        ("help_pause", ["KeyPause"]),
        ("help_panels", ["PanelPrevious", "PanelNext"]),
        .. CursorRows,
        ("help_view", ["KeyView"]),
        ("help_look", ["ViewHorizontal", "ViewVertical"]),
        ("help_resetview", ["KeyResetView"]),
        (EditorKeys.Action, [EditorKeys.Action]),
    ];

    /// <summary>A controller's mark on a panel, with a line over the panel that says how to work it.</summary>
    public static PanelCursor Cursor(SceneObject panel, List<SceneObject> stops, float panelHeight)
    {
        const float Width = 640;
        // Only this display is hidden; the PanelCursor goes on the panel itself and receives the
        // display and the mark.
        var display = panel.Node("Cursor").Add(new Panel { Depth = 55 }).Hidden().Object;
        var mark = display.Block("Mark", 0, 0, Vector2.One, Cyan, 8);
        mark.Outline = 2.5f;
        var legend = display.Block("Legend", 0, 0, new Vector2(Width, 26), Recess with { A = 0.8f }, 13)
            .Anchored(Pivot.Bottom, 0, panelHeight + 18);
        // With a single stop there is nothing to move between, so only the press row is listed.
        // The count is read here, so the stops must be complete before the call.
        legend.Object.Node("Text").Add(new Label { FontSize = 15, Color = Ink, Size = new Vector2(Width - 24, 15) }).Object
            .Add(new ControllerLegend { Entries = [.. stops.Count > 1 ? CursorRows : CursorRows[^1..], ("KeyHelp", ["KeyHelp"])] });
        return panel.Add(new PanelCursor { Stops = stops, Mark = mark, Display = display });
    }

    /// <summary>
    /// The form that Deck passes as a method group; the cap lands on the parent's origin.
    /// </summary>
    public static Label Keycap(SceneObject parent) => Keycap(parent, 0, 0);

    public static void Card(SceneObject owner)
    {
        // Rounds up, so an odd count leaves the gap at the foot of the second column: 11 rows give
        // 6 and 5.
        var perColumn = (Rows.Length + 1) / 2;
        var card = owner.Figure("Card", 0, 130).Hidden().Plate(Vector2.Zero, new Vector2(CardWidth, perColumn * RowPitch + 24)).Object;
        owner.Add(new Panel { Depth = 30 });
        owner.Add<GUI_ShowHelp>();
        foreach (var (index, (caption, actions)) in Rows.Index())
        {
            // Rows are centred on the card: with 6 per column they run from 85 down to -85 in
            // steps of 34.
            var row = card.Node("Row", index < perColumn ? 20 - CardWidth / 2 : -6, ((perColumn - 1) / 2f - index % perColumn) * RowPitch);
            var text = row.Caption(caption, 0, 0, 104, 14);
            (text.Pivot, text.Color) = (Pivot.Left, Ink);
            foreach (var (column, action) in actions.Index())
                Keycap(row, ColumnX(column), 0).Object.Add(new GUI_ActionHelp { ActionName = action });
            if (actions.Length == 0)
                ArrowKeys(row);
        }
        ControllerCard(owner);
    }

    static void ControllerCard(SceneObject owner)
    {
        const float Width = 680, Pitch = 28, CaptionWidth = 128;
        var perColumn = (ControllerRows.Length + 1) / 2;
        var card = owner.Figure("ControllerCard", 0, 130).Hidden().Plate(Vector2.Zero, new Vector2(Width, perColumn * Pitch + 24)).Object;
        foreach (var (index, (caption, actions)) in ControllerRows.Index())
        {
            var row = card.Node("Row", index < perColumn ? 20 - Width / 2 : 10, ((perColumn - 1) / 2f - index % perColumn) * Pitch);
            var text = row.Caption(caption, 0, 0, CaptionWidth, 14);
            (text.Pivot, text.Color) = (Pivot.Left, Ink);
            // The label starts at 136 and is 180 wide, so a first-column row ends at -4, short of
            // the second column at 10. The entry has no caption of its own because the row already
            // carries one.
            row.Node("Elements", CaptionWidth + 8)
                .Add(new Label { Font = Font.TextBold, FontSize = 14, Color = Amber, Pivot = Pivot.Left, Size = new Vector2(180, 14) })
                .Object.Add(new ControllerLegend { Entries = [(null, actions)] });
        }
    }

    static void ArrowKeys(SceneObject row)
    {
        // Compass angles in the order left, up, down, right. Each tip lies 6 units out and its
        // foot 5 back, which nearly centres the arrow on the cap.
        foreach (var (column, angle) in ((int[])[270, 0, 180, 90]).Index())
            Keycap(row, ColumnX(column), 0).Object.Figure("Arrow").Arrowhead(Shape.OnCircle(6, angle), angle, 11, 11, Recess);
    }

    /// <summary>
    /// Caps are 26 wide at a pitch of 29, leaving 3 between them; the first begins at 109, just
    /// past the 104-unit caption.
    /// </summary>
    static float ColumnX(int column) => 122 + column * 29;

    /// <summary>
    /// The text is raised by 2 to match the upper face that Grip draws 2 units above centre.
    /// </summary>
    static Label Keycap(SceneObject parent, float x, float y) =>
        parent.Figure("Key", x, y).Grip(new Vector2(26), Amber).Object.Node("Text", 0, 2)
        .Add(new Label { Font = Font.TextBold, FontSize = 15, Color = Recess, Size = new Vector2(24, 15) });
}
