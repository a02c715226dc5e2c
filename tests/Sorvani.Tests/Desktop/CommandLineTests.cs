using Sorvani.Content.Scenes;

namespace Sorvani.Tests.Desktop;

/// <summary>A start that is refused leaves the player's disk as it was.</summary>
public class CommandLineTests : Harness
{
    /// <summary>The tests' virtual display is 1920x1200.</summary>
    [Theory]
    [InlineData("--language klingon", "klingon")]
    [InlineData("--play mission:9999", "mission:9999")]
    [InlineData("--play takeoff:ZZZZ", "ZZZZ")]
    [InlineData("--window 8192x8192", "larger than the largest display, 1920x1200")]
    public void AnOptionThatCannotBeIsRefusedInOneLineBeforeTheDataFolderIsMade(string options, string mentions)
    {
        using var folder = new TemporaryFolder();
        string data = folder["data"];

        // A window that opened after all would run until the time runs out.
        var (exitCode, errors) = Shell.Run("timeout",
            ["60", "env", "SDL_AUDIO_DRIVER=dummy", "dotnet", Shell.Game, "--data-dir", data, .. options.Split(' ')]);

        Assert.Equal(2, exitCode);
        Assert.Contains(mentions, Assert.Single(errors.Trim().Split('\n')));
        Assert.False(Path.Exists(data));
    }

    /// <summary>The check looks in catalogues that are built from the progress: none may stay built from no progress at all.</summary>
    [Fact]
    public void CheckingThePlayBeforeTheFolderIsOpenLeavesTheProgressToBeRead()
    {
        using var folder = new TemporaryFolder();
        Restart(folder.Path);
        MissionSummary.getMission(0, 0)!.SaveSuccess();
        Progress.WinGold(ChallengerBase.getChallenger(0, 0));
        SettingsStore.SaveAndWait();
        Restart();

        Launcher.Check(new LaunchOptions { Play = "mission:0000" });
        Launcher.Check(new LaunchOptions { Play = "challenge:0000" });
        UserFiles.Open(folder.Path);

        Assert.True(MissionSummary.getMission(0, 0)!.success);
        Assert.Equal(3, ChallengerBase.getChallenger(0, 0).starsAcquired);
    }
}
