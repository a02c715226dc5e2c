/*
 * Builds, blends and takes apart quaternions through extension members. Looking falls back on
 * Between, which in turn builds its result with Around. Angles reverses FromAngles, though it may
 * return different angles for the same rotation.
 */
namespace Sorvani.Platform.Maths;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first, and <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Applies bank (z), then pitch (x, positive is nose down), then heading (y).</summary>
        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        // Without a usable axis there is nothing to turn about, so the result is no rotation.
        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            // The cross product vanishes when forward runs along up, which leaves the bank
            // undefined; the shortest turn from Forward is used instead.
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            // Already of length 1, since z and x are perpendicular unit vectors. The three vectors
            // become the matrix rows, the images of the axes.
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized);
            // Parallel and opposite directions have no cross product. A half turn still needs a
            // perpendicular axis, so one is made from Right, or from Up when from lies too close
            // to Right.
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from.Normalized, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        /// <summary>Spherical blend.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float factor) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(factor)));

        public static Quaternion BlendLinear(Quaternion from, Quaternion to, float factor) => Quaternion.Lerp(from, to, Scalar.Clamp01(factor));

        // q and -q are the same rotation, hence the absolute value. The cap at 1 keeps rounding
        // from making Acos return NaN.
        public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.ToDegrees;

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        // The conjugate is the inverse only for a quaternion of length 1.
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, heading and bank, each 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                // Within about 0.08 degrees of straight up or down, heading and bank turn about
                // the same line, so the whole turn is given to heading and bank reads 0.
                float sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
                if (MathF.Abs(sinPitch) > 0.999999f)
                    return new Vector3(sinPitch > 0 ? 90 : 270, Positive(2 * MathF.Atan2(q.Y, q.W)), 0);
                return new Vector3(
                    Positive(MathF.Asin(sinPitch)),
                    Positive(MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y))),
                    Positive(MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));
            }
        }
    }

    /// <summary>Degrees in 0..360, where rounding noise just below zero reads as 0 and not as 360.</summary>
    static float Positive(float radians)
    {
        // For example, -30 degrees becomes 330, while -0.00001 wraps to just under 360 and is
        // returned as 0.
        float degrees = Scalar.Repeat(radians * Scalar.ToDegrees, 360);
        return degrees > 359.9999f ? 0 : degrees;
    }
}
