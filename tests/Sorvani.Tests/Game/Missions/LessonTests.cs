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

    /// <summary>
    /// The test pilot flies each lesson well and with its blunders, and the novice as a person might, with its tries, and both fly The
    /// Long Glide, whose crew talks the glide down: nothing that the crew says contradicts the instruments while it is on the radio.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lessons))]
    public void TheCrewsAdviceIsTrueWhileItIsOnTheRadio(string id, string flying)
    {
        var crew = new CrewChecker(this);
        Launch("mission:" + id);
        if (flying == "novice")
            new NoviceSortie(this, seed: 1).Fly();
        else if (flying == "well")
            Assert.Equal(Outcome.Won, new Sortie(this).Fly());
        else
            new Sortie(this).Fly(new MissionPlan { Blunders = Enum.Parse<Blunders>(flying) });
        Assert.True(crew.LinesChecked > 5, $"{crew.LinesChecked} lines heard");
        Assert.True(crew.Contradictions.Count == 0, string.Join("\n", crew.Contradictions));
    }

    public static TheoryData<string, string> Lessons()
    {
        var lessons = new TheoryData<string, string>();
        string[] blunders = ["TooFast", "TooHigh", "GearLate", "WrongPanel", "TooFast, TooHigh, GearLate, WrongPanel"];
        foreach (var (index, id) in ((string[])["0000", "0001", "0002", "0003", "0004", "0005"]).Index())
        {
            lessons.Add(id, "well");
            lessons.Add(id, "novice");
            lessons.Add(id, blunders[index % blunders.Length]);
        }

        lessons.Add("0002", "TooFast, TooHigh");
        lessons.Add("0002", "GearLate, WrongPanel");
        lessons.Add("0103", "well");
        lessons.Add("0103", "novice");
        return lessons;
    }

    /// <summary>
    /// A pilot who stays high on the way in hears of it while the runway is still some six miles away, not at four miles and 3,000 ft
    /// too high. (Far out the speed marker stands above the K340's speed with a worn engine, so a fast approach is met only nearer in.)
    /// </summary>
    [Fact]
    public void TheThirdLessonWarnsOfAHighApproachEarly()
    {
        const string warning = "msg_mss_02_high";
        const float SixMiles = 6 * StateManager.meterToNauticMileDivision;
        var heard = new RadioLog(this);
        var farthest = 0f;
        AfterFrame += () =>
        {
            if (Flight?.MissionReferencePoint is { } marker && heard.Lines.Any(line => line.Text == RadioLog.Flat(Strings.Get(warning))) && farthest == 0)
                farthest = (marker.Position - Plane.Transform.Position).XZ.Length();
        };
        Launch("mission:0002");
        new Sortie(this).Fly(new MissionPlan { Blunders = Blunders.TooHigh });
        Assert.True(farthest > SixMiles, $"first warned {farthest:0} m from the runway");
    }

    /// <summary>
    /// A panel key pressed before the lesson asks for that panel works where the lesson has only not shown its selector yet, and where
    /// the lesson holds the panels, a notice says so instead of nothing happening.
    /// </summary>
    [Fact]
    public void APanelKeyPressedEarlyWorksOrSaysWhyNot()
    {
        FlyMission("0002");
        Assert.False(Flight.SwitchL.Object.IsActive);
        Press(Key.Digit6);
        Run(0.5f);
        Assert.Equal(5, Flight.CurrentPanelIndex);
        Assert.True(Flight.SwitchL.Object.IsActive);

        FlyMission("0000");
        var notice = Stage.Find<PanelKeyHint>()!;
        Assert.True(notice.hider.isHide);
        Press(Key.Digit2);
        Run(0.5f);
        Assert.Equal(0, Flight.CurrentPanelIndex);
        Assert.False(notice.hider.isHide);
        Assert.Equal(Strings.Get("hint_panels_held"), notice.Require<Label>().Text);
    }

    /// <summary>A pilot who finds the final without the NAV panel is not asked for it down to the runway: the lesson goes on to the landing.</summary>
    [Fact]
    public void OnTheFinalTheThirdLessonStopsAskingForTheNavPanel()
    {
        FlyMission("0002");
        SkipTo("msg_mss_02_panel2");
        Hub.Potenza = 0.3f;
        Put(-6000, TrainingApproach.HeightAt(6000), 120);
        Expect("msg_mss_02_align_ok");
        Assert.NotEqual(5, Flight.CurrentPanelIndex);
    }

    /// <summary>
    /// On the final, at the frames' speed and headed along the runway but off to one side of the frames, the crew says which way to
    /// turn, not that all is well, and says it before that we are high: near the runway the side matters more.
    /// </summary>
    [Theory]
    [InlineData(160, 0, "msg_mss_00_landing_sol_rightof")]
    [InlineData(-160, 0, "msg_mss_00_landing_sol_leftof")]
    [InlineData(160, 90, "msg_mss_00_landing_sol_rightof")]
    public void OffToOneSideOfTheFramesTheCrewSaysWhichWayToTurn(float right, float above, string advice)
    {
        const float Out = 5000;
        var heard = new RadioLog(this);
        var crew = new CrewChecker(this);
        FlyTheFinalBesideTheFrames(Out, right, above, _ => 30);

        Assert.True(heard.Lines.Any(line => line.Text == RadioLog.Flat(Strings.Get(advice))), string.Join("\n", heard.Lines.Select(line => line.Text)));
        foreach (var wrong in (string[])["msg_mss_00_landing_sol_ok", "msg_mss_00_landing_sol_tooalt"])
            Assert.DoesNotContain(heard.Lines, line => line.Text == RadioLog.Flat(Strings.Get(wrong)));
        Assert.Empty(crew.Contradictions);
    }

    /// <summary>
    /// The speed marker asks for less speed the nearer the runway, and within ten miles of it less than the speed at which the gear
    /// may come out: asked for more, a pilot set for landing would be told to add power towards a speed that the gear forbids.
    /// </summary>
    [Fact]
    public void WithinTenMilesTheSpeedMarkerAsksLessThanTheGearsLimit()
    {
        FlyMission("0000");
        var asked = new List<float>();
        foreach (var miles in (float[])[10, 7, 4, 2, 1])
        {
            var metres = miles * 1852;
            Put(-metres, TrainingApproach.HeightAt(metres), 120);
            Run(0.2f);
            asked.Add(KW_NavigationManager.instance!.NavigationState.targetSpeed);
        }
        Assert.All(asked, speed => Assert.InRange(speed, Plane.StallSpeed, GearLever.SpeedLimit));
        Assert.Equal(asked.OrderDescending(), asked);
    }

    /// <summary>
    /// First Landing's final, gear down, from some metres out, flown down the path at the frames' speed some metres right of their
    /// middle and above the path, for the seconds that the frames' speed gives.
    /// </summary>
    void FlyTheFinalBesideTheFrames(float from, float right, float above, Func<float, float> secondsAtSpeed)
    {
        FlyMission("0000");
        Plane.ShowLandingGears();
        Plane.GearDown();
        SkipTo("msg_mss_00_landing");
        Hub.Potenza = 0.3f;
        Put(-from, TrainingApproach.HeightAt(from), Plane.Velocita, right);
        Run(0.2f);
        var speed = KW_NavigationManager.instance!.NavigationState.targetSpeed;
        void Hold() => HoldOnThePathBesideTheFrames(speed, right, above);
        AfterFrame += Hold;
        Run(secondsAtSpeed(speed));
        AfterFrame -= Hold;
    }

    /// <summary>
    /// Down the path and headed along the runway, 35 m to the left of its centre line all the way: on the short final that is beside
    /// the 45 m runway, and the crew says so before the last frame, whatever it said of the line farther out where the frames are wider.
    /// </summary>
    [Fact]
    public void BesideTheRunwayOnTheShortFinalTheCrewSaysWhichWayToTurn()
    {
        const float From = 3000, LastFrame = 500, Right = -35;
        var heard = new RadioLog(this);
        FlyTheFinalBesideTheFrames(From, Right, 0, speed => (From - LastFrame) / speed);

        var leftOf = RadioLog.Flat(Strings.Get("msg_mss_00_landing_sol_leftof"));
        Assert.True(heard.Lines.Any(line => line.Text == leftOf), string.Join("\n", heard.Lines.Select(line => line.Text)));
    }

    /// <summary>Down the path at its own sink rate, so that only the offsets are wrong.</summary>
    static void HoldOnThePathBesideTheFrames(float speed, float right, float above)
    {
        var marker = Flight.MissionReferencePoint!;
        var past = marker.PointToLocal(Plane.Transform.Position).Z;
        Put(past, TrainingApproach.HeightAt(-past) + above, speed, right);
        Plane.RigidBody.Velocity += Vector3.Down * speed * MathF.Sin(float.DegreesToRadians(TrainingApproach.Slope));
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
        var heard = new RadioLog(this);
        var crew = new CrewChecker(this);
        FlyMission("0002");
        SkipTo("msg_mss_02_prepare");
        Hub.Potenza = 1;
        Put(-12000, 1500, GearLever.SpeedLimit + 20);
        RunUntil(() => heard.Lines.Any(line => line.Text == warning), 60);

        Hub.Potenza = 0.3f;
        Put(-12000, 1500, GearLever.SpeedLimit - 20);
        Run(3);
        Assert.Empty(crew.Contradictions);
    }
}
