using System.Diagnostics;
using Sorvani.Desktop;
using Sorvani.Desktop.Drawing;

namespace Sorvani.Pilot;

/// <summary>
/// The flights whose frames the bench times, each from the first frame in which the loading screen has gone. Between the stretches that
/// are timed one frame in eight is drawn, so that what comes into sight on the way is made on the way, as it is for a player.
/// </summary>
static class BenchScenes
{
    const string Landing = "land:TNCM";

    /// <summary>An airport on streamed terrain, whose runways lie east and west.</summary>
    const string StreamedAirport = "takeoff:LFPG";

    const float FirstSight = 5, Stretch = 15;

    const int DrawnOneIn = 8;

    const int BareFrames = 240, BareWarmUp = 30;

    /// <summary>By day, from outside: the first seconds of the approach, and the last hundred metres down to the runway.</summary>
    public static FrameSamples Approach(Harness game, string detail)
    {
        var samples = new FrameSamples();
        Sortie sortie = Begin(game, Landing, detail, samples);
        Transform runway = Level.ActiveLevel!.MissionReferencePoint!;
        sortie.FlyFor(FirstSight, pilot => pilot.Land(runway));
        FlyUnseen(game, sortie, pilot => pilot.Land(runway) || pilot.Aircraft.Altitude is > 0 and < 90, seconds: 600);
        Time(game, sortie, samples, Stretch, pilot => pilot.Land(runway));
        return samples;
    }

    /// <summary>The same approach from the cockpit, at night in rain, flown by a player whose view the game remembers as the cockpit.</summary>
    public static FrameSamples CockpitNightRain(Harness game)
    {
        var samples = new FrameSamples();
        Sortie sortie = Begin(game, Landing, QualitySet.Full, samples, () =>
        {
            Master.SetUp();
            Master.CameraView = Level.CockpitView;
            SettingsStore.SetFloat("weathertime", 2f / 24);
            SettingsStore.SetFloat("weatherclouds", (int)KW_CloudType.Overcast / 4f);
            SettingsStore.SetFloat("weathertype", (int)KW_WeatherType.Rain / 4f);
        });
        Transform runway = Level.ActiveLevel!.MissionReferencePoint!;
        sortie.FlyFor(Stretch, pilot => pilot.Land(runway));
        (game.AfterFrame, game.ShowsEveryFrame) = (null, false);
        return samples;
    }

    /// <summary>A take-off from the first frame, and later a cruise east across the edge of the middle tile, where the world shifts.</summary>
    public static FrameSamples StreamedTakeOff(Harness game)
    {
        const float Speed = 220, Height = 1500;
        var samples = new FrameSamples();
        Sortie sortie = Begin(game, StreamedAirport, QualitySet.Full, samples);
        var takeOff = new CircuitPlan();
        float ground = sortie.Pilot.Position.Y;
        void Climb(TestPilot pilot)
        {
            if (pilot.Position.Y < ground + 250)
                takeOff.Fly(pilot);
            else
                pilot.Cruise(heading: 90, Height, Speed);
        }

        sortie.FlyFor(Stretch, Climb);
        float nearEdge = KW_WorldManager.instance!.LongitudeWidth / 2 - Speed * 3;
        FlyUnseen(game, sortie, pilot =>
        {
            Climb(pilot);
            return pilot.Position.X > nearEdge;
        }, seconds: 900);
        Time(game, sortie, samples, Stretch, Climb);
        return sortie.Pilot.Position.X < 0 ? samples : throw new InvalidOperationException("The measured flight crossed no tile edge.");
    }

    /// <summary>Frames per second of a bare scene that asks the renderer for the same work, drawn in the same window.</summary>
    public static double BareFramesPerSecond(GameWindow window, FrameWork work)
    {
        for (int frame = 0; frame < BareWarmUp; frame++)
            Present(window, work);
        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < BareFrames; frame++)
            Present(window, work);
        return BareFrames / clock.Elapsed.TotalSeconds;
    }

    static void Present(GameWindow window, FrameWork work)
    {
        window.PumpEvents();
        window.PresentBare(work);
    }

    /// <summary>Launches a play with every frame drawn, and times them once the loading screen has gone, until told otherwise.</summary>
    static Sortie Begin(Harness game, string play, string detail, FrameSamples samples, Action? setUp = null)
    {
        game.Restart();
        setUp?.Invoke();
        SettingsStore.SetText(QualitySet.DetailLevelKey, detail);
        game.ShowsEveryFrame = true;
        samples.Resume();
        game.AfterFrame = () => TakeUncovered(game, samples);
        game.Launch(play);
        return new Sortie(game);
    }

    static void TakeUncovered(Harness game, FrameSamples samples)
    {
        if (Rendering.SceneCovered)
            samples.Resume();
        else
            samples.Take(game.Window!.LastFrameWork);
    }

    /// <summary>Flies on untimed, drawing a frame now and then.</summary>
    static void FlyUnseen(Harness game, Sortie sortie, Func<TestPilot, bool> fly, float seconds)
    {
        game.AfterFrame = null;
        int frame = 0;
        sortie.FlyUntil(pilot =>
        {
            game.ShowsEveryFrame = ++frame % DrawnOneIn == 0;
            return fly(pilot);
        }, seconds);
        game.ShowsEveryFrame = true;
    }

    static void Time(Harness game, Sortie sortie, FrameSamples samples, float seconds, Action<TestPilot> fly)
    {
        samples.Resume();
        game.AfterFrame = () => TakeUncovered(game, samples);
        sortie.FlyFor(seconds, fly);
        (game.AfterFrame, game.ShowsEveryFrame) = (null, false);
    }
}
