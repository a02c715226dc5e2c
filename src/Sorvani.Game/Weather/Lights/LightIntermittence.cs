namespace Sorvani.Weather;

/// <summary>Blinks its first child, a little irregularly.</summary>
public class LightIntermittence : Component
{
    /// <summary>The shortest time between two flips, in seconds.</summary>
    public float every = 0.5f;

    public float nextTime;

    protected override void OnStart() => nextTime = Clock.Time + Dice.Range(every, 2 * every);

    protected override void OnFrame()
    {
        if (Clock.Time <= nextTime)
            return;
        nextTime = Clock.Time + Dice.Range(every, 1.1f * every);
        SceneObject light = Transform.Children[0].Object;
        light.SetActive(!light.ActiveSelf);
    }
}
