namespace Sorvani.Flight;

/// <summary>Something that the crew or the tower says, with the time it takes to read.</summary>
public class TextMessageEntity
{
    public enum MessageUrgency
    {
        Normal,
        Moderate,
        Priority,
    }

    public enum Expression
    {
        Normal,
    }

    public const string DefaultExpression = "co_normal";

    /// <summary>As a duration: as long as the text takes to read.</summary>
    public const float ReadingTime = -1;

    static readonly string[] FaceSprites = [DefaultExpression, "empty"];

    public string text = "";

    /// <summary>Seconds on screen.</summary>
    public float duration = 6;

    /// <summary>The sprite of the speaker's face.</summary>
    public string expression = "";

    public MessageUrgency urgency;
    public bool hideAtEnd = true;

    public static TextMessageEntity CreateLocalized(string? key, float duration = ReadingTime) =>
        CreateLocalized(key, Expression.Normal, MessageUrgency.Normal, duration);

    public static TextMessageEntity CreateLocalized(
        string? key, Expression expression, MessageUrgency urgency = MessageUrgency.Normal, float duration = ReadingTime, bool hideAtEnd = false)
    {
        var message = new TextMessageEntity { expression = FaceSprites[(int)expression], urgency = urgency, hideAtEnd = hideAtEnd };
        if (!string.IsNullOrEmpty(key))
        {
            message.text = Strings.Get(key);
            message.duration = WholeSecondsToRead(message.text);
        }

        if (duration != ReadingTime)
            message.duration = duration;
        return message;
    }

    public void Show() => Manager.instance!.GUIMessage.DisplayMessage(text, duration, expression, hideAtEnd);

    static int WholeSecondsToRead(string text) =>
        Strings.Language.Equals("chinese", StringComparison.OrdinalIgnoreCase) ? text.Length / 9 + 6 : text.Length / 15 + 3;
}
