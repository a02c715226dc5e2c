namespace Sorvani.Platform.Storage;

/// <summary>A data folder that another running game holds.</summary>
public sealed class FolderInUseException(string folder)
    : IOException($"Sorvani is already running on the data folder {folder}. Close it, or start this one with another --data-dir.");

/// <summary>
/// Keeps a second game off a data folder, where each would save over the other's progress. The lock is a file held open
/// without sharing, which the system lets go of when the process ends in any way.
/// </summary>
static class FolderLock
{
    /// <summary>Null when the folder cannot be written at all: then no game can save over another's progress.</summary>
    /// <exception cref="FolderInUseException"></exception>
    public static FileStream? Take(string folder)
    {
        string path = Path.Combine(folder, UserFiles.LockFileName);
        if (!ForgetLink(path))
            return TakeReadOnly(path, folder);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (HeldElsewhere(problem))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return TakeReadOnly(path, folder);
        }
    }

    /// <summary>
    /// In a folder that cannot be written, a lock file left there earlier can still be held. Where the folder can be written,
    /// something else in the lock's place, such as a folder of its name, would let two games save over each other: that is refused.
    /// </summary>
    /// <exception cref="IOException">The folder can be written, but not locked.</exception>
    static FileStream? TakeReadOnly(string path, string folder)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException problem) when (HeldElsewhere(problem))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (CanWrite(folder))
                throw new IOException($"The data folder {folder} cannot be locked against a second game, since {path} is in the way "
                    + $"({problem.Message}). Remove it, or start with another --data-dir.");
            Log.Warning($"The data folder {folder} cannot be locked: {problem.Message}");
            return null;
        }
    }

    /// <summary>Whether a file can be made in the folder. The probe has a draft's name, so that a crash leaves nothing the next start keeps.</summary>
    static bool CanWrite(string folder)
    {
        string probe = UserFiles.DraftOf(Path.Combine(folder, UserFiles.LockFileName));
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A link in the lock's place is not ours, and opening it could create a file elsewhere. False when it stays.</summary>
    static bool ForgetLink(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The system's refusal of a file that another process holds: a sharing or lock violation, or a lock that would block.</summary>
    static bool HeldElsewhere(IOException problem)
    {
        const int SharingViolation = 32, LockViolation = 33, WouldBlockLinux = 11, WouldBlockBsd = 35;
        int code = problem.HResult & 0xFFFF;
        if (OperatingSystem.IsWindows())
            return code is SharingViolation or LockViolation;
        return code == (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? WouldBlockBsd : WouldBlockLinux);
    }
}
