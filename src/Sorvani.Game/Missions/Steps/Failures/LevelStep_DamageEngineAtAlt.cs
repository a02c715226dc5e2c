using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>Waits until the aircraft sinks below <paramref name="alt"/> metres, then sets the two left engines on fire.</summary>
public sealed class LevelStep_DamageEngineAtAlt(TextMessageEntity? message, float alt) : LevelStep(message)
{
    const float ExplosionForce = 0.15f;

    public override bool isAccomplished()
    {
        if (Snapshot.Altitude >= alt)
            return false;

        Engines[1].FireEngine(ExplosionForce);
        Engines[0].FireEngine(ExplosionForce);
        return true;
    }
}
