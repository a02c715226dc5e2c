namespace Sorvani.Platform.Storage;

/// <summary>The files of the resources folder, found whatever the case of their path.</summary>
[ProcessCache]
static class ResourceFiles
{
    static readonly Dictionary<string, Dictionary<string, string>> listings = [];

    /// <summary>The nearest "resources" folder at or above the program, or else the working directory.</summary>
    public static string Root => field ??= Above(AppContext.BaseDirectory) ?? Above(Environment.CurrentDirectory)
        ?? throw new DirectoryNotFoundException("The game's resources folder was not found.");

    /// <summary>The full path of a file or folder, tried with each extension in turn. No path leads out of the root.</summary>
    public static string? Find(string path, params ReadOnlySpan<string> extensions)
    {
        int slash = path.LastIndexOf('/');
        if ((slash < 0 ? Root : Find(path[..slash], "")) is not { } folder)
            return null;
        Dictionary<string, string> listing = Listing(folder);
        foreach (string extension in extensions)
        {
            if (listing.TryGetValue(path[(slash + 1)..] + extension, out string? found))
                return found;
        }
        return null;
    }

    public static Dictionary<string, string> Listing(string folder)
    {
        lock (listings)
        {
            if (listings.TryGetValue(folder, out Dictionary<string, string>? known))
                return known;
            var listing = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (string entry in Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder) : [])
                listing[Path.GetFileName(entry)] = entry;
            return listings[folder] = listing;
        }
    }

    static string? Above(string? folder)
    {
        for (; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, "resources", "SOURCES.md")))
                return Path.Combine(folder, "resources");
        }
        return null;
    }
}
