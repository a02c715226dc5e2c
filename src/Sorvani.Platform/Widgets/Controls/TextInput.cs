using System.Globalization;

namespace Sorvani.Platform.Widgets;

/// <summary>A single line that takes what is typed while it has the focus. Enter sends "OnSubmit" to its object.</summary>
public class TextInput : Component, IKeyUser
{
    const float BlinkSeconds = 1;

    public Label Label { get; set; } = null!;

    /// <summary>A thin widget beside the label, moved to the end of the text.</summary>
    public Widget? Caret { get; set; }

    public int MaxLength { get; set; } = 20;

    public Action? Changed { get; set; }

    public string Text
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

    public void OnInput(string typed)
    {
        // No font here has the characters that take two halves, and cutting or deleting would leave half of one.
        var text = Text + string.Concat(typed.Where(character => !char.IsControl(character) && !char.IsSurrogate(character)));
        Text = text[..Math.Min(text.Length, Math.Max(MaxLength, Text.Length))];
    }

    public bool UseKey(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..LastCharacterStart(Text)];
        else if (key == Key.Return)
            Object.Send("OnSubmit");
        return key is Key.Backspace or Key.Return;
    }

    /// <summary>Where the last character as a reader sees it begins: both halves of one outside the basic plane, a letter with its accents.</summary>
    static int LastCharacterStart(string text) => StringInfo.ParseCombiningCharacters(text)[^1];

    protected override void OnFrame()
    {
        if (Caret == null)
            return;
        Caret.Enabled = WidgetInput.Selected == Object && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
        if (Caret.Enabled)
            Caret.Transform.LocalPosition = Label.Transform.LocalPosition + new Vector3(Label.Area.Min.X + Label.TextSize.X + 2, 0, 0);
    }
}
