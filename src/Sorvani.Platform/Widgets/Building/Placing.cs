namespace Sorvani.Platform.Widgets;

/// <summary>Builder words that place and dress what was just added. Each returns its subject.</summary>
public static class Placing
{
    extension(SceneObject subject)
    {
        public SceneObject At(float x, float y)
        {
            subject.Transform.LocalPosition = new Vector3(x, y, 0);
            return subject;
        }

        /// <summary>Keeps it at an offset from a point of the parent's widget, or of the screen when the parent has none.</summary>
        public SceneObject Anchored(Pivot side, float x = 0, float y = 0)
        {
            subject.Add(new Anchor { Side = side, Offset = new Vector2(x, y) });
            return subject;
        }
    }

    extension<T>(T subject) where T : Component
    {
        public T At(float x, float y) => subject.Object.At(x, y).Return(subject);

        /// <inheritdoc cref="Anchored(SceneObject, Pivot, float, float)"/>
        public T Anchored(Pivot side, float x = 0, float y = 0) => subject.Object.Anchored(side, x, y).Return(subject);

        /// <summary>Starts with its object inactive.</summary>
        public T Hidden() => subject.Object.SetActive(false).Return(subject);

        public T Named(string name)
        {
            subject.Object.Name = name;
            return subject;
        }

        public T With(Action<T> setUp)
        {
            setUp(subject);
            return subject;
        }
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Spans the parent's widget, or the screen, from the point of it that matches its own pivot.</summary>
        public T Stretched(Stretch stretch = Stretch.Both, float margin = 0, float y = 0) => widget.Object
            .Add(new Anchor { Side = widget.Pivot, Stretch = stretch, Margin = new Vector2(margin), Offset = new Vector2(0, y) }).Return(widget);

        public T Tinted(Color color)
        {
            widget.Color = color;
            return widget;
        }
    }

    /// <summary>Sets centre-pivoted widgets side by side, with a point of the whole row at (x, y).</summary>
    public static void Row(float x, float y, Pivot pivot, float gap, params Component[] items)
    {
        var widths = Array.ConvertAll(items, item => item.Require<Widget>().Width);
        var along = -pivot.Fraction().X * (widths.Sum() + gap * (items.Length - 1));
        for (var i = 0; i < items.Length; along += widths[i++] + gap)
            items[i].At(x + (along + widths[i] / 2), y);
    }

    static T Return<T>(this object _, T subject) => subject;
}
