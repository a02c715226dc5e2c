namespace Sorvani.Weather;

/// <summary>The flight in progress as its weather sees it: where the aircraft and the cameras are, and the wind that it flies in.</summary>
public interface IWeatherFlight : IWorldFlight
{
    /// <summary>The aircraft, from when it is built until it is destroyed.</summary>
    IWeatherAircraft? LiveAircraft { get; }

    bool Started { get; }

    /// <summary>In m/s.</summary>
    float WindForce { get; }

    /// <summary>Degrees from north of where the wind blows to.</summary>
    float WindWorldDirection { get; }

    Camera ActiveCamera { get; }

    /// <summary>The frame, at the runway, of the weather's map of risks.</summary>
    Transform? WeatherReferencePoint { get; }

    void UpdateWindSetting(float wind, float direction);
}

/// <summary>The aircraft as the weather sees it.</summary>
public interface IWeatherAircraft
{
    Transform Transform { get; }

    /// <summary>Metres above the sea.</summary>
    float Altitude { get; }

    /// <summary>Speed, in m/s.</summary>
    float Velocita { get; }

    void SetNight(bool NightOn);
}

/// <summary>The flight and its snapshot as the weather follows them; the wiring sets them.</summary>
public static class WeatherFollows
{
    public static Func<IWeatherFlight?> Flight = () => null;

    /// <summary>The snapshot's speed in m/s, if there is a snapshot.</summary>
    public static Func<float?> SnapshotSpeed = () => null;
}
