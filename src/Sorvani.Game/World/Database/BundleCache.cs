using System.IO.Compression;

namespace Sorvani.World;

/// <summary>Loads assets by folder and name from the resource tree, or from a bundle: a zip file in the player's data folder.</summary>
public static class BundleCache
{
    /// <summary>The bundles opened so far by file name; null for one that would not open.</summary>
    static readonly Dictionary<string, ZipArchive?> assetBundles = [];

    public static T? LoadFromResourcesOrBundle<T>(string path, string name, string assetBundle = "")
        where T : class => Reported(Resources.Load<T>($"{path}/{name}"), path, name);

    public static string? LoadText(string path, string name) => Reported(Resources.ReadText($"{path}/{name}"), path, name);

    /// <summary>A picture that is not kept once its caller lets go of it.</summary>
    public static Texture? LoadImage(string path, string name) =>
        Reported(Resources.FileAt($"{path}/{name}", ".png") is { } file ? Texture.FromFile(file) : null, path, name);

    /// <summary>Starts to read an asset's bytes, which are null when the bundle lacks it. None when there is no such bundle.</summary>
    public static Task<byte[]?>? LoadFromBundleAsync(string path, string name, string assetBundle) =>
        UserFiles.Exists(assetBundle) && LoasAssetBundle(assetBundle) is { } bundle ? Task.Run(() => Read(bundle, name)) : null;

    public static ZipArchive? LoasAssetBundle(string assetBundle)
    {
        if (!assetBundles.TryGetValue(assetBundle, out ZipArchive? bundle))
            assetBundles[assetBundle] = bundle = UserFiles.PathOf(assetBundle) is { } file ? Open(file) : null;
        return bundle;
    }

    static T? Reported<T>(T? asset, string path, string name)
    {
        if (asset == null)
            Log.Info($"Loading Resources failed:{path}/{name}");
        return asset;
    }

    static ZipArchive? Open(string file)
    {
        Log.Info(file);
        try
        {
            return ZipFile.OpenRead(file);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"{file}: {error.Message}");
            return null;
        }
    }

    static byte[]? Read(ZipArchive bundle, string name)
    {
        lock (bundle)
        {
            using Stream? asset = bundle.Entries.FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Name) == name)?.Open();
            using var bytes = new MemoryStream();
            asset?.CopyTo(bytes);
            return asset == null ? null : bytes.ToArray();
        }
    }
}
