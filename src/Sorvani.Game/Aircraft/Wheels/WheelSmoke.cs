namespace Sorvani.Aircrafts;

/// <summary>Watches a wheel for its first contact with pavement after a flight.</summary>
public class WheelSmoke : Component
{
    WheelCollider wheel = null!;
    bool armed;

    protected override void OnCreate() => wheel = Object.Require<WheelCollider>();

    protected override void OnFrame()
    {
        if ((Master.GameState != eGameState.PLAYING && !Master.Replay) || Level.ActiveLevel is not { } level)
            return;

        eAereoState state = level.ActiveAircraft.Stato;
        armed |= state == eAereoState.INVOLO;
        if (armed && Master.Replay && state == eAereoState.ATERRA)
            armed = wheel.Enabled = false;
        else if (armed && !Master.Replay && wheel.GetGroundHit(out RayHit hit))
            armed = hit.Collider.Object.Name is not ("runway" or "stradahangar" or "street" or "stradaext");
    }

    /// <summary>The smoke itself comes from the <see cref="Wheel"/>.</summary>
    public void Emit(Color color)
    {
    }
}
