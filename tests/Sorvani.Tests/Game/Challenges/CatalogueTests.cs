/*
 * Checks the catalogue of challenges: that it is complete, how records become medals, and how
 * values are written in each language. The catalogue is loaded on first use and kept until
 * ResetAll, so a test that changes what it is built from must call ResetAll to see the change. The
 * records, airports and language are shared, static state.
 */
using System.Reflection;
using Sorvani.Content.Scenes;
using static Sorvani.Challenges.ChallengerBase;

namespace Sorvani.Tests.Challenges;

public class CatalogueTests : Harness
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this set-up runs before every one of them.
    /// </summary>
    public CatalogueTests()
    {
        Launcher.RegisterContent();
        Master.SetUp();
    }

    [Fact]
    public void EveryScenarioHasItsChallengesWithOrderedMedalsAndTexts()
    {
        // The indexes must run from 0 without a gap and in order: a last index of 2 demands 0, 1,
        // 2.
        foreach (var scenario in ProductScenarioInformations.getCampaignInformations())
            Assert.Equal(Enumerable.Range(0, scenario.lastChallengeIndex + 1), getChallengers(scenario.scenarioIndex).Select(each => each.index));

        Assert.Equal(216, getAllChallengers().Count);
        // OfType drops the challenges that have no leaderboard, so null is not counted as an id.
        Assert.Equal(6, getAllChallengers().Select(each => each.googleLeaderboardId).OfType<string>().Distinct().Count());
        // The gold target must itself earn silver, and the silver target bronze. This checks the
        // order of the targets whether low or high values win.
        Assert.All(getAllChallengers(), each => Assert.True(each.hasSilver(each.targets.gold) && each.hasBronze(each.targets.silver)));
        // A missing text shows itself by Get handing back the key.
        foreach (string key in Enum.GetNames<ChallengerType>().SelectMany(type => new[] { "CHALLENGER_TITLE_" + type, "CHALLENGER_DESCR_" + type }))
            Assert.NotEqual(key, Strings.Get(key));

        Assert.Empty(getChallengers(9));
        Assert.Throws<InvalidOperationException>(() => getChallenger(0, 24));
    }

    [Fact]
    public void RecordsAreReadOnceAndAgainAfterAReset()
    {
        var first = getAllChallengers();
        // Written after the catalogue was loaded, so the record stays unseen, and the best time
        // blank, until the reset.
        SettingsStore.SetFloat("grp.sorvani.challenge_0004", 75.5f);
        Assert.Same(first, getAllChallengers());
        Assert.Equal("--:--.--", getBestOf(ChallengerType.FastLand));

        ResetAll();
        Assert.Equal(("01:15.500", 3), (getBestOf(ChallengerType.FastLand), getSumOfStarsOf(getAllChallengers())));
    }

    [Fact]
    public void AMissingAirportIsNamedAndLeavesNoShortCatalogueBehind()
    {
        var airports = (Dictionary<string, KW_Airport>)typeof(KW_Main)
            .GetProperty("AirportsByIdent", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        airports.Remove("HECA", out KW_Airport? cairo);
        // Without the reset the loaded catalogue would be returned and the missing airport never
        // noticed.
        ResetAll();
        // The exception is caught and kept, so that the airport is put back before any assertion
        // can end the test.
        var failure = Record.Exception(getAllChallengers);
        airports["HECA"] = cairo!;

        Assert.Contains("HECA", failure?.Message);
        // A full count after the failure shows that the broken load left no partial list to be
        // reused.
        Assert.Equal(216, getAllChallengers().Count);
    }

    /// <summary>
    /// The first challenge has its gold target at 300: 299.99 earns three stars, and 300 itself
    /// only two. NoValue earns none.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 299.99f, 3)]
    [InlineData(5, 7, 300, 2)]
    [InlineData(5, 7, 500, 0)]
    [InlineData(5, 7, NoValue, 0)]
    [InlineData(7, 0, 70, 2)]
    [InlineData(7, 0, NoValue, 0)]
    public void AMedalNeedsAStrictlyBetterValue(int scenario, int index, float record, int stars)
    {
        var challenge = getChallenger(scenario, index);
        challenge.targets.userRecord = record;
        Assert.Equal(stars, challenge.starsAcquired);
    }

    /// <summary>
    /// Values come in metres, metres per second or points. 2,778 m / 1,852 = 1.50 nm scores 150, in
    /// hundredths of the unit shown, while points score as they are. NoValue shows dashes and
    /// scores 0.
    /// </summary>
    [Theory]
    [InlineData(ChallengerType.Slalom, 75.5f, "01:15.500", 7500)]
    [InlineData(ChallengerType.HighPoint, 3048.001f, "10,000 ft", 1_000_000)]
    [InlineData(ChallengerType.SoftLand, 0.5f, "1.64 ft/s", 164)]
    [InlineData(ChallengerType.FastSpeed, 100, "194.38 kn", 19438)]
    [InlineData(ChallengerType.Planing, 2778, "1.50 nm", 150)]
    [InlineData(ChallengerType.FlyPath, 1020, "1,020 pt", 1020)]
    [InlineData(ChallengerType.FlyPath, NoValue, "------ pt", 0)]
    [InlineData(ChallengerType.Wheeling, NoValue, "--- ft", 0)]
    [InlineData(ChallengerType.Planing, NoValue, "--.-- nm", 0)]
    public void ValuesAreShownInThePilotsUnits(ChallengerType type, float value, string text, long score)
    {
        Master.SwitchLanguage("english");
        Assert.Equal((text, score), (formatValue(value, type), scoredValue(value, type)));
    }

    /// <summary>
    /// Separators follow the language too: Russian groups thousands with a no-break space, German
    /// with a dot, and both write a decimal comma.
    /// </summary>
    [Theory]
    [InlineData("russian", "1\u00a0020 очк.", "------ очк.", "10\u00a0000 фт", "1,50 м. миль")]
    [InlineData("chinese", "1,020 分", "------ 分", "10,000 英尺", "1.50 海里")]
    [InlineData("german", "1.020 Pkt.", "------ Pkt.", "10.000 ft", "1,50 nm")]
    public void ValuesCarryTheUnitsOfTheLanguage(string language, params string[] expected)
    {
        Master.SwitchLanguage(language);
        Assert.Equal(expected, new[] { formatValue(1020, ChallengerType.FlyPath), formatValue(NoValue, ChallengerType.LandingCompetition),
            formatValue(3048.001f, ChallengerType.HighPoint), formatValue(2778, ChallengerType.Planing) });
        // Missions write points through a method of their own, which must agree with the
        // catalogue's.
        Assert.Equal(expected[0], Sorvani.Missions.FastLand.formatPoint(1020));
    }
}
