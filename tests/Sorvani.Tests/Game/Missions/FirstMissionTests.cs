/*
 * Plays the first mission from the menus to the win with key presses and clicks alone, then checks
 * that the next mission is unlocked. Each pass of the flight loop lets Obey act on the crew's
 * current line, once there was time to read it, and then SteerForTheFrames correct the path. That
 * method also runs the clock on, so the loop depends on it to get anywhere.
 */
namespace Sorvani.Tests.Missions;

/// <summary>A newcomer on a keyboard, who does only what the crew says, late, and steers for the frames in coarse taps.</summary>
public class FirstMissionTests : MissionFixture
{
    const float Glance = 0.5f, Tap = 0.15f, ReadingTime = 3;

    [Theory]
    [InlineData("english")]
    [InlineData("chinese")]
    public void ANewcomerWinsItFromTheMenusAndUnlocksTheNext(string language)
    {
        Launch(language: language);
        this.AwaitView("Home");
        this.ClickOn("Campaign", opens: "Campaign");
        Assert.Equal([false, true], Locks());
        Press(Key.Return);
        Run(1);
        Press(Key.Return);
        this.AwaitView("InGame");

        while (Flight.CurrentStep != null)
        {
            Assert.True(Plane.Stato != eAereoState.ESPLOSO && Flight.LevelTime < 240, $"Lost at \"{Flight.CurrentStep.message?.text}\"");
            if (Clock.Time > Flight.CurrentStep.initTime + ReadingTime)
                Obey();
            SteerForTheFrames();
        }

        // Obey leaves the brake key down after its line, so it is let go here.
        InputQueue.SetKey(Key.B, false);
        this.ClickOn("Skip", opens: "Win");
        Assert.Equal(1, SettingsStore.GetInt("sv_mission_0000_Success"));
        this.ClickOn("Home", opens: "Campaign");
        Assert.Equal([false, false], Locks());
    }

    static bool[] Locks() => [.. Stage.Find<ScenarioMenuCampaign>()!.Buttons.Take(2).Select(box => box.Require<PlayBoxManager>().locked)];

    /// <summary>
    /// Runs again at each glance while a line stands, so the gear key is guarded by the gear's
    /// state: a second press must not follow the first.
    /// </summary>
    void Obey()
    {
        if (IsSaying("msg_mss_00_powerdown"))
            HoldUntil(Key.A, () => Hub.Potenza < 0.45f);
        else if (IsSaying("msg_mss_00_speeddown"))
            HoldUntil(Key.B, () => Plane.Velocita < 148);
        else if (IsSaying("msg_mss_00_geardown") && Plane.LandingGearState == eGearState.UP)
            Press(Key.G);
        else if (IsSaying("msg_mss_00_brake"))
            InputQueue.SetKey(Key.B, true);
        else if (IsSaying("msg_mss_00_poweroff"))
            HoldUntil(Key.A, () => Hub.Inversori > 0);
        else if (IsSaying("msg_mss_00_landing") && Plane.Velocita < 85 && Hub.Potenza < 0.3f)
            HoldFor(Key.Q, Tap);
    }

    /// <summary>
    /// Angles here count nose up and right bank as positive, hence the turned signs of X and Z.
    /// Being 20 m below the path raises the wanted pitch by one degree, within 8 degrees down and
    /// level. At 75 m right of the line and headed along it, offLine is 5 and asks for 5 degrees of
    /// left bank; a heading 2.5 degrees to the left cancels that, so the aircraft rolls level
    /// before it reaches the line.
    /// </summary>
    void SteerForTheFrames()
    {
        var runway = new Runway(Flight.MissionReferencePoint!);
        var (position, angles) = (Plane.Transform.Position, Plane.Transform.Angles);
        var belowPath = -TrainingApproach.Measure(Flight.MissionReferencePoint!, position).AbovePath;
        var wantedPitch = Plane.Altitude < 25 ? -2 : Scalar.Clamp(-TrainingApproach.Slope + belowPath / 20, -8, 0);
        var pitchError = wantedPitch - Scalar.DeltaAngle(angles.X, 0);
        var offLine = runway.Right(position) / 15 + 2 * Scalar.DeltaAngle(runway.Heading, angles.Y);
        var bankError = Scalar.Clamp(-offLine, -10, 10) - Scalar.DeltaAngle(angles.Z, 0);

        // Small errors are left alone, and pitch is corrected only in flight, while the bank keys
        // go on working on the ground.
        if (MathF.Abs(pitchError) > 0.7f && Plane.Stato == eAereoState.INVOLO)
            HoldFor(pitchError > 0 ? Key.DownArrow : Key.UpArrow, MathF.Abs(pitchError) > 2 ? 2 * Tap : Tap);
        if (MathF.Abs(bankError) > 1)
            HoldFor(bankError > 0 ? Key.RightArrow : Key.LeftArrow, Tap);
        Run(Glance);
    }

    void HoldFor(Key key, float seconds)
    {
        var end = Clock.Time + seconds;
        HoldUntil(key, () => Clock.Time >= end);
    }
}
