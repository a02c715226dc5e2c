using System.Diagnostics;
using Sorvani.Content.Scenes;

namespace Sorvani.Pilot;

/// <summary>One flight after another in the same game, each from the home screen and back to it, to show what they leave behind.</summary>
public sealed class Endurance(Harness game)
{
    const int DrawnFrames = 4;

    /// <summary>Primes, so that the flights are spread over the whole of each list.</summary>
    const int AirportStride = 577, PlayStride = 31;

    /// <summary>The memory that the process occupies. On a software renderer that includes the graphics device's.</summary>
    public static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

    public void Fly(int number)
    {
        Master.Aircraft = AircraftsData.Aircraft.GetAt(number % AircraftsData.Aircraft.Count).Key;
        PlayNames.Choose(PlayOf(number));
        MenuMaster.PlaySceneLevel(GameScenes.Flight);
        game.AwaitView("InGame", seconds: 120);
        foreach (Key key in new[] { Key.C, Key.C, Key.C, Key.Digit4 })
        {
            game.Run(2);
            Draw();
            game.Press(key);
        }
        Draw();
        game.GoHome();
        Draw();
    }

    static string PlayOf(int number)
    {
        T Pick<T>(List<T> all, int stride) => all[number * stride % all.Count];

        return (number % 5) switch
        {
            0 => "land:" + Pick(KW_Main.LoadAirports(), AirportStride).Ident,
            1 => "mission:" + Pick(MissionSummary.getAllMissions(), PlayStride).missionId,
            2 => "takeoff:" + Pick(KW_Main.LoadAirports(), AirportStride).Ident,
            3 => "challenge:" + Pick(ChallengerBase.getAllChallengers(), PlayStride).challengerID,
            _ => "fastland:0",
        };
    }

    void Draw()
    {
        game.ShowsEveryFrame = game.Window != null;
        game.Frames(DrawnFrames);
        game.ShowsEveryFrame = false;
    }
}
