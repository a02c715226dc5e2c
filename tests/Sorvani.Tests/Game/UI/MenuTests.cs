/*
 * Tests the menus from the home screen to the start of a flight: navigation by keys and pad,
 * carousels, locks and stars, weather, aircraft setup and settings. Tests usually open the menu
 * and then act through the controls on screen. Results are read from the open view, the stored
 * settings or Master. Progress is mostly set up directly, with WinMissions or a challenge's
 * userRecord, before the screen that shows it is opened.
 */
using Sorvani.Content.Scenes;

namespace Sorvani.Tests.UI;

public class MenuTests : ScreenFixture
{
    /// <summary>
    /// Each row is a path of control names from the home screen. The empty one gives no clicks and
    /// so examines the home screen itself.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Campaign")]
    [InlineData("Campaign Next")]
    [InlineData("Campaign Box1/Box")]
    [InlineData("FastLand")]
    [InlineData("FastLand FastLand")]
    [InlineData("FlightSimulator")]
    [InlineData("FlightSimulator Weather Mode")]
    [InlineData("Aircraft")]
    [InlineData("Aircraft Setup")]
    [InlineData("Stats")]
    [InlineData("Settings")]
    [InlineData("Settings System")]
    [InlineData("Settings System Reset")]
    [InlineData("Settings Audio")]
    [InlineData("Settings Joymapping")]
    [InlineData("Quit")]
    public void EveryControlOfAScreenCanBeReachedByKeys(string clicks)
    {
        SettingsStore.SetText("weatherengine", "settings");
        OpenMenu();
        foreach (var control in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Mode is a slider, so it is moved to its far end where the other controls are
            // clicked.
            if (control == "Mode")
                this.Slide(control, 1);
            else
                this.ClickOn(control);
            // Lets the opened screen settle before the next control is looked for.
            Run(1);
        }
        AssertKeysReachEverything();
    }

    [Theory]
    [InlineData(GameScenes.Intro)]
    [InlineData(GameScenes.Menu)]
    [InlineData(GameScenes.Flight)]
    public void EveryTextAndSpriteOfASceneExists(string scene)
    {
        // Launch comes first so that the game's services are running before a scene is loaded by
        // itself.
        Launch();
        Stage.LoadScene(scene);
        Frame();
        var english = StringTable.Parse(Resources.ReadText("texts/english")!);
        var chinese = StringTable.Parse(Strings.Filter!.TableOf("chinese")!);

        Assert.Equal(scene, Stage.SceneName);
        // Keys that begin with a digit are left out of the check. The others must be in both
        // tables, and inactive objects count too, so screens not yet opened are covered.
        Assert.DoesNotContain(
            Stage.FindAll<LocalizedText>(includeInactive: true).Select(text => text.Key),
            key => !char.IsDigit(key[0]) && !(english.ContainsKey(key) && chinese.ContainsKey(key)));
        // A sprite without a name shows nothing from the library and is passed over.
        Assert.DoesNotContain(
            Stage.FindAll<Sprite>(includeInactive: true).Select(sprite => sprite.SpriteName),
            name => name != "" && !SpriteLibrary.Contains(name));
    }

    /// <summary>The longest name that the field takes, in ideographs, which take the most room.</summary>
    [Fact]
    public void ALongNameOnThePilotCardIsLegibleAndClearOfTheRank()
    {
        const float Legible = 16;
        // Stored before the menu opens, so that the card already shows this name when it is built.
        SettingsStore.SetText("PilotName", "中国民航飞行学院第一届优秀毕业生张伟强王");
        OpenMenu();
        Label name = CardLabel("PilotName"), rank = CardLabel("Rank");

        Assert.InRange(name.FittedFontSize, Legible, Theme.HeadingSize);
        Assert.InRange(name.TextSize.Y, 0, name.Size.Y);
        // The name stands above the rank, so its lower edge, corner 0, may touch the rank's upper
        // edge, corner 1, but not go below it.
        Assert.True(name.WorldCorner(0).Y >= rank.WorldCorner(1).Y, "The name runs into the rank.");

        static Label CardLabel(string name) => Stage.FindAll<Label>().Single(label => label.Object.Path.EndsWith("Stats/" + name, StringComparison.Ordinal));
    }

