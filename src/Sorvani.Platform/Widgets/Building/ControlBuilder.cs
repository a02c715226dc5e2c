/*
 * Builds a control as one child object that holds a touch area, key navigation and the control's
 * component, with its visible parts as children. Focusable adds the first two, Clickable puts a
 * button on the same object, and AddTile gives that button its fill and colours. Buttons, choices,
 * text inputs and popup lists start from a tile, sliders and switches from a bare focusable
 * widget. A scroll view differs: its panel and its bar take the pointer but get no key navigation.
 */
namespace Sorvani.Platform.Widgets;

/// <summary>
/// AddButton's default style is the zero value, so Normal must stay first or plain buttons change
/// their look.
/// </summary>
public enum ButtonStyle { Normal, Primary, Quiet, Card }

/// <summary>Builder words for themed controls, which all work by pointer and by keys. Each adds a child at the parent's origin.</summary>
public static class ControlBuilder
{
    const float IconSize = 24, ThumbSize = 22, TrackHeight = 6;

    /// <summary>Makes the navigation component of each control; the game may supply a kind of its own.</summary>
    public static Func<KeyNavigation>? NewNavigation { get; set; }

    /// <summary>
    /// Relies on the component that Focusable added, so the control must have been made through it.
    /// </summary>
    extension(Component control)
    {
        public KeyNavigation Navigation => control.Require<KeyNavigation>();
    }

    extension(Widget widget)
    {
        /// <summary>Lets the widget take the pointer and the focus.</summary>
        public SceneObject Focusable()
        {
            widget.Object.Add<TouchArea>();
            // The supplier is asked once per control, so a change to it reaches only controls
            // built later; without one, or when it returns null, the plain kind is used.
            return widget.Object.Add(NewNavigation?.Invoke() ?? new KeyNavigation()).Object;
        }

        /// <summary>Makes a button of a widget without changing its look.</summary>
        public Button Clickable(Action? clicked) => widget.Focusable().Add(new Button { Clicked = clicked });
    }

    extension(Button button)
    {
        /// <summary>Escape and a pad's back button press it.</summary>
        public Button AsCancel() => button.With(_ => button.Navigation.Cancels = true);

        /// <summary>It takes the focus when it appears, unless a control on screen has it.</summary>
        public Button AsDefault() => button.With(_ => button.Navigation.TakesFreeFocus = true);
    }

    extension(SceneObject parent)
    {
        /// <summary>An empty button, to be filled by the caller.</summary>
        public Button AddTile(string name, Action? clicked, float width, float height, ButtonStyle style = ButtonStyle.Normal)
        {
            var button = parent.AddWidget<Widget>(name, width, height).Clickable(clicked);
            // The target is set before the colours because the NormalColor setter repaints it at
            // once. HoverColor is assigned first in the pair, as its setter repaints nothing.
            button.Target = button.Object.AddBox("Fill", width, height, Color.White);
            (button.HoverColor, button.NormalColor) = style switch
            {
                ButtonStyle.Primary => (Theme.AccentLit, Theme.Accent),
                ButtonStyle.Quiet => (Theme.ControlLit, Theme.Control.WithAlpha(0)),
                ButtonStyle.Card => (Theme.Control, Theme.Card),
                _ => (Theme.ControlLit, Theme.Control),
            };
            if (style is ButtonStyle.Normal or ButtonStyle.Card)
                button.Object.AddBox("Edge", width, height, Theme.Hairline).Outline = 1;
            button.Dimmed = button.Require<Widget>();
            return button;
        }

        /// <summary>A button with the text of a key, and an icon at its left when one is named.</summary>
        public Button AddButton(
            string name, string key, Action? clicked, float width, float height = Theme.ControlHeight, string? icon = null,
            ButtonStyle style = default)
        {
            var button = parent.AddTile(name, clicked, width, height, style);
            var ink = style == ButtonStyle.Primary ? Theme.OnAccent : Theme.Text;
            var indent = icon == null ? 0 : IconSize + Theme.Unit;
            // The label gives up room for the icon and shifts right to clear it. At a width of 200
            // with an icon it is 136 wide and centred at 12, so it spans -56 to 80, while the icon
            // spans -84 to -60. Without one it is 168 wide and centred.
            var label = button.Object.AddText(key, Theme.BodySize, width - indent - 4 * Theme.Unit, Pivot.Center).Named("Label");
            label.Tinted(ink).At(indent / 2 - (icon == null ? 0 : 4), 0).Font = style == ButtonStyle.Primary ? Font.TextBold : Font.Text;
            if (icon != null)
                button.Object.AddSprite("Icon", icon, IconSize).Tinted(ink).At(-width / 2 + 2 * Theme.Unit + IconSize / 2, 0);
            return button;
        }

        public Button AddIconButton(string name, string icon, Action? clicked, float side = Theme.ControlHeight, ButtonStyle style = ButtonStyle.Card)
        {
            var button = parent.AddTile(name, clicked, side, side, style);
            button.Object.AddSprite("Icon", icon, side / 2).Tinted(style == ButtonStyle.Primary ? Theme.OnAccent : Theme.Text);
            return button;
        }

