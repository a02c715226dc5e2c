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

    /// <summary>
    /// Whether what the message states or asks for is true now. It is said only while it is, and the radio takes it back as soon as
    /// it is not: the gear already on its way, the panel already shown, the speed already low. None for words that stay true.
    /// </summary>
    public Func<bool>? holds;

    /// <summary>Said instead when this message does not hold when its turn comes.</summary>
    public TextMessageEntity? otherwise;

    /// <summary>This message, or the first of its stand-ins that holds now; none if none does.</summary>
    public TextMessageEntity? HoldingNow() => holds?.Invoke() == false ? otherwise?.HoldingNow() : this;

    /// <summary>Says this only while <paramref name="condition"/> holds; <paramref name="instead"/>, if given, when it does not.</summary>
    public TextMessageEntity While(Func<bool> condition, TextMessageEntity? instead = null)
    {
        holds = condition;
        otherwise = instead;
        return this;
    }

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

    /// <summary>Puts the message, or the stand-in that holds, in the radio box; false when none holds.</summary>
    public bool Show() => Manager.instance!.GUIMessage.Say(this, hideAtEnd);

    static int WholeSecondsToRead(string text) =>
        Strings.Language.Equals("chinese", StringComparison.OrdinalIgnoreCase) ? text.Length / 9 + 6 : text.Length / 15 + 3;
}
