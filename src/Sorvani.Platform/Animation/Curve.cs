namespace Sorvani.Platform.Animation;

/// <summary>A value over time, through keys in rising time. It holds its end values beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            float factor = Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return Scalar.Lerp(keys[i - 1].Value, keys[i].Value, factor);
        }
        return keys.Length > 0 ? keys[^1].Value : 0;
    }
}
