namespace Sorvani.Platform.Maths;

/// <summary>The world is left-handed: x east (right), y up, z north (forward). Use Blend, not the library's unclamped Lerp.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level unit vector at a bearing in degrees, clockwise from north.</summary>
        public static Vector3 AtBearing(float degrees) => new(Scalar.SinDegrees(degrees), 0, Scalar.CosDegrees(degrees));

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tiny ? v / v.Length() : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>The part of this vector that lies along the axis.</summary>
        public Vector3 Along(Vector3 axis) => axis.LengthSquared() > Tiny ? axis * (Vector3.Dot(v, axis) / axis.LengthSquared()) : Vector3.Zero;

        /// <summary>The part of this vector that lies in the plane with this normal.</summary>
        public Vector3 Across(Vector3 normal) => v - v.Along(normal);

        public static Vector3 Blend(Vector3 from, Vector3 to, float factor) => factor >= 1 ? to : from + (to - from) * Scalar.Clamp01(factor);

        public static Vector3 MoveToward(Vector3 from, Vector3 to, float maxDistance) =>
            Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized * maxDistance;

        /// <summary>The unsigned angle in degrees, 0..180.</summary>
        public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

        /// <summary>Critically damped smoothing, as <see cref="Scalar.Damp"/>.</summary>
        public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float dt) => new(
            Scalar.Damp(from.X, to.X, ref velocity.X, smoothTime, dt),
            Scalar.Damp(from.Y, to.Y, ref velocity.Y, smoothTime, dt),
            Scalar.Damp(from.Z, to.Z, ref velocity.Z, smoothTime, dt));
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.LengthSquared() > Tiny ? v / v.Length() : Vector2.Zero;
    }
}
