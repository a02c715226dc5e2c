using System.Globalization;

namespace Sorvani.World;

/// <summary>One record of a world data file. Reading a missing or malformed field throws <see cref="FormatException"/>.</summary>
public readonly struct DataLine(string line)
{
    readonly string[] fields = line.Split(';');

    public string Text(int field) => field < fields.Length ? fields[field] : throw new FormatException($"field {field} is missing");

    public float Number(int field) => float.TryParse(Text(field), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
        ? value
        : throw new FormatException($"field {field} is not a number");

    public int Integer(int field) => int.TryParse(Text(field), CultureInfo.InvariantCulture, out int value)
        ? value
        : throw new FormatException($"field {field} is not a whole number");

    /// <summary>The records of a file in order. A line that does not parse is logged and left out.</summary>
    public static List<T> ParseAll<T>(string text, Func<string, T> parse)
    {
        List<T> records = [];
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            try
            {
                records.Add(parse(line));
            }
            catch (FormatException error)
            {
                Log.Warning($"value:{line} ({error.Message})");
            }
        }
        return records;
    }
}
