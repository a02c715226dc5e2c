/*
 * Turns the ground found under a body's wheels into impulses on one working copy of its velocity.
 * Solve has Touch measure each contact and apply last step's impulses again, then repeats Carry,
 * Hold and Roll for each touching wheel. Carry goes first because the other two limit their grip
 * by the load it has just set. Contacts persist between steps, since corrections are measured from
 * the impulses they hold.
 */
namespace Sorvani.Platform.Physics;

/// <summary>
/// Changes a body's velocity by what its wheels do in one step. Springs and tyres are solved together for the end of the step,
/// so that hundreds of tonnes on a short travel neither bounce nor creep.
/// </summary>
static class WheelSolver
{
    /// <summary>
    /// One wheel's impulse changes the speed at the others, so repeated passes bring them towards
    /// agreement.
    /// </summary>
    const int Iterations = 6;

    /// <summary>The ray starts this far above the wheel, in metres, to find ground that a hard landing has already passed.</summary>
    public const float LookBack = 1.5f;

    /// <summary>The fastest that a wheel pushed past its travel is lifted out again, m/s.</summary>
    const float RecoverySpeed = 0.5f;

    public static void Solve(RigidBody body, float dt)
    {
        bool anyTouching = false;
        var motion = new BodyMotion(body.Velocity, body.AngularVelocity);
        // The |= does not short-circuit: each wheel must be touched, even after one has found
        // ground.
        foreach (WheelCollider wheel in body.Wheels)
            anyTouching |= Touch(body, wheel, ref motion);

        if (!anyTouching)
            return;

        for (int i = 0; i < Iterations; i++)
        {
            foreach (WheelCollider wheel in body.Wheels)
            {
                if (wheel.Contact.Touching)
                {
                    Carry(wheel, ref wheel.Contact, ref motion, dt);
                    Hold(wheel, ref wheel.Contact, ref motion);
                    Roll(wheel, ref wheel.Contact, ref motion, dt);
                }
            }
        }

        body.Velocity = motion.Linear;
        body.AngularVelocity = motion.Angular;
    }

    static bool Touch(RigidBody body, WheelCollider wheel, ref BodyMotion motion)
    {
        // By reference, since a local copy of the struct would lose the impulses.
        ref WheelContact contact = ref wheel.Contact;
        if (wheel.Radius <= 0 || body.Nearby.Count == 0 || !body.IsFree || !FindGround(body, wheel, out contact.Ground))
        {
            // Clearing the whole contact also drops its impulses, so a later landing starts from
            // zero.
            contact = default;
            return false;
        }

        Vector3 normal = contact.Ground.Normal;
        Vector3 arm = contact.Ground.Point - body.Center;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(SteeringOf(wheel)));
        // Steering by 0 gives an axle along +X and, on level ground, forward along +Z; 90 degrees
        // gives -Z and +X.
        Vector3 axle = Vector3.Transform(new Vector3(cos, 0, -sin), wheel.Transform.Rotation);
        Vector3 forward = Vector3.Cross(axle, normal);
        // An axle almost parallel to the normal leaves no rolling direction to normalise.
        if (forward.LengthSquared() < 1e-6f)
        {
            contact = default;
            return false;
        }

