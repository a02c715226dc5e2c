/*
 * Builds the key list's frame, but none of its rows. The view receives the grid and, in
 * keyReference, the AddRow method, with which it can make a row in that grid for a key. AddRow
 * returns the row's InputKeyText, already attached and holding the label for the key's code.
 */
using static Sorvani.Content.Screens.Layout;

namespace Sorvani.Content.Screens;

/// <summary>The scrolling list of the cockpit's keys.</summary>
static class KeysScreen
{
    const float ListWidth = 760, ListHeight = 552, ListY = -8, RowPitch = 46;
    const float RowWidth = ListWidth - 2 * Padding, CodeWidth = 150, PanelWidth = 180;

    public static void Add(SceneObject screens)
    {
        var view = screens.AddView<MenuViewKeys>("Keys");
        view.Object.AddBackdrop("settings", 0.6f);
        view.Object.AddShade(Pivot.Bottom, 200);
        var main = view.Main!;
        view.backButton = main.AddHeader("keys_title", view.Home).Navigation;
        view.resetButton = main.AddButton("Reset", "keys_reset", view.Reset, 240).At(Right - 120, HeaderY).Navigation;

        main.AddCard("Card", ListWidth, ListHeight + Gap).At(0, ListY);
        var list = main.AddScrollView("List", ListWidth, ListHeight).At(0, ListY);
        // Centres the first row at (552 - 46) / 2 = 253, so its top meets the list's top at 276.
        view.grid = list.Content.Object.At(0, (ListHeight - RowPitch) / 2)
            .Add(new Grid { Columns = 1, CellSize = new Vector2(RowWidth, RowPitch) });
        view.keyReference = AddRow;
        main.AddText("keys_hint", 16, Width, Pivot.Center).Tinted(Theme.DimText).At(0, FooterY - Gap);
    }

    static InputKeyText AddRow(SceneObject grid)
    {
        // Created before the tile, which needs its changeClick as handler, and attached last, when
        // LblKey is set.
        var key = new InputKeyText();
        var row = grid.AddTile("Row", key.changeClick, RowWidth, RowPitch - 6).Object;
        // The three columns leave one Gap between name and panel. Name and panel are reachable
        // just by their object names.
        row.AddLabel("KeyName", "", Theme.BodySize, RowWidth - CodeWidth - PanelWidth - 3 * Gap).At(Gap - RowWidth / 2, 0);
        row.AddLabel("KeyPanel", "", Theme.CaptionSize, PanelWidth, Pivot.Right).Tinted(Theme.DimText)
            .At(RowWidth / 2 - CodeWidth - Gap, 0);
        key.LblKey = row.AddLabel("KeyCode", "", Theme.BodySize, CodeWidth - Gap, Pivot.Center).Bold().Tinted(Theme.Accent)
            .At((RowWidth - CodeWidth) / 2, 0);
        return row.Add(key);
    }
}
