using System.Collections.Immutable;
using System.Text.Json;

namespace Sorvani.Platform.Storage;

/// <summary>
/// The player's stored texts, integers and floats. A number is also read from a number of the other kind or from a text, when it
/// converts exactly; what does not convert gives the default. An entry of the file that cannot be read is kept, and saved as it was.
/// </summary>
public static class SettingsStore
{
    public const string FileName = "settings.json";

    /// <summary>Real seconds from a change to its saving, and from a failed save to the next try.</summary>
    const float SaveDelay = 0.5f, RetryDelay = 30;

    /// <summary>Replaced on every change and never changed itself, so that a save writes what it was given while the game goes on.</summary>
    static ImmutableDictionary<string, object> values = ImmutableDictionary<string, object>.Empty;

    /// <summary>What the file held besides the values, which each save writes back. Replaced, never changed, like the values.</summary>
    static FileRest rest = SettingsFile.FreshRest;

    static string? file;
    static float? saveDue;

    /// <summary>The saves under way, on another thread; the result is what went wrong with the last, or null.</summary>
    static Task<Exception?>? writing;

    /// <summary>Guards what the main thread hands to the saving thread.</summary>
    static readonly Lock handOver = new();

    /// <summary>The file and the snapshot that the saving thread writes next; null when it has written the last one.</summary>
    static (string File, ImmutableDictionary<string, object> Values, FileRest Kept)? nextSave;

    static bool saverRuns;

    public static IEnumerable<string> Keys => values.Keys;

    /// <summary>
    /// Where a settings file that could not be read is kept, or a copy of one that held entries that were refused; null when the file
    /// was read whole or there was none.
    /// </summary>
    public static string? SetAsideCopy { get; private set; }

    /// <summary>The last save failed, or none can be made: the progress of this session is not on disk.</summary>
    public static bool CannotSave { get; private set; }

    /// <summary>A save is being written.</summary>
    public static bool IsSaving => writing is { IsCompleted: false };

