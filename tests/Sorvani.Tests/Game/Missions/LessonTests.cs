namespace Sorvani.Tests.Missions;

/// <summary>The first lessons as a newcomer meets them: where the intro leaves the aircraft, and every line that the crew says.</summary>
public class LessonTests : MissionFixture
{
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
