namespace Sorvani.Platform.Maths;

/// <summary>Single-precision helpers. Angles are degrees, and blends clamp their factor to 0..1.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Accepts a minimum above the maximum: the minimum is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static float Lerp(float from, float to, float factor) => factor >= 1 ? to : from + (to - from) * Clamp01(factor);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Bends a share of 0..1 so that it starts and stops gently.</summary>
    public static float Ease(float share) => share * share * (3 - 2 * share);

    /// <summary>A blend that eases in and out.</summary>
    public static float SmoothStep(float from, float to, float factor) => Lerp(from, to, Ease(Clamp01(factor)));

    /// <summary>0 at one value and 1 at another, eased between them and level outside.</summary>
    public static float SmoothRamp(float zeroAt, float oneAt, float value) => Ease(InverseLerp(zeroAt, oneAt, value));

    public static float MoveToward(float from, float to, float maxChange) =>
        MathF.Abs(to - from) <= maxChange ? to : from + Sign(to - from) * maxChange;

    /// <summary>Wraps into 0..length.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest signed turn from one angle to another, -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float factor) => from + DeltaAngle(from, to) * Clamp01(factor);

    public static float SinDegrees(float angle) => MathF.Sin(angle * ToRadians);

    public static float CosDegrees(float angle) => MathF.Cos(angle * ToRadians);

    /// <summary>Rounds a half to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool AlmostEqual(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>One step of a critically damped spring that covers most of the way in <paramref name="smoothTime"/> seconds.</summary>
    public static float Damp(float from, float to, ref float velocity, float smoothTime, float dt)
    {
        float rate = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-rate * dt);
        float offset = from - to;
        float drift = (velocity + rate * offset) * dt;
        velocity = (velocity - rate * drift) * decay;
        return to + (offset + drift) * decay;
    }
}
