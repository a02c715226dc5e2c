using System.Text.Json;

namespace Sorvani.Platform.Storage;

/// <summary>The player's stored texts, integers and floats. A key read as another type than it holds gives the default.</summary>
public static class SettingsStore
{
    public const string FileName = "settings.json";

    /// <summary>Real seconds from a change to its saving.</summary>
    const float SaveDelay = 0.5f;

    static readonly Dictionary<string, object> values = [];
    static string? file;
    static float? saveDue;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Loads the store of a folder and saves there from now on. Until then it lives in memory only.</summary>
    public static void Open(string folder)
    {
        values.Clear();
        file = Path.Combine(folder, FileName);
        if (!File.Exists(file))
            return;
        try
        {
            Read(File.ReadAllBytes(file));
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or KeyNotFoundException or FormatException
            or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            SetAside(file);
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    /// <summary>A text that is none of the choices gives the fallback.</summary>
    public static string GetChoice(string key, IEnumerable<string> choices, string fallback) =>
        GetText(key, fallback) is var text && choices.Contains(text) ? text : fallback;

    /// <summary>A whole number from 0 to below <paramref name="count"/>; any other gives 0.</summary>
    public static int GetIndex(string key, int count) => GetInt(key) is var index and >= 0 && index < count ? index : 0;

    /// <summary>A number outside the range gives the fallback.</summary>
    public static float GetFloat(string key, float fallback, float least, float most) =>
        GetFloat(key, fallback) is var value && value >= least && value <= most ? value : fallback;

    /// <summary>A slider's value, 0 to 1.</summary>
    public static float GetShare(string key, float fallback = 0) => GetFloat(key, fallback, 0, 1);

    public static void SetText(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not a finite number is not stored.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
    }

    public static void Delete(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        values.Clear();
        MarkChanged();
    }

    /// <summary>Writes pending changes now. A process killed meanwhile leaves the previous file whole.</summary>
    public static void Save()
    {
        if (saveDue is null)
            return;
        saveDue = null;
        if (file is null)
            return;
        try
        {
            UserFiles.Replace(file, Serialize());
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings could not be saved: {problem.Message}");
            saveDue = Clock.RealTime + 30;
        }
    }

    internal static void SaveIfDue()
    {
        if (Clock.RealTime >= saveDue)
            Save();
    }

    static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        MarkChanged();
    }

    static void MarkChanged() => saveDue ??= Clock.RealTime + SaveDelay;

    static void Read(byte[] json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        JsonElement root = document.RootElement;
        ReadSection(root, "texts", JsonValueKind.String, value => value.GetString());
        ReadSection(root, "integers", JsonValueKind.Number, value => value.TryGetInt32(out int number) ? number : null);
        ReadSection(root, "floats", JsonValueKind.Number, value => value.TryGetSingle(out float number) && float.IsFinite(number) ? number : null);
    }

    /// <summary>An entry that does not belong in its section is left out, and costs none of the others.</summary>
    static void ReadSection(JsonElement root, string name, JsonValueKind kind, Func<JsonElement, object?> read)
    {
        foreach (JsonProperty entry in root.GetProperty(name).EnumerateObject())
        {
            if (entry.Value.ValueKind == kind && read(entry.Value) is { } value)
                values[entry.Name] = value;
        }
    }

    static byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<string>(json, "texts", json.WriteString);
            WriteSection<int>(json, "integers", json.WriteNumber);
            WriteSection<float>(json, "floats", json.WriteNumber);
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    static void WriteSection<T>(Utf8JsonWriter json, string name, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (string key in values.Keys.Order(StringComparer.Ordinal))
        {
            if (values[key] is T value)
                write(key, value);
        }
        json.WriteEndObject();
    }

    static void SetAside(string damaged)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{damaged}.damaged{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(damaged, aside);
            Log.Warning($"The settings file is damaged. It was kept as {aside}, and the game starts on defaults.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            file = null;
            Log.Warning($"The settings file {damaged} cannot be read or moved. It is left alone, and nothing will be saved.");
        }
    }
}
