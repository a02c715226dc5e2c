/*
 * Routes new and lasting contacts alike to the subclass's Touch, which decides whether and with
 * what speeds to call Strike. Strike then slows, spins and perhaps ignites the piece, doing
 * without whichever optional component is absent.
 */
namespace Sorvani.Presentation;

/// <summary>A piece of a wreck, which is slowed and set spinning by what it hits and bursts into flame on a hard impact.</summary>
public abstract class WreckPiece : Component, IContactListener
{
    /// <summary>In m/s.</summary>
    const float BurstSpeed = 60;

    const float SpeedKept = 0.995f;
    const float SpinPerSpeed = 0.005f;
    const int FullDetail = 3;

    Particles? psystem;
    SoundSource? EsplosionAudioSource;

    protected RigidBody? rbody { get; private set; }

    public void OnContactEnter(in Contact contact) => Touch(contact);

    public void OnContactStay(in Contact contact) => Touch(contact);

    protected override void OnCreate()
    {
        psystem = Get<Particles>();
        rbody = Get<RigidBody>();
        EsplosionAudioSource = Level.ActiveLevel?.ActiveAircraft?.goAudioExplosion;
    }

    protected abstract void Touch(in Contact contact);

    protected void Strike(float impactSpeed, float spinSpeed)
    {
        // Applied at every contact call, so lasting contact acts like friction: 100 calls leave
        // about 61% of the speed.
        rbody?.Velocity *= SpeedKept;
        if (QualitySet.GlobalLevel >= FullDetail)
            rbody?.AddTorque(new Vector3(Dice.Range(-1f, 1), Dice.Range(-1f, 1), Dice.Range(-1f, 1)) * spinSpeed * SpinPerSpeed,
                ForceMode.VelocityChange);

        // Exactly 60 m/s does not burst, and a piece without particles makes no sound either.
        if (impactSpeed <= BurstSpeed || psystem is null)
            return;

        psystem.SetEmitting(true);
        // Pieces share the aircraft's one source, so a sound under way is not restarted.
        if (EsplosionAudioSource is { IsPlaying: false } sound)
            sound.Play();
    }
}
