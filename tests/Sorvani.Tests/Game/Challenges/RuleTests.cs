/*
 * Checks how challenges are judged: winning gold, the ways to fail, the clocks, the value to beat
 * and what is stored as a record. Most tests start a challenge by id, fly it with its own plan or
 * with a deliberate mistake, and compare the rule, the display and the settings store. A record is
 * kept under a key that ends in the challenge's id, so tests can read it back or plant one before
 * the start. The helpers at the end turn the name of a failure into the flying that causes it.
 */
using System.Globalization;

namespace Sorvani.Tests.Challenges;

public class RuleTests : ChallengeFixture
{
    /// <summary>One challenge of each type, and among them each of the five aircraft.</summary>
    public static TheoryData<string> OneOfEachType =>
    [
        "0001", "0002", "0503", "0003", "0704", "0607", "0123", "0200", "0310", "0820",
        "0409", "0402", "0121", "0712", "0400", "0507", "0622", "0700", "0801", "0814",
    ];

    [Theory]
    [MemberData(nameof(OneOfEachType))]
    public void GoldCanBeWonAndIsStored(string id)
    {
        Assert.Equal(Outcome.Gold, Start(id).Fly());
        Assert.Equal(Rule.finalValue, SettingsStore.GetFloat("grp.sorvani.challenge_" + id));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The second value serves twice: it picks the flying in Blunder and, after the prefix
    /// challenge_failfor_, the text expected at the end.
    /// </summary>
    [Theory]
    [InlineData("0102", "time")]
    [InlineData("0122", "stall")]
    [InlineData("0417", "toohigh")]
    [InlineData("0409", "oversea")]
    [InlineData("0310", "heading")]
    [InlineData("0701", "slalomfailed")]
    [InlineData("0801", "slalomnotcompleted")]
    public void EachWayToFailEndsWithItsOwnTextAndStoresNothing(string id, string failure)
    {
        Start(id).FlyFor(250, Blunder(failure));

        this.AwaitView("End");
        string text = Strings.Get("challenge_failfor_" + failure);
        Assert.Equal(text, Flight.EndMessage);
        // Waits for the first twenty characters only; a text shorter than that would throw here.
        RunUntil(() => IsOnScreen(text[..20]));
        Assert.False(SettingsStore.Has(Flight.challenger.challengerSign));
        Assert.Equal(0, Flight.challenger.startsAcquiredForLastPlay);
    }

    [Fact]
    public void ACrashEndsWithTheChallengesOwnText()
    {
        Start("0000").FlyFor(60, pilot => pilot.HoldAttitude(pitch: -30, bank: 0));
        this.ClickOn("Skip", opens: "End");
        // Only the beginning is compared, so the message may go on after the challenge's own text.
        Assert.StartsWith(Strings.Get("challenge_fail_collision"), Flight.EndMessage);
    }

    [Fact]
    public void TheCountdownRunsTwoSecondsAheadAndATimedFlightEndsOnItsLastSecond()
    {
        var sortie = Start("0122");
        Run(0.5f);
        // This reading and the last one fit a clock that starts near 38 and drops fractions: half
        // a second in, 37.5 reads 00:37, and after 37 seconds 00:01 is left. The flight therefore
        // ends with a second still showing.
        Assert.Equal("00:37", Display.timeLabel.Text);

        FlyPlanUntil(sortie, () => Rule.isCompleted);
        Assert.Equal(37, sortie.GameSeconds, tolerance: 0.1);
        Assert.Equal(("00:01", Theme.Danger), (Display.timeLabel.Text, Display.timeLabel.Color));
        Assert.False(SettingsStore.Has(Flight.challenger.challengerSign));
    }

    /// <summary>A height challenge records the aircraft's height, not that of the bottom of its gear, which the altimeter shows.</summary>
    [Fact]
    public void AHeightRecordIsTheAircraftsHeight()
    {
        var sortie = Start("0100");
        float highest = 0;
        // The condition doubles as a sampler: each time it is asked, it keeps the greatest height
        // so far, and it ends the flight after 60 seconds.
        FlyPlanUntil(sortie, () =>
        {
            highest = MathF.Max(highest, Plane.Altitude);
            return Rule.ElapsedTime > 60;
        });

        Assert.Equal(highest, Rule.finalValue, tolerance: 0.5);
    }

    /// <summary>A stall ends a height challenge however little time is left: the end of the time is no way out of it.</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(1.5f)]
    public void AStallEndsAHeightChallengeEvenInItsLastSeconds(float secondsLeft)
    {
        var sortie = Start("0100");
        FlyPlanUntil(sortie, () => Flight.challenger.timeLimit - Rule.ElapsedTime <= secondsLeft);
        // Sets the aircraft's own speed and the rigid body's velocity together to half the stall
        // speed, so that the two agree.
        Plane.RigidBody.Velocity = Plane.Transform.Forward * (Plane.Velocita = Plane.StallSpeed / 2);
        // Ten seconds reach the end of the time in both cases, so the flight could also end by the
        // clock; the text below proves that the stall decided.
        RunUntil(() => Master.GameState != eGameState.PLAYING, 10);

        Assert.Equal((eGameState.GAMEOVER, Strings.Get("challenge_failfor_stall")), (Master.GameState, Flight.EndMessage));
        Assert.False(SettingsStore.Has(Flight.challenger.challengerSign));
    }

    /// <summary>A return flight's clock runs on from the split at the take-off, without a jump, and its last reading is the result.</summary>
    [Theory]
    [InlineData("0107")]
    [InlineData("0507")]
    public void AReturnFlightsClockRunsOnFromTheSplitToTheResult(string id)
    {
        var sortie = Start(id);
        // One plan object flies both legs, so that its progress carries over the split.
        IFlightPlan plan = Sortie.PlanFor(Master.currentPlayBox);
        Assert.True(sortie.FlyUntil(pilot =>
        {
            plan.Fly(pilot);
            // The added value stays empty until the split is shown at the take-off, which makes it
            // the signal to stop.
            return Display.addValue.Text != "";
        }, seconds: 240));
        (float split, float splitAt) = (Seconds(Display.addValue.Text), Clock.Time);
        Frames(3);
        Assert.Equal(split + Clock.Time - splitAt, Seconds(Display.currentValue.Text), tolerance: 0.05);

        Assert.True(sortie.FlyUntil(pilot =>
        {
            plan.Fly(pilot);
            return Rule.finalValue > 0;
        }, seconds: 480));
        // Measured from the same split as the check above, so the result holds the time of both
        // legs with neither a gap nor a second start.
        Assert.Equal(split + Clock.Time - splitAt, Rule.finalValue, tolerance: 0.05);
        Assert.Equal(Flight.challenger.formatValue(Rule.finalValue), Display.currentValue.Text);
    }

    /// <summary>
    /// The next target not yet reached is shown, and beyond gold the player's own record. In 0000
    /// less is better: 120 just meets the first target, so 100 follows; 95 beats that, so 90
    /// follows; 80 beats gold and stays the value to beat. In 0010 more is better: 9999 falls short
    /// of 10000. A record of -1 counts as none.
    /// </summary>
    [Theory]
    [InlineData("0000", -1, "Airplane_1", 120)]
    [InlineData("0000", 120, "Airplane_2", 100)]
    [InlineData("0000", 95, "Airplane_3", 90)]
    [InlineData("0000", 80, "Airplane_3", 80)]
    [InlineData("0010", 9999, "Airplane_1", 10000)]
    [InlineData("0010", 15000, "Airplane_3", 20000)]
    public void TheValueToBeatFollowsFromTheRecord(string id, float record, string medal, float target)
    {
        SettingsStore.SetFloat("grp.sorvani.challenge_" + id, record);
        Start(id);
        Assert.Equal((medal, Flight.challenger.formatValue(target)), (Display.capSprite.SpriteName, Display.targetValue.Text));
    }

    [Fact]
    public void ABounceAfterAScrapeLetsTheWheelieBeMeasuredAfresh()
    {
        var sortie = Start("0700");
        FlyPlanUntil(sortie, () => Plane.Stato == eAereoState.ATERRA);
        Frames(3);
        // Scrapes the fuselage in the middle of the wheelie, while a small result has already been
        // measured.
        Plane.fuseSkidding = true;
        Frames(3);
        Assert.InRange(Rule.finalValue, 0.1f, 20);

        // Lifts the aircraft two metres off the runway, so that it counts as flying again and the
        // second touchdown can start a new measurement that reaches gold.
        Plane.SetPosition(Plane.Transform.Position + Vector3.Up * 2);
        RunUntil(() => Plane.Stato == eAereoState.INVOLO);
        Assert.Equal(Outcome.Gold, sortie.Fly());
    }

    [Fact]
    public void StoppingShortOfTheZoneDoesNotCountButRollingOnDoes()
    {
        var sortie = Start("0608");
        Assert.True(sortie.FlyUntil(pilot => pilot.Land(Marker), seconds: 200));
        // Eight seconds at a standstill short of the zone must not complete the rule; the flight
        // that follows rolls on into it and ends without a medal.
        Run(8);
        Assert.False(Rule.isCompleted);

        Assert.Equal(Outcome.NoMedal, sortie.Fly());
        Assert.True(StopZoneDetector.aircraftIsInside);
    }

    [Fact]
    public void ARepairDoesNotReachTheNextPlayOfTheSameStart()
    {
        Start("0007");
        Plane.damageManager.ResetAllDamages();
        // This challenge begins with a broken air brake. It must still be broken after the repair
        // made during another challenge, so a repair may not write into a start state that the two
        // have in common.
        Assert.True(ChallengerBase.getChallenger(0, 8).aircraftState.damageStatus.airBrake.isCurrentyDamaged);
    }

    /// <summary>A clock's reading, minutes:seconds.milliseconds, in seconds.</summary>
    static float Seconds(string clock) =>
        int.Parse(clock[..clock.IndexOf(':')], CultureInfo.InvariantCulture) * 60
        + float.Parse(clock[(clock.IndexOf(':') + 1)..], CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives the flying that brings about a failure. A stall comes from holding the nose at 80
    /// degrees for as long as the controls stay powered; a failed slalom from taking the second
    /// gate first. A name without a case of its own, such as time, gets a pilot who just stops and
    /// lets the clock run out.
    /// </summary>
    Action<TestPilot> Blunder(string failure) => failure switch
    {
        "stall" => pilot => pilot.HoldAttitude(pitch: pilot.Controls.KeepControlsPowered() ? 80 : 0, bank: 0),
        "toohigh" => pilot => pilot.HoldAttitude(pitch: 5, bank: 0),
        "oversea" => StrayToSea,
        "heading" => TurnRound,
        "slalomfailed" => _ => Pass(Gates<SlalomPathCollider>()[1]),
        "slalomnotcompleted" => LandOverTheGates,
        _ => pilot => pilot.Stop(),
    };

    static void StrayToSea(TestPilot pilot)
    {
        // Turns 70 degrees to the left of the runway's heading and keeps 60 metres above the
        // marker, so that neither height nor ground ends the flight first.
        pilot.HoldHeading(new Runway(Marker).Heading - 70);
        pilot.HoldHeight(Marker.Position.Y + 60);
    }

    static void TurnRound(TestPilot pilot)
    {
        pilot.Controls.Roll = 1;
        pilot.HoldGroundSpeed(3);
    }

    static void LandOverTheGates(TestPilot pilot)
    {
        // A slope this steep takes the aircraft down to the runway without passing the gates.
        pilot.Landing.Slope = 8;
        pilot.Land(Marker);
    }
}
