namespace Sorvani.Platform.Animation;

/// <summary>A value over time, through keys in rising time. It holds its end values beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Eases in and out of every key, where otherwise it runs straight between them.</summary>
    public bool Eased { get; init; }

    public float EndTime => keys.Length > 0 ? keys[^1].Time : 0;

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            float factor = Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return Eased ? Scalar.SmoothStep(keys[i - 1].Value, keys[i].Value,
                factor) : Scalar.Lerp(keys[i - 1].Value, keys[i].Value, factor);
        }
        return keys.Length > 0 ? keys[^1].Value : 0;
    }
}
