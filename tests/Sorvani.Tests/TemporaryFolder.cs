namespace Sorvani.Tests;

sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sorvani-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>A save that is under way finishes first, so that it leaves nothing behind in the folder.</summary>
    public void Dispose()
    {
        SettingsStore.SaveAndWait();
        Directory.Delete(Path, recursive: true);
    }
}
