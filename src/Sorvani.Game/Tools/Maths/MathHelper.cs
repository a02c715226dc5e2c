namespace Sorvani.Tools;

public static class MathHelper
{
    public const float Pi = 3.1415927f, HalfPi = 1.5707964f;

    /// <summary>A blend in double precision whose step is not clamped.</summary>
    public static float Lerp(double from, double to, double step) => (float)((to - from) * step + from);
}
