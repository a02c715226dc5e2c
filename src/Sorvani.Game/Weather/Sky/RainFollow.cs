namespace Sorvani.Weather;

/// <summary>The older rain emitter, which follows the aircraft while it is below the clouds. Its thunder has no flash.</summary>
public class RainFollow : Precipitation
{
    /// <summary>Metres above the cloud base up to which it rains.</summary>
    const float CloudDepth = 800;

    /// <summary>Degrees that the rain leans at 150 m/s.</summary>
    public float AngleForVelocity = 45;

    public static RainFollow? instance { get => field.Live(); set; }

    protected override float SilentShare => 0.8f;

    protected override void OnCreate() => instance = this;

    /// <summary>Switched off, it rains on nothing, so that the windscreen dries.</summary>
    protected override void OnDisable()
    {
        IsRaining = false;
        Get<Particles>()?.SetEmitting(false);
        Get<SoundSource>()?.Stop();
        CancelThunder();
    }

    protected override void OnFrame()
    {
        if (WeatherFollows.Flight()?.LiveAircraft is not { } aircraft || Master.currentPlayBox is not { } play)
            return;
        IsRaining = aircraft.Transform.Position.Y < play.weather.CloudsBase + CloudDepth;
        SwitchEffects();
        if (IsRaining)
            Follow(aircraft);
        if (thunder)
            RunThunder();
    }

    void SwitchEffects()
    {
        Particles emitter = Require<Particles>();
        if (IsRaining && !emitter.IsEmitting)
            ScheduleThunder();
        else if (!IsRaining && emitter.IsEmitting)
            CancelThunder();
        emitter.SetEmitting(IsRaining);

        SoundSource? patter = Get<SoundSource>();
        if (!IsRaining)
            patter?.Stop();
        else if (patter is { IsPlaying: false })
            patter.Play();
    }

    void Follow(IWeatherAircraft aircraft)
    {
        Transform body = aircraft.Transform;
        Transform.Position = body.Position + Vector3.Up * Height + body.Forward * (Lead + 30);
        Transform.Angles = new Vector3(MathF.Min(90, aircraft.Velocita / 150 * AngleForVelocity) + 90, body.Angles.Y, 0);
    }
}
