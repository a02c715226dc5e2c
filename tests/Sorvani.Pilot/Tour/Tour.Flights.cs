/*
 * Flies the game through its kinds of flight and saves pictures on the way. VisitFlights runs the
 * visits in order, and each play begins with Restart and Launch, so one flight does not lean on
 * the state of the last. A Sortie then flies it by a callback that steers the aircraft, and Shoot
 * or ClickAndShoot takes the pictures. VisitHelp and VisitViews are different: they launch nothing
 * and need a flight that is already under way. The numbers of the pictures follow the order of the
 * visits, so moving one renumbers those after it.
 */
namespace Sorvani.Pilot;

public sealed partial class Tour
{
    /// <summary>The free-flight settings of each kind of weather, as the weather screen stores them.</summary>
    static readonly (string Name, float HourUtc, KW_CloudType Clouds, KW_WeatherType Type)[] Weathers =
    [
        ("clear", 10, KW_CloudType.None, KW_WeatherType.Clear),
        ("clouds", 13, KW_CloudType.Broken, KW_WeatherType.Clear),
        ("sunset", 18, KW_CloudType.Few, KW_WeatherType.Clear),
        ("night", 23, KW_CloudType.None, KW_WeatherType.Clear),
        ("fog", 8, KW_CloudType.Few, KW_WeatherType.Fog),
        ("rain", 12, KW_CloudType.Overcast, KW_WeatherType.Rain),
        ("storm", 15, KW_CloudType.Overcast, KW_WeatherType.Storm),
        ("snow", 12, KW_CloudType.Overcast, KW_WeatherType.Snow),
    ];

    /// <summary>A challenge for each kind of course and target, and how far into its flight that is close ahead.</summary>
    static readonly (string Id, string Name, float Seconds)[] Courses =
    [
        ("0103", "rings", 20), ("0203", "rings-night", 15), ("0701", "slalom", 11), ("0001", "target", 69),
        ("0218", "hedge", 70), ("0622", "stop-zone", 60), ("0819", "close-call", 43),
    ];

    public void VisitFlights()
    {
        VisitCockpit();
        VisitRoute();
        VisitWin("mission:0000", "mission");
        VisitWin("challenge:0000", "challenge");
        foreach (var (id, name, seconds) in Courses)
            VisitCourse(id, name, seconds);
        VisitWin("fastland:0", "fast-land");
        VisitCrash("mission:0000", "mission");
        VisitCrash("land:LIPX", "free-flight");
        VisitCrash("fastland:0", "fast-land");
        foreach (var (name, hour, clouds, type) in Weathers)
        {
            // The callback both steers the approach and tells when to stop: the flight ends once
            // the aircraft is less than 70 above the ground, low enough to show the weather around
            // the runway.
            FlyFree("land:LIPX", hour, clouds, type).FlyUntil(pilot => LandDownTo(pilot, 70), seconds: 400);
            Shoot("weather-" + name, after: 0);
        }
    }

    /// <summary>
    /// The help, pause and editor pictures use the flight that VisitPanels leaves on final
    /// approach. That flight must also be the one flown to its end, because the win screen and the
    /// replay come out of it.
    /// </summary>
    void VisitCockpit()
    {
        var sortie = VisitPanels("day", hourUtc: 17);
        VisitHelp();
        ClickAndShoot("InGame/Pause", "pause-free-flight");
        this.ClickOn("Resume", opens: "InGame");
        foreach (var editor in new[] { "Meteo", "Time" })
        {
            this.ClickOn($"{editor}Button/Button");
            Shoot($"editor-{editor.ToLowerInvariant()}", after: 0.5f);
            Click(new Vector2(8, Screen.Height / 2));
        }

        VisitViews(sortie, "day");
        sortie.Fly();
        ClickAndShoot("Skip", "win-free-flight");
        ClickAndShoot("Replay", "replay");

        // The inner call is evaluated first and restarts the game, so the night pictures come from
        // a new flight and the daytime sortie is finished with by then.
        VisitViews(VisitPanels("night", hourUtc: 2), "night");
    }

    /// <summary>Every panel on final to St Maarten, whose runway lies ahead across the water.</summary>
    Sortie VisitPanels(string light, float hourUtc)
    {
        var sortie = FlyFree("land:TNCM", hourUtc, KW_CloudType.Few, KW_WeatherType.Clear);
        sortie.FlyUntil(pilot => LandDownTo(pilot, 250), seconds: 400);
        // Counting down ends on panel 0, so that is the panel left showing for the pictures that
        // follow.
        for (var panel = Level.PanelCount - 1; panel >= 0; panel--)
        {
            // ShowPanel is asked again as the flight goes on until it returns true, with two
            // seconds allowed for the change.
            sortie.FlyUntil(pilot => pilot.Controls.ShowPanel(panel), seconds: 2);
            Shoot($"panel-{panel}-{light}", after: 0.7f);
        }
        return sortie;
    }