        forward = Vector3.Normalize(forward);
        // With a travel of 0.3 and a radius of 0.5, a hit at 2.1 gives 2.3 - 2.1 = 0.2. A deep
        // landing can exceed the travel.
        contact.Compression = LookBack + wheel.SuspensionDistance + wheel.Radius - contact.Ground.Distance;
        contact.Up.Aim(body, arm, normal, ref motion);
        contact.Forward.Aim(body, arm, forward, ref motion);
        contact.Side.Aim(body, arm, Vector3.Cross(normal, forward), ref motion);
        return true;
    }

    /// <summary>
    /// Wraps before limiting, so 350 degrees becomes -10 and not the right-hand limit. The limit
    /// must not be negative, or Clamp throws.
    /// </summary>
    static float SteeringOf(WheelCollider wheel) =>
        Math.Clamp(MathF.IEEERemainder(wheel.SteerAngle, 360), -wheel.SteerLimit, wheel.SteerLimit);

    static bool FindGround(RigidBody body, WheelCollider wheel, out RayHit ground)
    {
        Vector3 up = Vector3.Transform(Vector3.UnitY, wheel.Transform.Rotation);
        Vector3 origin = wheel.Transform.Position + up * LookBack;
        float length = LookBack + wheel.SuspensionDistance + wheel.Radius;
        Bounds ray = Bounds.Between(origin, origin - up * length);
        ground = default;
        foreach (ColliderEntry entry in body.Nearby)
        {
            if (!entry.Collider.IsTrigger && entry.Bounds.Overlaps(ray) && entry.Collider.Raycast(origin, -up, length, out RayHit hit))
            {
                // Shortening the ray to each hit leaves the nearest one at the end, whatever the
                // order of the colliders.
                ground = hit;
                length = hit.Distance;
            }
        }

        return ground.Collider != null;
    }

    static void Carry(WheelCollider wheel, ref WheelContact contact, ref BodyMotion motion, float dt)
    {
        (float spring, float damper, float slackAt) = wheel.SuspensionSpring;
        // Rising at speed v for the step takes resistance * v off the spring's impulse: spring *
        // dt for the lost compression, plus the damper.
        float resistance = (spring * dt + damper) * dt;
        float push = spring * (contact.Compression - slackAt * wheel.SuspensionDistance) * dt;
        float missing = push - resistance * contact.Up.Speed(motion) - contact.SpringImpulse;
        // Dividing by 1 + resistance * Yield allows for the speed that the correction itself adds.
        // The total stays at or above zero, as ground cannot pull.
        contact.SpringImpulse = MathF.Max(0, contact.SpringImpulse + missing / (1 + resistance * contact.Up.Yield));
        contact.Up.SetImpulse(contact.SpringImpulse + contact.StopImpulse, ref motion);

        // Within the travel this is negative: 0.1 m left at dt 0.02 lets the wheel sink at 5 m/s.
        // Past the end it is a lifting speed, capped.
        float lowestSpeed = MathF.Min((contact.Compression - wheel.SuspensionDistance) / dt, RecoverySpeed);
        contact.StopImpulse = MathF.Max(0, contact.StopImpulse + (lowestSpeed - contact.Up.Speed(motion)) / contact.Up.Yield);
        contact.Up.SetImpulse(contact.SpringImpulse + contact.StopImpulse, ref motion);
    }

    /// <summary>The side force grows with the slip angle until the tyre slides; standing still it is rigid.</summary>
    static void Hold(WheelCollider wheel, ref WheelContact contact, ref BodyMotion motion)
    {
        float load = contact.Up.Impulse;
        float limit = load * wheel.SidewaysFriction.Grip * wheel.SidewaysFriction.Stiffness;
        float impulse = 0;
        if (limit > 0)
        {
            // Solves side speed + give * impulse = 0. At 20 m/s forward, 1 m/s sideways, load 100
            // and stiffness 10, give is 0.02 and the impulse settles at 50 against the slide.
            float give = MathF.Abs(contact.Forward.Speed(motion)) / (wheel.CorneringStiffness * load);
            impulse = contact.Side.Impulse - (contact.Side.Speed(motion) + give * contact.Side.Impulse) / (contact.Side.Yield + give);
        }

        // Zero cornering stiffness yields NaN, which Clamp would pass on into the body's velocity.
        contact.Side.SetImpulse(float.IsNaN(impulse) ? 0 : Math.Clamp(impulse, -limit, limit), ref motion);
    }

    static void Roll(WheelCollider wheel, ref WheelContact contact, ref BodyMotion motion, float dt)
    {
        float load = contact.Up.Impulse;
        float drive = wheel.MotorTorque / wheel.Radius * dt;
        float braking = MathF.Abs(wheel.BrakeTorque) / wheel.Radius * dt + wheel.RollingResistance * load;
        float limit = load * wheel.ForwardFriction.Grip * wheel.ForwardFriction.Stiffness;
        float stopping = contact.Forward.Impulse - contact.Forward.Speed(motion) / contact.Forward.Yield;
        // Brakes only resist, so the impulse that stops the wheel is used as far as they reach.
        // Drive 10 with braking 4 gives 6 when rolling fast forward and 14 when rolling fast
        // backward, before grip limits it.
        contact.Forward.SetImpulse(Math.Clamp(Math.Clamp(stopping, drive - braking, drive + braking), -limit, limit), ref motion);
    }
}
