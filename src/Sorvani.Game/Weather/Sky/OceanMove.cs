namespace Sorvani.Weather;

/// <summary>Keeps a sea plane under the aircraft, raised by a hundredth of its height.</summary>
public class OceanMove : Component
{
    public float StartPos;

    protected override void OnStart() => StartPos = Transform.Position.Y;

    protected override void OnFrame()
    {
        if ((!Master.Paused || Master.Replay) && WeatherFollows.Flight()?.LiveAircraft?.Transform.Position is { } aircraft)
            Transform.Position = aircraft.WithY(StartPos + aircraft.Y / 100);
    }
}
