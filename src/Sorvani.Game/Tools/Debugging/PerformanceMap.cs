namespace Sorvani.Tools;

/// <summary>A stopwatch that gathers its laps, in milliseconds of real time, and logs them together at the end.</summary>
public static class PerformanceMap
{
    public static float starttime, lasttime;
    public static string log = "";

    public static void Start()
    {
        log = "";
        starttime = lasttime = Clock.SinceProcessStart;
    }

    public static void Log(string debug)
    {
        var now = Clock.SinceProcessStart;
        log += $"\n{(now - starttime) * 1000:000000} {(now - lasttime) * 1000:000000} - {debug}";
        lasttime = now;
    }

    public static void End()
    {
        Log("End");
        Platform.Scenes.Log.Info("Log Performance:\n" + log);
    }
}