        public Slider AddSlider(string name, float width, Action? changed = null, int steps = 0)
        {
            var control = parent.AddWidget<Widget>(name, width, 32).Focusable();
            // Shortened so that the thumb stays inside the control at both ends: a width of 200
            // gives a travel of 170, and the thumb's edge reaches 96 of the 100 units from the
            // centre.
            var travel = width - ThumbSize - Theme.Unit;
            var track = control.AddBox("Track", travel, TrackHeight, Theme.Track);
            // Stops are drawn for at most 8 steps; more still snap but show no dots. With 5 steps
            // the dots stand at -0.5, -0.25, 0, 0.25 and 0.5 of the travel.
            for (var i = 0; i < steps && steps <= 8; i++)
                control.AddSprite("Stop", "dot", 10).Tinted(Theme.DimText).At(travel * (i / (steps - 1f) - 0.5f), 0);
            // The left pivot sits on the track's left end, so the slider fills rightwards by
            // changing only the width.
            var foreground = control.AddBox("Foreground", 0, TrackHeight, Theme.Accent, pivot: Pivot.Left).At(-travel / 2, 0);
            var thumb = control.AddSprite("Thumb", "dot", ThumbSize);
            return control.Add(new Slider { Track = track, Foreground = foreground, Thumb = thumb.Transform, Steps = steps, Changed = changed });
        }

        /// <summary>A slider with two stops that a click throws.</summary>
        public Slider AddSwitch(string name, Action? changed = null)
        {
            const float Width = 60, Height = 32;
            var control = parent.AddWidget<Widget>(name, Width, Height).Focusable();
            // No track is passed to the slider, which then measures the control's own widget; this
            // box is only the picture and must keep the same size.
            control.AddBox("Track", Width, Height, Theme.Track, Height / 2);
            var foreground = control.AddBox("Foreground", 0, Height, Theme.Accent, Height / 2, Pivot.Left).At(-Width / 2, 0);
            var thumb = control.AddSprite("Thumb", "dot", Height - 4).Transform;
            // The inset of 16 at each end leaves a travel of 28, so the thumb's centre moves from
            // -14 to 14. At 1 the foreground is 28 + 32 = 60 wide, the full width; at 0 it is
            // hidden by a zero width.
            return control.Add(
                new Slider { Foreground = foreground, Thumb = thumb, Inset = Height / 2, Steps = 2, FlipsOnClick = true, Changed = changed });
        }

        /// <summary>One of a set of sibling choices.</summary>
        public Toggle AddChoice(string name, string text, Action? changed, float width, float height = Theme.ControlHeight)
        {
            // The tile's button stays without a handler: it still tints the fill and plays the
            // click, while the toggle holds the choice.
            var tile = parent.AddTile(name, null, width, height).Object;
            tile.AddLabel("Label", text, Theme.BodySize, width - Theme.Unit, Pivot.Center);
            // The mark is as large as the tile, so it carries its own copy of the text in the ink
            // meant for the accent.
            var mark = tile.AddBox("Mark", width, height, Theme.Accent).Object;
            mark.AddLabel("Label", text, Theme.BodySize, width - Theme.Unit, Pivot.Center).Bold().Tinted(Theme.OnAccent);
            return tile.Add(new Toggle { Mark = mark, Exclusive = true, Changed = changed });
        }

        public TextInput AddTextInput(string name, float width, Action? changed = null)
        {
            var control = parent.AddTile(name, null, width, Theme.ControlHeight).Object;
            var label = control.AddLabel("Label", "", Theme.BodySize, width - 4 * Theme.Unit).At(2 * Theme.Unit - width / 2, 0);
            return control.Add(new TextInput { Label = label, Caret = control.AddBox("Caret", 2, 24, Theme.Accent, 0), Changed = changed });
        }

        public PopupList AddPopupList(string name, float width, IEnumerable<string> items, string value, Action? changed = null)
        {
            var control = parent.AddTile(name, null, width, Theme.ControlHeight).Object;
            // Starts 16 units from the left edge and ends 48 from the right, which keeps it clear
            // of the icon.
            var label = control.AddLabel("Label", "", Theme.BodySize, width - 8 * Theme.Unit).At(2 * Theme.Unit - width / 2, 0);
            control.AddSprite("Icon", "icon_down", 18).At(width / 2 - 3 * Theme.Unit, 0);
            // The order of the assignments matters: Value writes to Label, so Label comes first,
            // and Changed comes last so that the starting value is reported only by the list's
            // OnStart.
            return control.Add(new PopupList { Label = label, Items = [.. items], Value = value, Changed = changed });
        }

        /// <summary>A vertical list with a scroll bar. Add the rows to its content, downwards from any height.</summary>
        public ScrollView AddScrollView(string name, float width, float height)
        {
            const float BarWidth = 4;
            var view = parent.AddPanel(name).With(panel => panel.ClipSize = new Vector2(width, height));
            view.Object.Add(new TouchArea { Custom = view.ClipArea });
            var content = view.Object.AddChild("Content").Transform;
            // The bar hangs on the view and not on the content, so it stays put against the right
            // edge while the rows move.
            var track = view.Object.AddWidget<Widget>("Bar", Theme.Unit, height - Theme.Unit).At((width - Theme.Unit) / 2, 0).Object;
            track.Add<TouchArea>();
            // The length here is provisional; the scroll bar resizes it to the visible share.
            var thumb = track.AddBox("Thumb", BarWidth, BarWidth, Theme.DimText).Transform;
            var bar = track.Add(new ScrollBar { Direction = Direction.TopToBottom, Thumb = thumb });
            return view.Object.Add(new ScrollView { Content = content, Bar = bar });
        }
    }
}
