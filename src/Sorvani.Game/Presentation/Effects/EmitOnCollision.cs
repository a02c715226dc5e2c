/*
 * Contacts arrive through the base class, both on first touch and while touching lasts. Each one
 * goes to Strike first, so the impact counts even where dust is turned off.
 */
namespace Sorvani.Presentation;

/// <summary>A piece of a wreck that raises dust wherever it touches.</summary>
public class EmitOnCollision : WreckPiece
{
    const float LargestPuff = 20;

    Particles? terrianParticle;

    protected override void OnCreate()
    {
        base.OnCreate();
        terrianParticle = Object.FindChild("emitter")?.Get<Particles>();
    }

    protected override void Touch(in Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        Strike(speed, spinSpeed: rbody?.Velocity.Length() ?? 0);
        if (QualitySet.particleLevel < 1 || terrianParticle is not { } dust)
            return;

        // The cap comes before the quality factor: 10 m/s gives 11.5, or 2.5 in a replay, times
        // the level.
        float size = MathF.Min(speed * (Master.Replay ? 0.25f : 1.15f), LargestPuff) * QualitySet.particleLevel;
        (dust.Color, dust.Size) = (Collisione.emissionColor, (size, size));
        foreach (Vector3 point in contact.Points)
        {
            dust.Transform.Position = point;
            dust.Emit(1);
        }
    }
}
