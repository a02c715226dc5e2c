namespace Sorvani.Platform.Physics;

/// <summary>
/// Moves its object under gravity, forces, wheels and contacts. The colliders at and under the object are its shape.
/// Writing the transform moves the body there and keeps its velocity.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>Radians a second.</summary>
    const float MaxAngularSpeed = 7;

    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 acceleration;
    Vector3 angularAcceleration;
    bool asleep;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>In the object's own axes, in metres.</summary>
    public Vector3 CenterOfMass { get; set; }

    /// <summary>
    /// How far from each of its axes the mass sits, in metres: the inertia is the mass times its square.
    /// Left at zero, it is that of a box around the solid colliders.
    /// </summary>
    public Vector3 RadiiOfGyration { get; set; }

    /// <summary>Each step scales the velocity by 1 - drag x dt.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    public AxisLocks Locks { get; set; }

    /// <summary>When false the body passes through everything and reports nothing.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>A kinematic body is moved by its transform alone.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => Assign(ref velocity, value);
    }

    /// <summary>Radians a second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Assign(ref angularVelocity, value);
    }

    public Vector3 WorldCenterOfMass => Transform.Position + Vector3.Transform(CenterOfMass, Transform.Rotation);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Add(ref velocity, ref acceleration, DependsOnMass(mode) ? force / Mass : force, mode);

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, Transform.Rotation), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Add(ref angularVelocity, ref angularAcceleration, DependsOnMass(mode) ? Spin(torque, Transform.Rotation) : torque, mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(torque, Transform.Rotation), mode);

    /// <summary>A push away from a point that fades to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius, ForceMode mode = ForceMode.Force)
    {
        Vector3 away = WorldCenterOfMass - origin;
        float distance = away.Length();
        if (distance > 0 && distance < radius)
            AddForce(away / distance * force * (1 - distance / radius), mode);
    }

    /// <summary>Stops the body, which then hangs where it is until it is woken or pushed.</summary>
    public void Sleep()
    {
        Stop();
        asleep = true;
    }

    public void WakeUp() => asleep = false;

    static bool DependsOnMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    void Add(ref Vector3 speed, ref Vector3 pending, Vector3 amount, ForceMode mode)
    {
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            Assign(ref pending, pending + amount);
        }
        else
        {
            Assign(ref speed, speed + amount);
        }
    }

    void Assign(ref Vector3 target, Vector3 value)
    {
        if (!float.IsFinite(value.X + value.Y + value.Z))
            throw new ArgumentException($"{value} is no motion for a body.", nameof(value));

        if (!IsKinematic)
        {
            target = value;
            asleep = false;
        }
    }

    void Stop() => velocity = angularVelocity = acceleration = angularAcceleration = Vector3.Zero;
}
