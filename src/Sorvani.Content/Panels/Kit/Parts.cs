using static Sorvani.Content.Palette;

namespace Sorvani.Content.Panels;

/// <summary>The vocabulary that panels are drawn in. Positions are layout units from the parent's origin, y up.</summary>
static class Parts
{
    public static SceneObject Node(this SceneObject parent, string name, float x = 0, float y = 0) =>
        parent.AddChild(name, new Vector3(x, y, 0));

    public static Shape Figure(this SceneObject parent, string name, float x = 0, float y = 0, Vector2 size = default) =>
        parent.Node(name, x, y).Add(new Shape { Size = size });

    public static Box Block(this SceneObject parent, string name, float x, float y, Vector2 size, Color color, float radius = 3) =>
        parent.Node(name, x, y).Add(new Box { Size = size, Color = color, Radius = radius });

    public static Sprite Art(this SceneObject parent, string name, string sprite, float x, float y, float size) =>
        parent.Node(name, x, y).Add(new Sprite { SpriteName = sprite, Size = new Vector2(size) });

    /// <summary>The face plate of a control, which is also what its layout is measured by.</summary>
    public static Shape Plate(this SceneObject control, Vector2 size) => control.Figure("Background", size: size).Plate(Vector2.Zero, size);

    public static Shape Plate(this Shape shape, Vector2 center, Vector2 size) =>
        shape.Rounded(center, size, 8, Face with { A = 0.96f }).Outline(center, size, 8, Rim);

    /// <summary>A unit as the instruments mark it: the one that the player's language writes elsewhere, in capitals.</summary>
    public static string Unit(string key) => Strings.Get(key).ToUpperInvariant();

    /// <summary>A marking or a reading in the instrument face.</summary>
    public static Label Legend(this SceneObject parent, string text, float x, float y, float size, Color color,
        Pivot pivot = Pivot.Center) =>
        parent.Node("Legend", x, y).Add(new Label
        {
            Text = text,
            Font = size >= 16 ? Font.InstrumentBold : Font.Instrument,
            FontSize = size,
            Color = color,
            Pivot = pivot,
            Size = new Vector2(3 * size, size),
            Overflow = Overflow.Free,
            LineHeight = 1.2f,
        });

    /// <summary>A legend that a component of its own keeps up to date.</summary>
    public static T Reading<T>(this SceneObject parent, float x, float y, float size, Color color, Pivot pivot = Pivot.Center)
        where T : Component, new() => parent.Legend("", x, y, size, color, pivot).Object.Add<T>();

    /// <summary>One line of translated text, which shrinks to its width.</summary>
    public static Label Caption(this SceneObject parent, string key, float x, float y, float width, float size = 12)
    {
        var caption = parent.Node("Caption", x, y);
        var label = caption.Add(new Label { Font = Font.TextBold, FontSize = size, Color = Faint, Size = new Vector2(width, size) });
        caption.Add(new LocalizedText { Key = key });
        return label;
    }

    /// <summary>A translated word in ink, on the face of a button.</summary>
    public static void Engraving(this SceneObject parent, string key, float x, float y, float width, float size = 11) =>
        parent.Caption(key, x, y, width, size).Color = Ink;

    public static SceneObject Clipped(this SceneObject parent, string name, float x, float y, Vector2 size) =>
        parent.Node(name, x, y).Add(new Panel { ClipSize = size }).Object;

    public static TouchArea Touchable(this SceneObject target, Vector2 size, Vector2 center = default) =>
        target.Add(new TouchArea { Custom = Area.Around(center, size) });

    public static SoundClip? Clip(string name) => Resources.Load<SoundClip>("Audio/" + name);

    public static SoundSource Sounding(this SceneObject target, string? clip = null, float volume = 0.7f) =>
        target.Add(new SoundSource { Clip = clip == null ? null : Clip(clip), Volume = volume });
}