    [Fact]
    public void KeysAloneLeadFromHomeIntoTheFirstMissionAndEscapeLeadsBack()
    {
        OpenMenu();
        // Two presses of Return go two screens in, and two of Escape come back out. Three in the
        // next round go on into the flight.
        Keys(Key.Return, Key.Return, Key.Escape, Key.Escape);
        Assert.Equal("Home", ScreenActions.OpenView);

        Keys(Key.Return, Key.Return, Key.Return);
        this.AwaitView("InGame");
        Assert.True(Master.currentPlayBox is { isMission: true, level: 0, subLevel: 0 });
        Assert.False(Master.SimulationMode);
    }

    [Fact]
    public void APadAloneStartsAFlightPausesItAndReturnsToTheMenus()
    {
        var pad = Joystick.Pad("Pad", "pad");
        Joysticks.Connect(pad);
        OpenMenu();
        // The stick is pushed for three frames and then let go, so it counts as one step of the
        // selection and does not keep moving it.
        pad.SetAxis((int)PadAxis.LeftX, 1);
        Frames(3);
        pad.SetAxis((int)PadAxis.LeftX, 0);
        Frames(3);
        Push(PadButton.Right, PadButton.South, PadButton.South);
        this.AwaitView("InGame");
        Assert.True(Master.currentPlayBox.isFlightSimulator);

        // Start pauses the flight, the four Lefts move the selection, South takes it, and East
        // steps back to the home screen.
        Push(PadButton.Start, PadButton.Left, PadButton.Left, PadButton.Left, PadButton.Left, PadButton.South, PadButton.East);
        Assert.Equal("Home", ScreenActions.OpenView);

        void Push(params PadButton[] buttons)
        {
            foreach (var button in buttons)
            {
                // Press and release are queued together, then 1.5 seconds pass so that the screen
                // they open is ready for the next button.
                InputQueue.SetJoystickButton(pad, (int)button, true);
                InputQueue.SetJoystickButton(pad, (int)button, false);
                Run(1.5f);
            }
        }
    }

    [Fact]
    public void TheCareerCarouselTurnsOnePageAndReopensOnIt()
    {
        OpenMenu();
        this.ClickOn("Campaign", opens: "Campaign");
        // Neither swipe may turn the page: the first pulls towards a page before the first one,
        // the second is too short. The aircraft test shows that -0.3 is enough.
        Swipe(0.3f);
        Swipe(-0.19f);
        Assert.Equal("FirstFlight", SettingsStore.GetText("Scenario"));

        Swipe(-0.45f);
        this.ClickOn("Next");
        this.ClickOn("Back", opens: "Home");
        this.ClickOn("Campaign", opens: "Campaign");
        // The setting is checked as well as the reopened menu, because the page has to survive the
        // menu's closing.
        Assert.Equal("Storm", SettingsStore.GetText("Scenario"));
        Assert.Equal("Storm", Shown<ScenarioMenuCampaign>().ScenarioID);
    }

    /// <summary>
    /// A won mission and the one after it are open, so 2 wins give "ooo---". The second tab is shut
    /// at 2 wins and open at 3; the third is still shut at 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "o-----")]
    [InlineData(2, 0, "ooo---")]
    [InlineData(2, 1, "------")]
    [InlineData(3, 1, "oooooo")]
    [InlineData(6, 2, "------")]
    [InlineData(6, 5, "oooooo")]
    public void ProgressOpensTheCareersBoxes(int missionsWon, int storedTab, string open)
    {
        OpenMenu();
        WinMissions(0, missionsWon);
        // Stored before Campaign is opened, since the menu takes its tab from this setting.
        SettingsStore.SetInt("FirstFlight_tabSelected", storedTab);
        this.ClickOn("Campaign", opens: "Campaign");

        var menu = Shown<ScenarioMenuCampaign>();
        // A stored tab above 3 falls back to the first: the row with 5 expects tab 0, whose six
        // boxes are open after six wins.
        Assert.Equal(storedTab > 3 ? 0 : storedTab, menu.currentTabSelected);
        Assert.Equal(open, string.Concat(menu.Buttons.Select(box => box.Require<PlayBoxManager>().locked ? '-' : 'o')));
    }

