namespace Sorvani.UI;

/// <summary>The clock's dial: a full turn is an hour, and a little more when turned without a break.</summary>
public class TimeEditorRotor : Component
{
    const float LongestBreak = 0.25f;

    public InGameTimeEditor editor = null!;
    public float accelerator;

    /// <summary>The game time of the last turn.</summary>
    public float lastAcceleration = float.NegativeInfinity;

    public void OnRotate(float angle)
    {
        accelerator = Clock.Time - lastAcceleration < LongestBreak ? 5 * Clock.DeltaTime : 0;
        lastAcceleration = Clock.Time;
        Transform.Turn(0, 0, -angle);
        Sky sky = KW_WeatherSet.instance!.sky;
        sky.Date = sky.Date.AddHours((accelerator + 1) * angle / 360);
        editor.TimeChanged();
    }
}
