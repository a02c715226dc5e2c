/*
 * Moves a kinematic body along a scripted approach, relative to parentReference, on each physics
 * step until TimeToLand has passed, then hands it to physics with a forward speed. Contacts after
 * that raise dust and can start smoke and sound. In a replay the recorded frames place the
 * aircraft instead, so the scripted path stands still and the body is made kinematic again.
 */
namespace Sorvani.Aircrafts;

/// <summary>Another aircraft, flown down two curves to a reference point and there dropped as a free body.</summary>
public class AircraftSimulate : ReplayObject, IContactListener
{
    const float ReleaseSpeed = 60;

    /// <summary>A contact faster than this, in m/s, sets it smoking.</summary>
    const float BurningImpact = 60;

    /// <summary>The shares of the height and of the distance that are left, over the share of the time.</summary>
    public Curve Discesa = null!, Posizione = null!;

    public float targetH = 1000, targetD = 5000;
    /// <summary>
    /// The elapsed time is divided by this, so it must be above zero.
    /// </summary>
    public float TimeToLand = 90;
    public Transform parentReference = null!;
    public float portanza = 6;
    /// <summary>
    /// Set at the release, not at the first contact; it ends the scripted path for good.
    /// </summary>
    public bool crashed;
    public float StartTime;

    Particles terrianParticle = null!;
    Particles? smoke;
    RigidBody body = null!;

    protected override void OnCreate()
    {
        terrianParticle = Object.Child("emitter").Require<Particles>();
        smoke = Object.Get<Particles>();
        body = Object.Require<RigidBody>();
        Log.Info($"{nameof(AircraftSimulate)} {Object.Name}");
        body.IsKinematic = true;
    }

    protected override void OnStart()
    {
        StartTime = Clock.Time;
        base.OnStart();
    }

    protected override void OnPhysicsStep()
    {
        if (crashed || Master.Replay)
            return;

        float progress = Scalar.Clamp01((Clock.Time - StartTime) / TimeToLand);
        // The swerve stays 0 for the first nine tenths of the time, then grows to 10. At progress
        // 0.95 it is 5, which gives 15 m sideways, 5 degrees of yaw and -5 of roll.
        float swerve = 10 * Scalar.Clamp01((progress - 0.9f) / 0.1f);
        // Uses the height left by the previous step, since the position is set further down: 0 at
        // targetH, -10 at height 0.
        float pitch = 10 * Scalar.Clamp((Transform.Position.Y - targetH) / targetH, -1, 1);
        var offset = new Vector3(-3 * swerve, Discesa.At(progress) * targetH, -Posizione.At(progress) * targetD);
        Transform.Position = parentReference.PointToWorld(offset);
        Transform.LocalAngles = parentReference.Angles + new Vector3(pitch, swerve, -swerve);
        if (progress < 1)
            return;

        Log.Info("GO!!!!!!!!!!!!!!!!!!!!!!!!!!");
        crashed = true;
        body.IsKinematic = false;
        body.Velocity = Transform.Forward * ReleaseSpeed;
    }

    public void OnContactEnter(in Contact contact) => OnContactStay(contact);

    public void OnContactStay(in Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        // The pattern also fails when there is no smoke component, and then the sound stays silent
        // too. Once smoke is emitting, further hard contacts do not restart either.
        if (speed > BurningImpact && smoke is { IsEmitting: false })
        {
            smoke.Play();
            Object.Get<SoundSource>()?.Play();
        }

        // Lower quality levels skip only the dust; the smoke above is already handled.
        if (QualitySet.GlobalLevel < 2)
            return;

        // At 10 m/s the size is 69 live and 15 in a replay; the clamp caps both at 120.
        terrianParticle.SetSize(Scalar.Clamp(speed * (Master.Replay ? 0.25f : 1.15f), 0, 20) * 6);
        foreach (Vector3 point in contact.Points)
        {
            // One emitter serves all contact points, so it has to move before each particle is
            // emitted.
            terrianParticle.Transform.Position = point;
            terrianParticle.Emit(1);
        }
    }

    public override ObjectFrame RecordReplayFrame(ObjectFrame? earlier = null)
    {
        var frame = Reuse<ObjectFrameAircraftSimulate>(earlier);
        (frame.Position, frame.EulerAngles, frame.fumo) = (Transform.Position, Transform.Angles, smoke is { IsEmitting: true });
        return frame;
    }

    public override void SetReplayFrame(ObjectFrame Frame)
    {
        base.SetReplayFrame(Frame);
        smoke?.SetEmitting(((ObjectFrameAircraftSimulate)Frame).fumo);
    }

    public override void InitReplay(ObjectFrame Frame)
    {
        // Keeps physics from moving the body away from the recorded positions.
        body.IsKinematic = true;
        bool smoking = ((ObjectFrameAircraftSimulate)Frame).fumo;
        if (!smoking)
            smoke?.Clear();

        smoke?.SetEmitting(smoking);
        Object.Get<SoundSource>()?.Stop();
        base.InitReplay(Frame);
    }
}
