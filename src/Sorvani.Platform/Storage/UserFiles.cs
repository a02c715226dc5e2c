using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Sorvani.Platform.Storage;

/// <summary>Files in the per-user data folder. A name that would lead out of the folder is refused.</summary>
public static partial class UserFiles
{
    /// <summary>The file that a running game holds in its data folder.</summary>
    public const string LockFileName = "running.lock";

    /// <summary>The ending of a file that is being written, after its final name and a random part.</summary>
    const string DraftEnding = ".draft";

    static FileStream? folderLock;

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Sorvani");

    /// <summary>Null while no folder is open: then no file exists and none is written.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Makes this the data folder, for this process alone, and loads its settings.</summary>
    /// <exception cref="FolderInUseException">Another game is running on the folder.</exception>
    public static void Open(string folder)
    {
        Close();
        string opened = Directory.CreateDirectory(folder).FullName;
        folderLock = FolderLock.Take(opened);
        Folder = opened;
        DeleteStrayDrafts();
        SettingsStore.Open(Folder);
    }

    /// <summary>Lets another game have the folder. The end of the process does the same.</summary>
    public static void Close()
    {
        folderLock?.Dispose();
        folderLock = null;
    }

    /// <summary>Only a regular file counts: reading anything else could wait for good.</summary>
    public static bool Exists(string name) => PathOf(name) is { } path && FileKinds.Of(path) == FileKind.Regular;

    public static byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)!) : null;

    public static bool Write(string name, byte[] bytes)
    {
        if (PathOf(name) is not { } path)
            return false;
        Replace(path, stream => stream.Write(bytes));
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

    /// <summary>
    /// Swaps in the new contents in one step, once they are safely on disk. They are written to a new file of a random name
    /// beside the old one, so that no file or link that is already there is ever written through.
    /// </summary>
    internal static void Replace(string path, Action<Stream> write)
    {
        string draft = DraftOf(path);
        var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            DeleteIfPossible(draft);
            throw;
        }
    }

    /// <summary>A new name beside the file, which the next start deletes when it is left behind.</summary>
    internal static string DraftOf(string path) => $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8))}{DraftEnding}";

    /// <summary>What cannot be deleted now is deleted at the next start. This also runs on a save's own thread, so it logs nothing.</summary>
    static void DeleteIfPossible(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Drafts that a process ended in the middle of a write left. The folder's lock shows that no other game is writing them.</summary>
    static void DeleteStrayDrafts()
    {
        if (folderLock is null)
            return;
        try
        {
            foreach (string draft in Directory.EnumerateFiles(Folder!, "*" + DraftEnding).Where(file => DraftName().IsMatch(file)))
                DeleteIfPossible(draft);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder {Folder} cannot be listed: {problem.Message}");
        }
    }

    [GeneratedRegex(@"\.[0-9a-f]{16}\.draft$")]
    private static partial Regex DraftName();
}
