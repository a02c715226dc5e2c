namespace Sorvani.Weather;

/// <summary>Rain, snow or a thunderstorm, one at a time, from emitters that keep above the camera.</summary>
public class KW_WeatherEvents : Precipitation
{
    public Particles? rainParticleSystem, snowParticleSystem, rainReplayParticleSystem, snowReplayParticleSystem;

    /// <summary>The emitters in use.</summary>
    public Particles? rainPS, snowPS;

    /// <summary>Shown during a flash, somewhere ahead.</summary>
    public SceneObject? Bolt;

    /// <summary>The rain that follows the aircraft, and wets the windscreen of its cockpit: on while it rains or storms.</summary>
    public SceneObject? FollowingRain;

    /// <summary>The emitter's offset in the camera's axes.</summary>
    public Vector3 m_particlesDelta;

    /// <summary>The least and the most that the emitter pitches down, in degrees.</summary>
    public Vector2 m_xRotationLimit = new(0, 90);

    public bool IsSnowing, IsStorming;
    public Color originalAmbientLight;

    protected override float SilentShare => 0.7f;

    public void RainStart()
    {
        if (IsRaining)
            return;
        Begin(out IsRaining, rainPS);
        FollowingRain?.SetActive(true);
    }

    public void SnowStart()
    {
        if (!IsSnowing)
            Begin(out IsSnowing, snowPS);
    }

    public void StormStart()
    {
        if (IsStorming)
            return;
        Begin(out IsStorming, rainPS);
        FollowingRain?.SetActive(true);
        ScheduleThunder();
    }

    public void EventsEnd()
    {
        IsRaining = IsSnowing = IsStorming = false;
        FollowingRain?.SetActive(false);
        rainPS?.Stop();
        snowPS?.Stop();
        if (thunder)
            EndFlash();
        CancelThunder();
    }

    public void InitReplay()
    {
        EventsEnd();
        (rainPS, snowPS) = (rainReplayParticleSystem, snowReplayParticleSystem);
    }

    public override void startThunder()
    {
        originalAmbientLight = Rendering.Ambient;
        base.startThunder();
        StrikeAhead();
    }

    protected override void OnCreate() => (rainPS, snowPS) = (rainParticleSystem, snowParticleSystem);

    protected override void OnFrame()
    {
        // A flash that is caught by a pause stands still, and does not flicker behind the pause screen.
        if (thunder && Clock.DeltaTime > 0)
            Flash();
    }

    protected override void OnBeforeDraw()
    {
        if ((IsRaining || IsSnowing || IsStorming) && WeatherFollows.Flight() is { } level && level.ActiveCamera is { } camera)
            FollowCamera(level, camera);
    }

    void Begin(out bool flag, Particles? emitter)
    {
        EventsEnd();
        flag = true;
        emitter?.Play();
    }

    void FollowCamera(IWeatherFlight level, Camera camera)
    {
        float wind = level.WindForce;
        if (IsSnowing)
            snowPS?.Speed = (wind * 6 + 40, wind * 6 + 40);
        else if (rainPS is not null)
            (rainPS.Size, rainPS.Speed) = ((wind / 60 + 0.3f, wind / 60 + 0.3f), (wind * 4 + 250, wind * 4 + 250));

        Transform eye = camera.Transform;
        Vector3 drift = Quaternion.Around(Vector3.Down, level.WindWorldDirection) * Vector3.Forward * wind;
        Vector3 ahead = eye.DirectionToWorld(m_particlesDelta) + eye.Forward * (Lead + camera.Near);
        Transform.Position = eye.Position + Vector3.Up * Height + ahead + drift;
        Transform.LookAt(level.AircraftTransform.Position);
        Vector3 angles = Transform.Angles;
        Transform.Angles = angles.WithX(Scalar.Clamp(angles.X, m_xRotationLimit.X, m_xRotationLimit.Y));
    }

    void Flash()
    {
        RunThunder();
        if (!thunder)
        {
            EndFlash();
            return;
        }
        float level = 1 - Dice.Value;
        Rendering.Ambient = new Color(level, level, level, 0);
        Bolt?.SetActive(level > 0.35f);
    }

    void EndFlash()
    {
        Rendering.Ambient = originalAmbientLight;
        Bolt?.SetActive(false);
    }

    void StrikeAhead()
    {
        if (Bolt is null || WeatherFollows.Flight()?.LiveAircraft?.Transform is not { } aircraft)
            return;
        Quaternion bearing = Quaternion.FromAngles(0, aircraft.Angles.Y + Dice.Range(-40f, 40f), 0);
        Bolt.Transform.Place(aircraft.Position + bearing * new Vector3(0, 900, Dice.Range(1800f, 3500f)), bearing);
    }
}
