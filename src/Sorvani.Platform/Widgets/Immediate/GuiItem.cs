namespace Sorvani.Platform.Widgets;

public enum GuiKind { Label, Button, Toggle, Slider, Space, FlexibleSpace, Row, Column, Scroll, Region, Window }

/// <summary>
/// One control or group of an immediate-mode pass. It lasts from pass to pass at its place in the tree, which is how a click on what
/// was drawn in one frame reaches the call that describes it in the next.
/// </summary>
public sealed partial class GuiItem
{
    readonly List<GuiItem> children = [];
    TextLayout? lines;
    (string Text, bool Bold) laidOut;

    internal GuiItem(GuiKind kind, GuiItem? parent) => (Kind, Parent) = (kind, parent);

    public GuiKind Kind { get; }

    public string Text { get; internal set; } = "";

    public GuiStyle Style { get; internal set; } = GuiStyle.Default;

    public Texture? Icon { get; internal set; }

    public bool Enabled { get; internal set; } = true;

    /// <summary>A toggle that is on, or a button that shows as chosen.</summary>
    public bool On { get; internal set; }

    /// <summary>In pixels from the top left of the screen.</summary>
    public Area Bounds { get; internal set; }

    /// <summary>Where to point at it, in pixels from the bottom left as the mouse counts them.</summary>
    public Vector2 ScreenCenter => new(Bounds.Center.X, Screen.Height - Bounds.Center.Y);

    /// <summary>False while its middle is scrolled out of sight.</summary>
    public bool IsInSight => Clip.Contains(Bounds.Center);

    internal GuiItem? Parent { get; }

    internal List<GuiItem> Children => children;

    internal GuiSize Size { get; set; }

    /// <summary>The part of the screen where the item can be seen, in the coordinates of <see cref="Bounds"/>.</summary>
    public Area Clip { get; private set; }

    /// <summary>A slider's position from 0 to 1, or the pixels that a scroll area has scrolled.</summary>
    internal float Value { get; set; }

    /// <summary>The player clicked or moved it since the last pass.</summary>
    internal bool Worked { get; set; }

    /// <summary>How many children this pass has described so far.</summary>
    int described;

    internal bool IsGroup => Kind >= GuiKind.Row;

    internal TextLayout Lines
    {
        get
        {
            if (lines == null || laidOut != (Text, Style.Bold))
            {
                laidOut = (Text, Style.Bold);
                (lines ??= new TextLayout()).Read(Text, Style.Bold ? Font.TextBold : Font.Text, 0);
            }
            return lines;
        }
    }

    internal GuiItem Next(GuiKind kind)
    {
        if (described == children.Count)
            children.Add(new GuiItem(kind, this));
        else if (children[described].Kind != kind)
            children[described] = new GuiItem(kind, this);
        return children[described++];
    }

    /// <summary>Drops the children that this pass did not describe.</summary>
    internal void Close()
    {
        children.RemoveRange(described, children.Count - described);
        described = 0;
    }

    internal IEnumerable<GuiItem> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));
}
