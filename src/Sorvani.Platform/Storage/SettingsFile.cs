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

/// <summary>What a settings file holds.</summary>
/// <param name="Values">What each key reads as: of a key given in more than one section, the entry of the later one.</param>
/// <param name="Rest">The rest of the file, which is written back as it was.</param>
/// <param name="Refused">The entries that cannot be kept, each named with its section and why.</param>
sealed record SettingsContent(ImmutableDictionary<string, object> Values, FileRest Rest, ImmutableArray<string> Refused);

/// <summary>
/// What a file holds besides the values that count, so that a save loses none of it: sections that the game does not know, in their
/// place among the others, and the earlier entries of a key that is given in more than one section. Setting or deleting a key lets
/// its earlier entries go, since the new value replaces them all.
/// </summary>
sealed record FileRest(
    ImmutableArray<string> Order, ImmutableDictionary<string, JsonElement> Unknown, ImmutableDictionary<string, ImmutableArray<KeptEntry>> Earlier)
{
    public FileRest Forget(string key) => Earlier.ContainsKey(key) ? this with { Earlier = Earlier.Remove(key) } : this;

    public FileRest ForgetAll() => Earlier.IsEmpty ? this : this with { Earlier = Earlier.Clear() };
}

/// <summary>The settings file: a JSON object with a section of texts, one of integers and one of floats.</summary>
static class SettingsFile
{
    /// <summary>The longest text, in UTF-16 units, that the JSON writer takes: a store that held a longer one could never be saved again.</summary>
    public const int LongestText = 166_666_666;

    const string Texts = "texts", Integers = "integers", Floats = "floats";

    /// <summary>The writer hands its bytes to the file whenever this many are waiting.</summary>
    const int FlushBytes = 1 << 16;

    static readonly string[] Sections = [Texts, Integers, Floats];

    /// <summary>What a person who edits the file by hand may leave in it.</summary>
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The rest of a file that the game writes first.</summary>
    public static FileRest FreshRest { get; } =
        new([.. Sections], ImmutableDictionary<string, JsonElement>.Empty, ImmutableDictionary<string, ImmutableArray<KeptEntry>>.Empty);

    /// <summary>
    /// A section that is repeated is read in full each time; of a key given twice in one section, the later value counts. An entry
    /// that could not be written back, such as a text too long for the writer or one with half a character, is refused alone.
    /// </summary>
    /// <exception cref="JsonException">The file is not JSON.</exception>
    /// <exception cref="InvalidDataException">It is not a settings file.</exception>
    public static SettingsContent Read(ReadOnlyMemory<byte> json)
    {
        if (json.Span.StartsWith(ByteOrderMark))
            json = json[ByteOrderMark.Length..];
        using JsonDocument document = JsonDocument.Parse(json, Lenient);
        JsonElement root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || Sections.Any(section => !root.TryGetProperty(section, out _)))
            throw new InvalidDataException("This is not a settings file.");

