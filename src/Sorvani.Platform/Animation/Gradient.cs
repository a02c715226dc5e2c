namespace Sorvani.Platform.Animation;

/// <summary>A colour over time, through at least one key in rising time. It holds its end colours beyond the ends.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Color.Blend(keys[i - 1].Color, keys[i].Color, Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Color;
    }
}
