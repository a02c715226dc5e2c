namespace Sorvani.Aircrafts;

/// <summary>What one engine, or all of them together, should sound like.</summary>
public struct EngineNoiseData
{
    public float volume, pan, pitch;

    public void add(EngineNoiseData other)
    {
        volume += 0.75f * other.volume;
        pan += other.pan;
        pitch = MathF.Max(pitch, other.pitch + 0.15f * pitch);
    }

    /// <summary>The mix is used as it is summed.</summary>
    public readonly void Equalize(float value)
    {
    }
}
