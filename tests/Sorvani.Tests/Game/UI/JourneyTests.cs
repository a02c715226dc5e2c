/*
 * Plays one long session through an actual window, with xdotool sending the mouse and key events,
 * then starts again on the same data folder to see what was kept. The private steps depend on
 * their order: each begins on the screen where the previous one ended. RealClick and RealKey send
 * an event, wait until the game has seen the release, and pass the expected view to Arrive, which
 * also checks that the screen was drawn.
 */
using Sorvani.Tests.Desktop;

namespace Sorvani.Tests.UI;

/// <summary>A newcomer's first session, in the real window, by real clicks and keys. Only the landing is left to the test pilot.</summary>
public class JourneyTests : Harness
{
    [Fact]
    public void FromTheIntroToALandingAndOutAgainAndAllOfItIsThereAtTheNextStart()
    {
        using var data = new TemporaryFolder();
        Restart(data.Path);
        OpenWindow(640, 360);

        // Drawing every frame of a flight in software would take minutes; each screen is drawn once, when it opens.
        AfterFrame = Window!.PumpEvents;
        Launch();
        Arrive("UIIntro");
        Arrive("Home");

        ChooseAircraftAndWeather();
        FlyAFastLand();
        // Taken after the landing and compared after the restart, where it must be above zero and
        // unchanged.
        var best = FastLand.BestScore;
        WatchTheReplay();
        ChangeSettingsAndExit();

        // The same folder as at the beginning, so whatever the assertions below find must have
        // come from disk.
        Restart(data.Path);
        Launch();
        Arrive("Home");
        Assert.Equal(("K87", "Amelia", "real"), (Master.Aircraft, Master.Username, SettingsStore.GetText("weatherengine")));
        Assert.False(BackgroundMusicManager.AudioRadioEnabled);
        Assert.True(best > 0 && FastLand.BestScore == best);
        Assert.NotEqual("00:00", Stage.Find<MenuViewHome>()!.LblFlightHour.Text);
        Assert.Empty(Errors);
        // Moves the game off the temporary folder before the end of the method disposes of it.
        Restart();
    }

    void ChooseAircraftAndWeather()
    {
        RealClick("Aircraft", opens: "Aircraft");
        RealClick("Prev");
        RealClick("Select", opens: "Home");
        RealClick("FlightSimulator", opens: "FlightSimulator");
        RealClick("Weather", opens: "Meteo");
        // Moves the weather choice to the value that is found as "real" after the restart.
        RealKey(Key.LeftArrow, "Left");
        RealKey(Key.Escape, "Escape", opens: "FlightSimulator");
        RealClick("Back", opens: "Home");
    }

    void FlyAFastLand()
    {
        RealClick("FastLand", opens: "ConsiglioAtterraOra");
        RealClick("FastLand");
        RealClick("Start", opens: "InGame");
        // The state is noted before the key, since the test needs only a change and not a
        // particular position of the gear.
        var gear = Level.ActiveLevel!.ActiveAircraft.LandingGearState;
        RealKey(Key.G, "g");
        RunUntil(() => Level.ActiveLevel!.ActiveAircraft.LandingGearState != gear, seconds: 2);

        RealKey(Key.P, "p", opens: "Pause");
        RealClick("Resume", opens: "InGame");
        Assert.Equal(Outcome.Won, new Sortie(this).Fly());
        RealKey(Key.Return, "Return", opens: "Win");
    }

    void WatchTheReplay()
    {
        RealClick("Replay", opens: "Replay");
        RealClick("Play4");
        RealClick("View");
        // After Play4 the replay must have passed its middle, which shows that the button moved
        // the index and not just the picture.
        Assert.True(Level.ActiveLevel is Level_Replay replay && replay.replayIndex > replay.ReplayFrameCount / 2);
        RealKey(Key.Escape, "Escape", opens: "Win");
        RealClick("Home", opens: "Home");
    }

    void ChangeSettingsAndExit()
    {
        RealClick("Stats", opens: "Settings");
        RealClick("PilotName");
        var name = Stage.Find<TextInput>()!;
        // The length is read once, before the first key, because name.Text shrinks with each
        // Backspace. A name of 6 letters gets 6 keys.
        for (var left = name.Text.Length; left > 0; left--)
            RealKey(Key.Backspace, "BackSpace");
        Shell.Xdotool("type Amelia");
        Await(() => name.Text == "Amelia");

        RealClick("Audio");
        RealClick("Radio");
        RealClick("Back", opens: "Home");
        RealClick("Quit", opens: "ConfermaUscita");
        // Return accepts the selected answer of the exit question, and the game only has to be
        // quitting: the restart follows in the caller.
        RealKey(Key.Return, "Return");
        Assert.True(App.IsQuitting);
    }

    void RealClick(string control, string? opens = null)
    {
        var pixel = this.AwaitControl(control).ScreenCenter;
        Shell.XdotoolInGame(Shell.PointerTo(pixel) + " click 1");
        // The release is awaited, not the press, so the whole click has reached the game before
        // the next step looks for a control.
        Await(() => Mouse.WentUp());
        Arrive(opens);
    }

    /// <summary>
    /// The key and the name must mean the same key, one for the game and one for xdotool; otherwise
    /// the awaited release does not come.
    /// </summary>
    void RealKey(Key key, string name, string? opens = null)
    {
        Shell.XdotoolInGame($"key {name}");
        Await(() => Keyboard.WentUp(key));
        Arrive(opens);
    }

    /// <summary>The display server answers in its own time, which the game's clock knows nothing of.</summary>
    void Await(Func<bool> arrived)
    {
        RunUntil(() =>
        {
            // Gives the display server real time between two frames of the game.
            Thread.Sleep(5);
            return arrived();
        });
        // One more frame lets the game act on the input that was just seen.
        Frame();
    }

    void Arrive(string? view)
    {
        if (view == null)
            return;
        this.AwaitView(view);
        var picture = Rendering.Device!.Capture();
        // More than 100 pixels with red above 180 are enough to tell a drawn screen from a black
        // one.
        Assert.True(picture.Pixels.Count(pixel => pixel.R > 180) > 100, $"The screen {view} is dark.");
    }
}
