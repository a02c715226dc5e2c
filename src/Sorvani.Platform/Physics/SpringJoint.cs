namespace Sorvani.Platform.Physics;

/// <summary>
/// A spring from an anchor on this object's body to the place where that anchor was, on the connected body or in the world,
/// at the joint's first step. It is slack between its two distances.
/// </summary>
public sealed class SpringJoint : Component
{
    RigidBody? body;

    /// <summary>In the connected body's axes, or in the world without one.</summary>
    Vector3 farAnchor;

    public RigidBody? ConnectedBody { get => field.Live(); set; }

    /// <summary>In this object's frame.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Newtons a metre.</summary>
    public float Spring { get; set; } = 10;

    /// <summary>Newtons for each m/s.</summary>
    public float Damper { get; set; } = 0.2f;

    public float MinDistance { get; set; }

    public float MaxDistance { get; set; }

    protected override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Joints.Remove(this);

    internal void Pull(float dt)
    {
        RigidBody? other = ConnectedBody;
        Vector3 near = Transform.PointToWorld(Anchor);
        if (body == null)
        {
            body = Object.Get<RigidBody>();
            farAnchor = other?.Transform.PointToLocal(near) ?? near;
        }

        Vector3 far = other?.Transform.PointToWorld(farAnchor) ?? farAnchor;
        float distance = Vector3.Distance(near, far);
        float stretch = distance - MathF.Max(MinDistance, MathF.Min(distance, MaxDistance));
        if (body is not { IsSimulated: true } || stretch == 0 || distance == 0)
            return;

        Vector3 along = (far - near) / distance;
        Vector3 nearArm = near - body.Center;
        Vector3 farArm = far - (other?.Center ?? far);
        float parting = Vector3.Dot((other?.VelocityAt(farArm) ?? Vector3.Zero) - body.VelocityAt(nearArm), along);
        float yield = body.Yield(nearArm, along) + (other?.Yield(farArm, along) ?? 0);

        // Solved for the end of the step, which no stiffness can make unstable.
        float resistance = (Spring * dt + Damper) * dt;
        Vector3 impulse = along * (Spring * stretch * dt + resistance * parting) / (1 + resistance * yield);
        body.Push(nearArm, impulse);
        other?.Push(farArm, -impulse);
    }
}
