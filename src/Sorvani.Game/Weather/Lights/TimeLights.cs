/*
 * Blinks a child object with a coroutine: OnStart picks the child and runs Blink, which loops
 * without an end of its own.
 */
namespace Sorvani.Weather;

/// <summary>During a flight, shows its first child for a part of every cycle.</summary>
public class TimeLights : Component
{
    /// <summary>Seconds.</summary>
    public float CicleTime = 2, OnTime = 1;

    public bool LightsOn;
    public SceneObject? LightsGroup;

    protected override void OnStart()
    {
        // Asked only at the start, so an aircraft that arrives later does not set the blinking
        // off.
        if (WeatherFollows.Flight()?.LiveAircraft is null)
            return;
        LightsGroup = Transform.Children[0].Object;
        Run(Blink());
    }

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            Wait nextCycle = Wait.Seconds(CicleTime);
            LightsGroup!.SetActive(LightsOn = true);
            yield return Wait.Seconds(OnTime);
            LightsGroup.SetActive(LightsOn = false);
            yield return nextCycle;
        }
    }
}
