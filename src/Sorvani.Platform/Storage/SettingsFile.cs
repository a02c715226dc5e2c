using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;

namespace Sorvani.Platform.Storage;

/// <summary>An entry of the file that is not of its section's kind, and does not convert to it. It is written back as it was.</summary>
sealed record KeptEntry(string Section, JsonElement Value)
{
    /// <summary>The number that it holds, as a number or a text; null when it holds none.</summary>
    public double? Number { get; } = Value.ValueKind switch
    {
        JsonValueKind.Number when Value.TryGetDouble(out double number) => number,
        JsonValueKind.String when double.TryParse(Value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) => number,
        _ => null,
    };
}

/// <summary>The settings file: a JSON object with a section of texts, one of integers and one of floats.</summary>
static class SettingsFile
{
    /// <summary>The longest text, in UTF-16 units, that the JSON writer takes: a file with a longer one could never be saved again.</summary>
    public const int LongestText = 166_666_666;

    const string Texts = "texts", Integers = "integers", Floats = "floats";

    /// <summary>The writer hands its bytes to the file whenever this many are waiting.</summary>
    const int FlushBytes = 1 << 16;

    static readonly string[] Sections = [Texts, Integers, Floats];

    /// <summary>What a person who edits the file by hand may leave in it.</summary>
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>A section that is repeated is read in full each time; of a key given twice, the later value counts.</summary>
    /// <exception cref="JsonException">The file is not JSON.</exception>
    /// <exception cref="InvalidDataException">It is not a settings file, or it holds a text too long to be written again.</exception>
    public static ImmutableDictionary<string, object> Read(ReadOnlyMemory<byte> json)
    {
        if (json.Span.StartsWith(ByteOrderMark))
            json = json[ByteOrderMark.Length..];
        using JsonDocument document = JsonDocument.Parse(json, Lenient);
        JsonElement root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || Sections.Any(section => !root.TryGetProperty(section, out _)))
            throw new InvalidDataException("This is not a settings file.");

        var values = ImmutableDictionary.CreateBuilder<string, object>();
        foreach (JsonProperty section in root.EnumerateObject().Where(section => Sections.Contains(section.Name)))
            ReadSection(section, values);
        return values.ToImmutable();
    }

    public static void Write(Stream stream, ImmutableDictionary<string, object> values)
    {
        KeyValuePair<string, object>[] sorted = [.. values];
        Array.Sort(sorted, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (string section in Sections)
        {
            json.WriteStartObject(section);
            foreach ((string key, object value) in sorted)
                WriteEntry(json, section, key, value);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    static void ReadSection(JsonProperty section, ImmutableDictionary<string, object>.Builder values)
    {
        if (section.Value.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"The section {section.Name} holds no entries.");
        foreach (JsonProperty entry in section.Value.EnumerateObject())
        {
            string? text = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : null;
            if (entry.Name.Length > LongestText || text?.Length > LongestText)
                throw new InvalidDataException($"An entry of the section {section.Name} is too long.");
            values[entry.Name] = ValueOf(section.Name, entry.Value, text) ?? new KeptEntry(section.Name, entry.Value.Clone());
        }
    }

    /// <summary>The entry as its section's kind, when it is of that kind or converts to it exactly.</summary>
    static object? ValueOf(string section, JsonElement entry, string? text) => section switch
    {
        Texts => text,
        Integers when entry.ValueKind == JsonValueKind.Number => entry.TryGetInt32(out int number) ? number
            : entry.TryGetDouble(out double real) ? StoredNumber.WholeNumber(real) : null,
        Integers => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null,
        Floats when entry.ValueKind == JsonValueKind.Number => entry.TryGetDouble(out double real) ? StoredNumber.Finite((float)real) : null,
        Floats => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? StoredNumber.Finite(number) : null,
        _ => null,
    };

    static void WriteEntry(Utf8JsonWriter json, string section, string key, object value)
    {
        switch (value)
        {
            case string text when section == Texts:
                json.WriteString(key, text);
                break;
            case int number when section == Integers:
                json.WriteNumber(key, number);
                break;
            case float number when section == Floats:
                json.WriteNumber(key, number);
                break;
            case KeptEntry kept when kept.Section == section:
                json.WritePropertyName(key);
                kept.Value.WriteTo(json);
                break;
            default:
                return;
        }
        if (json.BytesPending > FlushBytes)
            json.Flush();
    }
}

/// <summary>How a stored value reads as a number of another kind.</summary>
static class StoredNumber
{
    /// <summary>A whole number in the range of an integer; any other gives null.</summary>
    public static int? WholeNumber(double number) =>
        number == Math.Floor(number) && number >= int.MinValue && number <= int.MaxValue ? (int)number : null;

    public static float? Finite(float number) => float.IsFinite(number) ? number : null;

    public static int? IntOf(object? value) => value switch
    {
        int number => number,
        float number => WholeNumber(number),
        string text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null,
        KeptEntry { Number: { } number } => WholeNumber(number),
        _ => null,
    };

    public static float? FloatOf(object? value) => value switch
    {
        float number => number,
        int number => number,
        string text => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? Finite(number) : null,
        KeptEntry { Number: { } number } => Finite((float)number),
        _ => null,
    };
}