    /// <summary>Loads the store of a folder and saves there from now on. Until then it lives in memory only.</summary>
    public static void Open(string folder)
    {
        writing?.Wait();
        (values, rest, writing, saveDue, SetAsideCopy, CannotSave) =
            (ImmutableDictionary<string, object>.Empty, SettingsFile.FreshRest, null, null, null, false);
        file = Path.Combine(folder, FileName);
        switch (FileKinds.Of(file))
        {
            case FileKind.Missing:
                return;
            case FileKind.Other:
                SetAside(file, "it is not a regular file");
                return;
        }
        try
        {
            SettingsContent content = SettingsFile.Read(File.ReadAllBytes(file));
            (values, rest) = (content.Values, content.Rest);
            if (content.Refused.Length > 0)
                KeepCopy(file, content.Refused);
        }
        catch (Exception problem) when (problem is JsonException or InvalidDataException or InvalidOperationException or FormatException
            or IOException or UnauthorizedAccessException)
        {
            SetAside(file, problem.Message);
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => Stored(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => StoredNumber.IntOf(Stored(key)) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => StoredNumber.FloatOf(Stored(key)) ?? fallback;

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

    /// <summary>A text too long to be saved is not stored: every later save would fail on it.</summary>
    public static void SetText(string key, string value)
    {
        if (value.Length <= SettingsFile.LongestText)
            Set(key, value);
        else
            Log.Warning($"The setting {key} is not stored: {value.Length} characters are more than a settings file takes.");
    }

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not a finite number is not stored.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
    }

    public static void Delete(string key)
    {
        if (!values.ContainsKey(key))
            return;
        values = values.Remove(key);
        rest = rest.Forget(key);
        MarkChanged();
    }

    public static void DeleteAll()
    {
        values = values.Clear();
        rest = rest.ForgetAll();
        MarkChanged();
    }

    /// <summary>Hands the pending changes to another thread, which writes them as soon as it has written those it had before.</summary>
    public static void Save()
    {
        TakeOutcome();
        if (saveDue is null)
            return;
        saveDue = null;
        if (file is null)
            return;
        lock (handOver)
        {
            nextSave = (file, values, rest);
            if (saverRuns)
                return;
            saverRuns = true;
        }
        writing = Task.Run(WriteWhileHanded);
    }

    /// <summary>Saves what is pending and waits until it is on disk, as at the end of the process.</summary>
    public static void SaveAndWait()
    {
        writing?.Wait();
        Save();
        writing?.Wait();
        TakeOutcome();
    }

    internal static void SaveIfDue()
    {
        TakeOutcome();
        if (Clock.RealTime >= saveDue)
            Save();
    }

    static object? Stored(string key) => values.TryGetValue(key, out object? value) ? value : null;

    static void Set(string key, object value)
    {
        if (value.Equals(Stored(key)))
            return;
        values = values.SetItem(key, value);
        rest = rest.Forget(key);
        MarkChanged();
    }

    static void MarkChanged() => saveDue ??= Clock.RealTime + SaveDelay;

    static Exception? WriteWhileHanded()
    {
        Exception? outcome = null;
        while (true)
        {
            (string File, ImmutableDictionary<string, object> Values, FileRest Kept) save;
            lock (handOver)
            {
                if (nextSave is not { } handed)
                {
                    saverRuns = false;
                    return outcome;
                }
                (save, nextSave) = (handed, null);
            }
            outcome = Write(save.File, save.Values, save.Kept);
        }
    }

    /// <summary>A process killed meanwhile leaves the previous file whole. Nothing that goes wrong here may end the game.</summary>
    static Exception? Write(string target, ImmutableDictionary<string, object> snapshot, FileRest kept)
    {
        try
        {
            UserFiles.Replace(target, stream => SettingsFile.Write(stream, snapshot, kept));
            return null;
        }
        catch (Exception problem)
        {
            return problem;
        }
    }

    /// <summary>Hears how the last save ended, once it has.</summary>
    static void TakeOutcome()
    {
        if (writing is not { IsCompleted: true } ended)
            return;
        writing = null;
        CannotSave = ended.Result is not null;
        if (ended.Result is not { } problem)
            return;
        Log.Error($"The settings could not be saved: {problem.Message}");
        saveDue = Clock.RealTime + RetryDelay;
    }

    /// <summary>
    /// The file is read without the entries that it refused, and saved so soon, so that the game that wrote it can read it too.
    /// A copy keeps them; where none can be made, nothing is saved, so that they stay in the file.
    /// </summary>
    static void KeepCopy(string damaged, ImmutableArray<string> refused)
    {
        string aside = AsideName(damaged);
        string which = string.Join("; ", refused.Take(3)) + (refused.Length > 3 ? $"; and {refused.Length - 3} more" : "");
        try
        {
            File.Copy(damaged, aside);
            SetAsideCopy = aside;
            MarkChanged();
            Log.Warning($"The settings file holds what cannot be kept ({which}). That is left out, and the file as it was is copied to {aside}.");
        }
        catch (Exception copying) when (copying is IOException or UnauthorizedAccessException)
        {
            (file, SetAsideCopy, CannotSave) = (null, damaged, true);
            Log.Warning($"The settings file holds what cannot be kept ({which}), and cannot be copied ({copying.Message}). "
                + "It is left alone, and nothing will be saved.");
        }
    }

    static string AsideName(string damaged) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{damaged}.damaged{n}").First(name => !Path.Exists(name));

    static void SetAside(string unreadable, string problem)
    {
        string aside = AsideName(unreadable);
        try
        {
            File.Move(unreadable, aside);
            SetAsideCopy = aside;
            Log.Warning($"The settings file cannot be read ({problem}). It was kept as {aside}, and the game starts on defaults.");
        }
        catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
        {
            (file, SetAsideCopy, CannotSave) = (null, unreadable, true);
            Log.Warning($"The settings file {unreadable} cannot be read or moved ({problem}). It is left alone, and nothing will be saved.");
        }
    }
}