    /// <summary>
    /// A bronze medal is worth one star, so five leave the tab locked with its explanation and the
    /// sixth opens it.
    /// </summary>
    [Theory]
    [InlineData(5, true, "six stars")]
    [InlineData(6, false, "Bronze earns one star")]
    public void SixStarsOnATabOpenTheNext(int bronzeMedals, bool locked, string info)
    {
        OpenMenu();
        // A record halfway between bronze and silver earns bronze and nothing more, whether high
        // or low values are the better ones.
        foreach (var challenge in ChallengerBase.getChallengers(0).Take(bronzeMedals))
            challenge.targets.userRecord = (challenge.targets.bronze + challenge.targets.silver) / 2;
        this.ClickOn("Campaign", opens: "Campaign");
        this.ClickOn("Tab3");
        RunUntil(() => IsOnScreen(info));

        Assert.Equal(locked, Shown<PlayBoxManager>().locked);
        Assert.Equal(6, Shown<PlayBoxManager>().playBox!.subLevel);
    }

    [Fact]
    public void ALockedChallengeShowsItsLockAndNotTheStarsOfAnOldRecord()
    {
        OpenMenu();
        // Index 6 is the first challenge behind the six-star lock, the box that the previous test
        // finds on Tab3.
        var challenge = ChallengerBase.getChallengers(0)[6];
        challenge.targets.userRecord = (challenge.targets.silver + challenge.targets.gold) / 2;
        this.ClickOn("Campaign", opens: "Campaign");
        this.ClickOn("Tab3");
        RunUntil(() => IsOnScreen("six stars"));

        var box = Shown<PlayBoxManager>();
        // The old record is still worth two stars, as it lies between silver and gold, yet the
        // images for them must stay hidden while the box is locked.
        Assert.Equal((true, 2), (box.locked, challenge.starsAcquired));
        Assert.All(new[] { "StarBronze", "StarSilver", "StarGold" }, star => Assert.False(box.Object.Parent!.Child(star).ActiveSelf));
    }

    [Fact]
    public void AfterBackNoButtonOfTheBriefingStartsAFlight()
    {
        OpenMenu();
        WinMissions(0, 3);
        this.ClickOn("FastLand");
        this.ClickOn("Level4");
        Assert.Equal((4, 4), (SettingsStore.GetInt("fastland_selectedlevel"), Master.currentPlayBox.fastland!.DamageLevel));

        // The position is noted while the button is still shown, because the click below has to
        // hit the place where it was.
        var simulation = this.AwaitControl("Simulation").ScreenCenter;
        this.ClickOn("Back");
        Click(simulation);
        // Long enough for a wrongly started flight to show itself by a change of scene.
        Run(2);
        Assert.Equal((GameScenes.Menu, "Home"), (Stage.SceneName, ScreenActions.OpenView));
    }

    [Fact]
    public void AfterStartNeitherBackNorTheOtherStartIsHeard()
    {
        OpenMenu();
        WinMissions(0, 3);
        this.ClickOn("FastLand");
        // Both positions are taken before Start is pressed, so the later clicks can fall on the
        // closing screen without looking for its controls.
        var (back, simulation) = (this.AwaitControl("Back").ScreenCenter, this.AwaitControl("Simulation").ScreenCenter);
        this.ClickOn("Start");
        Click(back);
        Click(simulation);
        RunUntil(() => Stage.SceneName == GameScenes.Flight);

        // Stays false only if the click on Simulation was ignored; ActiveMenu shows the same for
        // Back.
        Assert.False(Master.SimulationMode);
        Assert.Equal("Home", Master.ActiveMenu);
    }

