using static Sorvani.Content.Panels.Palette;

namespace Sorvani.Content.Panels;

/// <summary>What holding the help key shows: a key cap on every control, and a card with the keys that have none.</summary>
static class KeyHelp
{
    const float RowPitch = 34, CardWidth = 600;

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
        ("help_pause", ["KeyPause"]),
    ];

    public static Label Keycap(SceneObject parent) => Keycap(parent, 0, 0);

    public static void Card(SceneObject owner)
    {
        var perColumn = Rows.Length / 2;
        var card = owner.Figure("Card", 0, 130).Hidden().Plate(Vector2.Zero, new Vector2(CardWidth, perColumn * RowPitch + 24)).Object;
        owner.Add(new Panel { Depth = 30 });
        owner.Add<GUI_ShowHelp>();
        foreach (var (index, (caption, actions)) in Rows.Index())
        {
            var row = card.Node("Row", index < perColumn ? 20 - CardWidth / 2 : -6, (perColumn / 2 - index % perColumn) * RowPitch);
            var text = row.Caption(caption, 0, 0, 104, 14);
            (text.Pivot, text.Color) = (Pivot.Left, Ink);
            foreach (var (column, action) in actions.Index())
                Keycap(row, ColumnX(column), 0).Object.Add(new GUI_ActionHelp { ActionName = action });
            if (actions.Length == 0)
                ArrowKeys(row);
        }
    }

    static void ArrowKeys(SceneObject row)
    {
        foreach (var (column, angle) in ((int[])[270, 0, 180, 90]).Index())
            Keycap(row, ColumnX(column), 0).Object.Figure("Arrow").Arrowhead(Shape.OnCircle(6, angle), angle, 11, 11, Recess);
    }

    static float ColumnX(int column) => 122 + column * 29;

    static Label Keycap(SceneObject parent, float x, float y) =>
        parent.Figure("Key", x, y).Grip(new Vector2(26), Amber).Object.Node("Text", 0, 2)
        .Add(new Label { Font = Font.TextBold, FontSize = 15, Color = Recess, Size = new Vector2(24, 15) });
}
