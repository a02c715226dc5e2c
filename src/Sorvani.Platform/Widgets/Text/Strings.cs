using System.Globalization;

namespace Sorvani.Platform.Widgets;

/// <summary>Lets the game step in between the string tables and the labels.</summary>
public interface ITextFilter
{
    /// <summary>The text to show in place of one written into a label.</summary>
    string Written(Label label, string text);

    /// <summary>The text to show in place of the one that a label holds when it starts.</summary>
    string Started(Label label, string text);

    /// <summary>The key table of a language, when it is not the packaged one.</summary>
    string? TableOf(string language);
}

/// <summary>The texts of the current language, from resources/texts. A missing key reads as its English text, and failing that as itself.</summary>
public static class Strings
{
    const string English = "english";
    const string LanguageSetting = "Language";

    [ProcessCache] static readonly Dictionary<string, Dictionary<string, string>> Parsed = [];

    static string? language;
    static Dictionary<string, string>? table, englishTable;

    public static ITextFilter? Filter
    {
        get;
        set => (field, table) = (value, null);
    }

    /// <summary>Setting it stores the setting "Language" and refreshes every label that is bound to a key.</summary>
    public static string Language
    {
        get => language ??= SettingsStore.GetText(LanguageSetting, English);
        set
        {
            (language, table) = (value, null);
            SettingsStore.SetText(LanguageSetting, value);
            Changed?.Invoke();
        }
    }

    public static event Action? Changed;

    /// <summary>Raised with every key whose text was asked for and not found.</summary>
    public static event Action<string>? Missed;

    public static bool IsLanguage(string name) => string.Equals(Language, name, StringComparison.OrdinalIgnoreCase);

    public static string Get(string key)
    {
        if (Find(key) is { } text)
            return text;
        Missed?.Invoke(key);
        return key;
    }

    /// <summary>For a key that only some things of a kind have.</summary>
    public static string GetOr(string key, string otherwise) => Find(key) ?? otherwise;

    public static bool Has(string key) => Find(key) != null;

    /// <summary>The number rules of the language shown, which the game sets with it.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    /// <summary>The text of a key with its {0}, {1}... filled in, numbers by <see cref="Culture"/>.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(Culture, Get(key), arguments);

    static string? Find(string key) =>
        (table ??= Load(Language)).GetValueOrDefault(key) ?? (englishTable ??= Load(English)).GetValueOrDefault(key);

    static Dictionary<string, string> Load(string name)
    {
        var text = Filter?.TableOf(name) ?? Resources.ReadText("texts/" + name) ?? "";
        if (!Parsed.TryGetValue(text, out var parsed))
            Parsed[text] = parsed = StringTable.Parse(text);
        return parsed;
    }
}
