namespace Sorvani.Bake.World;

public static class Blend
{
    /// <summary>0 at one value and 1 at another, straight between them and level outside.</summary>
    public static float Ramp(float zeroAt, float oneAt, float value) => Math.Clamp((value - zeroAt) / (oneAt - zeroAt), 0, 1);

    public static float Smooth(float zeroAt, float oneAt, float value)
    {
        float t = Ramp(zeroAt, oneAt, value);
        return t * t * (3 - 2 * t);
    }
}
