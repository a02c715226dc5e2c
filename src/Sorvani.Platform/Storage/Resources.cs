using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;
using System.Text.Json;

namespace Sorvani.Platform.Storage;

/// <summary>
/// The read-only resource tree: the files of resources/ and whatever Content registers. Paths ignore case and have no extension.
/// A missing resource is null.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, Func<object>> makers = new(StringComparer.OrdinalIgnoreCase);
    static readonly List<(string Prefix, Func<string, object?> Make)> families = [];
    static readonly Dictionary<string, object> loaded = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, WeakReference<object>> released = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Raised with the path of everything that was asked for and not found.</summary>
    public static event Action<string>? Missed;

    public static string Folder => ResourceFiles.Root;

    /// <summary>The packaged folder of files that are read by their full name.</summary>
    public static string StreamingFolder => Path.Combine(Folder, "streaming");

    public static IReadOnlyCollection<string> RegisteredPaths => makers.Keys;

    /// <summary>Registers every <see cref="IContentSet"/> of an assembly.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Kept)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = WholeAssemblies.Kept)]
    public static void RegisterContent(Assembly assembly)
    {
        IEnumerable<Type> sets = assembly.GetTypes().Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IContentSet)));
        foreach (Type set in sets.OrderBy(type => type.FullName, StringComparer.Ordinal))
            ((IContentSet)Activator.CreateInstance(set)!).Register();
    }

    /// <summary>Registers a template. Its root is named after the last part of the path.</summary>
    public static void RegisterTemplate(string path, Action<SceneObject> build) =>
        RegisterAsset(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Registers a mesh, material, texture or anything else that is made when first loaded.</summary>
    public static void RegisterAsset(string path, Func<object> make)
    {
        makers[path] = make;
        loaded.Remove(path);
        released.Remove(path);
    }

    /// <summary>Serves all paths that begin with a prefix. The maker gets the rest of the path, and gives null when there is no such thing.</summary>
    public static void RegisterFamily(string prefix, Func<string, object?> make) => families.Add((prefix, make));

    /// <summary>A registered thing, a <see cref="Texture"/> (.png, .jpg) or a <see cref="SoundClip"/> (.ogg). All callers share it.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (loaded.TryGetValue(path, out object? known) || released.TryGetValue(path, out WeakReference<object>? weak) && weak.TryGetTarget(out known))
        {
            loaded[path] = known;
            if (known is T cached)
                return cached;
        }
        if ((Make(path) as T ?? FromFile<T>(path)) is not { } made)
            return Miss<T>(path);
        loaded[path] = made;
        return made;
    }

    public static T Require<T>(string path) where T : class => Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at {path}.");

    /// <summary>Instantiates a template, or gives null when there is none at the path.</summary>
    public static SceneObject? Instantiate(string path, SceneObject? parent = null) => Load<Template>(path)?.Instantiate(parent);

    /// <summary>A .txt file, or a file named with its extension. Not cached.</summary>
    public static string? ReadText(string path) => FileAt(path, ".txt", "") is { } file ? File.ReadAllText(file) : Miss<string>(path);

    /// <summary>A file named with its extension. Not cached.</summary>
    public static byte[]? ReadBytes(string path) => FileAt(path, "") is { } file ? File.ReadAllBytes(file) : Miss<byte[]>(path);

    /// <summary>A .json file, read as its type's reader says. Not cached.</summary>
    public static T? ReadJson<T>(string path, JsonTypeInfo<T> type) where T : class =>
        FileAt(path, ".json") is { } file ? JsonSerializer.Deserialize(File.ReadAllText(file), type) : Miss<T>(path);

    /// <summary>The full path of a file, tried with each extension in turn.</summary>
    public static string? FileAt(string path, params ReadOnlySpan<string> extensions) =>
        ResourceFiles.Find(path, extensions) is { } found && File.Exists(found) ? found : null;

    /// <summary>The names in a folder, with their extensions, sorted.</summary>
    public static string[] List(string folder) =>
        ResourceFiles.Find(folder, "") is { } found ? [.. ResourceFiles.Listing(found).Keys.Order(StringComparer.Ordinal)] : [];

    /// <summary>Lets go of every loaded asset that nothing else refers to.</summary>
    public static void ReleaseUnused()
    {
        foreach ((string path, object asset) in loaded)
            released[path] = new WeakReference<object>(asset);
        loaded.Clear();
    }

    static object? Make(string path)
    {
        if (makers.TryGetValue(path, out Func<object>? maker))
            return maker();
        foreach ((string prefix, Func<string, object?> make) in families)
        {
            if (path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && make(path[prefix.Length..]) is { } made)
                return made;
        }
        return null;
    }

    static T? FromFile<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Texture) && FileAt(path, ".png", ".jpg") is { } picture)
            return Texture.FromFile(picture) as T;
        if (typeof(T) == typeof(SoundClip) && FileAt(path, ".ogg") is { } sound)
            return SoundClip.FromFile(sound) as T;
        return null;
    }

    static T? Miss<T>(string path) where T : class
    {
        Missed?.Invoke(path);
        return null;
    }
}
