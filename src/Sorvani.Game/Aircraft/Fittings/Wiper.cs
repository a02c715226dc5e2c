namespace Sorvani.Aircrafts;

/// <summary>Sweeps while it rains on the aircraft, and always finishes the sweep it has begun.</summary>
public class Wiper : UpdateEveryBase
{
    const float Begun = 0.0001f;
    const float RadiansPerSecond = 2.5f;
    const float SweepDegrees = 60;

    /// <summary>The side it swings to: -1 or 1.</summary>
    public int orientation = -1;

    /// <summary>The phase of the sweep from 0 to pi; 0 at rest.</summary>
    float angle;

    static bool IsRaining => KW_WeatherSet.instance?.isRaining() == true;

    public override void UpdateEvery()
    {
        if (angle == 0 && IsRaining)
            angle = Begun;
    }

    protected override void OnEnable() => Every(0, updateEvery, UpdateEvery);

    protected override void OnFrame()
    {
        if (angle <= 0)
            return;

        angle += RadiansPerSecond * Clock.DeltaTime;
        if (angle > MathF.PI)
            angle = IsRaining ? Begun : 0;
        Transform.LocalAngles = Vector3.Up * SweepDegrees * MathF.Sin(angle) * orientation;
    }
}
