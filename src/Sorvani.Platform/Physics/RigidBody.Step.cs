/*
 * Carries the body through one physics step. BeginStep takes in a transform that was moved from
 * outside and turns pending accelerations, gravity and drag into velocity; Push may then alter
 * that velocity. The contact solver hands back a result through Solved, or else EndStep moves the
 * body itself, and EndStep writes the transform. Center and Orientation are the working pose in
 * between, while the measured reach and inertia are kept until the shape changes.
 */
namespace Sorvani.Platform.Physics;

// The body as the physics world sees it.
public sealed partial class RigidBody
{
    /// <summary>Room, in metres, for the colliders and wheels to move on the body without its reach being measured again.</summary>
    const float ReachMargin = 2;

    /// <summary>
    /// The pose the transform had when it was last read or written; a difference from it means that
    /// the body was moved from outside the step.
    /// </summary>
    Vector3 writtenPosition;
    Quaternion writtenRotation;
    Vector3 writtenCenterOfMass;
    Vector3 shapeRadii;
    float reach;
    bool measured;
    bool placed;
    bool solved;

    internal bool IsSimulated { get; private set; }

    internal List<ColliderEntry> Parts { get; } = [];

    internal List<WheelCollider> Wheels { get; } = [];

    /// <summary>The scenery within reach in this step.</summary>
    internal List<ColliderEntry> Nearby { get; } = [];

    /// <summary>The centre of mass in the world during a step.</summary>
    internal Vector3 Center { get; private set; }

    internal Quaternion Orientation { get; private set; }

    /// <summary>How far the last step carried the body; writing the transform is no part of it.</summary>
    internal Vector3 Motion { get; private set; }

    internal bool IsFree => !IsKinematic && !asleep && Locks != AxisLocks.All;

    internal Vector3 Inertia
    {
        get
        {
            Measure();
            Vector3 radii = RadiiOfGyration == Vector3.Zero ? shapeRadii : RadiiOfGyration;
            return radii * radii * Mass;
        }
    }

    internal Vector3 FreeAxes => FreeOf(AxisLocks.PositionX, AxisLocks.PositionY, AxisLocks.PositionZ);

    Vector3 FreeTurns => FreeOf(AxisLocks.RotationX, AxisLocks.RotationY, AxisLocks.RotationZ);

    protected internal override void OnCopied()
    {
        Parts.Clear();
        Wheels.Clear();
        Nearby.Clear();
        IsSimulated = measured = false;
    }

    protected override void OnEnable()
    {
        // Set before the colliders are filed again, because ColliderSet.File gives a collider to a
        // body only while this is true; otherwise it becomes scenery.
        IsSimulated = true;
        // All zeros is no rotation, so the next ReadTransform finds a difference and takes the
        // pose from the transform.
        writtenRotation = default;
        Transform.Interpolated = true;
        PhysicsWorld.Current.Add(this);
        RefileShape();
    }

    protected override void OnDisable()
    {
        IsSimulated = false;
        Transform.Interpolated = false;
        PhysicsWorld.Current.Remove(this);
        RefileShape();
    }

    internal void Attach(ColliderEntry part)
    {
        Parts.Add(part);
        ShapeChanged();
    }

    internal void Detach(ColliderEntry part)
    {
        Parts.Remove(part);
        ShapeChanged();
    }

    internal void ShapeChanged() => measured = false;

    internal Bounds Surroundings(float dt)
    {
        Measure();
        return Bounds.Around(writtenPosition, new Vector3(2 * reach)).Swept(velocity * dt);
    }

    /// <summary>Brings the parts' shapes to where the body is; a body far from everything never needs it.</summary>
    internal void PlaceParts()
    {
        if (!placed)
        {
            placed = true;
            foreach (ColliderEntry part in Parts)
                part.Bounds = part.Collider.Place();
        }
    }

    internal void BeginStep(float dt)
    {
        ReadTransform();
        placed = solved = false;
        if (IsFree)
        {
            Vector3 gravity = UseGravity ? new Vector3(0, -Physics.Gravity, 0) : Vector3.Zero;
            // From rest without drag, a 0.02 s step adds 9.81 x 0.02 = 0.196 m/s downwards. The
            // drag factor stops at zero, so that strong drag cannot reverse the motion, and locked
            // axes lose their speed here.
            velocity = (velocity + (acceleration + gravity) * dt) * MathF.Max(0, 1 - Drag * dt) * FreeAxes;
            angularVelocity = (angularVelocity + angularAcceleration * dt) * MathF.Max(0, 1 - AngularDrag * dt) * FreeTurns;
            float turning = angularVelocity.Length();
            angularVelocity *= turning > MaxAngularSpeed ? MaxAngularSpeed / turning : 1;
            // Accelerations last one step: a lasting force has to be added again for the next.
            acceleration = angularAcceleration = Vector3.Zero;
        }
        else
        {
            Stop();
        }
    }

