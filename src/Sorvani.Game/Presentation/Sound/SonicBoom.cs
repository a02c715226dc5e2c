namespace Sorvani.Presentation;

/// <summary>Plays the sound and the particles on its object each time the aircraft breaks the sound barrier.</summary>
public class SonicBoom : Component
{
    /// <summary>In m/s. The gap keeps it from firing again and again at the threshold.</summary>
    const float BoomSpeed = 330, RearmSpeed = 320;

    /// <summary>It has boomed and is not armed yet. A flight that starts supersonic stays quiet.</summary>
    public bool Match1 = true;

    SoundSource? sonicBoom;

    protected override void OnStart() => sonicBoom = Get<SoundSource>();

    protected override void OnPhysicsStep()
    {
        if (Level.ActiveLevel?.ActiveAircraft.Velocita is not { } speed)
            return;

        if (speed < RearmSpeed)
            Match1 = false;
        if (speed <= BoomSpeed || Match1)
            return;

        Match1 = true;
        sonicBoom?.Play();
        Get<Particles>()?.Play();
    }
}
