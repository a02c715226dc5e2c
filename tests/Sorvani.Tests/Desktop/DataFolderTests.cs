using System.Diagnostics;

namespace Sorvani.Tests.Desktop;

/// <summary>Two games on one data folder would each save their whole store over the other's progress.</summary>
public class DataFolderTests : Harness
{
    [Fact]
    public void ASecondGameOnTheFolderSaysSoInOneLineAndLeavesTheProgressAlone()
    {
        using var folder = new TemporaryFolder();
        Restart(folder.Path);
        SettingsStore.SetInt("sv_mission_0100_Success", 1);
        SettingsStore.SaveAndWait();
        byte[] progress = File.ReadAllBytes(folder[SettingsStore.FileName]);

        // Without a display, a game that got past the folder would stop at the window instead.
        var (exitCode, errors) = Shell.Run("env", "-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", "dotnet", Shell.Game, "--data-dir", folder.Path);

        Assert.Equal(1, exitCode);
        Assert.Contains($"already running on the data folder {folder.Path}", Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(progress, File.ReadAllBytes(folder[SettingsStore.FileName]));
    }

    /// <summary>Only a folder that cannot be written is harmless without the lock: anything else in its place is refused.</summary>
    [Fact]
    public void AFolderInTheLocksPlaceKeepsTheGameOffTheFolder()
    {
        using var folder = new TemporaryFolder();
        Restart(folder.Path);
        SettingsStore.SetInt("sv_mission_0100_Success", 1);
        SettingsStore.SaveAndWait();
        UserFiles.Close();
        byte[] progress = File.ReadAllBytes(folder[SettingsStore.FileName]);
        File.Delete(folder[UserFiles.LockFileName]);
        Directory.CreateDirectory(folder[UserFiles.LockFileName]);

        var refused = Assert.Throws<IOException>(() => UserFiles.Open(folder.Path));
        var (exitCode, errors) = Shell.Run("env", "-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", "dotnet", Shell.Game, "--data-dir", folder.Path);

        Assert.Contains("cannot be locked", refused.Message);
        Assert.Equal(1, exitCode);
        Assert.Contains($"{folder[UserFiles.LockFileName]} is in the way", Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(progress, File.ReadAllBytes(folder[SettingsStore.FileName]));
        Assert.Equal([folder[SettingsStore.FileName]], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AGameKilledOutrightLetsTheNextOneHaveTheFolder()
    {
        using var folder = new TemporaryFolder();
        using (Process first = Shell.Start("env", "SDL_AUDIO_DRIVER=dummy", "dotnet", Shell.Game, "--data-dir", folder.Path, "--window", "320x240"))
        {
            // The game holds the folder before it saves anything.
            for (var waited = Stopwatch.StartNew(); !File.Exists(folder[SettingsStore.FileName]); Thread.Sleep(100))
                Assert.True(!first.HasExited && waited.Elapsed.TotalMinutes < 2, "The game did not start.");
            first.Kill();
            first.WaitForExit();
        }

        Restart(folder.Path);

        Assert.Equal(folder.Path, UserFiles.Folder);
    }
}