    /// <summary>
    /// The names must match the order in which the C key steps through the views, since nothing
    /// here reads back which view is showing. The key is pressed before each picture, so the view
    /// at the start is not taken.
    /// </summary>
    void VisitViews(Sortie sortie, string light)
    {
        foreach (var view in new[] { "cockpit", "head-up", "onboard" })
        {
            Press(Key.C);
            // No height is both above 0 and below 0, so the landing test cannot come true here.
            // The call serves only to keep the aircraft steered on its approach for one second.
            sortie.FlyFor(1, pilot => LandDownTo(pilot, 0));
            Shoot($"view-{view}-{light}", after: 0);
        }
    }

    void VisitHelp()
    {
        // The key is set down and left down while Shoot runs the game, because the help is to be
        // pictured with the key held. The two frames after the release let the game take it in
        // before the pad is connected.
        InputQueue.SetKey(Key.Space, true);
        Shoot("help-keys", after: 0.1f);
        InputQueue.SetKey(Key.Space, false);
        Frames(2);

        var pad = Joystick.Pad("Gamepad", "gamepad");
        Joysticks.Connect(pad);
        InputQueue.SetJoystickButton(pad, (int)PadButton.Back, true);
        Shoot("help-pad", after: 0.1f);
        Joysticks.Disconnect(pad);
    }

    void VisitRoute()
    {
        Restart();
        Launch(language: language);
        this.TakeOffAlong("LIPX", "LFMN");
        var (sortie, route) = (new Sortie(this), new RoutePlan());
        // One RoutePlan serves for the whole 200 seconds, so whatever it keeps about its progress
        // lasts from one call to the next.
        sortie.FlyFor(200, route.Fly);
        Shoot("map-en-route", after: 0);
    }

    /// <summary>
    /// Takes a play from launch to its end screens, with a pause on the way. The pause must be left
    /// by Resume, and the view InGame be open again, before the sortie flies on.
    /// </summary>
    void VisitWin(string play, string name)
    {
        Restart();
        Launch(play, language: language);
        // Only missions get a picture of the loading screen. It is taken four frames after the
        // launch, as the usual two seconds of settling could outlast the loading.
        if (Master.currentPlayBox.isMission)
            Shoot("loading", after: 4 * FrameTime);
        var sortie = new Sortie(this);
        Shoot("flight-" + name, after: 3);
        ClickAndShoot("InGame/Pause", "pause-" + name);
        this.ClickOn("Resume", opens: "InGame");
        sortie.Fly();
        ClickAndShoot("Skip", "win-" + name);
        // A play that ends on another view than Win gets no "next" picture, and the later numbers
        // move up by one.
        if (ScreenActions.OpenView == "Win")
            ClickAndShoot("Next", "next-" + name);
    }

    void VisitCourse(string id, string name, float seconds)
    {
        Restart();
        Launch("challenge:" + id, language: language);
        // The plan is chosen from the current play box, so this has to come after Launch. The
        // seconds are counted from here: "0701" is flown for 11 of them and then pictured.
        new Sortie(this).FlyFor(seconds, Sortie.PlanFor(Master.currentPlayBox).Fly);
        Shoot("challenge-" + name, after: 0);
    }

    void VisitCrash(string play, string name)
    {
        Restart();
        Launch(play, language: language);
        // Holding the nose 20 degrees down with level wings brings the aircraft to the ground well
        // within the 240 seconds.
        new Sortie(this).FlyFor(240, pilot => pilot.HoldAttitude(pitch: -20, bank: 0));
        Shoot("crash-" + name, after: 1.5f);
        ClickAndShoot("Skip", "end-" + name);
    }

    Sortie FlyFree(string play, float hourUtc, KW_CloudType clouds, KW_WeatherType type)
    {
        Restart();
        Master.SetUp();
        // The settings hold fractions, not the values themselves: 18 hours is stored as 18 / 24 =
        // 0.75. They are written after the restart and before Launch, so that they are in place
        // when the flight begins.
        SettingsStore.SetFloat("weathertime", hourUtc / 24);
        SettingsStore.SetFloat("weatherclouds", (int)clouds / 4f);
        SettingsStore.SetFloat("weathertype", (int)type / 4f);
        Launch(play, language: language);
        return new Sortie(this);
    }

    /// <summary>
    /// Steers towards the reference point of the mission and tells whether the aircraft is below
    /// the height. It must be called throughout the flight, since the steering happens in the call,
    /// and it needs an active level with a reference point.
    /// </summary>
    static bool LandDownTo(TestPilot pilot, float height)
    {
        pilot.Land(Level.ActiveLevel!.MissionReferencePoint!);

        // The height reads 0 until it is first measured.
        return pilot.Aircraft.Altitude is var above && above > 0 && above < height;
    }
}
