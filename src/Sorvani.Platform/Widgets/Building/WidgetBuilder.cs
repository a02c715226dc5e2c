namespace Sorvani.Platform.Widgets;

/// <summary>Builder words for what is only seen. Each adds a child at the parent's origin.</summary>
public static class WidgetBuilder
{
    extension(SceneObject parent)
    {
        public T AddWidget<T>(string name, float width, float height, Pivot pivot = Pivot.Center) where T : Widget, new() =>
            parent.AddChild(name).Add(new T { Size = new Vector2(width, height), Pivot = pivot });

        public Panel AddPanel(string name, int depth = 0) => parent.AddChild(name).Add(new Panel { Depth = depth });

        public Box AddBox(string name, float width, float height, Color color, float radius = Theme.Radius, Pivot pivot = Pivot.Center) =>
            parent.AddWidget<Box>(name, width, height, pivot).Tinted(color).With(box => box.Radius = radius);

        /// <summary>A dark translucent panel with a fine edge. What is added to it does not inherit its translucency.</summary>
        public SceneObject AddCard(string name, float width, float height)
        {
            var card = parent.AddWidget<Widget>(name, width, height).Object;
            card.AddBox("Fill", width, height, Theme.Card).Stretched();
            card.AddBox("Edge", width, height, Theme.Hairline).Stretched().Outline = 1;
            return card;
        }

        public Sprite AddSprite(string name, string sprite, float width, float? height = null, Pivot pivot = Pivot.Center) =>
            parent.AddWidget<Sprite>(name, width, height ?? width, pivot).With(widget => widget.SpriteName = sprite);

        /// <summary>A label whose text the code writes. Without a height it is one line, which shrinks to fit the width.</summary>
        public Label AddLabel(string name, string text, float size, float width, Pivot pivot = Pivot.Left, float? height = null) =>
            parent.AddWidget<Label>(name, width, height ?? size, pivot).With(label => (label.Text, label.FontSize) = (text, size));

        /// <summary>A label bound to a key of the string table, and named after it.</summary>
        public Label AddText(string key, float size, float width, Pivot pivot = Pivot.Left, float? height = null) =>
            parent.AddLabel(key, "", size, width, pivot, height).With(label => label.Object.Add(new LocalizedText { Key = key }));

        /// <summary>A small, widely spaced heading over a value or a group of controls.</summary>
        public Label AddCaption(string key, float width, Pivot pivot = Pivot.Left) =>
            parent.AddText(key, Theme.CaptionSize, width, pivot).Tinted(Theme.DimText).With(label => label.LetterSpacing = 0.06f);
    }

    public static Label Bold(this Label label) => label.With(_ => label.Font = label.Font.Bold);
}
