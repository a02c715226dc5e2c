using System.Text.Json;

namespace Sorvani.Tests.Missions;

/// <summary>A game that is closed during the orbit after a win, with no chance to save on the way out, still has the win.</summary>
public sealed class KeptWinTests : Flight.FlightFixture
{
    readonly TemporaryFolder data = new();

    public KeptWinTests() => Restart(data.Path);

    [Theory]
    [InlineData("mission:0000", "sv_mission_0000_Success")]
    [InlineData("fastland:0", "LandScore1")]
    public void TheWinIsOnDiskBeforeTheSummaryOpens(string play, string key)
    {
        Fly(play);
        Script(Say("Done", 0.1f));
        RunUntil(() => Master.GameState == eGameState.WIN);

        Assert.True(StoredIntegers().TryGetValue(key, out var stored) && stored > 0, $"{key} is not on disk");
    }

    /// <summary>The crew's last words come before the win; a game closed or left while they speak has the success all the same.</summary>
    [Fact]
    public void TheSuccessIsOnDiskWhileTheCrewSaysTheMissionIsDone()
    {
        Fly("mission:0000");
        Script(new LevelStep_Success(new TextMessageEntity { text = "Done", duration = 30 }));
        Run(1);

        Assert.Equal(eGameState.PLAYING, Master.GameState);
        Assert.True(StoredIntegers().TryGetValue("sv_mission_0000_Success", out var stored) && stored > 0, "the success is not on disk");
    }

    [Fact]
    public void TheSummaryOfAWonMissionCountsItOnce()
    {
        Fly("mission:0000");
        Script(Say("Done", 0.1f));
        RunUntil(() => Master.GameState == eGameState.WIN);
        Flight.ShowWinSummary();

        Assert.Equal("Win", OpenView);
        Assert.Equal(Strings.Get("mission_result_success"), Stage.Find<MenuViewWin>()!.missionTitle.Text);
        Assert.Equal(["0000"], MissionSummary.getAllMissions().Where(mission => mission.success).Select(mission => mission.missionId));
        Assert.Equal(1, StoredIntegers()["sv_mission_0000_keyTriedAlmostOne"]);
    }

    public override void Dispose()
    {
        base.Dispose();
        data.Dispose();
    }

    /// <summary>What the settings file holds once the saves under way are written, as a new process would read it. No frame runs meanwhile.</summary>
    Dictionary<string, int> StoredIntegers()
    {
        Assert.True(SpinWait.SpinUntil(() => !SettingsStore.IsSaving, TimeSpan.FromSeconds(10)), "The save did not end.");
        using var file = JsonDocument.Parse(File.ReadAllBytes(data[SettingsStore.FileName]));
        return file.RootElement.GetProperty("integers").EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetInt32());
    }
}
