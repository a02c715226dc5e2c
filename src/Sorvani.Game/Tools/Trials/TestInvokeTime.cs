namespace Sorvani.Tools;

/// <summary>Shows that timers run on game time: logs the real length of five seconds, at full and then at half speed.</summary>
public class TestInvokeTime : Component
{
    const float Delay = 5;

    float startTime;

    public void TestMethod()
    {
        Log.Info($"Real time taken 1: {Clock.RealTime - startTime}");
        startTime = Clock.RealTime;
        Clock.Scale = 0.5f;
        After(Delay, TestMethod2);
    }

    public void TestMethod2() => Log.Info($"Real time taken 2: {Clock.RealTime - startTime}");

    protected override void OnStart()
    {
        startTime = Clock.RealTime;
        After(Delay, TestMethod);
    }
}
