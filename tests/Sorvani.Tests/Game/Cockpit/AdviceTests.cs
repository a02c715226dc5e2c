/*
 * Checks the two places where the game gives advice: the cockpit's hint on starting a cold
 * aircraft, and the warning in a challenge's briefing. The first runs a flight for two seconds and
 * looks at the hint; the second only launches the challenge and reads the text made for it.
 */
using Sorvani.Tests.Flight;

namespace Sorvani.Tests.Cockpit;

public class AdviceTests : FlightFixture
{
    [Theory]
    [InlineData("takeoff:LIPX", true)]
    [InlineData("land:LIPX", false)]
    [InlineData("mission:0001", false)]
    public void AColdAircraftSaysHowItIsStartedUnlessACoPilotDoes(string play, bool shown)
    {
        Fly(play);
        Run(2);
        // Single also demands that the scene holds exactly one hint, shown or hidden.
        Assert.Equal(shown, !Stage.FindAll<ColdStartHint>().Single().hider.isHide);
    }

    [Theory]
    [InlineData("0000", null)]
    [InlineData("0123", "challenge_warning_worn")]
    [InlineData("0509", "challenge_warning_empty_tank")]
    [InlineData("0004", "challenge_warning_overhead")]
    [InlineData("0709", "challenge_warning_overhead")]
    [InlineData("0402", null)]
    public void ABriefingWarnsOfWornEnginesAnEmptyTankAndAQuickLandingFromHighOverhead(string id, string? warning)
    {
        Launch("challenge:" + id);
        // A warning is the second line of the briefing; without one there is no such line and the
        // result is null.
        string? added = ChallengeBriefing.For(Master.currentPlayBox.challenge!).Split('\n').ElementAtOrDefault(1);
        Assert.Equal(warning is null ? null : Strings.Get(warning), added);
    }
}
