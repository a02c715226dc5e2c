using System.Text.Json;

namespace Sorvani.Tests.Missions;

/// <summary>A game that is closed during the orbit after a win, with no chance to save on the way out, still has the win.</summary>
public sealed class KeptWinTests : MissionFixture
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

    /// <summary>The crew's closing words of a mission may come in flight: a crash while they speak ends it failed, with no success kept.</summary>
    [Fact]
    public void ACrashDuringTheClosingWordsInFlightKeepsNoSuccess()
    {
        FlyMission("0301");
        LeapIntoTheAir(700);
        SkipTo("msg_mss_31_finish1");
        Run(1);
        Assert.Equal((eGameState.PLAYING, Strings.Get("msg_mss_31_finish1")), (Master.GameState, Flight.CurrentStep?.message?.text));

        Plane.hitTheGround = true;
        Plane.Collisione("Ground");
        this.ClickOn("Skip", opens: "End");
        Assert.False(((Level_BaseMission)Flight).mission.success);
        Assert.False(StoredIntegers().ContainsKey("sv_mission_0301_Success"), "a crashed mission is stored as won");
        Assert.Equal(1, StoredIntegers()["sv_mission_0301_keyTriedAlmostOne"]);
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