    [Fact]
    public void ACarouselOfOnePageKeepsItsIndicatorAtTheStartAndItsOwnChoice()
    {
        OpenMenu();
        // A career choice stored beforehand shows whether this carousel writes to the wrong
        // setting. It has to use FreeFlightScenario and leave Scenario at "Storm".
        SettingsStore.SetText("Scenario", "Storm");
        this.ClickOn("FlightSimulator", opens: "FlightSimulator");
        var carousel = Shown<SlideFlightSimulator>();
        carousel.NextPage();
        Run(0.5f);

        // With one page, NextPage has nowhere to go: the page index and the scroll bar both stay
        // at 0.
        Assert.Equal((1, 0, 0f), (carousel.pages, carousel.page, carousel.ScrollBar.Value));
        Assert.Equal(("Storm", "Flight_Simulator"), (SettingsStore.GetText("Scenario"), SettingsStore.GetText("FreeFlightScenario")));
    }

    [Fact]
    public void EveryWindHasAWindsock()
    {
        OpenMenu();
        this.ClickOn("Campaign", opens: "Campaign");
        this.ClickOn("Box1/Box");
        this.AwaitControl("Start");
        var panel = Shown<MenuWeatherManager>();
        // The values fit steps of 5, rounded half up and capped at 6: 12.4 / 5 = 2.48 gives 2,
        // 12.5 / 5 = 2.5 gives 3, and 90 still gives wind-6.
        foreach (var (wind, sprite) in new[] { (2.4f, "wind-0"), (12.4f, "wind-2"), (12.5f, "wind-3"), (32.5f, "wind-6"), (90, "wind-6") })
        {
            panel.initFromWeatherCondition(new KW_Weather(12, KW_WeatherType.Clear, KW_CloudType.None, 3000, wind, 0), animated: false);
            Assert.Equal((sprite, true), (panel.windGroup.SpriteName, SpriteLibrary.Contains(sprite)));
        }
    }

    [Fact]
    public void AnEmptyRouteIsRefusedWithAMessage()
    {
        OpenMenu();
        // Emptied before the screen opens, so that a route left from elsewhere cannot let the
        // take-off through.
        KW_Main.FlightPlan.Reset();
        this.ClickOn("FlightSimulator", opens: "FlightSimulator");
        this.ClickOn("TakeOff");
        Run(2);

        Assert.Equal(GameScenes.Menu, Stage.SceneName);
        Assert.True(IsOnScreen("Your route is empty"));
        // The game runs in English here, so the refusal must not appear in Chinese.
        Assert.False(IsOnScreen("选择机场"));
    }

    [Fact]
    public void RainNeedsAnOvercastSky()
    {
        OpenMenu();
        this.ClickOn("FlightSimulator", opens: "FlightSimulator");
        this.ClickOn("Weather", opens: "Meteo");
        var view = Shown<MenuViewMeteo>();
        this.Slide("Mode", 1);
        // Choosing this type pulls the clouds up to 1 by itself, which the next line checks.
        this.Slide("Type", 0.5f);
        Assert.Equal(1, view.SldClouds.Value);

        // The rule also works the other way: lowering the clouds to 0.75 takes the rain back, so
        // the stored type is 0 at the end.
        this.Slide("Clouds", 0.75f);
        this.Slide("Time", 0.75f);
        // The slider covers a day: 0.75 × 24 = 18 hours.
        Assert.Equal("Time UTC 18:00", view.LblMeteoTime.Text);

        this.ClickOn("Back", opens: "FlightSimulator");
        Assert.Equal("settings", Master.WeatherEngine);
        // The default of -1 keeps a type that was never stored from passing as 0.
        Assert.Equal((0f, 0.75f), (SettingsStore.GetFloat("weathertype", -1), SettingsStore.GetFloat("weatherclouds")));
    }

