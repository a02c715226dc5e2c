namespace Sorvani.Tools;

/// <summary>Smooth curves through rotations, and an ease curve.</summary>
public static class MathUtilities
{
    const double SmallestSine = 0.0001, Parallel = 0.00001;
    const float TwoOverPi = 0.63661975f;

    public static float GetQuatLength(Quaternion q) => q.Length();

    public static Quaternion GetQuatConjugate(Quaternion q) => Quaternion.Conjugate(q);

    public static Quaternion GetQuatLog(Quaternion q)
    {
        var angle = MathF.Abs(q.W) < 1 ? MathF.Acos(q.W) : 0;
        var sine = MathF.Sin(angle);
        return new Quaternion(MathF.Abs(sine) > SmallestSine ? Axis(q) * angle / sine : Axis(q), 0);
    }

    public static Quaternion GetQuatExp(Quaternion q)
    {
        var angle = Axis(q).Length();
        var (sine, cosine) = MathF.SinCos(angle);
        return new Quaternion(MathF.Abs(sine) > SmallestSine ? Axis(q) * sine / angle : Axis(q), cosine);
    }

    /// <summary>Neither takes the shorter arc nor normalises. Opposite ends are joined through a perpendicular.</summary>
    public static Quaternion Slerp(Quaternion p, Quaternion q, float t)
    {
        var dot = Quaternion.Dot(p, q);
        if (1 + dot <= Parallel)
        {
            float a = MathF.Sin((1 - t) * MathHelper.HalfPi), b = MathF.Sin(t * MathHelper.HalfPi);
            return new Quaternion(a * p.X - b * p.Y, a * p.Y + b * p.X, a * p.Z - b * p.W, p.Z);
        }

        if (1 - dot <= Parallel)
            return p * (1 - t) + q * t;
        var angle = MathF.Acos(dot);
        return (p * MathF.Sin((1 - t) * angle) + q * MathF.Sin(t * angle)) * (1 / MathF.Sin(angle));
    }

    /// <summary>The curve from q0 to q1 that the control rotations a0 and a1 bend.</summary>
    public static Quaternion GetQuatSquad(float t, Quaternion q0, Quaternion q1, Quaternion a0, Quaternion a1) =>
        Slerp(Slerp(q0, q1, t), Slerp(a0, a1, t), 2 * t * (1 - t));

    /// <summary>The control rotation at q1 of a curve through the three.</summary>
    public static Quaternion GetSquadIntermediate(Quaternion q0, Quaternion q1, Quaternion q2)
    {
        var back = GetQuatConjugate(q1);
        return q1 * GetQuatExp((GetQuatLog(back * q0) + GetQuatLog(back * q2)) * -0.25f);
    }

    /// <summary>From 0 to 1: speeds up until k1, runs evenly until k2 and slows down from there.</summary>
    public static float Ease(float t, float k1, float k2)
    {
        float easeIn = k1 * TwoOverPi, easeOut = (1 - k2) * TwoOverPi;
        var whole = easeIn + k2 - k1 + easeOut;
        if (t < k1)
            return easeIn * (MathF.Sin(t / k1 * MathHelper.HalfPi - MathHelper.HalfPi) + 1) / whole;
        if (t < k2)
            return (easeIn + t - k1) / whole;
        var slowed = k2 == 1 ? 0 : easeOut * MathF.Sin((t - k2) / (1 - k2) * MathHelper.HalfPi);
        return (easeIn + k2 - k1 + slowed) / whole;
    }

    static Vector3 Axis(Quaternion q) => new(q.X, q.Y, q.Z);
}