    /// <summary>Takes this step's result from the contact solver.</summary>
    internal void Solved(Vector3 center, Quaternion orientation, Vector3 newVelocity, Vector3 newAngularVelocity)
    {
        // Taken before Center is overwritten; the trigger tests sweep along it.
        Motion = center - Center;
        (Center, Orientation, velocity, angularVelocity) = (center, orientation, newVelocity, newAngularVelocity);
        solved = true;
    }

    internal void EndStep(float dt)
    {
        // The parts' bounds are out of date once the transform is written, and the trigger tests
        // need them placed again.
        placed = false;
        if (!IsFree)
        {
            Motion = Vector3.Zero;
            return;
        }

        if (!solved)
        {
            Motion = velocity * dt;
            Center += Motion;
            // Adds the turn of half the angular velocity times dt, applied to the orientation,
            // which is the first-order change of a quaternion; the sum is no longer of unit length
            // and has to be normalized.
            Orientation = Quaternion.Normalize(Orientation + new Quaternion(angularVelocity * (dt / 2), 0) * Orientation);
        }

        // The transform sits at the object's origin, so the turned offset of the centre of mass is
        // taken off; WorldCenterOfMass adds it back.
        Transform.Place(Center - Orientation * CenterOfMass, Orientation);
        RememberTransform();
    }

    internal Vector3 VelocityAt(Vector3 arm) => velocity + Vector3.Cross(angularVelocity, arm);

    /// <summary>The speed that one newton-second along a direction gives to the point at the end of an arm from the centre of mass.</summary>
    internal float Yield(Vector3 arm, Vector3 direction)
    {
        Vector3 lever = Vector3.Cross(arm, direction);
        // A body that is not free yields nothing. One of 1000 kg with no locks, pushed through its
        // centre along a unit direction, yields 1/1000 m/s.
        return IsFree ? Vector3.Dot(direction * FreeAxes, direction) / Mass + Vector3.Dot(lever, Spin(lever, Orientation)) : 0;
    }

    internal void Push(Vector3 arm, Vector3 impulse)
    {
        if (IsFree)
        {
            velocity += impulse * FreeAxes / Mass;
            angularVelocity += Spin(Vector3.Cross(arm, impulse), Orientation);
        }
    }

    /// <summary>The angular velocity that an angular impulse gives.</summary>
    internal Vector3 Spin(Vector3 impulse, Quaternion rotation) =>
        Vector3.Transform(Vector3.Transform(impulse, Quaternion.Conjugate(rotation)) / Inertia, rotation) * FreeTurns;

    /// <summary>
    /// One for a free axis, zero for a locked one: with PositionY and RotationX locked, FreeAxes is
    /// (1, 0, 1) and FreeTurns is (0, 1, 1).
    /// </summary>
    Vector3 FreeOf(AxisLocks x, AxisLocks y, AxisLocks z) =>
        new((Locks & x) == 0 ? 1 : 0, (Locks & y) == 0 ? 1 : 0, (Locks & z) == 0 ? 1 : 0);

    /// <summary>An untouched transform is not read back, so that rounding cannot walk a resting body away.</summary>
    void ReadTransform()
    {
        if (Transform.Position != writtenPosition || Transform.Rotation != writtenRotation || CenterOfMass != writtenCenterOfMass)
        {
            Orientation = Transform.Rotation;
            Center = WorldCenterOfMass;
            RememberTransform();
        }
    }

    void RememberTransform() =>
        (writtenPosition, writtenRotation, writtenCenterOfMass) = (Transform.Position, Transform.Rotation, CenterOfMass);

    void RefileShape()
    {
        foreach (Collider collider in Object.GetAllInChildren<Collider>())
            collider.Entry?.Invalidate();

        foreach (WheelCollider wheel in Object.GetAllInChildren<WheelCollider>())
            wheel.FindBody();
    }

    void Measure()
    {
        if (measured)
            return;

        Vector3 origin = Transform.Position;
        Quaternion toLocal = Quaternion.Conjugate(Transform.Rotation);
        // Starting from a one-metre box keeps the radii above zero for a body with no solid parts.
        Bounds solid = Bounds.Around(CenterOfMass, Vector3.One);
        reach = 0;
        foreach (ColliderEntry part in Parts)
        {
            part.Collider.Place();
            Volume volume = ((ConvexCollider)part.Collider).Volume;
            volume = volume with { Center = Vector3.Transform(volume.Center - origin, toLocal), Rotation = toLocal * volume.Rotation };
            reach = MathF.Max(reach, volume.Center.Length() + volume.Reach);
            // Triggers extend the reach but add nothing to the box that gives the inertia.
            solid = part.Collider.IsTrigger ? solid : solid.Including(volume.Bounds);
        }

        foreach (WheelCollider wheel in Wheels)
            reach = MathF.Max(reach, Vector3.Distance(wheel.Transform.Position, origin) + wheel.Radius + wheel.SuspensionDistance);

        reach += ReachMargin;
        // A solid box of 2 x 1 x 4 m gives 4/12, 1/12 and 16/12, so the radius about X is the root
        // of 17/12, about 1.19 m.
        Vector3 square = solid.Size * solid.Size / 12;
        shapeRadii = Vector3.SquareRoot(new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y));
        measured = true;
    }
}
