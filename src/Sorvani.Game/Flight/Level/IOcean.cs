namespace Sorvani.Flight;

/// <summary>The sea under the flight, whose waves a replay moves by the aircraft's recorded speed.</summary>
public interface IOcean : IDestructible
{
    /// <param name="velocita">The aircraft's velocity, in m/s.</param>
    /// <param name="localDeltaTime">Seconds since the last frame that was shown.</param>
    void ReplayUpdate(Vector3 velocita, float localDeltaTime);
}

/// <summary>The aircraft's shadow, which a replay camera may ask for in its cheaper form.</summary>
public interface ILowShadow
{
    void SetLowShadow(bool LowShadowEnabled);
}
