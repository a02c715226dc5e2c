/*
 * Walks through the menus with the pointer and a few keys, and pictures each stop. VisitMenus
 * starts the game afresh and waits for Home. The visits it calls for career, free flight, aircraft
 * and settings each begin at Home and end there, which lets them follow one another. VisitPlanner
 * and VisitControllers are side trips that return to the screen they were called from. A control
 * that does not appear in time stops the tour with an exception.
 */
namespace Sorvani.Pilot;

public sealed partial class Tour
{
    public void VisitMenus()
    {
        Restart();
        Launch(language: language);
        // Less than the usual settling time, so that the picture catches the intro before it gives
        // way to Home.
        Shoot("intro", after: 0.9f);
        this.AwaitView("Home");
        Shoot("home");
        VisitCareer();
        VisitFreeFlight();
        VisitAircraft();
        VisitSettings();

        ClickAndShoot("Quit", "exit");
        this.ClickOn("Back", opens: "Home");
        // The same button is clicked twice: the first click brings up the advice, and the second
        // goes on to the briefing.
        ClickAndShoot("FastLand", "fast-land-advice");
        ClickAndShoot("FastLand", "briefing-fast-land");
    }

    void VisitCareer()
    {
        this.ClickOn("Campaign", opens: "Campaign");
        ClickAndShoot("Box1/Box", "briefing-mission");
        this.ClickOn("Back");
        foreach (var scenario in ProductScenarioInformations.getCampaignInformations())
        {
            Shoot("career-" + scenario.scenarioID);
            if (scenario.scenarioID == "Extreme_Challenges")
            {
                ClickAndShoot("Box1/Box", "briefing-challenge");
                this.ClickOn("Back");
                ClickAndShoot("Tab2", "career-locked-challenges");
            }
            // The last page has no reachable Next, and clicking it blindly would wait in vain and
            // throw.
            if (ScreenActions.FindControl("Next") != null)
                this.ClickOn("Next");
        }
        this.ClickOn("Back", opens: "Home");
    }

    void VisitFreeFlight()
    {
        ClickAndShoot("FlightSimulator", "free-flight");
        VisitPlanner();
        this.ClickOn("Weather", opens: "Meteo");
        this.Slide("Mode", 1);
        Shoot("weather-setup");
        this.ClickOn("Back", opens: "FlightSimulator");
        this.ClickOn("Back", opens: "Home");
    }

    void VisitPlanner()
    {
        this.OpenPlanner();
        this.AddToRoute("EGLL");
        this.AddToRoute("LEMD");
        Shoot("planner");
        this.ClickOn("Close");
        this.TurnWheelAt("LIPX", notches: 7);
        Shoot("planner-close");
        // Fourteen notches back undo the seven before and go seven beyond, so this view is wider
        // than the first planner picture.
        this.TurnWheelAt("LIPX", notches: -14);
        Shoot("planner-world");
        this.ClickOn("Back", opens: "FlightSimulator");
    }

    void VisitAircraft()
    {
        this.ClickOn("Aircraft", opens: "Aircraft");
        foreach (var id in AircraftsData.Aircraft.Keys)
        {
            // The picture is named after the key in the data, not after what the screen shows, so
            // Next must step through the aircraft in the order of the keys.
            Shoot("aircraft-" + id, after: 1.2f);
            this.ClickOn("Next");
        }
        ClickAndShoot("Info", "aircraft-about");
        ClickAndShoot("Setup", "aircraft-setup");
        this.ClickOn("Select", opens: "Home");
    }

    void VisitControllers()
    {
        ClickAndShoot("Joymapping", "controllers");
        var pad = Joystick.Pad("Gamepad", "gamepad");
        // The pad must be connected before the keys are pressed, and the three frames give the
        // game time to notice it.
        Joysticks.Connect(pad);
        Frames(3);
        foreach (var key in new[] { Key.DownArrow, Key.RightArrow, Key.Return })
            Press(key);
        Shoot("controllers-pad", after: 0.5f);
        // These controls are found by their text, not by a path. The text is looked up in the
        // game's own strings, so the search works in whichever language the tour runs.
        Choose(Strings.Format("remap_calibrate", pad.Name), "controllers-calibration");
        Choose(Strings.Get("remap_close"));
        Choose(Strings.Get("remap_add_binding"), "controllers-assignment");
        Joysticks.Disconnect(pad);
        Run(1);
        this.ClickOn("Back", opens: "Settings");

        void Choose(string text, string? picture = null)
        {
            // First throws when no enabled control in sight bears the text, so a missing button
            // ends the tour here and not at a later picture.
            Click(ScreenActions.ImmediateControls().First(control => control.Text == text).ScreenCenter);
            Run(0.5f);
            if (picture != null)
                Shoot(picture, after: 0);
        }
    }

    void VisitSettings()
    {
        ClickAndShoot("Settings", "settings-controls");
        ClickAndShoot("Keys", "keys");
        Press(Key.Escape);
        this.AwaitView("Settings");
        VisitControllers();
        ClickAndShoot("Profile", "settings-pilot");
        ClickAndShoot("Audio", "settings-sound");
        ClickAndShoot("System", "settings-system");
        ClickAndShoot("Resolution", "settings-resolutions");
        // Escape closes the list of resolutions, so that Reset can be reached by the pointer
        // again.
        Press(Key.Escape);
        ClickAndShoot("Reset", "reset");
        // Two steps back are needed, as Reset opens on top of Settings.
        this.ClickOn("Back", opens: "Settings");
        this.ClickOn("Back", opens: "Home");
    }
}
