namespace Sorvani.Platform.Storage;

/// <summary>Files in the per-user data folder. A name that would lead out of the folder is refused.</summary>
public static class UserFiles
{
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Sorvani");

    /// <summary>Null while no folder is open: then no file exists and none is written.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Makes this the data folder and loads its settings.</summary>
    public static void Open(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        SettingsStore.Open(Folder);
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)!) : null;

    public static bool Write(string name, byte[] bytes)
    {
        if (PathOf(name) is not { } path)
            return false;
        Replace(path, bytes);
        return true;
    }

    /// <summary>The full path of a name, or null when it is not inside the data folder.</summary>
    public static string? PathOf(string name)
    {
        if (Folder is null || name.Contains('\0'))
            return null;
        string inside = Path.TrimEndingDirectorySeparator(Folder) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(name, inside);
        return path.Length > inside.Length && path.StartsWith(inside, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>Swaps in the new contents in one step, once they are safely on disk.</summary>
    internal static void Replace(string path, byte[] bytes)
    {
        string draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
