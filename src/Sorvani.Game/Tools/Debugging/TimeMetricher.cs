namespace Sorvani.Tools;

/// <summary>A named stopwatch that logs each step at once, in seconds of real time.</summary>
public class TimeMetricher
{
    readonly string name;
    readonly float startTime;
    float lastStep;

    public TimeMetricher(string s)
    {
        name = s;
        startTime = lastStep = Clock.SinceProcessStart;
        Log.Info($"{name} - Start");
    }

    public void Step(string s)
    {
        var now = Clock.SinceProcessStart;
        Log.Info($"{name} - Step {s}:{now - lastStep}");
        lastStep = now;
    }

    public void End() => Log.Info($"{name} - End:{Clock.SinceProcessStart - startTime}");
}
