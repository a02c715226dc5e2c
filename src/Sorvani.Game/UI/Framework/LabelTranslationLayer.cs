namespace Sorvani.UI;

/// <summary>
/// Gives Chinese its key table from the streaming folder and, while the language is Chinese, translates the literal English texts that
/// code writes into labels.
/// </summary>
public sealed class LabelTranslationLayer : ITextFilter
{
    const string Chinese = "chinese";

    static Dictionary<string, string>? extraTable;

    /// <summary>Puts the layer in front of every label and of the string tables.</summary>
    public static void Install() => Strings.Filter = new LabelTranslationLayer();

    /// <summary>The translation of a text for a label, or the empty text when it has none or is not to have one.</summary>
    public static string AddStr(Label label, string str)
    {
        if (!Strings.IsLanguage(Chinese) || !IsContainLetter(str))
            return "";
        var translation = CheckStr(str);

        // A label that is given its text in its initialiser is on no object yet.
        return translation == "" || label.Object?.Get<LocalizedText>() == null ? translation : "";
    }

    public static string CheckStr(string str) => (extraTable ??= LoadExtraLanTable()).GetValueOrDefault(str, "");

    public static bool IsContainLetter(string? text) => text.AsSpan().ContainsAnyInRange('a', 'z') || text.AsSpan().ContainsAnyInRange('A', 'Z');

    /// <summary>Lines of an English text, a comma and its translation, each ended by CR LF. The first entry of a text holds.</summary>
    public static Dictionary<string, string> ParseExtraTable(string text)
    {
        var table = new Dictionary<string, string>();
        foreach (var line in text.Split("\r\n"))
        {
            if (line.Split(',') is [var english, var translation])
                table.TryAdd(english, translation);
        }
        return table;
    }

    public string Written(Label label, string text) => AddStr(label, text) is { Length: > 0 } translation ? translation : text;

    public string Started(Label label, string text)
    {
        text = Written(label, text);
        return text == "Loading..." && Strings.IsLanguage(Chinese) ? "载入中..." : text;
    }

    public string? TableOf(string language) => language.Equals(Chinese, StringComparison.OrdinalIgnoreCase) ? ReadStreaming("Chinese.txt") : null;

    static Dictionary<string, string> LoadExtraLanTable() => ParseExtraTable(ReadStreaming("extraLanTable.txt"));

    static string ReadStreaming(string name)
    {
        var path = Path.Combine(Resources.StreamingFolder, name);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
