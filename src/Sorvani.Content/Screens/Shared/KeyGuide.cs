/*
 * Lays out a two-column table of controls, each row with a text at the left and key caps at the
 * right. Add walks through Rows, places each row by its index and has AddCap draw a cap per
 * action. A cap shows either its own text or, for a named action, the key bound to it.
 */
namespace Sorvani.Content.Screens;

/// <summary>A table of the keys that a pilot needs first, as they are bound now.</summary>
static class KeyGuide
{
    const float RowHeight = 52, CapHeight = 32, CapWidth = 40;

    /// <summary>The text of each row, and its actions. The arrows stand for themselves.</summary>
    static readonly (string Key, string[] Actions)[] Rows =
    [
        ("guide_pitch", ["↑", "↓"]),
        ("guide_roll", ["←", "→"]),
        ("guide_throttle", ["KeyThrottleUp", "KeyThrottleDown"]),
        ("guide_rudder", ["KeyRudderLeft", "KeyRudderRight"]),
        ("guide_flaps", ["KeyFlapsDown", "KeyFlapsUp"]),
        ("guide_gear", ["KeyGear"]),
        ("guide_brake", ["KeyBrake"]),
        ("guide_view", ["KeyView"]),
        ("guide_pause", ["KeyPause"]),
        ("guide_restart", ["KeyRestart"]),
    ];

    /// <summary>Two columns that hang from the returned object's origin.</summary>
    public static SceneObject Add(SceneObject parent, float width)
    {
        var guide = parent.AddChild("KeyGuide");
        // The columns leave Padding free on both sides of the middle: at a width of 800 each is
        // 376 wide.
        var columnWidth = (width - 2 * Layout.Padding) / 2;
        foreach (var (index, (key, actions)) in Rows.Index())
        {
            var (column, line) = Math.DivRem(index, Rows.Length / 2);
            var row = guide.AddChild(key).At(column == 0 ? -width / 2 : Layout.Padding, -(line + 0.5f) * RowHeight);
            row.AddRule(columnWidth).At(columnWidth / 2, RowHeight / 2);
            row.AddText(key, 17, columnWidth - actions.Length * (CapWidth + Theme.Unit) - Theme.Unit);
            Placing.Row(columnWidth, 0, Pivot.Right, Theme.Unit, [.. actions.Select(action => AddCap(row, action))]);
        }
        // The integer division comes first, so ten rows give -5 * 52 - 16 = -276, one Gap below
        // the table.
        guide.AddText("guide_more", 16, width, Pivot.TopLeft, 44).Tinted(Theme.DimText).At(-width / 2, -Rows.Length / 2 * RowHeight - Layout.Gap);
        return guide;
    }

    static Box AddCap(SceneObject row, string action)
    {
        var cap = row.AddBox(action, CapWidth, CapHeight, Theme.Sheet, radius: 6);
        cap.Object.AddBox("Edge", CapWidth, CapHeight, Theme.Track, radius: 6).Outline = 1;
        var label = cap.Object.AddLabel("Key", action, 15, CapWidth - 6, Pivot.Center).Bold();
        // The prefix tells an action from a plain sign such as an arrow, so a new action's name
        // must begin with "Key" to show its binding.
        if (action.StartsWith("Key", StringComparison.Ordinal))
            label.Object.Add(new BoundKeyLabel { Action = action });
        return cap;
    }
}
