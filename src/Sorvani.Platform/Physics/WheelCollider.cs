namespace Sorvani.Platform.Physics;

/// <summary>A suspension: newtons a metre, newtons for each m/s, and the share of the travel at which the spring is slack.</summary>
public readonly record struct SuspensionSpring(float Spring, float Damper, float TargetPosition = 0);

/// <summary>A tyre's hold in one direction: the most force it passes on for each newton of load is grip x stiffness.</summary>
public readonly record struct TyreFriction(float Grip, float Stiffness = 1);

/// <summary>
/// A wheel of the body above it: a ray from its object straight down the object's own axes, as long as the suspension and the radius.
/// It rolls on solid scenery only.
/// </summary>
public sealed class WheelCollider : Component
{
    RigidBody? body;

    /// <summary>A radius of 0 touches nothing.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The travel in metres; beyond it the wheel is rigid.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    public SuspensionSpring SuspensionSpring { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The most that the wheel really turns to either side, in degrees, whatever is asked.</summary>
    public float SteerLimit { get; set; } = 90;

    /// <summary>Newton-metres.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton-metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>The share of the load that always brakes the wheel, and at last brings it to rest.</summary>
    public float RollingResistance { get; set; } = 0.01f;

    /// <summary>Side force for each newton of load and each radian of slip.</summary>
    public float CorneringStiffness { get; set; } = 10;

    public TyreFriction ForwardFriction { get; set; } = new(1);

    public TyreFriction SidewaysFriction { get; set; } = new(1);

    /// <summary>The wheel's contact in the last step.</summary>
    internal WheelContact Contact;

    /// <summary>The ground under the wheel in the last step, if it touched. The distance is from the wheel's object.</summary>
    public bool GetGroundHit(out RayHit hit)
    {
        hit = Contact.Ground with { Distance = Contact.Ground.Distance - WheelSolver.LookBack };
        return body != null && Radius > 0 && hit.Collider.Live() != null;
    }

    protected internal override void OnCopied() => body = null;

    protected override void OnEnable() => FindBody();

    protected override void OnDisable() => FindBody();

    internal void FindBody()
    {
        body?.Wheels.Remove(this);
        body = IsRunning ? Object.GetInParents<RigidBody>() : null;
        body?.Wheels.Add(this);
        body?.ShapeChanged();
        Contact = default;
    }
}
