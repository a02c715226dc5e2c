/*
 * Hands each call straight to the platform's File and Path classes, whose exceptions reach the
 * caller.
 */
namespace Sorvani.Core;

public static class IOAccess
{
    public static bool FileExists(string path) => File.Exists(path);

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    /// <summary>
    /// Replaces a file that already exists.
    /// </summary>
    public static void WriteAllBytes(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public static string PathCombine(string path, string file) => Path.Combine(path, file);
}
