namespace Sorvani.Tests.Missions;

/// <summary>The first lessons as a newcomer meets them: where the intro leaves the aircraft, and every line that the crew says.</summary>
public class LessonTests : MissionFixture
{
    [Theory]
    [InlineData("english")]
    [InlineData("chinese")]
    public void TheIntroHandsOverInsideTheFrames(string language)
    {
        Launch("mission:0000", language: language);
        RunUntil(() => Master.GameState == eGameState.PLAYING, 120);
        var startSpeed = Plane.Velocita;
        RunUntil(() => !Plane.ControlsDisabled, 60);

        var (distanceOut, abovePath) = TrainingApproach.Measure(Flight.MissionReferencePoint!, Plane.Transform.Position);
        Assert.True(MathF.Abs(abovePath) < 100, $"{abovePath:0} m off the frames at {distanceOut:0} m out");

        // The start's throttle of 0.75 outpulls the clean drag fourfold, so the locked intro gains 2.5 m/s every second,
        // and the crew's slow-down steps come next. The intro must not drag on and leave more than that to them.
        Assert.True(Plane.Velocita < 1.5f * startSpeed, $"{Plane.Velocita:0} m/s after a start at {startSpeed:0} m/s, {Flight.LevelTime:0} s in");
    }

    [Fact]
    public void TheFirstLessonSaysEveryLine()
    {
        var heard = new RadioLog(this);
        Launch("mission:0000");
        Assert.Equal(Outcome.Won, new Sortie(this).Fly());
        foreach (var key in (string[])["msg_mss_00_flyto", "msg_mss_00_align", "msg_mss_00_landing_ok"])
            Assert.Contains(heard.Lines, line => line.Text == RadioLog.Flat(Strings.Get(key)));
    }
}
