/*
 * Plays the same short session twice, once with the listed settings deleted and once with a wild
 * value stored under them, and compares what was met. Experience earns some progress in a fresh
 * folder, changes the settings, restarts on that folder, walks the menus and ends with a free
 * flight. It returns the texts and values seen as lines, and the test compares the two lists. The
 * progress checks come last and read the state that the wild session left.
 */
namespace Sorvani.Tests.Robustness;

/// <summary>Whatever nonsense the store holds, the player meets the game as if those settings had never been stored.</summary>
public class WildSettingsTests : Harness
{
    /// <summary>
    /// These keys and the Numbers are joined and all receive the same value, so a key also meets
    /// values of a type other than its own.
    /// </summary>
    static readonly string[] Texts =
    [
        "Aircraft", "ShowedAircraft", "CurrentAirport", "Language", "Scenario", "FreeFlightScenario", "DetailLevel", "screen_fullscreen",
        "LastSettings", "weatherengine", "FlyPlan", "airportmetars", "MusicEnabled", "AudioRadioEnabled", "KovaltAds", "Meteo",
    ];

    static readonly string[] Numbers =
    [
        "CameraView", "Sensitivity", "OffsetPitch", "MusicVolume", "SoundOn", "flighttime", "FirstFlight_tabSelected", "fastland_selectedlevel",
        "weathertime", "weatherclouds", "weathertype", "weatherwind", "StatBestScore", "LandScore1",
        "AircraftSetup_StartFuelK340", "AircraftSetup_PassengerK340", "AircraftSetup_LoadK340", "AircraftSetup_DamageK340",
        "sv_mission_0100_Success", "grp.sorvani.challenge_0001",
    ];

    /// <summary>The clicks from the home screen to each thing that shows a setting.</summary>
    static readonly string[] Routes =
    [
        "Campaign", "FastLand", "FlightSimulator Weather", "Aircraft Setup", "Settings Keys", "Settings Profile Audio System",
    ];

    /// <summary>
    /// Kept as objects so that the type of the value picks the setter: int.MaxValue goes through
    /// SetInt, 3e38f through SetFloat.
    /// </summary>
    public static TheoryData<object> WildValues => ["Nonsense", " ", "LIPX;????;;-1", int.MaxValue, int.MinValue, 3e38f, -3e38f];

    [Theory]
    [MemberData(nameof(WildValues))]
    public void AWildValueGivesTheDefaultAndCostsNoProgress(object wild)
    {
        List<string> expected = Experience(store: _ => { });

        List<string> met = Experience(store: key =>
        {
            switch (wild)
            {
                case string text: SettingsStore.SetText(key, text); break;
                case int integer: SettingsStore.SetInt(key, integer); break;
                case float number: SettingsStore.SetFloat(key, number); break;
            }
        });

        // Except compares as sets, so both directions are needed: the first shows lines only the
        // wild session met, the second lines it lost. Order and repeats do not count.
        Assert.Empty(met.Except(expected));
        Assert.Empty(expected.Except(met));
        Assert.Equal(6, MissionSummary.getAllMissions().Count(mission => mission.success));
        Assert.Equal(3, ChallengerBase.getSumOfStarsOf(ChallengerBase.getAllChallengers()));
    }

    /// <summary>What a player with some progress meets in the menus and on a free flight.</summary>
    List<string> Experience(Action<string> store)
    {
        // Disposed on return, after Stage.Shutdown, so the folder is deleted only when the game
        // has stopped using it.
        using var folder = new TemporaryFolder();
        Restart(folder.Path);
        Master.SetUp();
        MissionSummary.getMissions(0).ForEach(mission => mission.SaveSuccess());
        Progress.WinGold(ChallengerBase.getChallenger(0, 0));
        // The progress above is saved before the keys are touched. Deleting first leaves the
        // session whose store does nothing without any value under these keys.
        foreach (string key in Texts.Concat(Numbers).Concat(InputKeys.Entries.Select(entry => entry.Name)))
        {
            SettingsStore.Delete(key);
            store(key);
        }

        // Restarting on the same folder makes the game meet the stored values at its start, with
        // the progress already there.
        Restart(folder.Path);
        Launch();
        List<string> met = [];
        foreach (string route in Routes)
        {
            // The clicks of one route build on each other, so each route must begin at the home
            // screen.
            this.GoHome();
            foreach (string control in route.Split(' '))
            {
                this.ClickOn(control);
                Run(3);
                // The control's name goes in front so that equal labels met after different clicks
                // stay apart in the set comparison.
                met.AddRange(Shown().Select(line => $"{control}: {line}"));
            }
        }
        met.Add(FreeFlight());
        Stage.Shutdown();
        return met;
    }

    static IEnumerable<string> Shown() => Stage.FindAll<Label>().Select(label => $"{label.Object.Path} {label.Text}")
        .Concat(Stage.FindAll<Slider>().Select(slider => $"{slider.Object.Path} {slider.Value}"));

    string FreeFlight()
    {
        Master.WeatherEngine = "settings";
        Master.currentPlayBox = PlayBox.GetFlightSimulator(FlightSimulator.FlightSimulatorType.Land, reverse: false);
        MenuMaster.PlaySceneLevel(Master.SelectedSceneName);
        this.AwaitView("InGame");
        Run(2);
        (Aircraft aircraft, PlayBox play) = (Level.ActiveLevel!.ActiveAircraft, Master.currentPlayBox);
        // All the values form one line, so a difference in a single one makes the whole line
        // differ, and the failure shows them together.
        return string.Join(' ', Master.Aircraft, Master.CurrentAirport, Master.CameraView, Master.Sensitivity, QualitySet.GlobalLevel,
            play.Airport, play.subLevel, play.weather.WeatherType, play.weather.CloudType, play.weather.Wind, play.weather.TimeUTC,
            aircraft.Require<RigidBody>().Mass, InputManager.ActiveInputManager.OffsetPitch, FastLand.BestScore, KW_Main.Weathers.Count);
    }
}
