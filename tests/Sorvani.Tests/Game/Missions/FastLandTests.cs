/*
 * Checks the rules of a fast landing: its points, weather, failures, score history and the ways it
 * ends. Tests of the rules alone take a random play from Draw and run no frames, while the others
 * start a flight with Fly and let its clock run. The score tests count on settings that hold no
 * scores when they begin.
 */
using Sorvani.Content.Scenes;

namespace Sorvani.Tests.Missions;

public class FastLandTests : Flight.FlightFixture
{
    static FastLand Draw(int level, string aircraft = "K340")
    {
        // The aircraft is chosen before the draw, because the failures drawn depend on it.
        Launcher.RegisterContent();
        Master.SetUp();
        Master.Aircraft = aircraft;
        return FastLand.GetRandomFastLand(level);
    }

    /// <summary>
    /// The rows fit 60 points less one for every six seconds, but no fewer than 10, doubled for
    /// each level and cut to a whole number. Level 2 at 200.5 s gives 26.58 × 4 = 106, and level 3
    /// at 400 s falls to the floor, 10 × 8 = 80.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 50)]
    [InlineData(2, 200.5f, 106)]
    [InlineData(6, 0, 3840)]
    [InlineData(3, 400, 80)]
    public void PointsGrowWithLevelAndSpeed(int level, float seconds, int points) => Assert.Equal(points, Draw(level).calculatePoint(seconds));

    /// <summary>The card's sun or moon is the airport's: it was worked out at 45° north on the prime meridian.</summary>
    [Fact]
    public void TheWeatherOfAFastLandIsThatOfItsAirport()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            Dice.Seed(seed);
            var play = Draw(0);
            var airport = KW_Main.RequireAirport(play.scenario.airportIdent);
            var weather = play.weatherCondition;
            Assert.Equal(airport.Coordinate, weather.Coordinate);
            Assert.Equal(KW_SolarZenith.ComputeSolarZenith(airport.Latitude, airport.Longitude, weather.Date), weather.initialSolarZenith);
        }
    }

    [Fact]
    public void HistoryKeepsTheLastTenScoresAndTheBestOfTheirSums()
    {
        var play = Draw(0);
        Assert.Equal(new("", ""), play.getLandsPointReports());

        // The eleventh score pushes out the first, so 200 to 1,100 remain and add up to 6,500.
        for (var score = 1; score <= 11; score++)
            play.updateLandsPoints(score * 100);
        Assert.True(play.NewRecord);
        Assert.Equal(6500, FastLand.BestScore);

        var (newest, oldest) = play.getLandsPointReports();
        Assert.StartsWith("[7CFC00]10: [b]1,100[/b] 分\n[FFFFFF]09: [b]1,000[/b] 分\n", newest);
        Assert.StartsWith("05: [b]600[/b] 分\n", oldest);
        Assert.EndsWith("01: [b]200[/b] 分\n", oldest);

        // This 200 replaces the oldest 200, so the sum only equals the best, which is no record.
        // The 0 then pushes out 300, and the best must outlive the lower sum of 6,200.
        play.updateLandsPoints(200);
        Assert.False(play.NewRecord);
        play.updateLandsPoints(0);
        Assert.Equal(6500, FastLand.BestScore);
    }

    [Fact]
    public void FailuresAreDrawnForTheAircraftThatIsFlown()
    {
        for (var i = 0; i < 40; i++)
        {
            // One random draw might spare the last two engine slots by luck, hence the forty.
            var state = Draw(6, "K320").AereoState;
            Assert.Equal([1f, 1f], state.EngineEfficencies[2..]);
            Assert.DoesNotContain(EngineState.Off, state.StartEngineStates[2..]);
        }
    }

    [Fact]
    public void FailuresStrikeAfterFiveSecondsAndRunningOutOfTimeScoresOneZero()
    {
        Fly("fastland:0");
        // The damage is set on the play's state, and the aircraft's own radar must stay whole
        // until the delay is over.
        Master.currentPlayBox.fastland!.AereoState.damageStatus.radar.isCurrentyDamaged = true;
        Run(4);
        Assert.False(Plane.damageManager.radar.isCurrentyDamaged);
        Run(2);
        Assert.True(Plane.damageManager.radar.isCurrentyDamaged);
        Assert.Equal("05:01", Flight.missionTimer!.timeLabel.Text);

        Flight.missionTimer.missionTime = 5;
        RunUntil(() => Master.GameState == eGameState.GAMEOVER, 5);
        Assert.Equal(Strings.Get("fastland_result_timeout"), Flight.EndMessage);

        Flight.GameOver();
        // The default of -1 tells a stored zero from a missing score.
        Assert.Equal(0, SettingsStore.GetInt("LandScore1", -1));
        Assert.False(SettingsStore.Has("LandScore2"));
    }

    /// <summary>The end screen of a failed fast land says what ended it, as the other end screens do, and not only that it scored nothing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndScreenSaysWhatEndedTheFlight(bool crash)
    {
        Fly("fastland:0");
        if (crash)
        {
            DiveIntoTheGround();
            Press(Key.P);
        }
        else
        {
            Run(6);
            Flight.missionTimer!.missionTime = 1;
        }
        RunUntil(() => OpenView == "End", 10);

        var verdict = Stage.Find<FastLandResultManager>()!.resultText.Text;
        Assert.StartsWith(Strings.Get(crash ? "fastland_fail_collision" : "fastland_result_timeout"), verdict);
        if (crash)
            Assert.EndsWith(Plane.CollisionDescription, verdict);
    }
}