        var reading = new Reading();
        foreach (JsonProperty member in root.EnumerateObject())
            reading.Add(member);
        return reading.Content();
    }

    public static void Write(Stream stream, ImmutableDictionary<string, object> values, FileRest rest)
    {
        KeyValuePair<string, object>[] sorted = [.. values];
        Array.Sort(sorted, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (string name in rest.Order)
        {
            json.WritePropertyName(name);
            if (rest.Unknown.TryGetValue(name, out JsonElement unknown))
                unknown.WriteTo(json);
            else
                WriteSection(json, name, WithEarlier(sorted, name, rest));
        }
        json.WriteEndObject();
    }

    /// <summary>Reads the members of a file one by one, in their order.</summary>
    sealed class Reading
    {
        readonly ImmutableDictionary<string, object>.Builder values = ImmutableDictionary.CreateBuilder<string, object>();
        readonly List<string> order = [];
        readonly ImmutableDictionary<string, JsonElement>.Builder unknown = ImmutableDictionary.CreateBuilder<string, JsonElement>();
        readonly Dictionary<string, List<KeptEntry>> earlier = [];
        readonly List<string> refused = [];

        /// <summary>The section and the entry of the value that counts for each key, in the document being read.</summary>
        readonly Dictionary<string, (string Section, JsonElement Entry)> counting = [];

        public void Add(JsonProperty member)
        {
            if (NameOf(member) is not { } name)
                refused.Add("a section whose name is not whole text");
            else if (Sections.Contains(name))
                AddSection(name, member.Value);
            else if (CanWriteBack(member.Value))
            {
                unknown[name] = member.Value.Clone();
                Place(name);
            }
            else
                refused.Add($"the section {name}, which holds half a character or a text too long");
        }

        public SettingsContent Content() => new(
            values.ToImmutable(),
            new FileRest([.. order], unknown.ToImmutable(), earlier.ToImmutableDictionary(pair => pair.Key, pair => pair.Value.ToImmutableArray())),
            [.. refused]);

        /// <summary>A section given twice is written once, where it first stood.</summary>
        void Place(string name)
        {
            if (!order.Contains(name))
                order.Add(name);
        }

        void AddSection(string section, JsonElement entries)
        {
            if (entries.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"The section {section} holds no entries.");
            Place(section);
            foreach (JsonProperty entry in entries.EnumerateObject())
            {
                if (NameOf(entry) is not { } key)
                    refused.Add($"an entry of {section} whose name is not whole text");
                else if (key.Length > LongestText)
                    refused.Add($"an entry of {section} whose name is too long");
                else if (ValueOf(section, entry.Value) is not { } value)
                    refused.Add($"{section}/{key}, which holds half a character or a text too long");
                else
                    Count(section, key, entry.Value, value);
            }
        }

        /// <summary>The entry counts from now on; one of another section that counted before is kept, and one of this section goes.</summary>
        void Count(string section, string key, JsonElement entry, object value)
        {
            if (counting.TryGetValue(key, out var before) && before.Section != section)
            {
                List<KeptEntry> kept = earlier.TryGetValue(key, out var known) ? known : earlier[key] = [];
                kept.RemoveAll(other => other.Section == section);
                kept.Add(new KeptEntry(before.Section, before.Entry.Clone()));
            }
            counting[key] = (section, entry);
            values[key] = value;
        }
    }

    /// <summary>Null when the name holds half a character, which no text can hold.</summary>
    static string? NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The entry as its section's kind when it is of that kind or converts to it exactly, else as it is; null when it cannot be kept.</summary>
    static object? ValueOf(string section, JsonElement entry)
    {
        try
        {
            string? text = entry.ValueKind == JsonValueKind.String ? entry.GetString() : null;
            if (text?.Length > LongestText)
                return null;
            return ConvertedValue(section, entry, text) ?? (CanWriteBack(entry) ? new KeptEntry(section, entry.Clone()) : null);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static object? ConvertedValue(string section, JsonElement entry, string? text) => section switch
    {
        Texts => text,
        Integers when entry.ValueKind == JsonValueKind.Number => entry.TryGetInt32(out int number) ? number
            : entry.TryGetDouble(out double real) ? StoredNumber.WholeNumber(real) : null,
        Integers => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null,
        Floats when entry.ValueKind == JsonValueKind.Number => entry.TryGetDouble(out double real) ? StoredNumber.Finite((float)real) : null,
        Floats => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? StoredNumber.Finite(number) : null,
        _ => null,
    };

    /// <summary>Whether the writer takes the entry as it stands: not with half a character or a text too long in it.</summary>
    static bool CanWriteBack(JsonElement entry)
    {
        if (entry.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.String))
            return true;
        try
        {
            using var json = new Utf8JsonWriter(Stream.Null);
            entry.WriteTo(json);
            return true;
        }
        catch (Exception problem) when (problem is InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The values in key order, with the earlier entries that this section holds among them.</summary>
    static IEnumerable<KeyValuePair<string, object>> WithEarlier(KeyValuePair<string, object>[] sorted, string section, FileRest rest)
    {
        if (rest.Earlier.IsEmpty)
            return sorted;
        KeyValuePair<string, object>[] here = [.. rest.Earlier.SelectMany(pair => pair.Value
            .Where(entry => entry.Section == section).Select(entry => new KeyValuePair<string, object>(pair.Key, entry)))];
        return here.Length == 0 ? sorted : sorted.Concat(here).OrderBy(pair => pair.Key, StringComparer.Ordinal);
    }

    static void WriteSection(Utf8JsonWriter json, string section, IEnumerable<KeyValuePair<string, object>> entries)
    {
        json.WriteStartObject();
        foreach ((string key, object value) in entries)
            WriteEntry(json, section, key, value);
        json.WriteEndObject();
    }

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
