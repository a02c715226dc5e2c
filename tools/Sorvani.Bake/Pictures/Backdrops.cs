using Sorvani.Content.Scenes;
using static Sorvani.Weather.KW_CloudType;
using static Sorvani.Weather.KW_WeatherType;

namespace Sorvani.Bake.Pictures;

/// <summary>The pictures behind the screens, taken in the game itself.</summary>
sealed class Backdrops : IRecipe
{
    const int Width = 1920;

    /// <summary>An aircraft on its way to a runway.</summary>
    /// <param name="Hour">Local time.</param>
    /// <param name="Out">Metres from the threshold.</param>
    /// <param name="Above">Metres over the glide path.</param>
    record Scene(string Name, string Aircraft, string Airport, float Hour, KW_CloudType Clouds, float Out, float Above, Viewpoint View)
    {
        public KW_WeatherType Weather { get; init; } = Clear;
        public bool Reverse { get; init; }
        public float Bank { get; init; }
    }

    static readonly Scene[] Scenes =
    [
        new("home", "K340", "TNCM", 16.6f, Few, 1900, 40, new(205, 7, 1.5f, 0.62f, 0.56f)),
        new("intro", "K87", "LFMN", 18.9f, Scattered, 9000, 900, new(60, 4, 3.5f, 0.78f, 0.3f)),
        new("loading", "K77", "KSEA", 17.8f, Scattered, 6000, 700, new(-48, 9, 1.5f, 0.5f, 0.58f)) { Bank = -12 },
        new("settings", "K320", "LEPA", 9, Few, 8000, 900, new(150, 14, 3, 0.1f, 0.25f)),
        new("weather", "K57", "ENBO", 15, Broken, 9000, 600, new(120, -4, 6, 0.9f, 0.4f)),
        new("showroom", "", "LICJ", 15, Scattered, 14000, 1200, new(160, 6, 1)),
        new("Flight_Simulator", "K47", "VHHH", 8, Scattered, 9000, 1100, new(-125, 11, 2.3f, 0.74f, 0.76f)) { Bank = 14 },
        new("FirstFlight", "K340", "LICJ", 9, Few, 2600, 30, new(208, 9, 2.1f, 0.7f, 0.7f)),
        new("BadState", "K340", "KLAS", 18.2f, Scattered, 6000, 400, new(55, 8, 2.3f, 0.7f, 0.72f)) { Bank = 16 },
        new("Storm", "K340", "EGBB", 17, Overcast, 1800, 20, new(-150, 8, 2.1f, 0.7f, 0.7f)) { Weather = Storm, Bank = -8 },
        new("Critical", "K340", "KSEA", 19.6f, Broken, 2600, 30, new(200, 9, 2.1f, 0.7f, 0.7f)),
        new("Extreme_Challenges", "K340", "LXGB", 15, Few, 2200, 60, new(-140, 8, 2.2f, 0.7f, 0.72f)) { Bank = 32 },
        new("Sonic_Bang", "KU145", "LFMN", 10, Few, 12000, 2000, new(-58, 12, 2.1f, 0.7f, 0.72f)) { Bank = -12 },
        new("Heavy_Load", "KN123", "OEJN", 16.5f, Few, 4000, 200, new(48, 9, 2.3f, 0.7f, 0.72f)),
        new("Business_Jet", "KBJ30", "NCRG", 10, Scattered, 4000, 300, new(-132, 11, 2.1f, 0.7f, 0.72f)) { Bank = 18 },
        new("Old_Glory", "OG60", "EPWA", 17.8f, Scattered, 6000, 400, new(-62, 11, 2.1f, 0.7f, 0.72f)),
    ];

    public string Name => "backdrops";

    /// <summary>After everything that the pictures show.</summary>
    public int Order => 100;

    public void Bake(BakeContext context)
    {
        using var photographer = new Photographer(2 * Width, 2 * Width * 9 / 16);
        foreach (var scene in Scenes)
        {
            Choose(scene);
            photographer.Fly();
            photographer.Shoot(scene.View, Path.Combine(context.Resources, "backdrops", scene.Name + ".jpg"), Width, scene.Bank, scene.Aircraft != "");
        }
    }

    static void Choose(Scene scene)
    {
        const float CloudBase = 3000, GearDistance = 5000;
        Master.Aircraft = scene.Aircraft == "" ? "K340" : scene.Aircraft;
        PlayNames.Choose("land:" + scene.Airport);
        Master.currentPlayBox.flightSimulator = new FlightSimulator(
            new ChallengerScenario(scene.Airport, scene.Reverse, true, 0, scene.Out, 0, scene.Above),
            new KW_Weather(scene.Hour, scene.Weather, scene.Clouds, CloudBase, 0, 0, scene.Airport, 0),
            new ChallengerAircraftState(fly: true) { startGearState = scene.Out < GearDistance ? eGearState.DOWN : eGearState.UP },
            FlightSimulator.FlightSimulatorType.FastLand);
    }
}
