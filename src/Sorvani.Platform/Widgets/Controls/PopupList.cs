/*
 * Keeps one text as its value and, on a click, builds a temporary list under the widget root.
 * Choosing a row closes that list and then sets the value, which writes the label and calls the
 * handler. A click beside the list closes it without a choice.
 */
namespace Sorvani.Platform.Widgets;

/// <summary>Shows one of a list of texts, and drops the list down on a click.</summary>
public class PopupList : Component
{
    const float RowHeight = 40;
    const int VisibleRows = 7;

    SceneObject? open;

    public List<string> Items { get; set; } = [];

    public Label Label { get; set; } = null!;

    /// <summary>Called for the choice that the list starts with, and at once for every later one.</summary>
    public Action? Changed { get; set; }

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;
            Label.Text = field = value;
            Changed?.Invoke();
        }
    } = "";

    public void OnClick()
    {
        if (!open.Exists() && Items.Count > 0)
            open = SceneObject.Build("List", Object.GetInParents<WidgetRoot>()!.Object, BuildList);
    }

    protected override void OnStart() => Changed?.Invoke();

    /// <summary>
    /// The list hangs under the root and not under this object, so it has to be removed here.
    /// </summary>
    protected override void OnDisable() => open?.Destroy();

    void BuildList(SceneObject list)
    {
        list.Add(new Panel { Depth = int.MaxValue });
        var outside = list.AddWidget<Widget>("Outside", 0, 0).Stretched();
        outside.Clickable(Close).Navigation.Cancels = true;
        outside.Require<KeyNavigation>().Enabled = false;

        var field = Require<Widget>();
        var size = new Vector2(field.Width, Math.Min(Items.Count, VisibleRows) * RowHeight + Theme.Unit);
        var below = list.Transform.PointToLocal(Transform.PointToWorld(new Vector3(field.Area.Center.X, field.Area.Min.Y - Theme.Unit, 0)));
        var sheet = list.AddBox("Sheet", size.X, size.Y, Theme.Sheet);
        // Gives the sheet the field's world scale, so both widths match on screen.
        var scale = sheet.Transform.LocalScale = Transform.WorldScale / list.Transform.WorldScale;
        var halfHeight = size.Y * scale.Y / 2;
        // Hangs the sheet below the field, but raises it at the frame's bottom. With a frame
        // height of 1000, a half height of 144 and a point at -400, the centre is -356 instead of
        // -544.
        sheet.At(below.X, MathF.Max(below.Y - halfHeight, halfHeight - WidgetRoot.FrameHeight / 2));

        var rows = sheet.Object.AddScrollView("Rows", size.X, size.Y).Content.Object;
        foreach (var (index, item) in Items.Index())
        {
            var row = rows.AddTile(item, () => Choose(item), size.X - 3 * Theme.Unit, RowHeight - 4, ButtonStyle.Quiet);
            row.Object.AddLabel("Label", item, Theme.BodySize, size.X - 7 * Theme.Unit, Pivot.Center);
            row.At(0, -index * RowHeight);
            // The first row is the fallback; a later row equal to the value takes the selection
            // over.
            if (item == Value || index == 0)
                WidgetInput.Selected = row.Object;
        }
    }

    void Choose(string item)
    {
        // Closing first lets the handler run with the focus already back on the field.
        Close();
        Value = item;
    }

    void Close()
    {
        open?.SetActive(false).Destroy();
        WidgetInput.Selected = Object;
    }
}