    [Fact]
    public void TheAircraftCarouselWrapsAndKeepsASetupForEachAircraft()
    {
        OpenMenu();
        this.ClickOn("Aircraft", opens: "Aircraft");
        this.ClickOn("Setup");
        Run(0.5f);
        // These two changes belong to the K340, the aircraft shown at first, and must be found
        // under its own keys below.
        this.Slide("Passengers", 1);
        this.ClickOn("Failures");
        this.ClickOn("Prev");
        // Prev from the first aircraft shown goes round to the K87, and the three swipes forward
        // then end at the KN123.
        Assert.Equal("K87", SettingsStore.GetText("Aircraft"));

        for (var i = 0; i < 3; i++)
            Swipe(-0.3f);
        var passengers = Shown<SlideAircraft>().Slider_AircraftSetup_Passenger;
        // The KN123 takes no passenger setting: its slider is at 0 and disabled, although the
        // K340's stands at 1.
        Assert.Equal(("KN123", 0f, false), (Master.Aircraft, passengers.Value, passengers.Enabled));
        Assert.Equal((1f, 1), (SettingsStore.GetFloat("AircraftSetup_PassengerK340"), SettingsStore.GetInt("AircraftSetup_DamageK340")));
        // The failures switched on for the K340 must not carry over to the aircraft now chosen.
        Assert.Equal(0, Master.FlightSimulatorFailureProbability);
    }

    [Fact]
    public void SettingsApplyOnLeavingAndTheRadioSwitchIsStored()
    {
        OpenMenu();
        this.ClickOn("Settings", opens: "Settings");
        this.ClickOn("Audio");
        this.ClickOn("Radio");
        this.ClickOn("System");
        this.Slide("Quality", 0);
        this.ClickOn("chinese");
        // The language changes at once, while the radio, switched off above, is still on until the
        // screen is left.
        Assert.True(IsOnScreen("全屏分辨率"));
        Assert.True(BackgroundMusicManager.AudioRadioEnabled);

        this.ClickOn("Back", opens: "Home");
        // The default "1" would come back if nothing had been stored, so this also shows that the
        // switch was written. Quality slid to 0 gives level 1.
        Assert.Equal(("", false, 1), (SettingsStore.GetText("AudioRadioEnabled", "1"), BackgroundMusicManager.AudioRadioEnabled, QualitySet.GlobalLevel));
    }

    [Fact]
    public void TheLanguageShownIsMarkedFromTheMomentTheSettingsOpen()
    {
        OpenMenu();
        this.ClickOn("Settings", opens: "Settings");
        this.ClickOn("System");
        Run(1);
        // A local function, so each call searches the buttons anew and sees the colours of that
        // moment.
        string[] Marked() => [.. Stage.FindAll<Setting_SelectLanguage>().Where(button => button.Require<Button>().Target!.Color == Theme.Good)
            .Select(button => button.LanguageTarget)];

        Assert.Equal(["english"], Marked());
        this.ClickOn("russian");
        Assert.Equal(["russian"], Marked());
    }

    [Fact]
    public void ProgressIsErasedOnlyAfterTheQuestion()
    {
        OpenMenu();
        WinMissions(0, 1);
        this.ClickOn("Settings", opens: "Settings");
        this.ClickOn("System");
        this.ClickOn("Reset", opens: "Reset");
        // Return takes the answer selected when the question opens, and that must not be the one
        // that erases.
        Keys(Key.Return);
        Assert.True(MissionSummary.getMissions(0)[0].success);

        // The first click opens the question and the second, on the button of the same name inside
        // it, confirms. The missions are fetched again afterwards, so the check sees their present
        // state.
        this.ClickOn("Reset", opens: "Reset");
        this.ClickOn("Reset", opens: "Settings");
        Assert.False(MissionSummary.getMissions(0)[0].success);
    }
}
