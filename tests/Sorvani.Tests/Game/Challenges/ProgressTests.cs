/*
 * Plays the campaign through its screens to check that medals open a tab, and that records outlive
 * both a restart and a worse result. The single test alternates Finish, which flies and reads the
 * verdict, with FlyAgain, which goes back into flight. Progress is kept in a temporary folder
 * handed to each Restart in between, so a restart reads what the earlier plays stored.
 */
namespace Sorvani.Tests.Challenges;

public class ProgressTests : ChallengeFixture
{
    /// <summary>Kept from play to play, so that only one stick is plugged in.</summary>
    Sortie? sortie;

    [Fact]
    public void MedalsWonThroughTheScreensOpenTheNextTabAndSurviveARestartAndAWorseResult()
    {
        using var data = new TemporaryFolder();
        Restart(data.Path);
        Launch("challenge:0000");
        WinMissions(0, 3);
        Finish(new UnhurriedLanding(), Outcome.Silver, "Silver on your first result");
        float silver = Flight.challenger.targets.userRecord;

        FlyAgain("Restart");
        Finish(null, Outcome.Gold, "Gold, new record");
        Assert.Equal(Flight.challenger.formatValue(silver), Shown<ChallengerResultManager>().lastRecordLabel!.Require<Label>().Text);
        float gold = Flight.challenger.targets.userRecord;

        FlyAgain("Restart");
        Finish(new UnhurriedLanding(), Outcome.Silver, "Your gold record still stands");
        // Read on the tab named Tab3, which is still open afterwards; hence the click back to Tab2
        // before the next flight.
        Assert.True(IsSecondTabLockedAfterRestart(data));

        this.ClickOn("Tab2");
        Run(1);
        this.ClickOn("Box2/Box");
        FlyAgain("Start");
        Finish(null, Outcome.Gold, "6/54");
        Assert.False(IsSecondTabLockedAfterRestart(data));
        Assert.Equal(gold, ChallengerBase.getChallenger(0, 0).targets.userRecord);
        // Leaves the temporary folder before it is disposed of at the end of the method.
        Restart();
    }

    void Finish(IFlightPlan? plan, Outcome outcome, string verdict)
    {
        // Made at the first flight and again after a restart, which clears the field. A null plan
        // is handed on as it is, and the callers expect gold from it.
        sortie ??= new Sortie(this);
        Assert.Equal(outcome, sortie.Fly(plan));
        this.ClickOn("Skip", opens: "Win");
        Run(4);
        Assert.True(IsOnScreen(verdict), verdict);
    }

    void FlyAgain(string button)
    {
        this.ClickOn(button);
        this.AwaitView("InGame");
    }

    bool IsSecondTabLockedAfterRestart(TemporaryFolder data)
    {
        Restart(data.Path);
        sortie = null;
        OpenMenu();
        this.ClickOn("Campaign", opens: "Campaign");
        this.ClickOn("Tab3");
        Run(1);
        return Shown<PlayBoxManager>().locked;
    }

    sealed class UnhurriedLanding : IFlightPlan
    {
        public void Fly(TestPilot pilot)
        {
            // At this cruise speed the landing still succeeds but earns silver instead of gold.
            pilot.Landing.CruiseSpeed = 100;
            pilot.Land(Marker);
        }
    }
}
