namespace Sorvani.Platform.Physics;

/// <summary>A wheel on the ground during one step. The impulses carry over to the next step as its first guess.</summary>
struct WheelContact
{
    public RayHit Ground;

    /// <summary>Metres that the suspension is pushed in.</summary>
    public float Compression;

    public WheelAxis Up;
    public WheelAxis Forward;
    public WheelAxis Side;

    /// <summary>The parts of the upward impulse that come from the spring and from the end of the travel.</summary>
    public float SpringImpulse;
    public float StopImpulse;

    public readonly bool Touching => Ground.Collider != null;
}

/// <summary>One direction in which a wheel pushes its body, with the body's answer worked out once for the step.</summary>
struct WheelAxis
{
    Vector3 direction;
    Vector3 lever;
    Vector3 linearAnswer;
    Vector3 angularAnswer;

    /// <summary>The speed along the axis that one newton-second gives.</summary>
    public float Yield { get; private set; }

    public float Impulse { get; private set; }

    /// <summary>Sets the axis up and applies the impulse of the last step again.</summary>
    public void Aim(RigidBody body, Vector3 arm, Vector3 along, ref BodyMotion motion)
    {
        direction = along;
        lever = Vector3.Cross(arm, along);
        linearAnswer = along * body.FreeAxes / body.Mass;
        angularAnswer = body.Spin(lever, body.Orientation);
        Yield = MathF.Max(Vector3.Dot(direction, linearAnswer) + Vector3.Dot(lever, angularAnswer), float.Epsilon);
        Apply(Impulse, ref motion);
    }

    public readonly float Speed(in BodyMotion motion) => Vector3.Dot(direction, motion.Linear) + Vector3.Dot(lever, motion.Angular);

    public void SetImpulse(float impulse, ref BodyMotion motion)
    {
        Apply(impulse - Impulse, ref motion);
        Impulse = impulse;
    }

    readonly void Apply(float impulse, ref BodyMotion motion)
    {
        motion.Linear += linearAnswer * impulse;
        motion.Angular += angularAnswer * impulse;
    }
}

record struct BodyMotion(Vector3 Linear, Vector3 Angular);
