/*
 * Takes a fixed list of staged approaches and saves each as a JPEG named after its scene. For each
 * scene, Choose sets the aircraft, the play and its simulator in the game's static state, Fly
 * loads and runs that state, and Shoot places the camera and captures. The three steps must keep
 * this order, since Fly reads nothing from the scene itself.
 */
using Sorvani.Content.Scenes;
using static Sorvani.World.KW_CloudType;
using static Sorvani.World.KW_WeatherType;

namespace Sorvani.Bake.Pictures;

/// <summary>The pictures behind the screens, taken in the game itself.</summary>
static class Backdrops
{
    const int Width = 1920;

    /// <summary>An aircraft on its way to a runway.</summary>
    /// <param name="Hour">Local time.</param>
    /// <param name="Out">Metres from the threshold.</param>
    /// <param name="Above">Metres over the glide path.</param>
    record Scene(string Name, string Aircraft, string Airport, float Hour, KW_CloudType Clouds, float Out, float Above, Viewpoint View)
    {
        public KW_WeatherType Weather { get; init; } = Clear;
        /// <summary>
        /// Not part of the flight: Shoot turns the aircraft by it just before the capture, once the
        /// frames have settled.
        /// </summary>
        public float Bank { get; init; }
    }

    /// <summary>
    /// An empty aircraft, as in the showroom, asks for the scenery alone. Names become file names,
    /// so two equal ones would overwrite each other.
    /// </summary>
    static readonly Scene[] Scenes =
    [
        new("home", "K340", "TNCM", 16.4f, Scattered, 1500, 0, new(207, 4, 1.4f, 0.63f, 0.56f, 38)) { Bank = -4 },
        new("intro", "K87", "LFMN", 18.6f, Scattered, 9000, 900, new(60, 0, 5, 0.83f, 0.2f)),
        new("loading", "K77", "KSEA", 17.2f, Scattered, 6000, 700, new(42, 4, 1.4f, 0.52f, 0.56f)) { Bank = 14 },
        new("settings", "K320", "LEPA", 9, Few, 8000, 900, new(150, 8, 4, 0.11f, 0.25f)),
        new("weather", "K57", "ENBO", 19.5f, Broken, 9000, 600, new(120, 0, 7, 0.91f, 0.4f)),
        new("showroom", "", "LICJ", 17.6f, Scattered, 14000, 1200, new(100, 4, 1)),
        new("Flight_Simulator", "K47", "LFMN", 16.5f, Scattered, 7000, 300, new(-135, -1, 2.4f, 0.74f, 0.77f)) { Bank = -22 },
        new("FirstFlight", "K340", "LICJ", 8, Few, 2600, 0, new(200, -1, 2, 0.7f, 0.7f)) { Bank = -6 },
        new("BadState", "K340", "KLAS", 18, Scattered, 6000, 200, new(52, -3, 1.9f, 0.7f, 0.7f)) { Bank = 20 },
        new("Storm", "K340", "EGBB", 17, Overcast, 1500, 0, new(-158, -1, 1.9f, 0.7f, 0.7f)) { Weather = Storm, Bank = -10 },
        new("Critical", "K340", "KSEA", 19.25f, Broken, 2600, 0, new(200, -1, 1.9f, 0.7f, 0.7f)) { Bank = 8 },
        new("Extreme_Challenges", "K340", "LXGB", 15, Few, 3600, 0, new(-158, -1, 2.1f, 0.7f, 0.7f)) { Bank = 30 },
        new("Sonic_Bang", "KU145", "LFMN", 7, Scattered, 12000, 1600, new(-58, -2, 1.8f, 0.7f, 0.7f)) { Bank = -24 },
        new("Heavy_Load", "KN123", "OEJN", 17.4f, Few, 4000, 0, new(-42, -5, 1.9f, 0.7f, 0.7f)),
        new("Business_Jet", "KBJ30", "NCRG", 10, Scattered, 4000, 60, new(-140, 0, 2.1f, 0.68f, 0.69f)) { Bank = -12 },
        new("Old_Glory", "OG60", "EPWA", 17.8f, Scattered, 6000, 200, new(50, -2, 1.7f, 0.7f, 0.7f)) { Bank = 16 },
    ];

    public static void Take(Photographer photographer, string folder)
    {
        // The photographer is shared with the other picture takers and keeps the last width set,
        // so it is set again here.
        photographer.Width = Width;
        foreach (var scene in Scenes)
        {
            Choose(scene);
            photographer.Fly();
            photographer.Shoot(scene.View, Path.Combine(folder, scene.Name + ".jpg"), scene.Bank, scene.Aircraft != "");
        }
    }

    static void Choose(Scene scene)
    {
        // The gear is down only below 5000 metres: "home" at 1500 has it down, "loading" at 6000
        // has it up, and exactly 5000 would be up.
        const float CloudBase = 3000, GearDistance = 5000;
        // A flight needs an aircraft even when none is to be seen, so K340 flies it and Take tells
        // Shoot to hide the model.
        Master.Aircraft = scene.Aircraft == "" ? "K340" : scene.Aircraft;
        PlayNames.Choose("land:" + scene.Airport);
        // Replaces the simulator of the current play box, so the play has to be chosen before
        // this.
        Master.currentPlayBox.flightSimulator = new FlightSimulator(
            new ChallengerScenario(scene.Airport, false, true, 0, scene.Out, 0, scene.Above),
            new KW_Weather(scene.Hour, scene.Weather, scene.Clouds, CloudBase, 0, 0, scene.Airport, 0),
            new ChallengerAircraftState(fly: true) { startGearState = scene.Out < GearDistance ? eGearState.DOWN : eGearState.UP },
            FlightSimulator.FlightSimulatorType.FastLand);
    }
}
