/*
 * Checks the stored settings, the launch options and small pure functions for formatting and
 * grading. Tests that need the program go through Restart and then a launch, both inherited from
 * Harness. Two of them hand Restart the same temporary folder, so what one start stores is there
 * for the next. The remaining theories call a static function directly with a table of inputs and
 * expected results.
 */
using Sorvani.Content.Scenes;

namespace Sorvani.Tests.Core;

public sealed class MasterTests : Harness
{
    readonly TemporaryFolder data = new();

    /// <summary>
    /// The base class is torn down first, while the folder whose path was given to Restart still
    /// exists.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        data.Dispose();
    }

    [Fact]
    public void AFirstStartWritesDefaultsAndLaterStartsKeepThePlayersChoices()
    {
        StartProcess();
        Assert.Equal(("chinese", "day", "K340"), (Master.CurrentLanguage, SettingsStore.GetText("weathertime"), Master.Aircraft));
        string user = Master.userid;
        SettingsStore.SetText("weathertime", "night");
        SettingsStore.SetText("ShowedAircraft", "F18");
        SettingsStore.SetInt(GearKey(), (int)Key.Z);
        Master.Username = "Ada";

        // The second start uses the same folder, so the values set above must come back from
        // storage, and the identifier must be read rather than made anew.
        StartProcess();
        Assert.Equal(("night", "F18", "Ada", user), (SettingsStore.GetText("weathertime"), Master.ShowedAircraft, Master.Username, Master.userid));
        Assert.Equal((int)Key.Z, SettingsStore.GetInt(GearKey()));

        // A stored version of 0.9.0 makes the next start put the shown aircraft back to K340,
        // while the weather the player chose survives.
        SettingsStore.SetText("Version", "0.9.0");
        StartProcess();
        Assert.Equal(("night", "K340"), (SettingsStore.GetText("weathertime"), Master.ShowedAircraft));
    }

    [Fact]
    public void AResetKeepsOnlyTheLanguageAndTheIdentifier()
    {
        Launch(language: "german");
        string user = Master.userid;
        SettingsStore.SetFloat("flighttime", 100);
        Master.Sensitivity = 0.9f;

        // The flight time and the sensitivity were moved off their defaults beforehand, so 0 and
        // 0.5 can only come from the reset.
        Master.ResetPrefs();

        Assert.Equal(("german", user), (Master.CurrentLanguage, SettingsStore.GetText("USERID")));
        Assert.Equal((0f, 0.5f), (SettingsStore.GetFloat("flighttime"), Master.Sensitivity));
        Assert.Equal((1, 0), (SettingsStore.GetInt("AIRCRAFT_IS_USED_K340"), SettingsStore.GetInt("AIRCRAFT_IS_USED_K87")));
    }

    [Theory]
    [InlineData("russian", "en_US.UTF-8", "5\u00a0088 очк.", "18\u00a0000 очк.", "44,3N 8,8E")]
    [InlineData("chinese", "ru_RU.UTF-8", "5,088 分", "18,000 分", "44.3N 8.8E")]
    [InlineData("english", "ru_RU.UTF-8", "5,088 pt", "18,000 pt", "44.3N 8.8E")]
    public void NumbersAreWrittenAsTheLanguageShownWritesThemWhateverTheMachinesLanguage(
        string language, string machine, string points, string target, string position)
    {
        // LANG belongs to the whole process, so the old value is kept and put back in the finally
        // block even when an assertion fails.
        string? before = Environment.GetEnvironmentVariable("LANG");
        Environment.SetEnvironmentVariable("LANG", machine);
        try
        {
            // The restart follows the change of LANG so that the new start runs under it. Each row
            // pairs a language with a machine that writes numbers differently.
            Restart(data.Path);
            Launch(language: language);

            Assert.Equal((points, target, position), (FastLand.formatPoint(5088),
                ChallengerBase.formatValue(18000, ChallengerBase.ChallengerType.LandingCompetition), KW_Coordinate.FormatCoordinate(44.3f, 8.8f)));
        }
        finally
        {
            Environment.SetEnvironmentVariable("LANG", before);
        }
    }

    /// <summary>
    /// Ada is set first to tell two outcomes apart: an empty name becomes PILOT1, while a refused
    /// one leaves Ada in place.
    /// </summary>
    [Theory]
    [InlineData("", "PILOT1")]
    [InlineData("team kovalt", "Ada")]
    [InlineData("Grace", "Grace")]
    public void PilotNames(string typed, string kept)
    {
        Master.Username = "Ada";
        Master.Username = typed;
        Assert.Equal((kept, kept), (Master.Username, SettingsStore.GetText("PilotName")));
    }

    /// <summary>
    /// 59.999 shows why the order matters: rounded first it is 60.00 and splits into 01:00.00,
    /// whereas splitting first would give 00:60.00. Negative times give an empty text.
    /// </summary>
    [Theory]
    [InlineData(-3, "")]
    [InlineData(75.5, "01:15.50")]
    [InlineData(59.999, "01:00.00")]
    public void TimesAreRoundedBeforeTheyAreSplit(float seconds, string text) => Assert.Equal(text, Master.FormatTime(seconds));

    [Theory]
    [InlineData("", 0)]
    [InlineData("1.a", 0)]
    [InlineData("1..2", 102000)]
    [InlineData("1.2.3.4", 102030)]
    public void VersionNumbers(string version, int number) => Assert.Equal(number, DynamicBuildCode.VersionToNumber(version));

    /// <summary>
    /// Five scenarios still give rank 4. The star tier changes exactly between 89 and 90.
    /// </summary>
    [Theory]
    [InlineData(5, 89, 4, 0)]
    [InlineData(1, 90, 1, 1)]
    [InlineData(0, 648, 0, 4)]
    public void RanksAreCapped(int scenarios, int stars, int rank, int tier)
    {
        var stat = UserStat.From(scenarios, stars);
        Assert.Equal((rank, tier), (stat.scenariosCompleted, stat.starsAcquired));
    }

    /// <summary>
    /// The model can outweigh the core count: the first row gets Low with eight cores and the
    /// second gets Full with one.
    /// </summary>
    [Theory]
    [InlineData("Amazon kftt", 8, false, QualitySet.Low)]
    [InlineData("KFTT KFSOWI", 1, false, QualitySet.Full)]
    [InlineData("desktop", 4, false, QualitySet.Full)]
    [InlineData("desktop", 1, true, QualitySet.Medium)]
    [InlineData("phone", 1, false, QualitySet.Low)]
    public void TheFirstDetailLevelFollowsTheDevice(string model, int cores, bool tablet, string level) =>
        Assert.Equal(level, QualitySet.DetailLevelFor(model, cores, tablet));

    /// <summary>
    /// Each row sets one option and leaves the others null, so the exception can only come from
    /// that one.
    /// </summary>
    [Theory]
    [InlineData("mission:9999", null, null)]
    [InlineData("fastland:7", null, null)]
    [InlineData("land:NOWHERE", null, null)]
    [InlineData("circuit", null, null)]
    [InlineData(null, "Zeppelin", null)]
    [InlineData(null, null, "latin")]
    public void ALaunchRefusesWhatDoesNotExist(string? play, string? aircraft, string? language) =>
        Assert.Throws<ArgumentException>(() => Launcher.Start(new LaunchOptions { Play = play, Aircraft = aircraft, Language = language }));

    /// <summary>
    /// Sorting makes the choice independent of the order in which the store lists its keys, so each
    /// call names the same one. It needs a started program, since First throws when no key matches.
    /// </summary>
    static string GearKey() => SettingsStore.Keys.Order().First(key => key.StartsWith("Key") && key.Contains("Gear"));

    /// <summary>
    /// The options are left empty so that only the stored settings decide how the start turns out.
    /// </summary>
    void StartProcess()
    {
        Restart(data.Path);
        Launcher.Start(new LaunchOptions());
    }
}
