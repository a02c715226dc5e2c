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

        // The start's throttle of 0.75 outpulls the drag of the full flaps only a little, and the crew's slow-down steps come next.
        // Chinese lines are read more slowly, so the intro lasts longer in Chinese than in English.
        Assert.True(Plane.Velocita < 1.15f * startSpeed, $"{Plane.Velocita:0} m/s after a start at {startSpeed:0} m/s, {Flight.LevelTime:0} s in");
    }

    [Fact]
    public void TheFramesLeadDownThePathThatTheApproachBoxMeasures()
    {
        var worst = (Apart: 0f, Where: "");
        AfterFrame += Compare;
        Launch("mission:0000");
        Assert.Equal(Outcome.Won, new Sortie(this).Fly());
        AfterFrame -= Compare;

        // The box's path height eases toward the true one, and lags a few metres behind it on the way down.
        Assert.True(worst.Apart < 30, $"the approach box and the frames are {worst.Apart:0} m apart {worst.Where}");

        void Compare()
        {
            if (Flight is not { MissionReferencePoint: { } marker } || Plane.Stato != eAereoState.INVOLO
                || KW_NavigationManager.instance is not { NavigationState: { isInRange: true, isAlignedForLanding: true } guidance })
                return;
            var (distanceOut, aboveFrames) = TrainingApproach.Measure(marker, Plane.Transform.Position);
            var aboveOnTheBox = StateManager.ActiveStateManager.Altitude - guidance.targetAltitude;
            var apart = MathF.Abs(aboveOnTheBox - aboveFrames);
            if (distanceOut is > 1500 and < 7000 && apart > worst.Apart)
                worst = (apart, $"{distanceOut:0} m out");
        }
    }

    /// <summary>Far out the frames fly level below the glide path; the box that the crew's words send the pilot to agrees with them.</summary>
    [Fact]
    public void TheAltitudeBoxReadsTheHeightAboveTheFrames()
    {
        var worst = (Apart: 0f, Where: "");
        var shown = 0;
        AfterFrame += Compare;
        Launch("mission:0000");
        Assert.Equal(Outcome.Won, new Sortie(this).Fly());
        AfterFrame -= Compare;

        Assert.True(shown > 100, $"the box showed a height off the path in {shown} frames");
        Assert.True(worst.Apart < 20, $"the box is {worst.Apart:0} ft from the height above the frames {worst.Where}");

        void Compare()
        {
            if (Flight is not { MissionReferencePoint: { } marker } || Plane.Stato != eAereoState.INVOLO)
                return;
            var (distanceOut, aboveFrames) = TrainingApproach.Measure(marker, Plane.Transform.Position);
            foreach (var figure in Stage.FindAll<Label>())
            {
                if (figure.Object is not { Name: "DeltaValue", IsActive: true } || figure.Transform.Parent?.Object.Get<GUI_ILS_DeltaLabel_Alt>() == null
                    || !float.TryParse(figure.Text, System.Globalization.CultureInfo.InvariantCulture, out var feet))
                    continue;
                shown++;
                var apart = MathF.Abs(feet - aboveFrames / StateManager.meterToFeetDivision);
                if (apart > worst.Apart)
                    worst = (apart, $"{distanceOut:0} m out, {aboveFrames:0} m above the frames");
            }
        }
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

    /// <summary>The test pilot flies each lesson well, and the novice as a person might, with its tries.</summary>
    [Theory]
    [MemberData(nameof(Lessons))]
    public void TheCrewsAdviceIsTrueWhileItIsOnTheRadio(string id, bool novice)
    {
        var heard = new RadioLog(this, Untruth);
        Launch("mission:" + id);
        if (novice)
            new NoviceSortie(this, seed: 1).Fly();
        else
            Assert.Equal(Outcome.Won, new Sortie(this).Fly());
        Assert.Empty(heard.Untruths);
    }

    public static TheoryData<string, bool> Lessons()
    {
        var lessons = new TheoryData<string, bool>();
        foreach (var id in (string[])["0000", "0001", "0002", "0003", "0004", "0005"])
        {
            lessons.Add(id, false);
            lessons.Add(id, true);
        }

        return lessons;
    }

    [Fact]
    public void TheColdStartLessonCountsThePanelsThatItsSelectorsShow()
    {
        var heard = new RadioLog(this);
        Launch("mission:0001");
        var line = RadioLog.Flat(Strings.Get("msg_mss_01_panel1"));
        RunUntil(() => heard.Lines.Any(said => said.Text == line), 60);

        const int PanelsPerSelector = 3;
        var shown = PanelsPerSelector * new[] { Flight.SwitchL, Flight.SwitchR }.Count(selector => selector.Object.IsActive);
        Assert.Equal((3, true), (shown, line.Contains("three", StringComparison.Ordinal)));
    }

    [Fact]
    public void AfterALowGoAroundTheCrewAsksForPowerBeforeTheThrottleComesBack()
    {
        var heard = new RadioLog(this);
        FlyMission("0000");
        Plane.ShowLandingGears();
        Plane.GearDown();
        SkipTo("msg_mss_00_landing");
        Hub.Potenza = 1;
        Put(4500, 30, 90);
        Plane.Transform.Angles = Plane.Transform.Angles with { X = -8 };
        Expect("msg_mss_00_takeoff");
        Assert.DoesNotContain(heard.Lines, line => line.Text == RadioLog.Flat(Strings.Get("msg_mss_00_powerdown")));
    }

    [Fact]
    public void TheWarningThatWeAreTooFastForTheGearLeavesOnceWeAreSlowEnough()
    {
        var warning = RadioLog.Flat(Strings.Get("msg_geardown_sol_toospeed"));
        var heard = new RadioLog(this, Untruth);
        FlyMission("0002");
        SkipTo("msg_mss_02_prepare");
        Hub.Potenza = 1;
        Put(-12000, 1500, GearLever.SpeedLimit + 20);
        RunUntil(() => heard.Lines.Any(line => line.Text == warning), 60);

        Hub.Potenza = 0.3f;
        Put(-12000, 1500, GearLever.SpeedLimit - 20);
        Run(3);
        Assert.Empty(heard.Untruths);
    }

    /// <summary>The landing advice and what would make each untrue, with some room beyond where the crew changes its mind.</summary>
    static string? Untruth(string text)
    {
        var key = AdviceKeys.FirstOrDefault(key => RadioLog.Flat(Strings.Get(key)) == text);
        if (key == null || Plane.Stato != eAereoState.INVOLO)
            return null;

        var marker = Flight.MissionReferencePoint!;
        var guidance = KW_NavigationManager.instance!.NavigationState;
        var snapshot = StateManager.ActiveStateManager;
        var (distanceOut, aboveFrames) = TrainingApproach.Measure(marker, Plane.Transform.Position);
        var above = Flight.ShowsApproachFrames ? aboveFrames : snapshot.Altitude - guidance.targetAltitude;
        var room = MathF.Min(150, TrainingApproach.HalfHeightAt(distanceOut));
        var slope = Flight.ShowsApproachFrames ? TrainingApproach.Slope : KW_AccurateILSCalculator.GlideSlope;
        var sink = -snapshot.VerticalSpeed;
        var pathSink = snapshot.Speed * MathF.Sin(float.DegreesToRadians(slope));
        var fast = snapshot.Speed - guidance.targetSpeed;
        var offHeading = MathF.Abs(Scalar.DeltaAngle(marker.Angles.Y, snapshot.AircraftEulerAngles.Y));
        var offLine = MathF.Abs(new Runway(marker).Right(Plane.Transform.Position));
        var state = $"{above:0} m above the path, {sink / 0.3048f * 60:0} ft/min down, {fast:0} m/s fast, {offHeading:0}° off the runway";

        bool wrong = key switch
        {
            "msg_mss_00_landing_sol_ok" => MathF.Abs(above) > 1.5f * room || sink > 1.6f * pathSink || offHeading > 15 || MathF.Abs(fast) > 25,
            "msg_mss_00_landing_sol_lowalt" => above > 0,
            "msg_mss_00_landing_sol_tooalt" => above < 0,
            "msg_mss_00_landing_sol_toospeed" => fast < 0,
            "msg_mss_00_landing_sol_lowspeed" => fast > 0,
            "msg_geardown_sol_toospeed" => snapshot.Speed < GearLever.SpeedLimit - 2 || Plane.LandingGearState is eGearState.TODOWN or eGearState.DOWN,
            "msg_mss_00_landing_sol_noILS" => offHeading < 5 && MathF.Abs(above) < room && offLine < TrainingApproach.HalfWidthAt(distanceOut),
            _ => sink < 25,
        };
        return wrong ? state : null;
    }

    static readonly string[] AdviceKeys =
    [
        "msg_mss_00_landing_sol_ok", "msg_mss_00_landing_sol_lowalt", "msg_mss_00_landing_sol_tooalt", "msg_mss_00_landing_sol_toospeed",
        "msg_mss_00_landing_sol_lowspeed", "msg_mss_00_landing_sol_noILS", "msg_geardown_sol_toospeed", "msg_mss_00_landing_sol_toovspeed", "msg_mss_00_landing_sol_toovspeed_a",
    ];
}
