namespace Sorvani.Platform.Widgets;

/// <summary>The file format of a language: <c>key = value</c> lines, <c>//</c> comments, and <c>\n</c> for a line feed.</summary>
public static class StringTable
{
    public static Dictionary<string, string> Parse(string text)
    {
        var table = new Dictionary<string, string>();
        foreach (var line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = line.Split('=', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (pieces.Length == 2 && !line.StartsWith("//", StringComparison.Ordinal))
                table[pieces[0]] = pieces[1].Replace("\\n", "\n");
        }
        return table;
    }
}
