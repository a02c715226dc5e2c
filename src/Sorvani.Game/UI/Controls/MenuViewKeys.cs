/*
 * Lists the keyboard bindings and links the rows with the Back and Reset buttons for the keyboard
 * focus. The first InitView builds the rows from InputKeys.Entries, and later ones reuse them and
 * only refresh the names. Reset reloads the default table first and then has each row read its key
 * again.
 */
namespace Sorvani.UI;

/// <summary>The Keys screen: one row for each listed entry of the keyboard table.</summary>
public class MenuViewKeys : MenuView
{
    public Grid grid = null!;

    /// <summary>Builds one row under the given object, with the labels "KeyName", "KeyPanel" and "KeyCode".</summary>
    public Func<SceneObject, InputKeyText> keyReference = null!;

    public KeyNavigation backButton = null!, resetButton = null!;

    readonly List<InputKeyText> rows = [];

    public override void InitView()
    {
        if (rows.Count == 0)
            BuildRows();
        // Done at each visit, so the names follow the texts that Strings gives at that time.
        foreach (var row in rows)
            ShowNames(row);
        base.InitView();
    }

    public void Home() => MenuMaster.instance!.LoadView("Settings");

    public void Reset()
    {
        InputKeys.Load(forceDefault: true);
        foreach (var row in rows)
            row.Reload();
    }

    void BuildRows()
    {
        foreach (var entry in InputKeys.Entries.Where(entry => entry.ScreenName != null))
        {
            var row = keyReference(grid.Object);
            // KeyPrefCode ties the row to its entry and is set before Reload; ShowNames also finds
            // the entry by it.
            row.Object.Name = row.KeyPrefCode = entry.Name;
            row.Reload();
            rows.Add(row);
        }
        // Needs at least one listed entry, as does ring[1] in ChainFocus.
        FirstControlFocus = rows[0].Object;
        ChainFocus();
        grid.Reposition();
    }

    void ChainFocus()
    {
        List<KeyNavigation> ring = [backButton, .. rows.Select(row => row.Require<KeyNavigation>())];
        foreach (var (index, control) in ring.Index())
        {
            // The remainder closes the ring: with three rows it has four controls, and the last
            // row, index 3, leads down to index 0, the Back button.
            var next = ring[(index + 1) % ring.Count];
            (control.selectOnDown, next.selectOnUp) = (next, control);
        }
        backButton.selectOnRight = resetButton.selectOnLeft = ring[1];
        // Back itself is skipped, as it is not a row; from any row, left leads to Back and right
        // to Reset.
        foreach (var row in ring.Skip(1))
            (row.selectOnLeft, row.selectOnRight) = (backButton, resetButton);
    }

    static void ShowNames(InputKeyText row)
    {
        var entry = InputKeys.Entries.First(entry => entry.Name == row.KeyPrefCode);
        // An entry without a translated name falls back on its ScreenName, which BuildRows has
        // checked is not null.
        row.Part<Label>("KeyName").Text = Strings.Has(entry.Name) ? Strings.Get(entry.Name) : entry.ScreenName!;
        row.Part<Label>("KeyPanel").Text = Strings.Get("category_" + entry.Category);
    }
}
